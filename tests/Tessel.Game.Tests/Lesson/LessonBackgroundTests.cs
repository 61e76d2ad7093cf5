/*
 * Follows the stage backgrounds from loading to the change of stage. LaunchWithRooms publishes a
 * named room for each asset and starts the game; Mediator then builds a background for a list of
 * stages and counts its load errors. The tests step frames until the mediator reports that loading
 * or a change is done.
 */
using Tessel.Game.Tests.Data;
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Game.Tests.Lesson;

/// <summary>The stage's backgrounds, loaded from their bundles ahead of the stages that show them.</summary>
public sealed class LessonBackgroundTests : StoreTest
{
    [Fact]
    public void AStageChangeWaitsForTheNextBackgroundAndTheLastStageNeedsNone()
    {
        LaunchWithRooms("a", "b");
        var (background, errors) = Mediator(["a", "b"]);
        Assert.False(background.IsNextStageReady());

        StepUntil(background.IsCompleteLoadStartBG);
        Assert.True(background.IsNextStageReady());
        Assert.Equal(["RoomA", "RoomB"], background.Backgrounds.OfType<Node>().Select(room => room.Name));
        Assert.Equal(0, errors());

        // With no stage to come it is ready straight away, without a single step.
        var (last, _) = Mediator(["a"]);
        Assert.True(last.IsNextStageReady());
    }

    [Fact]
    public void ABackgroundThatCannotBeHadEndsTheLessonRatherThanWaitingForIt()
    {
        LaunchWithRooms("a");
        // "gone" has no bundle, so its load must end in the error callback; the load never counts
        // as complete.
        var (background, errors) = Mediator(["a", "gone"]);
        StepUntil(() => errors() > 0);
        Assert.False(background.IsCompleteLoadStartBG());
    }

    [Fact]
    public void AStageChangeLeavesTheMaskWhereItStoodSoThatTheNextBackgroundShowsUpToTheTop()
    {
        LaunchWithRooms("a", "b");
        var (background, _) = Mediator(["a", "b"]);
        StepUntil(background.IsCompleteLoadStartBG);
        var mask = background.Node.Find("StencilMask")!;
        // Taken before the change, since the mask may move during it and must be back here at the
        // end.
        var place = mask.LocalPosition;

        background.ShowNextBG(null);
        StepUntil(background.IsFinish);
        // The next room has moved up to the first slot.
        Assert.Equal("RoomB", background.Backgrounds[0]?.Name);
        Assert.Equal(place, mask.LocalPosition);
    }

    /// <summary>Publishes a room for each of these assets and launches the game.</summary>
    private void LaunchWithRooms(params string[] assets)
    {
        foreach (var asset in assets)
        {
            Publish($"lesson/stage/bg_l_{asset}", Node.Detached($"Room{asset.ToUpperInvariant()}"));
        }

        Launch();
    }

    /// <summary>A background on the stages of these assets, the first being played, and a count of its failures.</summary>
    private static (LessonBGMediator Background, Func<int> Errors) Mediator(string[] assets)
    {
        var background = Templates.Of<LessonBGMediator>().Instantiate(null);
        var errors = 0;
        LessonStage[] stages = [.. assets.Select(asset => new LessonStage { Asset = asset })];
        // The current stage stays the first one throughout; at most two that follow are offered.
        // The delegates are set before Init, so that they are in place when it runs.
        background.CurrentStage = () => stages[0];
        background.NextStages = () => [.. stages.Skip(1).Take(2)];
        background.OnLoadError = () => errors++;
        background.Init();
        // Returned as a function because the count goes on rising as frames are stepped; a plain
        // number would stay at its value now.
        return (background, () => errors);
    }
}
