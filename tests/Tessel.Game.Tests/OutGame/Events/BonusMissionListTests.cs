/*
 * Checks the list of an event's bonus missions in its two uses: before a play, where
 * ShowEventMissions opens it in a dialog, and after one, where ShowResult runs as a routine that
 * brings the rows in. The tests build missions with Mission and read the rows back through Text,
 * Mark and Point, which turn a row's nodes into short strings that can be compared as one line.
 */
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Game.Tests.OutGame;

public sealed class BonusMissionListTests : ShellTest
{
    private static readonly BonusMission[] Lesson = [Mission("A", 15, true), Mission("B", 0, false)];
    private static readonly BonusMission[] Session = [Mission("C", 20, false)];

    /// <summary>
    /// 15 percent of 210 is 31.5 and gives 31; 33 percent of 1 is 0.33 and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(15, 210, 31)]
    [InlineData(0, 210, 0)]
    [InlineData(100, 210, 210)]
    [InlineData(33, 1, 0)]
    public void AMissionAddsItsShareOfTheBasePointsRoundedDown(int percent, int basePoint, int expected) =>
        Assert.Equal(expected, EventBonusMissionScrollItem.PointOf(percent, basePoint));

    /// <summary>
    /// With both kinds the list has tabs and plain dots, without points or a heading. With one kind
    /// a heading row with the base points comes first, and the missions get boxes, ticked when
    /// cleared: A adds 31 of 210, C adds 42, and B with 0 percent shows no amount. With neither, no
    /// dialog opens.
    /// </summary>
    [Theory]
    [InlineData(true, true, "A|B", "dot dot", "- -", true)]
    [InlineData(true, false, "レッスンをクリア|A|B", "box box+ box", "210 31 -", false)]
    [InlineData(false, true, "バトルをクリア|C", "box box", "210 42", false)]
    [InlineData(false, false, "", "", "", false)]
    public void BeforeAPlayTheListShowsWhatTheReplyHolds(
        bool hasLesson, bool hasSession, string texts, string marks, string points, bool tabs)
    {
        var view = Templates.Of<EventBonusMissionScrollView>().Instantiate(Shell.Node);
        // A missing lesson list is sent as empty and a missing session list as null, so both forms
        // must count as no missions.
        view.ShowEventMissions(
            new EventBonusMissionResponse
            {
                LessonBonusMissions = hasLesson ? Lesson : [],
                SessionBonusMissions = hasSession ? Session : null!,
            },
            210);
        Settle();

        Assert.Equal(texts, string.Join('|', view.Items.Select(Text)));
        Assert.Equal(marks, string.Join(' ', view.Items.Select(Mark)));
        Assert.Equal(points, string.Join(' ', view.Items.Select(Point)));
        Assert.Equal(texts != "", UIManager.I.IsOpenCustomDialog());
        Assert.Equal(tabs, view.Node.Find("Tabs")!.ActiveInTree);
    }

    [Fact]
    public void TheSessionTabOfAListOfBothKindsListsTheSessionMissions()
    {
        var view = Templates.Of<EventBonusMissionScrollView>().Instantiate(Shell.Node);
        view.ShowEventMissions(new EventBonusMissionResponse { LessonBonusMissions = Lesson, SessionBonusMissions = Session }, 210);
        Settle();
        view.Node.Find("Tabs/BonusMissionSessionTab")!.Require<ButtonExtension>().Click();
        Assert.Equal("C", string.Join('|', view.Items.Select(Text)));
    }

    [Fact]
    public void TheResultSlidesEveryRowInAndScrollsSoThatTheNewestRowStaysInView()
    {
        var view = Templates.Of<EventBonusMissionScrollView>().Instantiate(Shell.Node);
        var scroll = view.Node.GetInChildren<ScrollArea>()!;
        var missions = Enumerable.Range(1, 6).Select(i => Mission($"M{i}", 10, i % 2 == 0)).ToArray();

        // ShowResult is started directly here and not through ShowEventMissions, so the test makes
        // the view active itself.
        view.Node.Active = true;
        var routine = view.StartRoutine(view.ShowResult(missions, 0, "バトルをクリア"));
        StepUntil(() => routine.IsDone);

        // Six missions and the heading row make seven.
        Assert.Equal(7, view.Items.Count);
        Assert.All(view.Items, item => Assert.Equal(0, item.ControlRect.AnchoredPosition.X, 0.01f));
        StepSeconds(1);
        // The scroll gets another second after the routine to come to rest at position 0, where
        // the last row is in view.
        Assert.Equal(0, scroll.VerticalPosition, 0.01f);
        Assert.Equal("バトルをクリア", Text(view.Items[0]));
    }

    private static BonusMission Mission(string text, int percent, bool clear) =>
        new() { Description = text, RewardPoint = percent, IsClear = clear };

    private static string Text(EventBonusMissionScrollItem row) =>
        row.Node.Find("Control/Mission")!.Require<RichText>().Text;

    /// <summary>
    /// The box is asked first, so a row with an active box reads as one even if its dot is active
    /// too. The tick counts only inside a box.
    /// </summary>
    private static string Mark(EventBonusMissionScrollItem row)
    {
        var control = row.Node.Find("Control")!;
        return control.Find("Box")!.Active
            ? control.Find("Box/Tick")!.Require<Image>().Enabled ? "box+" : "box"
            : control.Find("Dot")!.Active ? "dot" : "-";
    }

    private static string Point(EventBonusMissionScrollItem row) =>
        row.Node.Find("Control/Point")!.Active ? row.Node.Find("Control/Point/Amount/Value")!.Require<RichText>().Text : "-";
}
