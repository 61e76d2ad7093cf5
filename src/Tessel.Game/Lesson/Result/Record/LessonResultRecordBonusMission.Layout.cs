using Tessel.OutGame;

namespace Tessel.LessonPlay;

partial class LessonResultRecordBonusMission
{
    [Template("Prefab/Lesson/Result/RecordBonusMission")]
    private static Node Layout(LessonResultRecordBonusMission part) => Ui.Group("RecordBonusMission").Fill().Children(
        Ui.Group("BonusMissionRoot").Size(EventBonusMissionScrollView.DIALOG_WIDTH, 520).Anchor(Anchor.Center, 165, -30)
            .Into(out part.bonusMissionRoot));
}
