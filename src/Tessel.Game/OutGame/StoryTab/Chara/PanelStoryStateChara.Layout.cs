/*
 * Builds the node tree of the character-story state for two templates that share one stage. The
 * lesson template first turns on the header flag, then both go through Stage, whose Into calls
 * fill the state's fields with the nodes they name.
 */
namespace Tessel.OutGame;

partial class PanelStoryStateChara
{
    /// <summary>The lesson stories' state, whose header counts the keys that open their episodes.</summary>
    public const string LessonTemplatePath = "Prefab/OutGame/Story/PanelStoryStateLesson";

    [Template]
    private static Node Layout(PanelStoryStateChara state) => Stage(state);

    [Template(LessonTemplatePath)]
    private static Node LessonLayout(PanelStoryStateChara state)
    {
        // Lets headerRightType offer the key counter; the plain template leaves the flag false.
        state.m_isEnableHeader = true;
        return Stage(state);
    }

    /// <summary>
    /// Picture and grid have a canvas group apiece, so the opening tween can fade one out while the
    /// other comes in; the picture starts transparent.
    /// </summary>
    private static Node Stage(PanelStoryStateChara state) =>
        Ui.Group("StoryChara").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Group("Picture").Size(400, 500).At(UIPanelStory.SelectedBannerPosition.X, UIPanelStory.StageY)
                    .Alpha(0).Into(out state.charaImageCanvasGroup).Children(
                        Ui.Image("CharaImage").Size(360, 518).At(0, 10).KeepAspect().Into(out state.charaImage),
                        Ui.Widget<CharaNameMosaic>("CharaName").Anchor(Anchor.Bottom, 0, 10)
                            .Into(out state.charaName))),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Group("Characters").Size(952, 440).At(0, UIPanelStory.StageY).Alpha()
                    .Into(out state.charaStorySelectCanvasGroup).Children(
                        Ui.Widget<CharaScrollView>("CharaSelect").At(0, 10).Into(out state.scrollView))));
}
