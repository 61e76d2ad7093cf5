namespace Tessel.Net;

/// <summary>A lesson's missions of one level.</summary>
public sealed class LessonMissionSet
{
    public int Level;
    public LessonMission[]? Missions;
    public LessonMission CompleteMission;
}
