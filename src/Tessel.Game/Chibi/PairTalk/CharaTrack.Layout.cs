namespace Tessel.Chibi;

partial class CharaTrack
{
    // The label's origin is at the chibi's feet.
    [Template("Prefab/Chibi/CharaTrack")]
    private static Node Layout(CharaTrack track) =>
        Ui.Group("CharaTrack").With<TrackingObject>()
            .Children(
                Ui.Group("CharaInfo").Into(out track.m_charaInfoTransform),
                Ui.Widget<NormalTextNote>("NormalTextNote").At(TalkBalloon.HornInset + 32, 404).Hidden()
                    .Into(out track.normal_text_note_))
            .OnLayer(Constant.LAYER_MASK_UI);
}
