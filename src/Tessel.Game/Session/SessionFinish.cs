/*
 * Closes a battle in two halves that meet in the response field. Request freezes the battle state
 * and sends the gauges and the time left; OnEnded saves what the server answers and then fills the
 * field. ShowDirection starts a routine that waits for the field, moves the state to Finish, plays
 * the direction for the result and opens the result screen. Since the routine waits for the
 * answer, the two halves may start in either order.
 */
namespace Tessel.SessionPlay;

/// <summary>
/// The end of a battle: reports its state to the server, which alone decides the result, and plays the win or the
/// lose direction before the result opens. Both may be asked for in either order and more than once; the request is
/// sent once and the direction plays once.
/// </summary>
public sealed class SessionFinish : Component
{
    /// <summary>
    /// Seconds that the winning pair stays in view after the set's own length has run.
    /// </summary>
    private const float WinHold = 2.0f;

    [Authored] internal SessionFinishEffect winEffectResource;
    [Authored] internal SessionFinishEffect loseEffectResource;
    [Authored] internal SessionFinishEffect timeUpEffectResource;
    [Authored] internal SessionWinStage sessionWinResource;

    private SessionEndResponse? response;
    /// <summary>
    /// Set by the first ShowDirection and not reset, so later calls start no second routine.
    /// </summary>
    private bool isCallDirection;
    private bool isRequested;

    public SessionEndResponse? Response => response;

    public SessionEndRequest? SentRequest { get; private set; }

    public void Request(SessionScene.InitParam param, bool isSkipped)
    {
        var manager = SessionManager.I;
        if (manager.IsFinishing() || response is not null || isRequested)
        {
            return;
        }

        isRequested = true;
        // From here OnFrame raises no more battle time, and ChangeState refuses to move the state
        // on.
        manager.SetFinishState(SessionState.FinishRequest);
        // When a full gauge ends the battle, this reads it before UpdateHP cuts it to the maximum:
        // 950 of 1000 plus a hit of 100 is sent as 1050.
        var request = new SessionEndRequest
        {
            Token = param.Response.Token,
            CurrentTp = manager.Player.Param.CurrentHP,
            EnemyTp = manager.Enemy.Param.CurrentHP,
            LeftTimeSec = manager.UI.Header.LeftTime,
            IsSkipped = isSkipped,
        };
        SentRequest = request;
        NetworkManager.I.Request(new SessionEndApi
        {
            Param = request,
            OnSuccess = answer => OnEnded(param, isSkipped, answer),

            // A notice, or an error that the player declined to retry, would leave a frozen battle: leave for the
            // session selection instead.
            OnError = error =>
            {
                if (NetworkManager.IsNeedErrorHandling(error) && this.IsAlive())
                {
                    Clock.Scale = 1;
                    SessionManager.I.Scene?.OnChangeToOutGame();
                }
            },
        });
    }

    public void ShowDirection()
    {
        if (isCallDirection)
        {
            return;
        }

        isCallDirection = true;
        StartRoutine(ShowDirectionImpl());
    }

    /// <summary>After a skip the gauges show the server's view of how far the battle would have gone.</summary>
    public void SetGuage(SessionScene.InitParam param, SessionResultType type)
    {
        // OnEnded saves the answer's data before it calls this, so the session is read as stored
        // after that. One that is not stored leaves the gauges alone.
        if (GlobalDataManager.I.Data.Session.Get(param.Session.Id) is not { } session)
        {
            return;
        }

        var manager = SessionManager.I;
        // Only the displays change here, not the rules' CurrentHP. A result other than a win,
        // running out of time included, shows the enemy's gauge full.
        if (type == SessionResultType.Win)
        {
            manager.Player.Gauge.SetGauge(session.MaxTp, session.MaxTp);
        }
        else
        {
            manager.Player.Gauge.SetGauge(session.CurrentTp, session.MaxTp);
            manager.Enemy.Gauge.SetGauge(session.MaxTp, session.MaxTp);
        }
    }

    private void OnEnded(SessionScene.InitParam param, bool isSkipped, SessionEndResponse answer)
    {
        // The answer can arrive after the scene has gone, and a second one must not save its data
        // again.
        if (response is not null || !this.IsAlive())
        {
            return;
        }

        var data = GlobalDataManager.I.Data;
        answer.SetGetExpPoint();
        data.SaveBadgeDataSet(answer.Badge, false);
        data.SaveUserDataSet(answer.Data);
        data.SaveMasterDataSet(answer.Master);
        data.UpdateUserTutorial(answer.User);
        if (isSkipped)
        {
            SetGuage(param, answer.ResultType);
        }

        // Set last, because it releases the waiting direction, which should find the data saved
        // and the gauges in place.
        response = answer;
    }

    private IEnumerator ShowDirectionImpl()
    {
        // An answer that is already here passes without losing a frame.
        while (response is null)
        {
            yield return null;
        }

        var manager = SessionManager.I;
        if (manager.IsState(SessionState.Finish))
        {
            yield break;
        }

        // ChangeState would refuse this step, since FinishRequest already counts as finishing.
        manager.SetFinishState(SessionState.Finish);
        manager.UI.SetCanvasEnebale(SessionUIPriority.Overlay, true);
        if (response.ResultType == SessionResultType.Win)
        {
            yield return WinDirection(manager);
        }
        else
        {
            manager.PlayVoice(VoiceScene.SessionLose, 0);
            yield return LoseDirection(manager, response.ResultType);
        }

        manager.UI.SetCanvasEnebale(SessionUIPriority.Overlay, false);
        manager.UI.OpenResult(response);
    }

    /// <summary>The winning pair takes its bow on a set of its own, which hides the battle until the result opens.</summary>
    private IEnumerator WinDirection(SessionManager manager)
    {
        manager.Player.Gauge.ShowMaxEffect();
        // The gauge shows its full effect for 1 second and stays black for 2, so the set comes 3
        // seconds in at the earliest.
        yield return Wait.Seconds(1.0f);
        manager.Player.Gauge.SetBlack();
        yield return Wait.Seconds(2.0f);
        manager.UI.SetAllCanvasEnebale(false);
        manager.Player.Gauge.HideMaxEffect();
        var set = sessionWinResource.Instantiate(Node);
        set.Node.LocalPosition = new Vector3(0, SessionWinStage.Height, 0);
        set.Node.SetLayerRecursively(SessionStage.StageLayer);
        set.Node.Active = true;
        // The set is in the stage layer too, so the battle's own cameras are switched off while it
        // is shown.
        manager.Stage.SetCamerasEnabled(false);
        var deck = manager.Param.Response.UserDeck;
        var main = SessionChibiCharas.LoadOnto(
            deck.MainCard, set.MainPlace, isLeft: false, SessionStage.StageLayer, chibi => chibi.Animation.Play("win01"));
        yield return main;
        var sub = SessionChibiCharas.LoadOnto(
            deck.SubCard, set.SubPlace, isLeft: true, SessionStage.StageLayer, chibi => chibi.Animation.Play("win02"));
        yield return sub;
        // Both loads have been waited for, so the music changes only when the pair is on the set.
        SoundManager.I?.BGM.Stop(0.4f);
        SoundManager.I?.Jingle.Play(JINGLE_ID.SESSION_WIN);
        yield return null;
        yield return Wait.Seconds(SessionWinStage.Length + WinHold);
    }

    public SessionFinishEffect GetFinishEffect(SessionResultType type) => type switch
    {
        SessionResultType.Lose => loseEffectResource,
        SessionResultType.Win => winEffectResource,
        _ => timeUpEffectResource,
    };

    /// <summary>
    /// Runs for each result but a win; the type only picks the effect, and the characters act the
    /// same.
    /// </summary>
    private IEnumerator LoseDirection(SessionManager manager, SessionResultType type)
    {
        manager.Enemy.ChibiChara.DoWinAnim();
        manager.Player.ChibiChara.DoLoseAnim();
        var template = GetFinishEffect(type);
        // The copy goes under the template's own parent, which must exist, and is destroyed once
        // it has played.
        var effect = template.Instantiate(template.Node.Parent!);
        effect.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        yield return null;
        yield return effect.Play();
        effect.Node.Destroy();
        manager.UI.SetAllCanvasEnebale(false);
    }
}
