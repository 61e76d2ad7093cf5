/*
 * Builds the result view's tree and hands its nodes to the view's fields: picture at the left,
 * names at the top right, and a table of four before-and-after rows. Row adds each well to
 * infoElements in the order of the calls, and Open pairs that list by index with its arrays of
 * heights, so moving or adding a row means changing both arrays too. Open passes the hidden Body
 * to the dialog.
 */
namespace Tessel.OutGame;

partial class UICardBreakthroughResult
{
    // Active under its screen, whose going it must hear; only its body waits hidden for the dialog.
    [Template(TemplatePath)]
    private static Node Layout(UICardBreakthroughResult view) => Ui.Group("BreakthroughResult").Children(
        Ui.Group("Body").Size(800, 380).Hidden().Into(out view.rect).Children(
            Ui.Group("Stand").Size(220, 300).Anchor(Anchor.Left, 10, 20).Into(out view.m_cardStandIconRootTransform),
            Ui.Column("Names", spacing: 4, align: Anchor.Left).Size(520, 70).Anchor(Anchor.TopRight, 0, -6).Children(
                Ui.Label("Series", TextStyle.Note).OneLine().Into(out view.seriesNameText),
                Ui.Label("Name", TextStyle.Heading).OneLine().Into(out view.nameText)),
            Ui.Group("Table").Size(520, 2).Anchor(Anchor.BottomRight, 0, 200).Children(
                Row(view, "MaxLevel", "最大レベル", out view.nowLvText, out view.nextLvText),
                Row(view, "Rate", "開放率上限", out view.nowRateText, out view.nextRateText),
                Row(view, "Buzz", "イベントボーナス", out view.nowBuzzRateText, out view.nextBuzzRateText),
                Row(view, "Count", "限界突破", out view.nowBreakthrough, out view.nextBreakthrough))));

    /// <summary>
    /// Gives the well no height of its own, as Open places it on each showing. Caption and arrow
    /// are fixed here, while the two values have no text until Open writes them.
    /// </summary>
    private static Node Row(
        UICardBreakthroughResult view, string name, string caption, out RichText now, out RichText next) =>
        Ui.Well(name).Size(520, 64).Into(view.infoElements).Children(
            Ui.Label("Caption", TextStyle.Note, caption).OneLine().Anchor(Anchor.Left, 18).Width(150),
            Ui.RichText("Now", TextStyle.Strong).OneLine().Anchor(Anchor.Left, 190).Width(120).Into(out now),
            Ui.Label("Arrow", TextStyle.Strong, "→").Anchor(Anchor.Left, 322),
            Ui.RichText("Next", TextStyle.Strong).OneLine().Anchor(Anchor.Left, 360).Width(140).Into(out next));
}
