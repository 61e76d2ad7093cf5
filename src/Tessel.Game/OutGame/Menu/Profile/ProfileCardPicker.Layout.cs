/*
 * Builds the picker's hidden window and hands it two nodes: the grid that receives the cards, and
 * a hidden item, kept outside that grid, which the picker copies whenever it needs another card
 * button.
 */
namespace Tessel.OutGame;

partial class ProfileCardPicker
{
    [Template]
    private static Node Layout(ProfileCardPicker picker) =>
        Ui.Panel("CardPicker").Size(900, 500).Hidden().Children(
            Ui.TitleBar("カードを選択"),
            Ui.ScrollWell(
                    "Cards",
                    Ui.Grid("Grid", IconSize + 8, IconSize + 8, columns: 6, spacing: 10).Into(out picker.content))
                .Fill(24, 84, 24, 24),
            Ui.Group("Item").Size(IconSize + 8).Hidden().Into(out picker.itemTemplate).Children(
                    Ui.Group("Icon").Size(IconSize),
                    Ui.Image("Current", Skin.RoundedRim).Fill(-4).Tint(Palette.Emphasis).NoHits().Hidden())
                .AsButton());
}
