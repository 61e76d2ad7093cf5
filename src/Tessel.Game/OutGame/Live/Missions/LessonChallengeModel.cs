namespace Tessel.OutGame;

/// <summary>A lesson mission as the mission list shows it: the level of its set, and what kind of row it is.</summary>
public sealed record LessonChallengeModel(LessonMission Mission, int Level, bool IsCompleteMission, bool IsEventMission)
{
    /// <summary>Set after set, a set's completion mission first, then its missions; the event's after them all.</summary>
    public static LessonChallengeModel[] MainOf(LessonMissionSet[] missionSets) =>
    [
        .. missionSets.SelectMany(set => (set.CompleteMission is { } complete
                ? [new LessonChallengeModel(complete, set.Level, true, false)]
                : Enumerable.Empty<LessonChallengeModel>())
            .Concat((set.Missions ?? []).Select(mission => new LessonChallengeModel(mission, set.Level, false, false)))),
    ];

    public static LessonChallengeModel[] EventOf(LessonMission[] missions) =>
        [.. missions.Select(mission => new LessonChallengeModel(mission, 0, false, true))];
}
