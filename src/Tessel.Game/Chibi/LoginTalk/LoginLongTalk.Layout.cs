/*
 * Builds the panel's node tree and fills the component's authored fields on the way. The component
 * is made first, because the tree takes its character roots as children and stores the other nodes
 * into it.
 */
namespace Tessel;

partial class LoginLongTalk
{
    /// <summary>Over the header, the footer and all else on the interface's layer.</summary>
    private const int SortingOrder = 1000;

    /// <summary>The panel, which the content builder stores in a login bonus's bundle.</summary>
    public static Node Layout()
    {
        // The order decides who stands where: indices 0 and 2 are left of the middle, 1 and 3
        // right of it. PutOnStage relies on this when it turns odd indices to the left.
        var panel = new LoginLongTalk { m_charaRoots = [Place(-170), Place(170), Place(-480), Place(480)] };
        return Ui.Group("LoginLongTalk").Fill().With(panel)
            .Sorted(SortinLayers.GetID(SortinLayers.Layer.UI), SortingOrder)
            .Children(
                Ui.Block("Background", Palette.White).Fill().Into(out panel.m_bg)
                    .With<Image>(image => image.Material = new Material { Color = Palette.Lavender }),
                Ui.Image("Rays", Skin.TalkRays).Size(2000).At(0, 150),
                Ui.Block("Floor", Palette.Paper).Between(0, 0, 1, 0.5f).Pivot(Anchor.Bottom).Height(-210).Children(
                    Ui.Tiling(Palette.Lavender.WithAlpha(0.45f)),
                    Ui.Block("Edge", Palette.Gold).Dock(Anchor.Top, 4)),
                Ui.Image("Bunting", Skin.TalkBunting).Tiled().Dock(Anchor.Top, 96),
                Ui.Picture("Logo").Size(720, 260).At(0, 208).Into(out panel.m_logoImage),
                Ui.Group("Charas").Children(panel.m_charaRoots),
                Ui.TapArea().Into(out panel.m_tapReciever))
            .OnLayer(Constant.LAYER_MASK_UI);

        // The large scale sits on the root, as PutOnStage sets the chibi itself to a scale of 1.
        static Node Place(float x) => Ui.Point("CharaRoot").At(x, -262).Scale(2150);
    }
}
