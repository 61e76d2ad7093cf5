/*
 * Runs the opening as one coroutine. Init stores whether the unison link is due, then Play moves
 * the pair in, waits, and ends by reporting BattleStart. The wait ends when isMoveDone, set from
 * the main character's run, or isSkipStartDirection, set by ClickSkip, turns true. Both runs share
 * the tag moveTweenId, which lets ClickSkip finish them together.
 */
using Tessel.Tutorial;

namespace Tessel.SessionPlay;

/// <summary>
/// The opening of a battle: the player's pair runs in while the camera follows, the start burst, and the unison link
/// when the pair has earned it. A tap after the first half second cuts the run-in short.
/// </summary>
public sealed class SessionStartSeq : Component
{
    public static readonly Vector3 MainCharaDefaultPosition = new(-0.147f, 0, -0.24f);
    public static readonly Vector3 SubCharaDefaultPosition = new(-0.262f, 0, -0.2f);
    /// <summary>
    /// Both start points lie 0.4 below their end points in X (-0.147 - 0.4 = -0.547, -0.262 - 0.4 =
    /// -0.662), so with equal durations the two keep their spacing while they run.
    /// </summary>
    private static readonly Vector3 MainCharaRunFrom = new(-0.547f, 0, -0.24f);
    private static readonly Vector3 SubCharaRunFrom = new(-0.662f, 0, -0.2f);

    [Authored] internal SessionUnisonLink? unisonLinkResource;

    private bool isShowUnisonLink;
    private bool isSkipStartDirection;
    private bool isMoveDone;
    private string moveTweenId = "";

    public bool IsSkipped => isSkipStartDirection;

    public void Init(SessionScene.InitParam param) => isShowUnisonLink = param.IsUnisonLink;

    public IEnumerator Play()
    {
        var manager = SessionManager.I;
        var pair = manager.Player.ChibiChara;
        manager.UI.SetCanvasEnebale(SessionUIPriority.Overlay, true);
        // The instance id keeps the tag apart from that of another opening, whose tweens ClickSkip
        // must not end.
        moveTweenId = $"{Node.InstanceId}PlayStartMove";
        (isSkipStartDirection, isMoveDone) = (false, false);
        manager.Stage.PlayStartShot();
        pair.DoAnimation("running", "running");
        Run(pair.MainCharaRoot, MainCharaRunFrom, MainCharaDefaultPosition, () => isMoveDone = true);
        Run(pair.SubCharaRoot, SubCharaRunFrom, SubCharaDefaultPosition, null);
        yield return Wait.Seconds(0.5f);
        manager.OnTapEvent += ClickSkip;
        while (!isMoveDone && !isSkipStartDirection)
        {
            yield return null;
        }

        // The tweens are already finished by ClickSkip; the camera shot runs apart from them and
        // has to be brought to its end here.
        if (isSkipStartDirection)
        {
            manager.Stage.CompleteShot();
        }

        manager.UI.SetCanvasEnebale(SessionUIPriority.Overlay, false);
        manager.OnTapEvent -= ClickSkip;
        pair.DoAnimation("session_start", "session_start");
        SessionManager.PlaySe(SE_ID.SESSION_START);
        // A skip drops the burst as well, but not the unison link after it.
        if (!isSkipStartDirection && manager.Stage.StageObject.Find("StartEffect") is { } effect)
        {
            yield return Wait.Seconds(0.5f);
            effect.Active = true;
            yield return null;
            // Read a frame after the effect is switched on, so that the animator has had time to
            // enter its state; without an Animator the wait is 0.
            yield return Wait.Seconds(effect.Get<Animator>()?.State.Length ?? 0);
        }

        if (isShowUnisonLink && unisonLinkResource.IsAlive())
        {
            // The overlay is laid out as the screen is, so it hangs from the battle screen's top canvas, not the stage.
            manager.UI.SetCanvasEnebale(SessionUIPriority.Overlay, true);
            var link = unisonLinkResource.Instantiate(manager.UI.GetUI(SessionUIPriority.Overlay).Transfrom);
            link.Node.Active = true;
            yield return link.Play(manager.Param.Response.UserDeck);
            link.Node.Destroy();
            manager.UI.SetCanvasEnebale(SessionUIPriority.Overlay, false);
        }

        SessionManager.Notify(SessionStateChangeNotifier.State.BattleStart);
    }

    public void ClickSkip()
    {
        if (isSkipStartDirection)
        {
            return;
        }

        isSkipStartDirection = true;
        if (Tween.Exists(moveTweenId))
        {
            Tween.CompleteAll(moveTweenId);
            Tween.KillAll(moveTweenId);
        }
    }

    /// <summary>
    /// A missing place reports done at once, so Play's loop doesn't wait for a run that never
    /// starts.
    /// </summary>
    private void Run(Node? place, Vector3 from, Vector3 to, Action? onDone)
    {
        if (!place.IsAlive())
        {
            onDone?.Invoke();
            return;
        }

        place.LocalPosition = from;
        place.MoveLocalTo(to, 3).Tagged(moveTweenId).OwnedBy(this).WhenDone(() =>
        {
            place.LocalPosition = to;
            onDone?.Invoke();
        });
    }
}
