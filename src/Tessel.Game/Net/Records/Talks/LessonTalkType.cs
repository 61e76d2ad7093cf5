namespace Tessel.Net;

/// <summary>How a lesson talk is earned.</summary>
public enum LessonTalkType
{
    General = 1,
    LessonMissionReward = 2,
    SessionMissionReward = 3,
    EventPointReward = 4,
    CardAbilityReward = 5,
    MissionReward = 6,
}
