/*
 * Lays out the draw button, its picture filling the pressable area, with a balloon and a badge
 * that take no hits. The balloon's offset here is also the resting position that OnCreated records
 * and StopAnimation restores.
 */
namespace Tessel.OutGame;

partial class GachaLotButton
{
    public const float Width = 236;
    public const float Height = 104;

    [Template("Prefab/Gacha/GachaLotButton")]
    private static Node Layout(GachaLotButton lot) => Ui.Group("GachaLotButton").Size(Width, Height).With(lot).Children(
        Ui.Group("Button").Fill().Children(Ui.Picture("Picture").Fill().Into(out lot.buttomImage)).AsButton()
            .Into(out lot.button),
        Ui.Group("Balloon").Size(190, 46).Anchor(Anchor.Top, 0, 30).NoHits().Into(out lot.balloon)
            .Children(Ui.Picture("Picture").Fill().Into(out lot.balloonImage)),
        // Out on the corner, clear of the caption that the button's picture letters.
        Ui.Picture("Badge").Size(56).Anchor(Anchor.TopRight, 20, 28).NoHits().Into(out lot.badgeImage));
}
