/*
 * Builds the screen with the song on the left and the choice on the right, both kept clear of
 * header and footer. The pair panel and the sound panel take the same place on the right, so the
 * state has to activate only one of them. The info dialog is laid out last and starts hidden.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateVideoCharaSelect
{
    /// <summary>
    /// Other widths follow from it: the frame is 396 and the column 420 wide, and the name row
    /// needs 340 + 12 + 52 = 404 of that.
    /// </summary>
    private const float JacketSize = 380;

    [Template]
    private static Node Layout(PanelLiveStateVideoCharaSelect state) => Ui.Group("LiveVideoCharaSelect").Fill().Children(
        Ui.Group("Left").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Into(out state.leftRectTransform)
            .Children(Ui.Column("Song", spacing: 16).Width(JacketSize + 40).Anchor(Anchor.Left, 60).Children(
                Ui.Image("Frame", Skin.RoundedRim).Size(JacketSize + 16).Children(
                    Ui.Picture("Jacket").Size(JacketSize).NoHits().Into(out state.musicImage)),
                Ui.Row("Name", spacing: 12).Width(JacketSize + 40).Height(56).Children(
                    Ui.RichText("Text", TextStyle.OnPicture).FontSize(30).Width(JacketSize - 40).OneLine()
                        .Into(out state.musicNameText),
                    Ui.RoundButton("LiveVideoMusicInfo", Icons.Info, size: 52).Into(out state.musicInfoButton)))),
        Ui.Group("Right").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Into(out state.rightRectTransform)
            .Children(
                LiveMusicCharaSelect.Layout("PairSelect", out state.m_charaPairSelect).Anchor(Anchor.Right, -60),
                LiveMusicSoundOnly.Layout("SoundOnly", out state.m_soundOnlyUI).Anchor(Anchor.Right, -60)),
        InfoDialog.Layout(out state.infoDialog));
}
