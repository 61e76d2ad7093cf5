/*
 * Checks where leaving a lesson leads, by asking HomeParamOf for the home parameters. A gone or
 * ended group takes precedence over a session and gives the lesson selection with id 0; otherwise
 * a session opens its deck selection, and without one the group's own lessons open.
 */
using Tessel.Game.Tests.Data;
using Tessel.LessonPlay;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.Lesson;

public sealed class LessonSceneTests : StoreTest
{
    [Theory]
    [InlineData(false, false, 0, LiveState.LessonSelect, 7)]
    [InlineData(false, false, 12, LiveState.SessionDeckSelect, 12)]
    [InlineData(false, true, 12, LiveState.LessonSelect, 0)]
    [InlineData(true, false, 12, LiveState.LessonSelect, 0)]
    public void LeavingOpensTheGroupsLessonsOrTheSessionOfTheBattle(
        bool isGroupGone, bool hasEnded, int sessionId, LiveState state, int id)
    {
        // An end an hour before Noon counts as past, while a null end leaves the group open.
        var group = isGroupGone ? null : new LessonGroup { Id = 7, EndAt = hasEnded ? Noon.AddHours(-1) : null };
        var param = sessionId > 0 ? new LessonGameScene.LessonParam { SessionId = sessionId } : null;

        var home = LessonGameScene.HomeParamOf(group, param);

        Assert.Equal((OutGamePanelType.Live, (int)state, id), (home.OpenType, home.SubPanelType, home.Id));
    }
}
