/*
 * Builds a gem cell as a single tappable image, with the icon's root above the name and the held
 * amount at the bottom, and stores the parts that Set fills.
 */
namespace Tessel.OutGame;

partial class UIMenuInventoryGemListItem
{
    /// <summary>
    /// The inventory's grid takes its cell size from these two constants, so changing them changes
    /// the grid as well.
    /// </summary>
    public const float Width = 164;
    public const float Height = 196;

    [Template]
    private static Node Layout(UIMenuInventoryGemListItem cell) =>
        Ui.Image("Gem", Skin.Cell).Size(Width, Height).Children(
                Ui.Group("IconRoot").Size(90).Anchor(Anchor.Top, 0, -14).NoHits().Into(out cell.itemRoot),
                Ui.Label("Name", TextStyle.Strong with { Size = 19 }).OneLine().ShrinkToFit().Size(Width - 16, 28)
                    .Anchor(Anchor.Top, 0, -112).Into(out cell.text),
                Ui.Tag("Held", Skin.TagNight, Ui.RichText("Amount", TextStyle.Tag).Into(out cell.amountText))
                    .Anchor(Anchor.Bottom, 0, 14))
            .AsButton().Into(out cell.button);
}
