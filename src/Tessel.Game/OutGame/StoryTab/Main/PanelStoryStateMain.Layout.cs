/*
 * Builds the chapter stage, keeping the two unlock effects as templates to instantiate on a banner
 * later, and puts the banner list under the canvas group that the opening animation receives and
 * OnEnter sets back to full alpha.
 */
namespace Tessel.OutGame;

partial class PanelStoryStateMain
{
    [Template]
    private static Node Layout(PanelStoryStateMain state)
    {
        state.unlockEffectTemplate = Templates.Of<StoryUnlockEffect>().Node;
        state.unlockLoopEffectTemplate = Templates.Of<StoryUnlockLoopMark>().Node;
        return Ui.Group("StoryMain").Fill().Children(
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Group("Chapters").Size(1334, 500).At(0, UIPanelStory.StageY).Alpha()
                    .Into(out state.chapterSelectCanvasGroup).Children(
                        StorySelectBannerScrollView.Layout("ChapterSelect", out state.chapterSelectScrollView))));
    }
}
