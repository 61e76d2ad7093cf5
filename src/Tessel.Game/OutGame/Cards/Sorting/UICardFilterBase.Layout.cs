/*
 * Builds the nodes of one filter category: a caption above a row that holds the all button and a
 * grid of choices. The out arguments fill the fields that Init and SetFrag work on, and the lone
 * Choice node is the template Init copies for each text.
 */
namespace Tessel.OutGame;

partial class UICardFilterBase
{
    public const float ChoiceWidth = 120;
    /// <summary>
    /// The heading's width follows from these two: 5 * (120 + 10) + 150 = 800, where 150 covers the
    /// all button's 140 and the gap after it.
    /// </summary>
    public const int ChoicesInRow = 5;

    [Template]
    private static Node Layout(UICardFilterBase filter) => Ui.Column("CardFilter", spacing: 10, Anchor.Left).Children(
        Ui.Group("Heading").Size(ChoicesInRow * (ChoiceWidth + 10) + 150, 44).Children(
            Ui.Image("Mark", Skin.Diamond).Size(18).Tint(Palette.Emphasis).Anchor(Anchor.Left, 4).NoHits(),
            Ui.Label("Caption", TextStyle.Strong).Align(Anchor.Left).OneLine().Size(400, 40).Anchor(Anchor.Left, 32)
                .Into(out filter.filterText)),
        Ui.Row("Line", spacing: 10, Anchor.TopLeft).Children(
            Ui.Choice("All", "すべて", 140).Into(out filter.allButton),
            Ui.Grid("Choices", ChoiceWidth, 50, ChoicesInRow, 10, Anchor.TopLeft).Into(out filter.filterButtonRoot)
                .Children(Ui.Choice("Choice", "", ChoiceWidth).Into(out filter.filterButtonResource))));
}
