/*
 * Lays out the two pick tags in a row at the left and the tap caption at the right, in a group
 * that takes no hits; the caption stands outside the row, so switching it leaves the tags in
 * place.
 */
namespace Tessel.LessonPlay;

partial class LessonGuideSwipe
{
    [Template]
    private static Node Layout(LessonGuideSwipe guide) =>
        Ui.Group("GuideSwipe").Size(760, 44).NoHits().Children(
            Ui.Row("Order", 12).Anchor(Anchor.Left).Size(360, 40).Children(
                Ui.Tag("Heart", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "1枚目 ハート").OneLine()).Size(170, 36)
                    .Into(out guide.m_hart),
                Ui.Tag("Buddy", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "2枚目 バディ").OneLine()).Size(170, 36)
                    .Into(out guide.m_buddy)),
            Ui.Label("TapLabel", TextStyle.Caption, "カードをタップして2枚選ぼう").FontSize(20).Anchor(Anchor.Right)
                .Into(out guide.m_tapLabel));
}
