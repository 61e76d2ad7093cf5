/*
 * Holds the state of one tab and turns clicks into state changes. OnPointerClick or the group's
 * Select leads to OnClick, which asks GetClickNextState for the target, checks that the click is
 * allowed, and calls ChangeState. That stores the state, runs its action and switches the looks.
 * The group is notified afterwards, so it can turn the other tabs off and start its pause.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>One tab of a <see cref="TabGroup"/>, with an action and a look for each of its states.</summary>
public partial class TabItem : Control
{
    public static readonly Vector2 DEFAULT_BADGE_POSITION = new(-19.5f, -12.5f);

    [Authored] public ButtonTapSound tapSound = ButtonTapSound.Tap;
    [Authored] public List<ActivateChangeObject> activeItems = [];
    [Authored] public List<Label> texts = [];

    /// <summary>Whether entering the state that it is in already counts, and runs the action again.</summary>
    [Authored] public bool isPermitSameState;

    protected CommonBadge? badgeRoot;
    private readonly Dictionary<State, Action?> onChangeState = [];
    private State state;
    private Action<State>? onNotifyClick;
    private Func<bool>? isClickableFunc;

    /// <summary>
    /// The order is tied to StateFlag: ShowLook shifts a bit by the number of the state, so a new
    /// or moved entry needs its flag at the matching position.
    /// </summary>
    public enum State
    {
        Initial,
        OFF,
        ON,
        Invalid,
    }

    public State CurrentState => state;

    /// <summary>
    /// The state is stored before the action runs, so the action already reads the new
    /// CurrentState. The look is drawn last, from the field, so it follows an action that changes
    /// the state once more. With isIgnoreAction the look still changes.
    /// </summary>
    public void ChangeState(State s, bool isIgnoreAction = false)
    {
        if (s == state && !isPermitSameState)
        {
            return;
        }

        state = s;
        if (!isIgnoreAction)
        {
            onChangeState.GetValueOrDefault(s)?.Invoke();
        }

        ShowLook();
    }

    /// <summary>
    /// Keeps one action per state: a later call replaces the earlier one, and null leaves the state
    /// without an action.
    /// </summary>
    public void SetAction(State s, Action? onSelectAction) => onChangeState[s] = onSelectAction;

    public void SetText(string text) => texts.ForEach(label => label?.Text = text);

    public void SetNotify(Action<State>? action) => onNotifyClick = action;

    public void SetIsClickableFunc(Func<bool>? function) => isClickableFunc = function;

    /// <returns>Whether the click was carried out.</returns>
    public virtual bool OnClick(bool isIgnoreAction)
    {
        var (before, next) = (state, GetClickNextState());
        // An invalid tab gets Invalid as its next state, so its click is refused here unless
        // isPermitSameState is set. The same goes for clicking a tab that is already on.
        if (isClickableFunc?.Invoke() == false || (next == before && !isPermitSameState))
        {
            return false;
        }

        ChangeState(next, isIgnoreAction);
        // Passes the field and not next, since the action may have moved the tab to another state.
        // It is called even when isIgnoreAction silenced the action.
        onNotifyClick?.Invoke(state);
        // Uses the state from before the click: the one that takes a tab out of Initial is not
        // reported to the tutorial.
        if (before != State.Initial)
        {
            TutorialManager.I.IfAlive()?.OnNotifyButtonClick(this);
        }

        return true;
    }

    public virtual State GetClickNextState() => state == State.Invalid ? State.Invalid : State.ON;

    public void SetBadge(int count) => SetBadge(count, DEFAULT_BADGE_POSITION);

    /// <summary>Shows or hides the attention mark.</summary>
    public void SetBadge(bool enable) => SetBadge(enable, DEFAULT_BADGE_POSITION);

    public void SetBadge(bool enable, Vector2 offset) => SetBadge(enable ? CommonBadge.Attention : 0, offset);

    public void SetBadge(int count, Vector2 offset)
    {
        // The badge is created at the first count other than zero, so a tab that never has one
        // gets no extra node. Once it exists, zero is passed on to it too.
        if (badgeRoot is null && count != 0)
        {
            badgeRoot = CommonBadge.Create(Node);
            OnCreateBadge(badgeRoot);
        }

        badgeRoot?.SetBadge(count, offset);
    }

    public void SetTutorialTargetTag(string tagName)
    {
        if (TutorialManager.IsValid())
        {
            Node.GetOrAdd<TutorialTarget>().TagName = tagName;
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Without a UIManager the click counts as it is. Otherwise ReleaseButton answers for the
        // press that OnPointerDown registered. The sound follows an accepted click, and Select
        // stays silent because it calls OnClick directly.
        var wasPressedLast = !UIManager.IsValid() || UIManager.I.ReleaseButton(this);
        if (wasPressedLast && OnClick(false) && tapSound != ButtonTapSound.None)
        {
            SoundManager.I.IfAlive()?.SE.Play(ButtonExtension.GetSoundId(tapSound));
        }
    }

    protected virtual void OnCreateBadge(CommonBadge badge)
    {
    }

    /// <summary>
    /// Turns the state into its flag: ON is 2, and 1 &lt;&lt; 2 is 4, which is StateFlag.ON. A
    /// target whose flags lack that bit is switched off.
    /// </summary>
    private void ShowLook() => activeItems.ForEach(
        item => item.target.Active = item.stateFlag.HasFlag((ActivateChangeObject.StateFlag)(1 << (int)state)));

    /// <summary>A part of the tab that shows only in some states.</summary>
    public sealed class ActivateChangeObject
    {
        public Node target;
        public StateFlag stateFlag;

        [Flags]
        public enum StateFlag
        {
            Initial = 1,
            OFF = 2,
            ON = 4,
            Invalid = 8,
        }
    }
}
