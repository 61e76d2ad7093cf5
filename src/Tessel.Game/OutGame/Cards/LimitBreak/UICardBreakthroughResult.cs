/*
 * Fills a before-and-after comparison of a card's limit break and shows it in the custom dialog.
 * Open takes the back key hold, writes both columns, places the rows for a card with or without an
 * event bonus, sets the picture through ShowCard, and then hands the body to UIManager. The hold
 * ends when the dialog reports that it has opened, or in OnDisabled if the component goes first.
 */
namespace Tessel.OutGame;

/// <summary>The card before and after its limit break.</summary>
public sealed partial class UICardBreakthroughResult : Component
{
    public const string TemplatePath = "Prefab/Card/UICardBreakthroughResult";
    private const float DialogWidth = 870;

    /// <summary>
    /// Heights by row, in the order the layout adds them: level, rate, bonus, count. Here the bonus
    /// row is parked at 1000, far outside the 380-high body, and the others spread out to 11, -72
    /// and -156.
    /// </summary>
    private static readonly float[] m_normalInfoElemPosY = [11, -72, 1000, -156];
    private static readonly float[] m_buzzInfoElemPosY = [72, -10, -92, -156];

    [Authored] private Node rect;
    [Authored] private Node m_cardStandIconRootTransform;
    [Authored] private Label seriesNameText;
    [Authored] private Label nameText;
    [Authored] private RichText nowLvText;
    [Authored] private RichText nextLvText;
    [Authored] private RichText nowRateText;
    [Authored] private RichText nextRateText;
    [Authored] private RichText nowBuzzRateText;
    [Authored] private RichText nextBuzzRateText;
    [Authored] private RichText nowBreakthrough;
    [Authored] private RichText nextBreakthrough;
    [Authored] private List<Node> infoElements = [];
    private CardStandIcon? m_cardStandIcon;

    // From the confirmation's hand-over until the dialog has opened.
    private readonly BackKeyHold openingLock = new();

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The card's standing picture, made on first use, with its title and its character's name.</summary>
    internal static CardStandIcon ShowCard(
        UserCard userCard, CardStandIcon? picture, Node root, Label seriesName, Label name)
    {
        // The answers may come after the view has gone, so the labels are checked before they are
        // written. The character is asked for inside, as its id comes from the card.
        Store.Card.GetOrRequest(userCard.CardId, card =>
        {
            if (card is not null && seriesName.IsAlive())
            {
                seriesName.Text = card.Prefix ?? "";
                Store.Chara.GetOrRequest(card.CharaId, chara => name.IfAlive()?.SetText(chara?.Name ?? ""));
            }
        });
        // A picture passed in is reused, so the caller has to keep the returned one, or its next
        // call makes a second under the same root.
        picture ??= CardStandIcon.Create(root, Vector2.Zero);
        picture.Set(userCard, root.Rect.Height, false);
        return picture;
    }

    public void Open(UserCard oldData, UserCard newData, Action? onResultClose, EventBuzzCard? eventBuzzCard)
    {
        openingLock.Take();
        nowLvText.Text = string.Format(TextTemp.LimitBreakMaxLevel, oldData.MaxLevel);
        nextLvText.Text = string.Format(TextTemp.LimitBreakNextMaxLevel, newData.MaxLevel);
        // The count indexes the card's own parameters: a card broken twice reads entry 2, one
        // never broken entry 0.
        nowRateText.Text = $"{oldData.LimitBreakParams[oldData.LimitBreakCount].MaxReleaseRate}%";
        nextRateText.Text = $"{newData.LimitBreakParams[newData.LimitBreakCount].MaxReleaseRate}%";
        nowBreakthrough.Text = $"{oldData.LimitBreakCount}/{Constant.MAX_LIMIT_BREAK_COUNT}";
        nextBreakthrough.Text = $"{newData.LimitBreakCount}/{Constant.MAX_LIMIT_BREAK_COUNT}";
        nextLvText.Color = nextRateText.Color = nextBreakthrough.Color = nextBuzzRateText.Color = Constant.COLOR_PINK;
        var rows = eventBuzzCard is null ? m_normalInfoElemPosY : m_buzzInfoElemPosY;
        foreach (var (row, y) in infoElements.Zip(rows))
        {
            row.SetLocalPositionY(y);
        }

        if (eventBuzzCard is not null)
        {
            nowBuzzRateText.SetFormatted(
                TextTemp.LimitBreakBuzzdRate, eventBuzzCard.GetPointRatio(oldData.LimitBreakCount));
            nextBuzzRateText.SetFormatted(
                TextTemp.LimitBreakNextBuzzRate, eventBuzzCard.GetPointRatio(newData.LimitBreakCount));
        }

        m_cardStandIcon = ShowCard(newData, m_cardStandIcon, m_cardStandIconRootTransform, seriesNameText, nameText);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LimitBreakResultTitle, "", rect)
            .SetWidth(DialogWidth)
            .SetButtonNormal(TextTemp.CommonClose, onResultClose)
            .SetLetsGoAsItFades()
            .SetOpenedAction(openingLock.Release));
    }

    /// <summary>
    /// Also runs after a normal opening, when the hold has already been released once.
    /// </summary>
    protected override void OnDisabled() => openingLock.Release();
}
