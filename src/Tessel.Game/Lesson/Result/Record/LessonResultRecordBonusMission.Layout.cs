/*
 * Places the root of the mission list, as wide as the list's own dialog width, above the event
 * logo; the list itself is created under that root by Show.
 */
using Tessel.OutGame;

namespace Tessel.LessonPlay;

partial class LessonResultRecordBonusMission
{
    [Template("Prefab/Lesson/Result/RecordBonusMission")]
    private static Node Layout(LessonResultRecordBonusMission part) => Ui.Group("RecordBonusMission").Fill().Children(
        Ui.Group("BonusMissionRoot").Size(EventBonusMissionScrollView.DIALOG_WIDTH, 400).Anchor(Anchor.Center, 150, 64)
            .Into(out part.bonusMissionRoot),
        Ui.Picture("EventLogo").Size(360, 120).Anchor(Anchor.Center, 150, -205).Into(out part.eventLogo));
}
