/*
 * Shows one square from its record and reacts to a character passing, stopping or being offered a
 * choice there. A pass bounces the floor and, if a reward is left, starts a routine that plays its
 * exit, moves the count on and puts up the next one. SetNextPassingReward waits for that routine
 * through a shared flag before the next reward swells in. SetUp must come first, because
 * positions, rewards and the data given to a tap's callback all rest on the record it stores.
 */
namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// One square: its floor, its reward for stopping there or its queue of rewards handed out one a pass, its effects
/// and its tap, which answers once when a walk asks the player to choose.
/// </summary>
public sealed partial class SugorokuNode : Component
{
    public const string ANIM_STATE_IDLE = "idle";
    public const string ANIM_STATE_APPEAR = "appear";
    public const string ANIM_STATE_EXIT = "exit";
    /// <summary>
    /// Length of the exit clip built in the layout; the collecting routine watches the animator's
    /// progress, not this number.
    /// </summary>
    private const float ExitSeconds = 0.45f;

    [Authored] private LoadingImage floorImage;
    [Authored] private UISugorokuItemIcon stopRewardIcon;
    [Authored] private Node passingRewardRoot;
    [Authored] private Animator passingRewardAnimator;
    [Authored] private UISugorokuItemIcon passingRewardIcon;
    [Authored] private UIPassingRewardList passingRewardList;
    [Authored] private ButtonExtension button;
    [Authored] private Node stopEffect;
    [Authored] private Node passingEffect;
    [Authored] private Node directionIndicateEffect;
    [Authored] private Node highTouchEffect;
    /// <summary>
    /// True from the start of a reward's exit until the next one has been put in its place.
    /// </summary>
    private bool isPlayingExitAnimation;
    /// <summary>
    /// Rewards already collected, and so also the index of the one on show.
    /// </summary>
    private int passingCount;
    /// <summary>
    /// Null while no choice is open, and taps then do nothing.
    /// </summary>
    private Action<SugorokuNodeInfo>? onClickAction;

    public SugorokuNodeInfo Data { get; set; } = new();

    public Vector2 positionXY => new(Node.Position.X, Node.Position.Y);

    public Vector2 localPositionXY => new(Node.LocalPosition.X, Node.LocalPosition.Y);

    public int PassingCount => passingCount;

    public static float GetIconSize(CommonItem item) => item.Type == CommonItemType.ExpPoint ? 80 : 100;

    public void SetUp(SugorokuNodeInfo data, Action? onLoaded)
    {
        Node.Name = $"node_{data.NodeNo}";
        button.SetClickAction(OnClickAction);
        Data = data;
        // Placed before the rewards are filled in, as UpdatePassingReward picks the list's side
        // from this X.
        Node.LocalPosition = new Vector3(data.X, data.Y, 0);
        var rewards = data.Rewards ?? [];
        stopRewardIcon.Node.Active = data.RewardType == SugorokuRewardType.Stop;
        passingRewardRoot.Active = data.RewardType == SugorokuRewardType.Pass;
        if (data.RewardType == SugorokuRewardType.Pass)
        {
            UpdatePassingReward();
        }
        else if (rewards.Length > 0)
        {
            // Only the first reward of such a square is shown.
            stopRewardIcon.Set(rewards[0], GetIconSize(rewards[0]));
        }

        // A floor that cannot be had counts as loaded: the square stands without its picture.
        floorImage.Load(ResourcePath.GetSugorokuFloorPath(data.AssetId), onLoaded, onLoaded, false, true);
    }

    public void SetRaycastTarget(bool isEnable) => floorImage.TakesHits = isEnable;

    public void SetButtonEnable(bool isEnable)
    {
        button.SetInteractable(isEnable);
        passingRewardList.SetButtonEnable(isEnable);
    }

    /// <summary>
    /// Holds for one tap; it must be set again for another.
    /// </summary>
    public void SetOnClickCallback(Action<SugorokuNodeInfo>? callback) => onClickAction = callback;

    public void SetActiveDirectionIndicateEffect(bool isActive) => directionIndicateEffect.SetActiveCheck(isActive);

    public void AwakeStopEffect()
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.SUGOROKU_WALK_STOP);
        Restart(stopEffect);
    }

    public void AwakePassingEffect() => Restart(passingEffect);

    public void AwakeHighTouchEffect()
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.SUGOROKU_HIGH_TOUCH);
        Restart(highTouchEffect);
    }

    public void OnPassing()
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.SUGOROKU_WALK_FLOOR);
        var floor = floorImage.Node;
        // A pass during an earlier bounce would otherwise start from a shifted, stretched floor,
        // so the old tweens are ended and the pose reset first.
        Tween.KillAll(floor);
        floor.LocalPosition = Vector3.Zero;
        floor.LocalScale = Vector3.One;
        // Two loops there and back take 0.3 seconds and end at rest.
        floor.MoveLocalYTo(-10, 0.15f).Looped(2, LoopMode.BackAndForth).Tagged(floor);
        floor.ScaleTo(new Vector3(1.2f, 1, 1), 0.15f).Looped(2, LoopMode.BackAndForth).Tagged(floor);
        if (GetCurrentPassingReward() is not null)
        {
            // Runs on by itself; whoever needs it finished waits in SetNextPassingReward.
            StartRoutine(CollectPassingReward());
        }
    }

    /// <summary>
    /// Null on squares of another reward type and once the queue is used up. During an exit it
    /// still gives the reward that is leaving.
    /// </summary>
    public CommonItem? GetCurrentPassingReward() =>
        Data.RewardType == SugorokuRewardType.Pass ? (Data.Rewards ?? []).ElementAtOrDefault(passingCount) : null;

    public void UpdatePassingReward()
    {
        if (GetCurrentPassingReward() is not { } reward)
        {
            passingRewardRoot.SetActiveCheck(false);
            return;
        }

        // The icon takes the current reward and the list those after it: with three rewards and
        // one collected, the second is the icon and the third the list. The flag is true left of
        // the board's middle.
        passingRewardList.SetUp([.. Data.Rewards.Skip(passingCount + 1)], Node.LocalPosition.X < 0);
        passingRewardIcon.Set(reward, GetIconSize(reward));
        passingRewardIcon.SetColor(Constant.COLOR_WHITE);
        passingRewardRoot.SetActiveCheck(true);
    }

    /// <summary>
    /// Ends at once on squares without passing rewards, and starts the appearing motion without
    /// waiting for it.
    /// </summary>
    public IEnumerator SetNextPassingReward()
    {
        if (Data.RewardType != SugorokuRewardType.Pass)
        {
            yield break;
        }

        yield return Wait.Until(() => !isPlayingExitAnimation);
        if (GetCurrentPassingReward() is not null)
        {
            passingRewardAnimator.Play(ANIM_STATE_APPEAR);
        }
    }

    protected override void OnCreated()
    {
        stopEffect.Active = passingEffect.Active = directionIndicateEffect.Active = highTouchEffect.Active = false;
        SetRaycastTarget(false);
    }

    /// <summary>
    /// Switching off and on again makes the pulse start over even when the effect is still showing.
    /// </summary>
    private static void Restart(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    private void OnClickAction()
    {
        if (onClickAction is { } action)
        {
            // Cleared before the call, so a second tap is ignored and the action may itself set a
            // new callback.
            onClickAction = null;
            action(Data);
        }
    }

    private IEnumerator CollectPassingReward()
    {
        SoundManager.I.SE.PlayOnLoad(SE_ID.LESSON_GEM_DROP_4);
        isPlayingExitAnimation = true;
        passingRewardAnimator.Play(ANIM_STATE_EXIT);
        yield return null;
        passingRewardIcon.SetColor(Constant.COLOR_WHITE);

        // A square hidden meanwhile plays nothing, and waits no longer.
        yield return Wait.Until(() => !passingRewardAnimator.IsActiveAndEnabled
            || (passingRewardAnimator.State.Is(ANIM_STATE_EXIT) && passingRewardAnimator.State.NormalizedTime >= 1));
        // The count moves first, then the icon, and the flag falls last, so a waiting
        // SetNextPassingReward finds the new reward in place.
        passingCount++;
        UpdatePassingReward();
        isPlayingExitAnimation = false;
    }
}
