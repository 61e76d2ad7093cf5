/*
 * Builds the event-story state as one banner list inside a canvas group, which the state hands to
 * its opening animation, and fills the state's fields meanwhile.
 */
namespace Tessel.OutGame;

partial class PanelStoryStateEvent
{
    [Template]
    private static Node Layout(PanelStoryStateEvent state) =>
        Ui.Group("StoryEvent").Fill().Children(
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Group("Events").Size(1334, 500).At(0, UIPanelStory.StageY).Alpha()
                    .Into(out state.chapterSelectCanvasGroup).Children(
                        StorySelectBannerScrollView.Layout("EventSelect", out state.chapterSelectScrollView))));
}
