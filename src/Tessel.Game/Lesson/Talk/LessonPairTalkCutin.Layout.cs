/*
 * Builds the cut-in's node tree and its entrance: a slanted band opens while the two cards slide
 * in from the sides, with the caption, pair name and talk title between them. Layout binds the
 * pictures, labels and new-tag to the fields that Show fills. The tree starts hidden, and Show
 * makes it active.
 */
namespace Tessel.LessonPlay;

partial class LessonPairTalkCutin
{
    /// <summary>
    /// Measured from its centre at 430, a card's inner edge lies at 430 - 150 = 280, so the
    /// 520-wide title, which reaches 260, clears it by 20.
    /// </summary>
    private const float CardWidth = 300;
    private const float CardHeight = 430;

    /// <summary>
    /// The slides must end at the x given to Card, -430 and 430; change both together, or the cards
    /// come to rest away from their laid-out places.
    /// </summary>
    [Template("Prefab/Lesson/PairTalkCutin")]
    private static Node Layout(LessonPairTalkCutin cutin) => Ui.Group("PairTalkCutin").Fill().NoHits().Children(
            Ui.Group("Band").Size(2400, 470).Rotate(-4).Children(
                Ui.Block("Night", Palette.Night.WithAlpha(0.92f)).Fill(),
                Ui.Tiling(Palette.Lavender.WithAlpha(0.12f)),
                Ui.Block("EdgeTop", Palette.Emphasis).Dock(Anchor.Top, 8),
                Ui.Block("EdgeBottom", Palette.Gold).Dock(Anchor.Bottom, 8)),
            Card("Hart", -430, out cutin.m_hartCharaImage),
            Card("Buddy", 430, out cutin.m_buddyCharaImage),
            Ui.Label("Caption", TextStyle.Banner, TextTemp.CommonLessonTalk).FontSize(40).OneLine().Size(420, 56)
                .At(0, 120),
            Ui.Label("PairName", TextStyle.BodyOnNight).FontSize(28).OneLine().ShrinkToFit().Size(460, 44).At(0, 40)
                .Into(out cutin.m_pairName),
            Ui.Label("TalkTitle", TextStyle.OnPicture).FontSize(36).OneLine().ShrinkToFit().Size(520, 56).At(0, -30)
                .Into(out cutin.m_talkTitle),
            Ui.NewTag(20).At(0, -100).Into(out cutin.m_newIcon))
        .Animated(MotionClip.Once("Show", ShowSeconds)
            .MoveX("Hart", (0, -1300f), (0.3f, -430f, Easing.OutQuart))
            .MoveX("Buddy", (0, 1300f), (0.3f, 430f, Easing.OutQuart))
            .Scale("Band", (0, 0f), (0.2f, 1f, Easing.OutQuad)))
        .Hidden();

    /// <summary>
    /// The picture is the last child and lies over the lavender back, which is what remains visible
    /// while no picture is loaded.
    /// </summary>
    private static Node Card(string name, float x, out LoadingImage image) => Ui.Group(name).Size(CardWidth, CardHeight)
        .At(x, 0).Children(
            Ui.Image("Back", Skin.Rounded).Fill().Tint(Palette.Lavender),
            Ui.Tiling(Palette.White.WithAlpha(0.25f)),
            Ui.Image("Frame", Skin.RoundedRim).Fill(-8).Tint(Palette.White),
            Ui.Picture("Picture").Fill().Into(out image));
}
