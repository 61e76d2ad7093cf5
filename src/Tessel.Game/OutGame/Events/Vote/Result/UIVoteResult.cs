/*
 * Plays the result of a vote as one routine, from loading to the closing fade. Open refuses a
 * result that cannot be shown, otherwise resets the parts, starts the sounds loading and runs
 * OpenImpl. That routine waits for the characters and the logo, then goes through the entrance,
 * the sweep of the light, the result and the reactions, with a tap awaited after the entrance and
 * after the reactions. Characters are kept by team index, and a slot stays null if its load fails,
 * so each use checks for a living character first. The caller's onClose ends the show in either
 * case.
 */
using Tessel.Chibi;

namespace Tessel.OutGame.Voting.Result;

/// <summary>
/// The result of an ended vote: both teams' characters side by side, a spotlight that sweeps over them to a drum roll
/// and stops on the winner, the winning team's logo and name, and the two sides' reactions. Two taps take it on.
/// </summary>
public sealed partial class UIVoteResult : Component, IEscapeUI
{
    /// <summary>
    /// The two state names must match the clips that the layout adds to the animator, since playing
    /// and waiting both go by name.
    /// </summary>
    public const string FadeInState = "FadeIn";
    public const string ShowResultState = "ShowResult";
    public const float SweepSeconds = 7;
    public const float ChibiScale = 2000;

    /// <summary>The sweep: in from the upper right, then a figure eight lying on its side, twice.</summary>
    public static readonly Vector3[] SweepPath =
    [
        new(3.3f, 2, 0), new(0, 0, 0), new(-0.7f, -0.5f, 0), new(-1.4f, 0, 0), new(-0.7f, 0.5f, 0), new(0, 0, 0),
        new(0.7f, -0.5f, 0), new(1.4f, 0, 0), new(0.7f, 0.5f, 0), new(0, 0, 0), new(-0.7f, -0.5f, 0),
        new(-1.4f, 0, 0), new(-0.7f, 0.5f, 0), new(0, 0, 0),
    ];

    /// <summary>
    /// Indexed by team, like the card images. Its length also caps the characters kept: one that
    /// loads for a higher index is destroyed.
    /// </summary>
    [Authored] private Node[] charaRoots = [];
    [Authored] private LoadingImage eventLogoImage;
    [Authored] private Node blackBG;
    [Authored] private Node light1;
    [Authored] private Node light2;
    [Authored] private Image whiteScreen;
    [Authored] private TapReciever tapReciever;
    [Authored] private Node resultObj;
    [Authored] private Sprite[] teamLogoSprite = [];
    [Authored] private Sprite[] teamNameSprite = [];
    [Authored] private Image teamLogoImage;
    [Authored] private Image teamNameImage;
    [Authored] private Animator animator;
    /// <summary>
    /// Set only once a result is accepted, and called at the end of the routine. A refused result
    /// calls the parameter of Open instead.
    /// </summary>
    private Action? onClose;
    /// <summary>
    /// One slot for each card image, made anew by each run of the routine. A null slot is a
    /// character that failed to load or has no root to stand on.
    /// </summary>
    private ChibiChara?[] chibiCharaList = [];

    /// <summary>
    /// Whether a result can be shown: it needs a winner that has pictures and a character. What it does not have
    /// closes the show at once.
    /// </summary>
    public static bool CanShow(VoteResult? result, int teamPictures) =>
        result is { CardImages: { } images } && result.WinIndex >= 0 && result.WinIndex < teamPictures
        && result.WinIndex < images.Length;

    /// <summary>The loser: the last team that is not the winner.</summary>
    public static int LoserOf(int winIndex, int teams) =>
        Enumerable.Range(0, teams).LastOrDefault(index => index != winIndex, -1);

    /// <summary>
    /// The callback passed here is not called, so escape does not finish the show. Only Open's
    /// refusal and the end of the routine report the close.
    /// </summary>
    public bool OnEscape(Action? onClose = null) => true;

    public bool CanEscape() => false;

    public void Open(VoteResult? voteResult, Action onClose)
    {
        // The winner's index is used on both sprite lists, so the shorter one sets the limit: with
        // 2 logos and 2 names, only 0 and 1 pass.
        if (!CanShow(voteResult, Math.Min(teamLogoSprite.Length, teamNameSprite.Length)))
        {
            // This runs before Open returns, so the caller must be ready for its callback at once.
            // Nothing has been registered or started yet.
            onClose();
            return;
        }

        UIManager.I.AddEscapeUI(this);
        this.onClose = onClose;
        // Holds the animation still while the pictures load; the routine sets the speed back to 1
        // just before it plays the entrance.
        animator.Speed = 0;
        whiteScreen.Node.Active = true;
        blackBG.Active = false;
        light1.Active = false;
        light2.Active = false;
        resultObj.Active = false;
        teamLogoImage.Sprite = teamLogoSprite[voteResult!.WinIndex];
        teamNameImage.Sprite = teamNameSprite[voteResult.WinIndex];
        var sounds = SoundManager.I;
        // The sounds start loading early to be ready for their cues. The routine does not wait for
        // them, and errors are ignored, so a missing sound does not hold up the show.
        sounds.SE.Load(SE_ID.VOTE_RESULT_CHARA_APPEAR, isIgnoreError: true);
        sounds.SE.Load(SE_ID.VOTE_DRUM_ROLL, isIgnoreError: true);
        sounds.Jingle.Load(JINGLE_ID.VOTE_RESULT, isIgnoreError: true);
        sounds.Jingle.Load(JINGLE_ID.VOTE_RESULT_TOP, isIgnoreError: true);
        StartRoutine(OpenImpl(voteResult));
    }

    public void Close() => UIManager.I.PopEscapeUI(this);

    private IEnumerator OpenImpl(VoteResult voteResult)
    {
        var images = voteResult.CardImages;
        // Sized by the images, not by the roots, so that the winner's index, checked against the
        // images in CanShow, fits here too.
        chibiCharaList = new ChibiChara?[images.Length];
        var done = 0;
        for (var i = 0; i < images.Length; i++)
        {
            // The callbacks run later and would all see the loop variable's last value, so each
            // needs its own copy.
            var index = i;
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(images[i])
            {
                animCtrlPathList = [ResourcePath.GetVoteResultAnimationPath()],
                onLoaded = (chibi, _) =>
                {
                    // Counted before the early return, so that a character thrown away still
                    // counts as finished and the wait below can end.
                    done++;
                    if (!this.IsAlive() || index >= charaRoots.Length)
                    {
                        chibi.Node.Destroy();
                        return;
                    }

                    Place(chibi, index);
                    chibiCharaList[index] = chibi;
                },
                onError = () => done++,
            });
        }

        // A logo that does not come leaves its place empty: the show goes on without it.
        var logoDone = false;
        eventLogoImage.Load(
            ResourcePath.GetEventLogoPath(voteResult.EventId), () => logoDone = true, () => logoDone = true,
            isNativeSize: false);
        // Every load has to report back, by success or by error, before the show goes on. A failed
        // character only leaves its slot null.
        yield return new WaitTrue(() => done >= images.Length && logoDone);

        var winChibi = chibiCharaList[voteResult.WinIndex];
        // With two teams and winner 0 this gives 1. With a single image there is no loser, the
        // result is -1 and the loser's steps are skipped.
        var loser = LoserOf(voteResult.WinIndex, images.Length);
        var loseChibi = loser >= 0 ? chibiCharaList[loser] : null;
        yield return WhiteFade(UIManager.I.Fade.In);

        animator.Speed = 1;
        animator.Play(FadeInState);
        yield return Wait.Seconds(0.8f);
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.VOTE_RESULT, 1, false, isIgnoreError: true);
        // The clip lasts 1.2 seconds, so about 0.4 remain after the wait above. Leaving the state
        // also ends the wait, so that it cannot hang on a state that is no longer playing.
        yield return new WaitTrue(() => !animator.State.Is(FadeInState) || animator.State.NormalizedTime >= 1);

        whiteScreen.Node.Active = false;
        blackBG.Active = false;
        Appear(loseChibi);
        Appear(winChibi);
        SoundManager.I.SE.PlayOnLoad(SE_ID.VOTE_RESULT_CHARA_APPEAR, 1, false, isIgnoreError: true);
        yield return Wait.Seconds(1);
        yield return WaitTap();

        SoundManager.I.SE.PlayOnLoad(SE_ID.VOTE_DRUM_ROLL, 1, true, isIgnoreError: true);
        (blackBG.Active, light1.Active, light2.Active) = (true, true, true);
        // The second light is switched on here but has no size, so it stays unseen until it grows
        // over the loser near the end.
        light2.LocalScale = Vector3.Zero;
        Play(loseChibi, "wakuwaku");
        Play(winChibi, "wakuwaku");
        light1.LocalPosition = SweepPath[0];
        // The path is in the lights' units of 220, so its turning points at 1.4 lie 308 layout
        // units from the centre, close to the characters at 300. It ends at the centre, giving
        // nothing away about the winner.
        light1.MoveLocalAlong(SweepPath, SweepSeconds, curved: true).Eased(Easing.OutSine).OwnedBy(this);
        // Half a second longer than the sweep, so the light rests in the middle before it picks
        // the winner.
        yield return Wait.Seconds(7.5f);

        SoundManager.I.SE.Stop();
        var lights = light1.Parent!;
        if (winChibi.IsAlive())
        {
            // Read only now, from where the character stands, and turned into the lights' units.
            // The light keeps its own depth and moves only across and up or down.
            var winner = LightPlace(lights, winChibi, 0);
            light1.MoveLocalTo(winner with { Z = light1.LocalPosition.Z }, 0.3f).OwnedBy(this);
        }

        yield return Wait.Seconds(0.2f);

        Play(loseChibi, "sad");
        resultObj.Active = true;
        animator.Play(ShowResultState);
        yield return Wait.Seconds(0.4f);

        Play(winChibi, "win");
        SoundManager.I.Jingle.PlayOnLoad(JINGLE_ID.VOTE_RESULT_TOP, 1, false, isIgnoreError: true);
        // Goes on when 0.3 seconds of the clip are left: for a length of 1.6 that is at a
        // normalised time of about 0.81.
        yield return new WaitTrue(() =>
            !animator.State.Is(ShowResultState) || (1 - animator.State.NormalizedTime) * animator.State.Length <= 0.3f);

        if (loseChibi.IsAlive())
        {
            // Shifts the light toward the centre. If team 0 wins, the loser stands on the right at
            // 300 / 220 = 1.36, and -0.5 brings the light to 0.86; otherwise the loser is on the
            // left and the sign turns.
            var side = voteResult.WinIndex != 0 ? 0.5f : -0.5f;
            light2.LocalPosition = LightPlace(lights, loseChibi, side);
            light2.ScaleTo(1.2f, 1).OwnedBy(this);
        }

        yield return Wait.Seconds(0.5f);
        Play(loseChibi, "lose");
        yield return Wait.Seconds(1);
        yield return WaitTap();
        yield return WhiteFade(UIManager.I.Fade.Out);
        // Comes after the fade has reported its end, because the dialog manager's callback
        // destroys this component.
        onClose?.Invoke();
    }

    // Home's step that plays the show holds its own white cover around it; the fades within it are the show's.
    private static IEnumerator WhiteFade(Action<UI.FadeController.Request> fade) => Callback.Await(done =>
        fade(UI.FadeController.Request.CreateColor(
            UI.FadeController.Type.Normal, PanelHomeStateVote.FadeSeconds, Constant.COLOR_WHITE, () => done())));

    /// <summary>Two units above a character, in the lights' own units, and a little to one side.</summary>
    private static Vector3 LightPlace(Node lights, ChibiChara chibi, float side)
    {
        // Goes through the world position, because the character and the lights hang under
        // different parents with different scales.
        var local = lights.ToLocal(chibi.Node.Position);
        return new Vector3(local.X + side, local.Y + 2, 0);
    }

    private void Place(ChibiChara chibi, int index)
    {
        // The old world placement is dropped, so the local values set below are measured from the
        // team's point.
        chibi.Node.SetParent(charaRoots[index], keepWorld: false);
        chibi.SetLayer(Constant.Layer.UIScene);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        chibi.Sorting.SortingOrder = 20;
        // Team 0 gets false and the other team true, so the two sides look in opposite directions.
        chibi.SetDirection(index != 0);
        chibi.Node.LocalPosition = Vector3.Zero;
        chibi.Node.LocalScale = new Vector3(ChibiScale);
        chibi.Node.LocalRotation = Euler.ToRotation(0, 180, 0);
        // Stays hidden until Appear, so that a character that loads early does not show before the
        // other.
        chibi.Node.Active = false;
    }

    private static void Appear(ChibiChara? chibi)
    {
        if (chibi.IsAlive())
        {
            chibi.Node.Active = true;
            Play(chibi, "appear");
        }
    }

    /// <summary>A character that did not load has no part to play.</summary>
    private static void Play(ChibiChara? chibi, string state)
    {
        if (chibi.IsAlive())
        {
            chibi.Animation.Play(state, true, 0, "");
        }
    }

    private IEnumerator WaitTap()
    {
        var tapped = false;
        UIManager.I.ShowTouchScreen(true, false);
        // Clears what an earlier wait may have left, so that one tap does not set off two
        // listeners.
        tapReciever.RemoveAllListener();
        tapReciever.AddListener(() =>
        {
            UIManager.I.HideTouchScreen();
            tapped = true;
        });
        yield return new WaitTrue(() => tapped);
        tapReciever.RemoveAllListener();
    }
}
