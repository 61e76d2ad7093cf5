namespace Tessel.LessonPlay;

partial class LessonMissionInfo
{
    [Template]
    private static Node Layout(LessonMissionInfo info)
    {
        info.rowTemplate = LessonPieces.Of(LessonPieces.MissionRow);
        return Ui.Group("LessonMissionInfo").Children(
            Ui.Label("Caption", TextStyle.Strong, "ミッション").Anchor(Anchor.TopLeft, 8, 0).Pivot(Anchor.TopLeft),
            Ui.Well("Well").Fill(0, 44, 0, 0).Children(
                Ui.Column("Main", 6).Fill(12).Into(out info.mainScrollView),
                Ui.Column("Event", 6).Fill(12).Hidden().Into(out info.eventScrollView)));
    }
}
