/*
 * Builds one row of the ranking list and binds its parts to the fields that Set fills. The three
 * trophy marks and the plain number share one square, and SetRank chooses between them. Cards and
 * emblems get only empty, sized groups here; OnCreated puts the icons into them.
 */
namespace Tessel.OutGame;

partial class UILiveEventRankingScrollItem
{
    /// <summary>
    /// Also sets the page width of the event detail panel, which adds 40 to it. The parts inside
    /// stand at fixed offsets, so a change here does not move them: the first card spans 98 to 188,
    /// the second starts at 194.
    /// </summary>
    public const float Width = 800;

    /// <summary>
    /// The plate goes into bgImages[0], so that array must already have its one slot. The rim
    /// reaches 3 beyond the row on each side and starts disabled until Set finds the player's own
    /// row.
    /// </summary>
    [Template("Prefab/OutGame/Event/LiveEventRankingItem")]
    private static Node Layout(UILiveEventRankingScrollItem row) => Ui.Group("RankingRow").Size(Width, 112).Children(
        Ui.Image("Plate", Skin.Cell).Fill().NoHits().Into(out row.bgImages[0]),
        Ui.Image("Mine", Skin.RoundedRim).Tint(Palette.Emphasis).Fill(-3).NoHits()
            .With<Image>(image => image.Enabled = false).Into(out row.highlightImage),
        Ui.Group("Rank").Size(80, 80).Anchor(Anchor.Left, 10).Children(
            Mark("First", Palette.Gold, "1").Into(out row.rank1Image),
            Mark("Second", Palette.Mist, "2").Into(out row.rank2Image),
            Mark("Third", Palette.Blush, "3").Into(out row.rank3Image),
            Ui.Group("Plain").Fill().Into(out row.rankObject).Children(
                Ui.RichText("Number", TextStyle.Heading with { Size = 30 }).Fill().OneLine().Into(out row.rankText))),
        Ui.Group("Card1").Size(CardIconSize).Anchor(Anchor.Left, 98).Into(out row.recommendCharaRoot1),
        Ui.Group("Card2").Size(CardIconSize).Anchor(Anchor.Left, 194).Into(out row.recommendCharaRoot2),
        Ui.RichText("Level", TextStyle.Note).Size(90, 28).Anchor(Anchor.TopLeft, 296, -12).Align(Anchor.Left)
            .OneLine().Into(out row.levelText),
        Ui.Label("Name", TextStyle.Strong).Size(230, 34).Anchor(Anchor.TopLeft, 296, -38).Align(Anchor.Left).OneLine()
            .Into(out row.nameText),
        Ui.Label("Introduction", TextStyle.Note).Size(230, 30).Anchor(Anchor.BottomLeft, 296, 10).Align(Anchor.Left)
            .OneLine().Into(out row.introductionText),
        Ui.Group("Wappen1").Size(WappenIconSize).Anchor(Anchor.Left, 530).Into(out row.wappenIconRoot1),
        Ui.Group("Wappen2").Size(WappenIconSize).Anchor(Anchor.Left, 594).Into(out row.wappenIconRoot2),
        Ui.RichText("Point", TextStyle.Emphasis with { Size = 26 }).Size(140, 40).Anchor(Anchor.Right, -14)
            .Align(Anchor.Right).OneLine().Into(out row.totalPointText));

    /// <summary>The mark of one of the first three ranks: a trophy in that rank's colour, its number on it.</summary>
    private static Node Mark(string name, Color color, string number) => Ui.Icon(name, Icons.Trophy, color, 72)
        .Children(Ui.Label("Number", TextStyle.Caption, number).Anchor(Anchor.Center, 0, 8).OneLine());
}
