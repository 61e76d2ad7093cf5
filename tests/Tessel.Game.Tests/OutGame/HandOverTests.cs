/*
 * Follows the shell as it hands over to a live session or a lesson: a prepare request, a start
 * animation, then a start request. The tests refuse one of the requests, so the hand-over ends in
 * the shell and never leaves for another scene. A failed start from the menus must bring back the
 * header and the input, while a failed resume or deck update goes to the title. Requests are
 * checked by their position in the list of those sent, which includes the one made on entering a
 * panel.
 */
using Tessel.Net;
using Tessel.OutGame;
using Vantor.Net;

namespace Tessel.Game.Tests.OutGame;

public sealed class HandOverTests : ShellTest
{
    /// <summary>
    /// Set before a test starts a session, because the shell makes its animation from this
    /// template.
    /// </summary>
    public HandOverTests() => Shell.liveStartAnimationTemplate = Ui.Point("Animation").With<StartAnimation>();

    /// <summary>
    /// True lets prepare succeed and refuses the start; false refuses prepare itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedRequestGivesTheShellBackForAnotherTry(bool isPrepared)
    {
        Enter(OutGamePanelType.Live);
        if (isPrepared)
        {
            Api.Reply(200, new SessionPrepareResponse { Token = "t" });
        }

        Refuse(ErrorType.TransferErrorCode);
        Shell.ChangeSessionScene(2, 30, 3, isSkip: false);
        // Asked for while the first is still under way, so it must be ignored: the request sent
        // below carries 30, not 31.
        Shell.ChangeSessionScene(2, 31, 3, isSkip: false);
        Settle();

        // Entering the panel made request 0 and prepare is request 1; a start follows only if
        // prepare was answered.
        Assert.Equal(isPrepared ? 3 : 2, Api.Paths.Length);
        var sent = Sent<SessionPrepareRequest>(1);
        Assert.Equal((30, 3, 0, 2), (sent.Id, sent.SubSp, sent.DeckNo, sent.UserDeck.DeckNo));
        // The deck is remembered only once prepare has succeeded; otherwise the earlier value, 1,
        // stays.
        Assert.Equal(isPrepared ? 2 : 1, Global.OutGameData.LastPlayedSessionDeckNo);
        Assert.True(Shell.Header.Node.ActiveInTree && !IsBlocked);
        Assert.Null(Shell.Node.GetInChildren<ILiveStartAnimation>());

        // A new try must get as far as its own prepare request, which shows that no state of the
        // failed one holds it back.
        Shell.ChangeTutorialSessionScene([1, 2], 30, 1);
        Step(2);
        Assert.Equal("/api/session/prepare", Api.Paths[isPrepared ? 3 : 2]);
    }

    [Fact]
    public void TheAnimationIsMadeHiddenWhileThePrepareRequestIsOutAndShownByItsAnswer()
    {
        Enter(OutGamePanelType.Live);
        Api.Reply(200, new SessionPrepareResponse());
        Refuse(ErrorType.TransferErrorCode);
        Shell.ChangeTutorialSessionScene([1, 2], 30, 1);
        // The search includes inactive nodes, since the animation exists at this point but is
        // still hidden.
        var made = Shell.Node.GetInChildren<StartAnimation>(includeInactive: true);
        Assert.False(made is null || made.Node.ActiveInTree);

        // The refused start destroys it.
        Settle();
        // Read from the kept reference, as the component noted its visibility when it was played,
        // before it was destroyed.
        Assert.True(made.IsShownAtPlay);
        Assert.Null(Shell.Node.GetInChildren<ILiveStartAnimation>(includeInactive: true));
        Assert.True(Shell.Header.Node.ActiveInTree && !IsBlocked);
    }

    [Fact]
    public void TheBackKeyWaitsUntilAStartIsOver()
    {
        Enter(OutGamePanelType.Live, 1);
        Api.Reply(200, new SessionPrepareResponse());
        Refuse(ErrorType.TransferErrorCode);
        Shell.ChangeSessionScene(2, 30, 3, isSkip: false);
        PressBackKey();
        // The press made during the start is dropped, not saved up: once input is free again the
        // panel still stands at 1. Only the next press goes back to 0.
        Assert.Equal(("Live 1 0", false), (Shown, IsBlocked));

        PressBackKey();
        Assert.Equal("Live 0 0", Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResumedSessionThatFailsReturnsToTheTitle(bool isPrepared)
    {
        if (isPrepared)
        {
            Api.Reply(200, new SessionPrepareResponse());
        }

        Refuse(ErrorType.TransferErrorCode);
        // Here isSkip marks the resume; unlike a start from a panel, its failure leaves for the
        // title whether prepare or start was refused.
        Shell.ChangeSessionScene(0, 30, 0, isSkip: true);
        Settle();

        Assert.True(Global.HasLeftLogin);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void ALessonStartsWithItsPrepareTokenBehindTheHiddenShell()
    {
        Enter(OutGamePanelType.Live);
        Api.Reply(200, new LessonPrepareResponse { Token = "t" });

        // A refused start gives the shell back; a started one would leave for the lesson's scene.
        Refuse(ErrorType.TransferErrorCode);
        var started = false;
        Shell.ChangeLessonScene(1, new() { Id = 8 }, () => started = true);
        Settle();

        var sent = Sent<LessonPrepareRequest>(1);
        Assert.Equal((8, 1, 1), (sent.Id, sent.DeckNo, sent.UserDeck.DeckNo));
        // The token from the prepare answer goes into the start request. The callback has not run,
        // because the start was refused.
        Assert.Equal(("t", false), (Sent<LessonStartRequest>(2).Token, started));
        Assert.True(Shell.Header.Node.ActiveInTree && !IsBlocked);
    }

    [Fact]
    public void EditedDecksGoUpOnceEachWithTheLessonDecksFirst()
    {
        Shell.SetUpdateDeckNumber(DeckType.Session, 1);
        // Deck 2 is marked twice but goes up once, and the order of first marking is kept: 2, then
        // 1.
        Array.ForEach([2, 1, 2], number => Shell.SetUpdateDeckNumber(DeckType.Lesson, number));
        Shell.UpdateDeckCard();
        // The first call used up the marks, so this one sends nothing and the total stays at two
        // requests.
        Shell.UpdateDeckCard();
        Settle();

        var (lesson, session) = (Sent<DeckUpdateRequest>(0), Sent<DeckUpdateRequest>(1));
        Assert.Equal((2, DeckType.Lesson, DeckType.Session), (Api.Paths.Length, lesson.Type, session.Type));
        Assert.Equal([2, 1], lesson.UserLessonDecks!.Select(deck => deck.DeckNo));
        Assert.Null(session.UserLessonDecks);

        Refuse(ErrorType.TransferErrorCode);
        Shell.SetUpdateDeckNumber(DeckType.Session, 2);
        Shell.UpdateDeckCard();
        Settle();
        Assert.True(Global.HasLeftLogin);
    }

    /// <summary>
    /// The index counts from the test's first request, so it is one higher for prepare in tests
    /// that enter a panel.
    /// </summary>
    private T Sent<T>(int index)
        where T : class => WireCodec.Universal.Deserialize<T>(Api.Requests[index].Body)!;

    /// <summary>
    /// Stands in for the real animation: it notes whether it was visible when played and reports
    /// its end after one second, which lets the hand-over go on.
    /// </summary>
    private sealed class StartAnimation : Component, ILiveStartAnimation
    {
        public bool IsPlaying => true;

        public bool IsShownAtPlay { get; private set; }

        public void Play(ILiveStartAnimation.LIVE_TYPE type, int deckNo, VoiceData? voiceData, Action? onComplete) =>
            PlaySession([], voiceData, onComplete);

        public void PlaySession(int[] defaultCardIds, VoiceData? voiceData, Action? onComplete)
        {
            IsShownAtPlay = Node.ActiveInTree;
            Tween.After(1, onComplete!);
        }
    }
}
