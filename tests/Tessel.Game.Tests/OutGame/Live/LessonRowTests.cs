/*
 * Checks a lesson row of the music list, mostly by showing several lessons on one row, as a pooled
 * list does, so that anything left from the lesson before comes to light. LessonOf builds the
 * lessons, and Lit, Fills and Shows read the result back from the row's nodes by path. Init has to
 * come before Set, and the constructor fixes the server time and holds the guest's card first.
 */
using Tessel.Data;
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class LessonRowTests : IconTest
{
    private static readonly DateTime Now = new(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The clock is fixed so that start times given in days from Now fall clearly before or after
    /// it. The card held is the one LessonOf names as its guest.
    /// </summary>
    public LessonRowTests()
    {
        GlobalDataManager.I.Time.SetServerTime(Now);
        HoldCard(11010000);
    }

    [Fact]
    public void ARowShownAgainLightsOnlyTheStarsThatItsOwnLessonHasEarned()
    {
        var row = Templates.Of<LiveMusicContentListItem>().Instantiate(Root);
        row.Init(null);

        row.Set(LessonOf(1, OpenStatus.Open, cleared: [true, true, true]));
        Assert.Equal([true, true, true], Lit(row));

        // This lesson has only two missions, so the third star has no mission behind it and must
        // still go dark after the lesson before lit it.
        row.Set(LessonOf(2, OpenStatus.Open, cleared: [true, false]));
        Assert.Equal([true, false, false], Lit(row));

        // The one mission is cleared, but it belongs to the set of level 1. At mission level 0 no
        // set matches, so no star lights.
        row.Set(LessonOf(3, OpenStatus.Open, cleared: [true], missionLevel: 0));
        Assert.Equal([false, false, false], Lit(row));
    }

    [Fact]
    public void ARowShownAgainEmptiesTheGuestGaugeForAGuestWithoutSensitivity()
    {
        var row = Templates.Of<LiveMusicContentListItem>().Instantiate(Root);
        row.Init(null);

        var warm = LessonOf(1, OpenStatus.Open, cleared: []);
        // Each of the three gauges holds 100, so 250 fills two of them and half of the third.
        warm.Guest.Sensitivity = 250;
        row.Set(warm);
        Assert.Equal("1 1 0.5", Fills(row));

        // LessonOf leaves the sensitivity unset, and the gauges filled by the guest before must
        // drop to 0.
        row.Set(LessonOf(2, OpenStatus.Open, cleared: []));
        Assert.Equal("0 0 0", Fills(row));
    }

    /// <summary>
    /// The start lock shows only for a locked lesson whose start is still ahead: with a start two
    /// days past, or with none, the lesson is locked but waits for no date.
    /// </summary>
    [Theory]
    [InlineData(OpenStatus.Open, 0, true, false, false)]
    [InlineData(OpenStatus.Lock, 0, false, true, false)]
    [InlineData(OpenStatus.Lock, 2, false, true, true)]
    [InlineData(OpenStatus.Lock, -2, false, true, false)]
    public void MarksFollowTheLessonsStateAndStartTime(
        OpenStatus status, int startInDays, bool isNew, bool isLocked, bool waitsForStart)
    {
        var row = Templates.Of<LiveMusicContentListItem>().Instantiate(Root);
        (Tessel.Net.Lesson Lesson, bool IsStartLock)? tapped = null;
        row.Init((lesson, isStartLock) => tapped = (lesson, isStartLock));
        var lesson = LessonOf(4, status, cleared: []);
        // 0 stands for a lesson without a start time, not for one that starts now.
        lesson.StartAt = startInDays == 0 ? null : Now.AddDays(startInDays);

        row.Set(lesson);
        row.Node.Require<ButtonExtension>().Click();

        Assert.Equal(
            (isNew, isLocked, waitsForStart),
            (Shows(row, "New"), Shows(row, "Locked"), Shows(row, "StartLock")));
        // The tap hands on the lesson itself and the same start lock that the row shows, and it
        // comes through for locked rows as well.
        Assert.Equal((lesson, waitsForStart), tapped);
    }

    /// <summary>
    /// Reads the stars from left to right, numbered from 1 in their paths, by whether the achieved
    /// image is drawn.
    /// </summary>
    private static bool[] Lit(LiveMusicContentListItem row) =>
        [.. Enumerable.Range(1, 3).Select(index => ImageAt(row, $"Mission/Star{index}/Achieved").Enabled)];

    /// <summary>
    /// Joins the fills in node order, rounded to two places so that float noise does not matter.
    /// </summary>
    private static string Fills(LiveMusicContentListItem row) => string.Join(' ', row.Node.Find("Sensitivity/Gauge")!
        .GetAllInChildren<SlicedImageFill>().Select(fill => Math.Round(fill.FillAmount, 2)));

    private static bool Shows(LiveMusicContentListItem row, string path) => row.Node.Find(path)!.Active;

    /// <summary>
    /// Makes one set of level 1 with a mission for each flag. The default mission level of 1
    /// selects that set, and any other level finds none.
    /// </summary>
    private static Tessel.Net.Lesson LessonOf(int id, OpenStatus status, bool[] cleared, int missionLevel = 1) => new()
    {
        Id = id,
        SubLp = 10,
        Status = status,
        Guest = new LessonGuestCard { CardId = 11010000, GaugeCount = 3 },
        MissionLevel = missionLevel,
        MissionSets =
        [
            new LessonMissionSet
            {
                Level = 1,
                Missions = [.. cleared.Select(done => new LessonMission
                {
                    Status = done ? MissionStatus.Cleared : MissionStatus.NotClear,
                })],
            },
        ],
    };
}
