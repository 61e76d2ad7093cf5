/*
 * Fills one row of the ranking list from a RankingUser. OnCreated makes the card and emblem icons
 * once, and it has to run before Set, which uses them without a null test. Set can be called again
 * for another player: each part is overwritten, and the icons are hidden before those with data
 * are shown. Card data may have to be requested, so a card icon can appear later than the rest of
 * the row.
 */
namespace Tessel.OutGame;

/// <summary>A ranked player: the rank in its colour, up to two cards and two emblems, level, name and points.</summary>
public sealed partial class UILiveEventRankingScrollItem : Component
{
    public static readonly Color Rank1Color = Color.Rgb(0xe9d3a3);
    public static readonly Color Rank2Color = Color.Rgb(0xb7cff4);
    public static readonly Color Rank3Color = Color.Rgb(0xdbb69d);
    public static readonly Color RankOtherColor = Color.Rgb(0xb1f1f8);

    private const float CardIconSize = 90;
    private const float WappenIconSize = 60;
    private const CardDetail CardDetails =
        CardDetail.Element | CardDetail.Level | CardDetail.RarityEffect | CardDetail.Sign;

    /// <summary>
    /// Sized here because the layout writes into its slot; another plate needs a longer array.
    /// </summary>
    [Authored] private Image[] bgImages = new Image[1];
    [Authored] private Image rank1Image;
    [Authored] private Image rank2Image;
    [Authored] private Image rank3Image;
    [Authored] private Node rankObject;
    [Authored] private RichText rankText;
    [Authored] private Node recommendCharaRoot1;
    [Authored] private Node recommendCharaRoot2;
    [Authored] private RichText levelText;
    [Authored] private Label nameText;
    [Authored] private Label introductionText;
    [Authored] private Image highlightImage;
    [Authored] private RichText totalPointText;
    [Authored] private Node wappenIconRoot1;
    [Authored] private Node wappenIconRoot2;
    private CardIcon? cardIcon1;
    private CardIcon? cardIcon2;
    private WappenIcon? wappenIcon1;
    private WappenIcon? wappenIcon2;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Ranks outside 1 to 3, zero included, get the common colour.
    /// </summary>
    public static Color ColorOf(int rank) => rank switch
    {
        1 => Rank1Color,
        2 => Rank2Color,
        3 => Rank3Color,
        _ => RankOtherColor,
    };

    public void Set(RankingUser rankingUser)
    {
        SetRank(rankingUser.Rank);
        SetBgImage(rankingUser.Rank);
        SetCard(rankingUser.CardImages);
        totalPointText.Text = string.Format(TextTemp.EventTotalPoint, rankingUser.Point);
        SetWappen(rankingUser.WappenIds);
        levelText.Text = $"Lv.{rankingUser.Level}";
        nameText.Text = rankingUser.Name;
        introductionText.Text = rankingUser.Introduction;
        // Assigned on each call, so a row that showed the player before loses its rim when it is
        // given to someone else.
        highlightImage.Enabled = rankingUser.Type == UserType.Me;
    }

    public void SetRank(int rank)
    {
        (rank1Image.Node.Active, rank2Image.Node.Active, rank3Image.Node.Active) = (rank == 1, rank == 2, rank == 3);
        // Rank 2 shows the second mark alone, and rank 4 the plain number alone. A rank of 0 or
        // less shows neither, though its text is still written.
        rankObject.Active = rank > 3;
        rankText.Text = $"{rank}";
    }

    public void SetBgImage(int rank)
    {
        foreach (var image in bgImages)
        {
            image.Color = ColorOf(rank);
        }
    }

    public void SetCard(CardImage[]? cardImages)
    {
        // Both are hidden first, so a player with fewer cards does not keep icons from the row's
        // last use.
        cardIcon1!.Node.Active = false;
        cardIcon2!.Node.Active = false;
        // Null and an empty array both stop here. One card fills only the first icon, and cards
        // after the second are ignored.
        if (cardImages is not [var first, ..])
        {
            return;
        }

        Show(cardIcon1, first);
        if (cardImages is [_, var second, ..])
        {
            Show(cardIcon2, second);
        }

        static void Show(CardIcon icon, CardImage image) => Store.Card.GetOrRequest(image.CardId, card =>
        {
            // The answer may come after the row is destroyed, or without a card. The icon is
            // switched on only here, so it stays hidden until there is something to draw.
            if (card is not null && icon.IsAlive())
            {
                icon.Node.Active = true;
                icon.UpdateIcon(card, image.ImageType);
            }
        });
    }

    public void SetWappen(int[]? wappenIds)
    {
        // Same rule as for the cards: with the ids [5], the first emblem shows and the second
        // stays hidden; null or an empty array hides both.
        wappenIcon1!.Node.Active = wappenIcon2!.Node.Active = false;
        if (wappenIds is [var first, ..])
        {
            wappenIcon1.Node.Active = true;
            wappenIcon1.LoadIcon(first);
        }

        if (wappenIds is [_, var second, ..])
        {
            wappenIcon2.Node.Active = true;
            wappenIcon2.LoadIcon(second);
        }
    }

    protected override void OnCreated()
    {
        // The ??= keeps an icon that already exists, so a repeated call adds no second one to the
        // same root. The sizes match the groups that the layout reserves.
        cardIcon1 ??= CardIcon.Create(recommendCharaRoot1, CardIconSize, CardDetails);
        cardIcon2 ??= CardIcon.Create(recommendCharaRoot2, CardIconSize, CardDetails);
        wappenIcon1 ??= WappenIcon.Create(wappenIconRoot1, WappenIconSize);
        wappenIcon2 ??= WappenIcon.Create(wappenIconRoot2, WappenIconSize);
    }
}
