/*
 * Builds the video-select screen as two areas between header and footer: the song list on the
 * left, the setting and help buttons at the top right. Into and the out arguments store the parts
 * in the state's fields, which its click wiring and scrolling rely on.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateVideoSelect
{
    [Template]
    private static Node Layout(PanelLiveStateVideoSelect state) => Ui.Group("LiveVideoSelect").Fill().Children(
        Ui.Group("Left").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Into(out state.leftRectTransform)
            .Children(LiveMusicScrollView.Layout("Musics", out state.scrollView).Fill(64, 90, 64, 30)),
        Ui.Group("Right").Fill(0, HeaderManager.Height, 36, FooterManager.Height).Into(out state.rightRectTransform)
            .Children(Ui.Row("Buttons", spacing: 20, Anchor.Right).Size(300, 88).Anchor(Anchor.TopRight, 0, -8)
                .Children(
                    Ui.RoundButton("LiveVideoSetting", Icons.Menu, "設定", size: 72).Into(out state.settingButton),
                    Ui.RoundButton("LiveVideoHelp", Icons.Question, "ヘルプ", size: 72).Into(out state.helpButton))));
}
