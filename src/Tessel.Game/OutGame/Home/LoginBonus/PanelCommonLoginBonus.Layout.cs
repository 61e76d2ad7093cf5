/*
 * Builds the node tree of the catch panel and fills the fields its show reads later: the two chibi
 * roots and the point the stamp flies to. Catch passes its stage to the inherited Frame, which
 * sets it on the left, beside eight slots and the complete reward's box.
 */
namespace Tessel.OutGame;

partial class PanelCommonLoginBonus
{
    private const float SlotWidth = 132;

    /// <summary>A week of days, and a little stage on which two chibis play catch with the stamp.</summary>
    public static Node Catch()
    {
        var panel = new PanelCommonLoginBonus();
        var stage = Ui.Group("Stage").Fill().Children(
            Sheet("Floor", Skin.Rounded).Size(480, 90).Anchor(Anchor.Bottom, 0, 120).Tint(Palette.White.WithAlpha(0.3f)),
            Ui.Point("ChibiLeft").Anchor(Anchor.Bottom, -150, 150).Scale(2150).Into(out panel.chibiLeft.root),
            Ui.Point("ChibiRight").Anchor(Anchor.Bottom, 150, 150).Scale(2150).Into(out panel.chibiRight.root),
            Ui.Point("IconTarget").Anchor(Anchor.Bottom, 150, 500).Into(out panel.chibiRight.iconTarget));
        // With a cast count of zero charaList stays empty, so the inherited SetCharas has nothing
        // to load.
        return panel.Frame(
            "PanelCatch", Palette.Sky, 0, panel.Board(4, 2, SlotWidth, withComplete: true), stage: stage);
    }
}
