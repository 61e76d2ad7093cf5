/*
 * Runs the battle clock and shows the state of both sides at the top of the screen. OnInit sets up
 * the buttons and the timer, fills the icon pool and subscribes to the skill effect events of both
 * characters; OnDestroyed takes the subscriptions back. The manager's time updates drive
 * UpdateTimer, which ends the session as a loss when time runs out. Skill effect events go through
 * UpdateSkillEffect to UpdateSkillIcon, which counts effects under an IconKey and moves icons
 * between the pool and a side's row.
 */
using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>
/// The top of the battle screen: the session's element, both pair names, the time left, the running effects of each
/// side as icons, and the pause, double-speed and auto-play buttons.
/// </summary>
public sealed partial class UISessionHeader : SessionUIAbstract
{
    /// <summary>
    /// Icons made in advance, not a limit: Take makes another when the pool is empty.
    /// </summary>
    private const int IconPoolSize = 5;

    [Authored] internal Image headerElementImage;
    [Authored] internal Label playerCombiNameText;
    [Authored] internal Label enemyCombiNameText;
    [Authored] internal ButtonExtension pauseButton;
    [Authored] internal ButtonExtension speedUpButton;
    [Authored] internal ButtonExtension autoButton;
    [Authored] internal Label timerText;
    [Authored] internal UISessionSkillEffectIcon skillStatusIconResource;
    [Authored] internal Node SkillIconPoolRoot;
    [Authored] internal Node playerSkillRoot;
    [Authored] internal Node enemySkillRoot;

    /// <summary>
    /// Keyed by IconKey; an entry exists only while its count is at least 1 and its icon is in the
    /// row.
    /// </summary>
    private readonly Dictionary<int, SkillEffectCount> playerSkillEffectDic = new(IconPoolSize);
    private readonly Dictionary<int, SkillEffectCount> enemySkillEffectDic = new(IconPoolSize);
    private readonly Stack<UISessionSkillEffectIcon> skillEffectIconPool = new();
    /// <summary>
    /// Seconds left; a value below zero marks that time is up and stops further updates.
    /// </summary>
    private float timer;
    /// <summary>
    /// Keeps the countdown sound to a single play, though every later tick is below five seconds
    /// too.
    /// </summary>
    private bool isSetTimerAlert;
    private bool isSpeedUp;

    /// <summary>Seconds left, cut towards zero; 0 once time is up.</summary>
    public int LeftTime => Math.Max(0, (int)timer);

    public bool IsSpeedUp => isSpeedUp;

    /// <summary>One icon stands for every running status of the same kind, sign and element.</summary>
    public static int IconKey(SessionSkillEffect effect, int element)
    {
        // Sign takes the units, the element the tens and the type the hundreds: with Type 1,
        // element 2 and Sign 1 the key is 100 + 20 + 1 = 121. Sign and element must stay below 10
        // to keep the digits apart. Recast effects are also told apart by their target type.
        var key = (element * 10) + ((int)effect.Type * 100) + (int)effect.Sign;
        return effect.Type == SessionSkillEffectType.Recast ? key + (effect.TypeTarget * 1000) : key;
    }

    public void OnClickPauseButton()
    {
        // No pause or early win once the session is finishing or while a main skill plays.
        if (manager.IsFinishing() || manager.IsState(SessionState.MainSkill))
        {
            return;
        }

        // With a win already expected, the button ends the battle as won instead of opening the
        // pause.
        if (GlobalDataManager.I.TempData.isSessionExpectationWin)
        {
            manager.Finish(true);
            manager.FinishSession();
        }
        else
        {
            manager.UI.OpenPause();
        }
    }

    public void OnClickSpeedUpButton()
    {
        // Reads the flag before it is flipped: from normal speed the scale becomes 2 and the flag
        // then true. Swapping the two lines would reverse the speeds.
        Clock.Scale = isSpeedUp ? 1 : 2;
        isSpeedUp = !isSpeedUp;
        SetActiveLook(speedUpButton, isSpeedUp);
        GlobalDataManager.I.OutGameData.IsSessionHighSpeed = isSpeedUp;
    }

    public void OnClickAuto()
    {
        manager.ClickAuto();
        // Asks the manager for the mode after the click, so the look follows what it decided.
        SetActiveLook(autoButton, manager.IsAutoMode);
    }

    public void InitTimer(float time)
    {
        timer = time;
        manager.OnUpdateTime.Add(UpdateTimer);
        timerText.Text = $"{MathF.Round(timer):N0}";
    }

    public void UpdateTimer(float deltaTime)
    {
        // Lets the finish below run once: a tick from 0.01 by 0.02 gives -0.01 and ends the
        // session, and the next tick returns here. Exactly 0 does not end it yet.
        if (timer < 0)
        {
            return;
        }

        timer -= deltaTime;
        if (timer < 0)
        {
            manager.Finish(false);
            manager.FinishSession();
            SessionManager.PlaySe(SE_ID.SESSION_TIMEUP);
        }

        // Rounded, where LeftTime cuts: at 4.6 seconds the label reads 5 and LeftTime is 4.
        timerText.Text = $"{MathF.Max(0, MathF.Round(timer)):N0}";
        if (timer < 5 && !isSetTimerAlert)
        {
            SessionManager.PlaySe(SE_ID.SESSION_TIMEUP_COUNT_DOWN);
            isSetTimerAlert = true;
        }
    }

    /// <summary>
    /// The event passes elementType, but the icon goes by the effect's own Element.
    /// </summary>
    public void UpdatePlayerSkillEffect(
        SessionSkillEffect effect, SessionSkillTargetElementType elementType, bool isAdd) =>
        UpdateSkillEffect(playerSkillEffectDic, playerSkillRoot, effect, isAdd);

    public void UpdateEnemySkillEffect(
        SessionSkillEffect effect, SessionSkillTargetElementType elementType, bool isAdd) =>
        UpdateSkillEffect(enemySkillEffectDic, enemySkillRoot, effect, isAdd);

    protected override void OnInit(SessionScene.InitParam? param)
    {
        // Needs real parameters; null would throw here.
        var session = param!.Session;
        headerElementImage.Sprite = ElementInfo.GetNoFrameIcon(session.Element);
        pauseButton.SetClickAction(OnClickPauseButton);
        speedUpButton.SetClickAction(OnClickSpeedUpButton);
        autoButton.SetClickAction(OnClickAuto);
        SetActiveLook(speedUpButton, false);
        SetActiveLook(autoButton, false);
        speedUpButton.SetInteractable(true);
        autoButton.SetInteractable(true);
        InitTimer(session.LimitTimeSec);
        skillStatusIconResource.Node.Active = false;
        for (var i = 0; i < IconPoolSize; i++)
        {
            // Give hides each copy and parents it to the pool, just as for a returned icon.
            Give(skillStatusIconResource.Instantiate(SkillIconPoolRoot));
        }

        manager.Player.Param.OnUpdateSkillEffect += UpdatePlayerSkillEffect;
        manager.Enemy.Param.OnUpdateSkillEffect += UpdateEnemySkillEffect;
        playerCombiNameText.Text = param.Response.UserDeck.CombiName;
        enemyCombiNameText.Text = param.Response.EnemyDeck.CombiName;
    }

    protected override void OnDestroyed()
    {
        // The header may go before OnInit gave it a manager, or after the SessionManager has gone;
        // there is nothing to unsubscribe from then.
        if (SessionManager.IsValid() && manager is not null)
        {
            manager.OnUpdateTime.Remove(UpdateTimer);
            manager.Player?.Param?.OnUpdateSkillEffect -= UpdatePlayerSkillEffect;
            manager.Enemy?.Param?.OnUpdateSkillEffect -= UpdateEnemySkillEffect;
        }
    }

    private static void SetActiveLook(ButtonExtension button, bool isActive) =>
        button.Node.Find("On")?.Active = isActive;

    /// <summary>An attack effect on every element shows an icon for each of the three.</summary>
    private void UpdateSkillEffect(
        Dictionary<int, SkillEffectCount> shown, Node row, SessionSkillEffect effect, bool isAdd)
    {
        if (effect.Element == SessionSkillTargetElementType.All && effect.Type == SessionSkillEffectType.Attack)
        {
            // Adding and removing split alike, so each of the three counts falls back again.
            // Effects of other types on every element keep a single icon.
            for (var element = 1; element <= 3; element++)
            {
                UpdateSkillIcon(shown, effect, element, isAdd, row);
            }
        }
        else
        {
            UpdateSkillIcon(shown, effect, (int)effect.Element, isAdd, row);
        }
    }

    private void UpdateSkillIcon(
        Dictionary<int, SkillEffectCount> shown, SessionSkillEffect effect, int element, bool isAdd, Node row)
    {
        var key = IconKey(effect, element);
        if (isAdd)
        {
            // Two equal effects share one icon with count 2; the first removal leaves 1 and the
            // icon stays, the second returns it to the pool. A removal without an entry is
            // ignored.
            if (shown.TryGetValue(key, out var count))
            {
                count.Count++;
            }
            else
            {
                var icon = Take(row);
                icon.Set(effect, element);
                shown[key] = new SkillEffectCount(icon) { Count = 1 };
            }
        }
        else if (shown.TryGetValue(key, out var count) && --count.Count < 1)
        {
            Give(count.Icon);
            shown.Remove(key);
        }
    }

    private UISessionSkillEffectIcon Take(Node row)
    {
        var icon = skillEffectIconPool.Count > 0 ? skillEffectIconPool.Pop() : skillStatusIconResource.Instantiate(row);
        icon.Node.SetParent(row, keepWorld: false);
        // Puts the newest icon at the end of the row, even if it was used before.
        icon.Node.MoveToLastSibling();
        icon.Node.Active = true;
        return icon;
    }

    /// <summary>
    /// The caller must also drop its entry for the icon, since Take may hand it out again for
    /// another effect or the other side.
    /// </summary>
    private void Give(UISessionSkillEffectIcon icon)
    {
        icon.Node.Active = false;
        icon.Node.SetParent(SkillIconPoolRoot, keepWorld: false);
        skillEffectIconPool.Push(icon);
    }

    /// <summary>The icon that shows a kind of running effect, and how many of them run.</summary>
    public sealed class SkillEffectCount(UISessionSkillEffectIcon icon)
    {
        public UISessionSkillEffectIcon Icon => icon;

        public int Count { get; set; }
    }
}
