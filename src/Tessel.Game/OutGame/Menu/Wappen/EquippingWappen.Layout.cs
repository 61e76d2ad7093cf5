/*
 * Draws a badge slot as a round button with a caption beneath, and writes its parts into the
 * slot's fields. It starts as an empty slot without focus: the plus mark is visible and the ring
 * hidden.
 */
namespace Tessel.OutGame;

partial class EquippingWappen
{
    /// <summary>
    /// The badge screen sizes the holders of its two slots by these constants too.
    /// </summary>
    public const float Width = 150;
    public const float Height = 172;

    [Template("Prefab/Common/EquippingWappen")]
    private static Node Layout(EquippingWappen slot) => Ui.Group("EquippingWappen").Size(Width, Height).Children(
        Ui.Group("Slot").Size(140).Anchor(Anchor.Top).Children(
                Ui.Image("Frame", Skin.Circle).Fill().Tint(Palette.Mist),
                Ui.Image("Inner", Skin.Circle).Fill(6).Tint(Palette.Paper),
                Ui.Image("Selected", Skin.Ring).Fill(-6).Tint(Palette.Emphasis).Hidden().Into(out slot.selectedFrame),
                Ui.Icon("Empty", Icons.Plus, Palette.Lavender, 46).Into(out slot.unsetObj),
                Ui.Group("Icon").Size(IconSize).Into(out slot.iconRoot))
            .AsButton().Into(out slot.button),
        Ui.Label("Caption", TextStyle.Note, "メイン").Anchor(Anchor.Bottom, 0, 2).Into(out slot.captionText));
}
