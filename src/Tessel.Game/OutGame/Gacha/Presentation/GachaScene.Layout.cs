namespace Tessel.OutGame;

partial class GachaScene
{
    /// <summary>On the system camera, beneath its own canvas, so that fades and dialogs stay in front.</summary>
    public const SortinLayers.Layer SceneLayer = SortinLayers.Layer.POPUI_UI;

    /// <summary>The scene, which the content builder stores in its bundle.</summary>
    public static Node Layout()
    {
        var scene = new GachaScene();
        return Ui.Screen("GachaScene", UICameraManager.CameraType.System, SceneLayer, out var root).With(scene)
            .Children(root.Into(out scene.ui).Children(
                Ui.Group("Stage").Fill().Sorted(SortinLayers.GetID(SceneLayer), 0).Into(out scene.m_Camera).Children(
                    Ui.Block("Night", Palette.Midnight).Fill(),
                    Ui.Image("Sky", Skin.Backdrop).Fill().Tint(Palette.White.WithAlpha(0.45f)),
                    Ui.Tiling(Palette.White.WithAlpha(0.04f)),
                    Ui.Group("Room").Fill().Into(out scene.m_RoomRoot))))
            .OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }
}
