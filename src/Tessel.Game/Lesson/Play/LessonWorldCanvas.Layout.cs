/*
 * Builds the play screen's tree and fills the canvas's fields, including the two templates from
 * which drops are made. The names TrackRoot and HUD are part of the paths that OnCreated searches,
 * so renaming them here means changing those constants too.
 */
namespace Tessel.LessonPlay;

partial class LessonWorldCanvas
{
    /// <summary>
    /// The guide is placed from the same height as the hand, so the two move together; its extra
    /// 206 exceeds the hand's height of 190.
    /// </summary>
    private const float HandY = 24;

    [Template]
    private static Node Layout(LessonWorldCanvas canvas)
    {
        canvas.m_objDropGem = LessonPieces.Of(LessonPieces.DropGem);
        canvas.m_objDropGemFx = LessonPieces.Of(LessonPieces.DropGemFx);
        var screen = Ui.Screen("WorldCanvas", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out var root);
        root.Children(
            Ui.Group("TrackRoot").Fill().NoHits(),
            Ui.Group("UIAnimationRoot").Fill().NoHits().Into(out canvas.m_transUIAnimationRoot),
            Ui.Widget<LessonGuideSwipe>("GuideSwipe").Anchor(Anchor.Bottom, 0, HandY + 206)
                .Into(out canvas.m_guideSwipe),
            Ui.Group("CardList").Size(800, 190).Anchor(Anchor.Bottom, 0, HandY).Into(out canvas.m_transCardListRoot)
                .Children(Enumerable.Range(0, 5).Select(Card)),
            Ui.Group("DropPool").Fill().NoHits().Into(out canvas.m_dropItemPoolTrans),
            Ui.Widget<LessonWorldHUD>("HUD").Into(out canvas.m_hud),
            Ui.Widget<LessonStartStoryUI>("StartStory").Hidden().Into(out canvas.m_startStoryUI),
            Ui.Widget<LessonEventBattleFxRoot>("EventBattle").Hidden().Into(out canvas.m_eventBattleFx));
        return screen;

        // Centres five cards on the middle one: indexes 0 to 4 give x of -320, -160, 0, 160 and
        // 320, which fills the list's width of 800 at 160 a card.
        static Node Card(int index) =>
            Ui.Widget<LessonCardUI>($"LessonCard{index}").At((index - 2) * 160, 0);
    }
}
