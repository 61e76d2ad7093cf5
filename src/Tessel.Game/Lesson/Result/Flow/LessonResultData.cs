namespace Tessel.LessonPlay;

/// <summary>
/// What the result pages read of a finished lesson: the end reply and the lesson's own state at its end. The lesson scene
/// fills it when the end request has succeeded.
/// </summary>
public sealed class LessonResultData
{
    public LessonEndResponse ResultData = new() { LevelUp = new(), NewStories = [], Missions = [] };

    public Lesson lesson = new() { Guest = new() };

    /// <summary>The lesson raised the highest LP.</summary>
    public bool isLPLimitUp;

    /// <summary>The totals of what was collected during the lesson, in the order that the counters show them.</summary>
    public CommonItem[] dropItems = [];

    public LessonMission[] missions = [];

    public LessonMission[]? eventMissions;

    public int GuestSensitivity;

    public int GuestGaugeCount = 1;

    /// <summary>The guest's card as it plays in this lesson.</summary>
    public Card? GuestCard;

    public CardImageType GuestImageType;

    /// <summary>The guest's title and name, as the hand shows them.</summary>
    public string GuestName = "";

    /// <summary>
    /// Starts a new play of the same lesson in this scene from the replies of its prepare and start requests, at a
    /// mission level. The routine ends when the new play has been built. Null where the scene cannot replay.
    /// </summary>
    public Action<LessonPrepareResponse, LessonStartResponse, int>? Restart;

    /// <summary>Where a new play begins: 1 or 2, any other level counting as 1.</summary>
    public int missionLevel
    {
        get;
        set => field = value is 1 or 2 ? value : 1;
    } = 1;
}
