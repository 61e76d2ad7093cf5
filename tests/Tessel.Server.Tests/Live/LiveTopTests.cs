/*
 * Checks the lesson groups that the live top page answers for the veteran: their kinds, which
 * lessons are open, how missions are counted, and how the daily group follows the game day. Each
 * case logs in, calls LiveTopApi and reads the groups from the Master part of the reply.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Live;

public sealed class LiveTopTests : ServerTest
{
    [Fact]
    public async Task TheVeteranSeesEveryKindOfGroupAndLessonWithTheirMissions()
    {
        await LogVeteranIn();
        var groups = (await Call(new LiveTopApi())).Master!.LessonGroups!;

        Assert.True(groups.Count(group => group.Category == LessonGroupCategory.Main) >= 4);
        Assert.Contains(groups, group => group is { Category: LessonGroupCategory.Daily, EndAt: not null });
        Assert.Contains(groups, group => group is { Category: LessonGroupCategory.Event, EventId: > 0 });
        // ToDictionary throws on a repeated key, so a lesson listed in two groups fails here.
        var lessons = groups.SelectMany(group => group.Lessons!).ToDictionary(lesson => lesson.Id);
        // Both of the last two are locked, but only 10503 also has a start time.
        Assert.Equal(
            [(OpenStatus.Open, false), (OpenStatus.Open, false), (OpenStatus.Lock, false), (OpenStatus.Lock, true)],
            new[] { 10102, 10103, 10104, 10503 }.Select(id => (lessons[id].Status, lessons[id].StartAt is not null)));
        Assert.Equal("「一番星のリズム」をクリアで開放", lessons[10104].OpenCondition!.Text);

        // The first lesson has all its normal missions, so it asks for the harder ones.
        var first = lessons[10101];
        Assert.Equal(2, first.MissionLevel);
        Assert.All(first.MissionSets, set => Assert.Equal(3, set.Missions!.Length));
        Assert.Equal(MissionStatus.Cleared, first.MissionSets[0].CompleteMission.Status);
        Assert.All(
            first.MissionSets.SelectMany(set => set.Missions!.Append(set.CompleteMission)),
            mission => Assert.NotEmpty(mission.Rewards));
        // Each set counts its missions and one more for completing them, so a set of three adds
        // four.
        Assert.Equal(first.MissionSets.Sum(set => set.Missions!.Length + 1), first.MissionCount);
    }

    [Fact]
    public async Task TheDailyGroupEndsWhenTheGameDayDoesAndTheNextDaysTakesItsPlace()
    {
        await LogVeteranIn();
        var before = Daily((await Call(new LiveTopApi())).Master!.LessonGroups!);
        // Five hours carry the clock past the end of the game day, while the end itself moves by
        // exactly one day.
        MoveClock(TimeSpan.FromHours(5));
        var after = Daily((await Call(new LiveTopApi())).Master!.LessonGroups!);

        Assert.Equal(TimeSpan.FromDays(1), after - before);

        static DateTime Daily(LessonGroup[] groups) =>
            groups.Single(group => group.Category == LessonGroupCategory.Daily).EndAt!.Value;
    }
}
