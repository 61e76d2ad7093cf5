/*
 * Fills one news row and passes on its taps. A list row is given its handler through Init and gets
 * the article back with the tap; the title bar of an open article passes null there and uses
 * SetClickAction instead. Set may run many times on the same row, because the list reuses rows as
 * it scrolls.
 */
namespace Tessel.OutGame;

/// <summary>A row of the news list, also the title bar of an open article: kind, title, date and new mark.</summary>
public sealed partial class UINewsScrollItem : Component
{
    [Authored] private RichText updateDataText;
    [Authored] private RichText titleText;
    [Authored] private Node newImage;
    [Authored] private Image bgImage;
    [Authored] private Image captionImage;
    [Authored] private RichText captionText;
    [Authored] private ButtonExtension button;
    [Authored] private Node arrowImage;
    private Action? onClickAction;
    private Action<News>? onClick;
    private News? news;

    public News? News => news;

    /// <summary>
    /// Kinds without a case of their own, such as None and Other, are labelled as a notice.
    /// </summary>
    public static string GetText(NewsType type) => type switch
    {
        NewsType.Gacha => TextTemp.NewsTypeGacha,
        NewsType.Campaign => TextTemp.NewsTypeCampaign,
        NewsType.Event => TextTemp.NewsTypeEvent,
        NewsType.Media => TextTemp.NewsTypeMedia,
        NewsType.SeriousBug => TextTemp.NewsTypeSeriousBug,
        NewsType.Bug => TextTemp.NewsTypeBug,
        _ => TextTemp.NewsTypeNotice,
    };

    public static Color GetColor(NewsType type) => type switch
    {
        NewsType.Gacha => new Color(0.953f, 0.016f, 0.545f),
        NewsType.Campaign => new Color(0, 0.494f, 1),
        NewsType.Event => Color.Rgb(0x018e22),
        NewsType.Media => Color.Rgb(0x8c42f0),
        NewsType.SeriousBug => Color.Rgb(0xe80202),
        NewsType.Bug => Color.Rgb(0xf37777),
        _ => Color.Rgb(0xff9c00),
    };

    /// <summary>
    /// Both kinds of bug share one background; the caption's colour and text tell them apart.
    /// </summary>
    public static Color GetBgColor(NewsType type) => type switch
    {
        NewsType.Gacha => new Color(1, 0.867f, 0.925f),
        NewsType.Campaign => new Color(0.886f, 1, 1),
        NewsType.Event => Color.Rgb(0xc2f6ce),
        NewsType.Media => Color.Rgb(0xf2e9ff),
        NewsType.SeriousBug or NewsType.Bug => Color.Rgb(0xffe5e6),
        _ => new Color(0.992f, 1, 0.816f),
    };

    public void Init(Action<News>? onClick)
    {
        this.onClick = onClick;
        button.SetClickAction(OnClick);
    }

    public void SetClickAction(Action? action) => onClickAction = action;

    /// <summary>
    /// Writes each changing part anew, so a reused row keeps nothing of its last article. That
    /// includes the new mark, which OnClick may have hidden.
    /// </summary>
    public void Set(News news, bool isShowArrow)
    {
        this.news = news;
        titleText.SetText(news.Title);
        updateDataText.SetText(TimeManager.DateTimeToString(news.UpdatedAt, TextTemp.CommonTime));
        captionText.SetText(GetText(news.Type));
        captionImage.Color = GetColor(news.Type);
        bgImage.Color = GetBgColor(news.Type);
        arrowImage.Active = isShowArrow;
        newImage.Active = !GlobalDataManager.I.SaveDataCommon.IsReadNews(news);
    }

    private void OnClick()
    {
        // Hides the mark at once, while the saved state changes later, when NewsDetail.Show runs
        // in the middle of the turn.
        newImage.Active = false;
        if (news is not null)
        {
            onClick?.Invoke(news);
        }

        // Runs even when no article has been set, unlike the handler above, which needs one to
        // pass on.
        onClickAction?.Invoke();
    }
}
