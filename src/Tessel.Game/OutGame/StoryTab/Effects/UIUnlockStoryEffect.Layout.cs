/*
 * Builds the overlay from a translucent shade and a detached copy of the lesson-result title
 * template, whose component is kept in titles for Show to drive.
 */
using Tessel.LessonPlay;

namespace Tessel.OutGame;

partial class UIUnlockStoryEffect
{
    [Template("Prefab/OutGame/UIUnlockStoryEffect")]
    private static Node Layout(UIUnlockStoryEffect effect)
    {
        var titles = Templates.Of<LessonResultStoryRankUp>().Node.CopyDetached().Named("UnlockStoryTitles");
        effect.titles = titles.Require<LessonResultStoryRankUp>();
        return Ui.Group("UIUnlockStoryEffect").Fill().Hidden().Children(
            Ui.Block("Shade", Palette.Midnight.WithAlpha(0.6f)).Fill(),
            titles);
    }
}
