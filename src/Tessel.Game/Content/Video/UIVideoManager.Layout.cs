/*
 * Builds the controls' nodes and fills the fields that OnCreated wires; the tap area lies outside
 * the Menu group, so it still takes the tap that brings a hidden menu back.
 */
namespace Tessel.Content;

partial class UIVideoManager
{
    [Template(AssetPath)]
    private static Node Layout(UIVideoManager controls) => Ui.Group("UIVideoManager").Fill().Children(
        Ui.TapArea("VideoTapArea").Into(out controls.tapReciever),
        Ui.Group("Menu").Fill().Alpha(InvisibleAlpha).Into(out controls.fader).Children(
            Ui.RoundButton("VideoPause", Icons.Pause, look: ButtonLook.Night, size: 120).Into(out controls.pauseButton),
            Ui.RoundButton("VideoPlay", Icons.Play, look: ButtonLook.Pink, size: 120).Into(out controls.playButton),
            Ui.RoundButton("VideoSkip", Icons.Skip, "スキップ").Anchor(Anchor.TopRight, -36, -28)
                .Into(out controls.skipButton)));
}
