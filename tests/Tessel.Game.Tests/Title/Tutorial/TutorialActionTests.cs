/*
 * Plays single tutorial parts in small chains built by hand and checks their effect on music,
 * screen cover, dialogs and the current tutorial. Most tests add nodes to the shared step machine,
 * start it with Play and step until the walk has moved. The music test calls OnEnter and OnExit
 * itself, without a chain.
 */
using Tessel.Content;
using Tessel.Net;
using Tessel.Tutorial;
using Tessel.UI;
using StepNode = Tessel.Tutorial.Node;

namespace Tessel.Game.Tests.Title.Tutorial;

/// <summary>The actions, nodes and conditions that the main chain, and so the journeys, never play.</summary>
public sealed class TutorialActionTests : TutorialTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts with an empty chain.
    /// </summary>
    private readonly StateMachine step = new();

    private static AudioBGMProvider Music => SoundManager.I.BGM;

    private static bool IsCovered =>
        UIManager.I.Fade.GetFadeControl(FadeController.Type.Normal) is NormalFadeController { IsCovering: true };

    /// <summary>
    /// Piece 2 plays beforehand. An immediate change to 5 plays it and leaves 2 planned for the
    /// out-game scene; otherwise 2 plays on and 5 is planned. With -1 the plan itself becomes -1,
    /// and 0 changes neither, only the volume.
    /// </summary>
    [Theory]
    [InlineData(5, true, 5, 2)]
    [InlineData(5, false, 2, 5)]
    [InlineData(-1, false, 2, -1)]
    [InlineData(0, true, 2, 2)]
    public void MusicChangesNowOrForTheOutGameSceneAndAResetBringsBackWhatPlayed(
        int id, bool isImmediately, int playing, int planned)
    {
        Array.ForEach([2, 5], piece => PublishSound($"bgm/{piece:D5}", 0.5f, clip => new BGMData { clip = clip }));
        Launch();
        Music.Volume = 0.75f;
        Music.PlayOnLoad(2);
        StepUntil(() => Music.CurrentId == 2);
        var action = new ControlBGM { volume = 0.25f, id = id, isImmediately = isImmediately, isReset = true };

        action.OnEnter();
        StepUntil(() => Music.CurrentId == playing);
        Assert.Equal((0.25f, planned), (Music.Volume, Manager.OutGameBgmId));

        // With isReset, leaving brings back both the piece and the volume of 0.75 that were there
        // before OnEnter.
        action.OnExit();
        StepUntil(() => Music.CurrentId == 2);
        Assert.Equal(0.75f, Music.Volume);
    }

    /// <summary>
    /// The movie leaves the screen covered when it ends. A Fade timed for Enter in the following
    /// node lifts the cover, while with Exit it still stands two seconds later.
    /// </summary>
    [Theory]
    [InlineData(Fade.Timing.Enter, false)]
    [InlineData(Fade.Timing.Exit, true)]
    public void AMovieHoldsTheWalkAndLeavesACoverThatTheVeryNextNodeCanLift(
        Fade.Timing timing, bool staysCovered)
    {
        Server.Files["/assets/m/a.avi"] = MediaSamples.Read(MediaSamples.Movie);
        step.AddNode<PlayMovie>().movieName = "a.avi";
        step.AddNode<OrNode>().AddAction<Fade>().timing = timing;

        var played = Play(step);
        // Waiting for playback first shows that the walk really stays on the movie's node while it
        // runs, and hasn't merely failed to load it.
        StepUntil(VideoManager.I.IsAnyPlaying);
        Assert.IsType<PlayMovie>(played.GetCurrentNode());

        StepUntil(() => played.GetCurrentNode() is not PlayMovie);
        StepSeconds(2);
        Assert.Equal(staysCovered, IsCovered);
    }

    [Theory]
    [InlineData("続ける", false)]
    [InlineData("とばす", true)]
    public void SkippingASessionEndsItsTutorialUnreported(string answer, bool ends)
    {
        var question = step.AddNode<OpenBattleSkipDialog>();
        (question.message, question.buttonNameRed, question.buttonNameBlue) = ("どうする？", "続ける", "とばす");

        var played = Play(step);
        Answer("どうする？", answer);
        StepSeconds(1);

        // Going on moves the walk past the dialog and keeps the tutorial. Skipping clears the
        // tutorial and leaves the walk on the dialog's node. Neither sends a request.
        Assert.Equal(ends, Manager.CurrentTutorial is null);
        Assert.Equal(ends, played.GetCurrentNode() is OpenBattleSkipDialog);
        Assert.Empty(Api.Requests);
    }

    [Fact]
    public void AStepThatAnotherStartsLocksTheScreenUntilItsMomentAndKeepsTheDrawnCards()
    {
        var started = new StateMachine();
        var lesson = started.AddNode<StepNode>().AddCondition<LessonStateChange>();
        (lesson.targetState, lesson.isScreenLock) = (LessonStateChangeNotifier.State.TurnEnd, true);
        started.AddNode<StepNode>().AddCondition<GachaStateChange>();
        started.AddNode<OrNode>();
        // The id must match the one given to SetTutorial below, which starts this second chain
        // from the first.
        Publish(12, started);
        step.AddNode<StepNode>().AddAction<SetTutorial>().tutorialIds = [12];
        Card[] drawn = [new()];

        Play(step, takesFloor: false);
        StepUntil(IsLocked);
        Manager.LessonStateChangeNotifier.OnNotify(LessonStateChangeNotifier.State.TurnStart, null);
        Step();
        // TurnStart isn't the target state, so the lock must outlast it. Only TurnEnd lets the
        // walk go on to the gacha condition.
        Assert.True(IsLocked());

        Manager.LessonStateChangeNotifier.OnNotify(LessonStateChangeNotifier.State.TurnEnd, null);
        Step();
        Manager.GachaStateChangeNotifier.OnNotify(GachaStateChangeNotifier.State.End, drawn);
        Assert.False(IsLocked() || IsWaiting);
        // The cards are handed over once: the first call returns the very array that was notified,
        // the second null.
        Assert.Same(drawn, Manager.PopLastGachaCards());
        Assert.Null(Manager.PopLastGachaCards());

        static bool IsLocked() => Panel.BlockScreen.Node.Find("TutorialBlock")!.Require<Image>().Enabled;
    }
}
