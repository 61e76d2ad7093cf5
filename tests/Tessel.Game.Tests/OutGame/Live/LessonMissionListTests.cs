/*
 * Checks how mission sets become the flat list of rows that the lesson challenge shows: MainOf
 * flattens the sets in order and EventOf wraps event missions separately.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class LessonMissionListTests
{
    [Fact]
    public void EachSetListsItsCompletionMissionFirstAndEventMissionsStandApart()
    {
        // The second set has no completion mission. It must add only its own mission, with no
        // empty row in front.
        LessonMissionSet[] sets =
        [
            new() { Level = 1, Missions = [Mission("a"), Mission("b")], CompleteMission = Mission("all 1") },
            new() { Level = 2, Missions = [Mission("c")], CompleteMission = null! },
        ];

        var main = LessonChallengeModel.MainOf(sets);
        var events = LessonChallengeModel.EventOf([Mission("e")]);

        // Each row carries the level of its set, and only the row made from CompleteMission is
        // flagged as such.
        Assert.Equal(
            [("all 1", 1, true), ("a", 1, false), ("b", 1, false), ("c", 2, false)],
            main.Select(model => (model.Mission.Description, model.Level, model.IsCompleteMission)));
        Assert.All(main, model => Assert.False(model.IsEventMission));
        // Event missions belong to no set, so their level is 0.
        Assert.Equal([("e", 0, true)], events.Select(model => (model.Mission.Description, model.Level, model.IsEventMission)));
    }

    private static LessonMission Mission(string text) => new() { Description = text };
}
