/*
 * Builds the body of the choice dialog: the card with its names and value rows on the left, the
 * scrolling list of copies on the right. Each row is made by one helper, which hands back its now
 * and next texts and adds the row to the list that the component later positions. The body stays
 * hidden until the component passes it to a custom dialog.
 */
namespace Tessel.OutGame;

partial class UICardBreakthroughMaterialSelect
{
    /// <summary>
    /// Shared by the body, the card side and the list's well, so that the three keep one height.
    /// </summary>
    private const float BodyHeight = 400;

    /// <summary>
    /// The order of the Row calls is a contract: Open pairs the rows by index with its arrays of
    /// heights, so a row added, moved or removed here needs the same change in both arrays. The 4
    /// given to WidthOf and to the list's Layout must also agree.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(UICardBreakthroughMaterialSelect view)
    {
        // Loaded with the layout, but instantiated only when a choice is first confirmed.
        view.m_confirmTemplate = Resources.Require<Node>(UICardBreakthroughConfirm.TemplatePath);
        // Active under its screen, whose going it must hear; only its body waits hidden for the dialog.
        return Ui.Group("MaterialSelect").Children(
            Ui.Group("Body").Size(1150, BodyHeight).Hidden().Into(out view.rect).Children(
                Ui.Group("Card").Size(420, BodyHeight).Anchor(Anchor.Left).Children(
                    Ui.Group("Stand").Size(114, 160).Anchor(Anchor.TopLeft, 10, -4)
                        .Into(out view.m_cardStandIconRootTransform),
                    Ui.Column("Names", spacing: 6, align: Anchor.Left).Size(280, 130).Anchor(Anchor.TopRight, 0, -14)
                        .Children(
                            Ui.Label("Series", TextStyle.Note).OneLine().Into(out view.seriesNameText),
                            Ui.Label("Name", TextStyle.Heading).OneLine().Into(out view.nameText),
                            Ui.RichText("Level", TextStyle.Strong).OneLine().Into(out view.nowLvText)),
                    // The rows stand about the table's middle, at heights that the screen chooses.
                    Ui.Group("Table").Size(420, 2).Anchor(Anchor.Bottom, 0, 172).Children(
                        Row(view, "MaxLevel", "最大レベル", out view.nowMaxLvText, out view.nextMaxLvText),
                        Row(view, "Rate", "開放率上限", out view.nowRateText, out view.nextRateText),
                        Row(view, "Buzz", "イベントボーナス", out view.nowBuzzRateText, out view.nextBuzzRateText),
                        Row(view, "Count", "限界突破", out view.nowBreakthrough, out view.nextBreakthrough))),
                Ui.Well("Materials").Size(CardScrollView.WidthOf(4), BodyHeight).Anchor(Anchor.Right).Clip()
                    .Children(CardScrollView.Layout(out view.scrollView, 4).Fill(0, 4))));
    }

    /// <summary>A value now and after, placed by the screen according to whether an event features the card.</summary>
    private static Node Row(
        UICardBreakthroughMaterialSelect view, string name, string caption, out RichText now, out RichText next) =>
        Ui.Well(name).Size(420, 64).Into(view.infoElements).Children(
            Ui.Label("Caption", TextStyle.Note, caption).OneLine().Anchor(Anchor.Left, 16).Width(140),
            Ui.RichText("Now", TextStyle.Strong).OneLine().Anchor(Anchor.Left, 170).Width(100).Into(out now),
            Ui.Label("Arrow", TextStyle.Strong, "→").Anchor(Anchor.Left, 276),
            Ui.RichText("Next", TextStyle.Strong).OneLine().Anchor(Anchor.Left, 306).Width(110).Into(out next));
}
