namespace Tessel.Net;

/// <summary>The master record of a lesson.</summary>
public sealed class Lesson : IServerData<int>
{
    public int Id;

    /// <summary>0 outside events.</summary>
    public int EventId;

    public string Name;

    /// <summary>The stamina cost before campaigns lower it.</summary>
    public int OriginalSubLp;

    public int SubLp;
    public LessonGuestCard Guest;
    public int[] BonusCharaIds;
    public OpenStatus Status;
    public int MissionLevel;
    public LessonMissionSet[] MissionSets;
    public int MissionCount;
    public OpenConditionData? OpenCondition;
    public DateTime? StartAt;

    /// <summary>Event points before bonuses.</summary>
    public int BasePoint;

    public int GetKey() => Id;
}
