/*
 * Builds the node tree of a talk stage and fills the fields that TalkStage.Fit works with. The
 * caller gets the root node and, through stage, the component whose Floor and Picture it can
 * dress.
 */
namespace Tessel.Chibi;

partial class TalkStage
{
    /// <summary>A stage that covers the screen and keeps taps from what lies beneath.</summary>
    public static Node Layout(
        string name, float unitsPerWorldUnit, float cameraDepth, out TalkStage stage, string hint = "タップで次へ")
    {
        // Clearing only depth keeps what earlier cameras drew, and the mask matches the layer
        // given to the whole tree below.
        var camera = new Camera
        {
            Depth = cameraDepth,
            ClearMode = ClearMode.Depth,
            LayerMask = 1 << Constant.LAYER_MASK_WORLD,
        };
        // Fit divides by unitsPerWorldUnit, so it must not be zero: at 2500, a canvas 1000 high
        // gives an orthographic size of 0.2.
        stage = new TalkStage { unitsPerWorldUnit = unitsPerWorldUnit, camera = camera };
        return Ui.Point(name)
            .Children(
                Ui.Point("Camera").With(camera),
                Ui.Canvas("Scenery").Into(out stage.scenery)
                    .With<Canvas>(canvas => (canvas.Camera, canvas.PlaneDistance) = (camera, CameraDistance + 1))
                    .Children(
                        Ui.Backdrop(),
                        Ui.Mark("Picture").Anchor(Anchor.Bottom).Into(out stage.picture),
                        Ui.Group("Floor").Anchor(Anchor.Bottom, 0, 72).Into(out stage.floor),
                        Ui.Label("Hint", TextStyle.Caption, hint).Anchor(Anchor.BottomRight, -24, 14)),
                Ui.Point("Stage").With(stage))
            .OnLayer(Constant.LAYER_MASK_WORLD);
    }
}
