namespace Tessel.Chibi;

partial class CharaTrack
{
    // The label's origin is at the chibi's feet.
    [Template("Prefab/Chibi/CharaTrack")]
    private static Node Layout(CharaTrack track) =>
        Ui.Group("CharaTrack").With<TrackingObject>()
            .Children(
                Ui.Group("CharaInfo").Size(InfoWidth, InfoHeight).At(0, 427).NoHits()
                    .Into(out track.m_charaInfoTransform)
                    .Children(CharaInfoParts(track)),
                Ui.Group("GemDropLocator").At(0, 200).Into(out track.m_gemDropLocator),
                SkillBurst().Into(out track.m_skillEffect),
                Ui.Group("CommuPointRoot").Size(360, 80).At(0, 460).NoHits().Into(out track.m_commuPointEffectRoot),
                Ui.Widget<PairTalkCommuPointRewardEffect>("CommuPointRewardTemplate").Hidden()
                    .Into(out track.m_commuPointEffectTemplate),
                Ui.Widget<NormalTextNote>("NormalTextNote").At(TalkBalloon.HornInset + 32, 404).Hidden()
                    .Into(out track.normal_text_note_))
            .OnLayer(Constant.LAYER_MASK_UI);

    /// <summary>A ring of light that swells around the character when its card's skill fires.</summary>
    private static Node SkillBurst() => Ui.Group("SkillEffect").Size(320).At(0, 190).NoHits().Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 320),
            Ui.Icon("Ring", Skin.Ring, Palette.Gold, 240),
            Ui.Label("Caption", TextStyle.OnPicture, TextTemp.CommonLessonSkill).FontSize(24).OneLine().Size(300, 36)
                .At(0, 150))
        .Animated(MotionClip.Once("Burst", 1.2f)
            .Scale("Ring", (0, 0.4f), (0.3f, 1.1f, Easing.OutBack), (1.2f, 1.2f))
            .Alpha("Ring", (0, 0f), (0.1f, 1f), (1.2f, 0f))
            .Alpha("Glow", (0, 0f), (0.2f, 0.8f), (1.2f, 0f)))
        .Hidden();
}
