/*
 * Drives a battle from loading to the way out. Prepare builds the stage, both sides and the
 * screen; Open then plays the start and lets battle time run, or goes straight to the finish for a
 * skipped battle. Each frame OnFrame raises the time events, and UpdateAttack, a listener of
 * battle time, advances both sides and starts their attacks in turn. A side whose gauge fills
 * calls back through ISessionBattle, which stops battle time and sends the end request.
 * FinishSession asks for the direction, and ChangeToOutGame picks the next scene.
 */
using Tessel.OutGame;
using Tessel.Tutorial;
using Notified = Tessel.Tutorial.SessionStateChangeNotifier.State;

namespace Tessel.SessionPlay;

/// <summary>
/// Runs a session battle: the time that every rule of the battle listens to, the alternating attacks of the two
/// sides, the effects of the player's skills and the finish. The client plays the battle; the server judges its end.
/// </summary>
public sealed partial class SessionManager : Singleton<SessionManager>, ISessionBattle
{
    /// <summary>Seconds of battle time between the starts of two attacks.</summary>
    public const float PHASE_CHANGE_TIME = 4.0f;

    [Authored] internal SessionUIManager sessionUIManager;
    [Authored] internal SessionStage stage;
    [Authored] internal SessionStartSeq startSeq;
    [Authored] internal SessionFinish finish;
    [Authored] internal TapReciever tapReciever;

    /// <summary>
    /// Large pictures of the pair by card hash; the support cards' small ones have their own
    /// dictionary.
    /// </summary>
    private readonly Dictionary<int, Sprite> m_SkillImageDic = [];
    private readonly Dictionary<int, Sprite> m_SmallSkillImageDic = [];
    /// <summary>
    /// Raised only while the state is InProgress, and emptied when the battle ends.
    /// </summary>
    private readonly BattleTimeEvent onUpdateTime = new();
    /// <summary>
    /// Raised each frame whatever the state, so its listeners run on through pauses and cut-ins.
    /// </summary>
    private readonly BattleTimeEvent onUpdateTimeNoStop = new();
    private SessionScene? scene;
    private SessionScene.InitParam param = null!;
    private SessionState state = SessionState.Prepare;
    private BattlePhase battleAppealPhase = BattlePhase.Player;
    /// <summary>
    /// Starts full, so the first frame of battle time already starts the player's attack instead of
    /// waiting 4 seconds.
    /// </summary>
    private float phaseTime = PHASE_CHANGE_TIME;

    public event Action? OnTapEvent;

    public SessionUIManager UI => sessionUIManager;

    public SessionStage Stage => stage;

    public SessionFinish Finisher => finish;

    public SessionDeckData Player { get; private set; } = null!;

    public SessionDeckData Enemy { get; private set; } = null!;

    public bool IsAutoMode { get; private set; }

    public SessionState State => state;

    public SessionScene.InitParam Param => param;

    public SessionScene? Scene => scene;

    public Net.Session SessionParam => param.Session;

    public Music? SessionMusic => param.Response.Music;

    public BattleTimeEvent OnUpdateTime => onUpdateTime;

    public BattleTimeEvent OnUpdateTimeNoStop => onUpdateTimeNoStop;

    /// <summary>
    /// Score skills of either side are worked out on this value. It is computed at each read, so
    /// attack bonuses running at that moment count.
    /// </summary>
    int ISessionBattle.PlayerAttack => Player.Param.GetAttack();

    public static void Notify(Notified notified)
    {
        if (TutorialManager.IsValid())
        {
            TutorialManager.I.SessionStateChangeNotifier.OnNotify(notified, null);
        }
    }

    /// <summary>A tutorial is showing a step of its own, which lets the player's taps through a pause.</summary>
    public static bool IsTutorialRunning() =>
        TutorialManager.IsValid() && TutorialManager.I.CurrentTutorial is not null;

    public IEnumerator Prepare(SessionScene owner, SessionScene.InitParam initParam)
    {
        (scene, param) = (owner, initParam);
        // The stage comes before the two sides, because their characters are loaded onto its
        // StageObject.
        yield return stage.Prepare(param);
        Player = new SessionDeckData();
        yield return Player.Init(this, true, param.Session, param.Response.UserDeck, stage.StageObject);
        Enemy = new SessionDeckData();
        yield return Enemy.Init(this, false, param.Session, param.Response.EnemyDeck, stage.StageObject);
        // No battle time passes yet, as the state is still Prepare. Listeners added after this one
        // are called after it in each raise.
        onUpdateTime.Add(UpdateAttack);
        yield return sessionUIManager.Prepare(param);
        yield return LoadSkillImages();
        yield return PreloadVoices();
        startSeq.Init(param);
        // The event is looked up at each tap, so subscribers may come and go after this.
        tapReciever.AddListener(() => OnTapEvent?.Invoke());
    }

    public void Open()
    {
        if (param.Response.IsSkip)
        {
            // Sends the gauges at their starting values. The direction asked for next waits until
            // the server has answered.
            Finish(true);
            FinishSession();
            return;
        }

        StartRoutine(OpenImpl());
    }

    public bool IsState(SessionState compared) => state == compared;

    /// <summary>Once the end has been asked for, only the finish moves the state on.</summary>
    public void ChangeState(SessionState next)
    {
        if (!IsFinishing())
        {
            state = next;
        }
    }

    public bool IsFinishing() => state is SessionState.FinishRequest or SessionState.Finish;

    public void Finish(bool isSkipped)
    {
        sessionUIManager.Footer.SetFinish();
        Notify(Notified.BattleEnd);
        finish.Request(param, isSkipped);
    }

    public void FinishSession()
    {
        // Battle time has no listeners from here, and the clock returns to normal speed before the
        // direction starts.
        onUpdateTime.Clear();
        Clock.Scale = 1;
        finish.ShowDirection();
    }

    void ISessionBattle.OnGaugeFull()
    {
        // This can come in the middle of a raise, for example from a score effect repeating on its
        // interval. That raise still calls the rest of its listeners; the next would find none.
        onUpdateTime.Clear();
        Finish(false);
    }

    void ISessionBattle.PlaySe(uint id) => PlaySe(id);

    public static void PlaySe(uint id) => SoundManager.I?.SE.Play(id);

    /// <summary>Effects that land once the end has been asked for are dropped.</summary>
    public void ExecSkillEffect(SessionSkillEffect effect, SessionSkillExecParam execParam)
    {
        if (IsFinishing())
        {
            return;
        }

        // The target is seen from the player: Self is the player's side, and anything else is the
        // enemy's.
        var target = effect.Target == SessionSkillTargetType.Self ? Player : Enemy;
        target.Param.ExecSkillEffect(effect, execParam);
    }

    public void StopCharactor()
    {
        // The tweens and the characters' animations are stopped separately, so ResumeCharactor has
        // to restart both.
        Tween.PauseAll(SessionChibiCharas.CHIBI_CHARA_TWEEN_ID);
        Player.ChibiChara.Stop();
        Enemy.ChibiChara.Stop();
    }

    public void ResumeCharactor()
    {
        Tween.PlayAll(SessionChibiCharas.CHIBI_CHARA_TWEEN_ID);
        Player.ChibiChara.Resume();
        Enemy.ChibiChara.Resume();
    }

    /// <summary>
    /// Read by a skill each time its full gauge is updated, so switching it on plays skills that
    /// are already full.
    /// </summary>
    public void ClickAuto() => IsAutoMode = !IsAutoMode;

    public void PlayVoice(VoiceScene voiceScene, int charaId)
    {
        if (param.Response.GetVoice(voiceScene, charaId) is { } voice && SoundManager.IsValid())
        {
            SoundManager.I.Voice.PlayOnLoad(voice.AssetName);
        }
    }

    /// <summary>
    /// Null if the picture failed to load or was not loaded in that size: large ones exist for the
    /// pair and small ones for the support cards, of the player's deck only.
    /// </summary>
    public Sprite? GetSkillImage(SessionBattleCard battleCard, bool isLarge) =>
        (isLarge ? m_SkillImageDic : m_SmallSkillImageDic).GetValueOrDefault(battleCard.Hash);

    /// <summary>Where the player goes once the result has been read.</summary>
    public void ChangeToOutGame(SessionEndResponse response)
    {
        if (scene is null)
        {
            return;
        }

        // The order of the cases matters: a bonus battle goes before the lesson, and a won event
        // battle does not return to its own deck selection even while the session is open.
        if (response.IsOccureEventBonusBattle())
        {
            scene.OnChangeToOutGameSessionDeckSelect(response.GetEventBonusBattleBadge()!.SessionId);
        }
        else if (response.ResultType == SessionResultType.Win && param.Session.IsEvent)
        {
            var data = GlobalDataManager.I.Data;
            // 0 stands for no lesson in play, and then no group is looked up.
            var playing = data.UserCurrentLesson is { PlayingId: > 0 } current ? current.PlayingId : 0;
            var group = playing > 0 ? data.LessonGroup.GetLessonGroupByLessonId(playing) : null;
            // The lesson is resumed only if its group belongs to this battle's event and can still
            // be played; otherwise the player goes to the general out-game scene.
            if (group is not null && group.EventId == param.Session.EventId
                && GlobalDataManager.I.Time.IsPlayable(group.EndAt))
            {
                scene.OnChangeToLesson(playing);
            }
            else
            {
                scene.OnChangeToOutGame();
            }
        }
        else if (GlobalDataManager.I.Time.IsPlayable(param.Session.EndAt))
        {
            scene.OnChangeToOutGameSessionDeckSelect(param.Session.Id);
        }
        else
        {
            scene.OnChangeToOutGame();
        }
    }

    protected override void OnFrame()
    {
        var deltaTime = Clock.DeltaTime;
        if (onUpdateTimeNoStop.Count > 0)
        {
            onUpdateTimeNoStop.Raise(deltaTime);
        }

        // Checked after the no-stop listeners, so a state change made by one of them already
        // decides whether battle time runs in this frame.
        if (state == SessionState.InProgress)
        {
            onUpdateTime.Raise(deltaTime);
        }
    }

    protected override void OnDestroyed()
    {
        onUpdateTime.Clear();
        onUpdateTimeNoStop.Clear();
        // The clock's scale is global and would carry a sped-up battle into the next scene.
        Clock.Scale = 1;
        base.OnDestroyed();
    }

    /// <summary>
    /// Skips the guard of ChangeState, because SessionFinish has to move from FinishRequest to
    /// Finish.
    /// </summary>
    internal void SetFinishState(SessionState finishing) => state = finishing;

    private void UpdateAttack(float time)
    {
        // Skill gauges and statuses advance on every frame of battle time, before the check that
        // ends most frames early.
        Player.Update(time);
        Enemy.Update(time);
        phaseTime += time;
        if (phaseTime < PHASE_CHANGE_TIME)
        {
            return;
        }

        // Side and flag are kept in locals, because the phase is flipped below and the hit
        // callback must still mean this attacker.
        var attacker = battleAppealPhase == BattlePhase.Player ? Player : Enemy;
        var isPlayer = battleAppealPhase == BattlePhase.Player;
        Notify(isPlayer ? Notified.StartAttackPlayer : Notified.StartAttackEnemy);
        attacker.ChibiChara.DoAttackAnim(() =>
        {
            // The attack is worked out when the hit lands, so a bonus gained or lost during the
            // swing counts. The amount fills the attacker's own gauge.
            attacker.UpdateHP(new SessionDamage(attacker.Param.GetAttack(), isPlayer, IsSkill: false));
            Notify(isPlayer ? Notified.EndAttackPlayer : Notified.EndAttackEnemy);
        });
        // The excess is dropped: at 3.99 a frame of 0.03 gives 4.02, starts the attack and counts
        // again from 0, so the gap is never under 4 seconds.
        phaseTime = 0;
        battleAppealPhase = isPlayer ? BattlePhase.Enemy : BattlePhase.Player;
    }

    private IEnumerator OpenImpl()
    {
        sessionUIManager.SetCanvasEnebale(SessionUIPriority.Overlay, true);
        yield return startSeq.Play();
        // Battle time starts here, while the camera move below still plays and before the battle's
        // canvases are shown.
        ChangeState(SessionState.InProgress);
        yield return stage.PlayCameraAnim(true);
        yield return stage.WaitCameraAnim();
        if (GlobalDataManager.I.OutGameData.IsSessionHighSpeed)
        {
            sessionUIManager.Header.OnClickSpeedUpButton();
        }

        sessionUIManager.SetCanvasEnebale(SessionUIPriority.Overlay, false);
        sessionUIManager.SetAllCanvasEnebale(true);
    }

    /// <summary>
    /// The pictures of the skill cut-ins, the pair's large ones and then the support cards' small ones, under the
    /// progress bar.
    /// </summary>
    private IEnumerator LoadSkillImages()
    {
        var progress = UIManager.I.ProgressBar;
        progress.Open(false);
        progress.UpdateRate(0);
        var deck = param.Response.UserDeck;
        SessionBattleCard[] large = [deck.MainCard, deck.SubCard];
        // Cards with the same hash share one picture, so it is loaded once.
        yield return LoadImages(
            [.. large.DistinctBy(card => card.Hash)],
            m_SkillImageDic,
            card => ResourcePath.GetCardHomePath(card.CardId, (int)card.ImageType),
            progress.UpdateRate);
        // LoadImages rates each batch by itself, so the bar starts again for the support cards. A
        // deck without any finishes at once.
        yield return LoadImages(
            [.. (deck.SupportCards ?? []).DistinctBy(card => card.Hash)],
            m_SmallSkillImageDic,
            card => ResourcePath.GetCardSmallHomePath(card.CardId, (int)card.ImageType),
            progress.UpdateRate);
        progress.Close();
    }

    /// <summary>
    /// Loads a picture for each card under its hash, reporting i / (count - 1) as the i-th card's picture arrives (1
    /// for a single card); a picture that fails to load is left out and counts as done.
    /// </summary>
    internal static IEnumerator LoadImages(
        SessionBattleCard[] cards, Dictionary<int, Sprite> into, Func<SessionBattleCard, string> pathOf,
        Action<float> report)
    {
        // Holds the full count before the first load starts, so a callback that comes at once
        // cannot end the wait early.
        var left = cards.Length;
        for (var i = 0; i < cards.Length; i++)
        {
            // Three cards report 0, 0.5 and 1. Both values are declared inside the loop, so each
            // callback keeps those of its own card.
            var (card, rate) = (cards[i], cards.Length > 1 ? (float)i / (cards.Length - 1) : 1);
            AssetBundleLoader.I.Load<Sprite>(
                pathOf(card),
                sprite =>
                {
                    if (sprite.IsAlive())
                    {
                        into[card.Hash] = sprite;
                        report(rate);
                    }

                    left--;
                },
                _ => left--);
        }

        while (left > 0)
        {
            yield return null;
        }
    }

    /// <summary>The battle's voices, each once, under the progress bar.</summary>
    private IEnumerator PreloadVoices()
    {
        var progress = UIManager.I.ProgressBar;
        progress.Open(false);
        progress.UpdateRate(0);
        var paths = param.Response.GetVoicePaths();
        // Without voices or a sound manager there is nothing to wait for, and the loop below is
        // passed over.
        var done = paths.Count == 0 || !SoundManager.IsValid();
        if (!done)
        {
            SoundManager.I.Voice.Preload([.. paths], progress.UpdateRate, _ => done = true, isIgnoreError: true);
        }

        while (!done)
        {
            yield return null;
        }

        progress.Close();
    }
}
