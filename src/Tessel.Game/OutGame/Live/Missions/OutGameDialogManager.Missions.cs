namespace Tessel.OutGame;

// The detail of one mission, opened from the Live tab's mission list.
partial class OutGameDialogManager
{
    private UIChallengeDetail? uiChallengeDetail;

    public UIChallengeDetail InitDetail() => Slot(ref uiChallengeDetail);

    public void OpenChallengeDetail(SessionMission mission, Action? closed) => InitDetail().Open(mission, closed);

    public void OpenChallengeDetail(LessonMission mission, int level, Action? closed, bool isEventMission) =>
        InitDetail().Open(mission, level, closed, isEventMission);
}
