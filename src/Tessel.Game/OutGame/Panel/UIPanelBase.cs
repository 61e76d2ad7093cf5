/*
 * Runs a panel's states one at a time, as coroutines. ChangeState only passes the request to the
 * owner; ChangeStateImpl picks the state, makes it from its template if its slot is empty, and
 * hands over to ChangingState, which takes the old state out, prepares the new one and then enters
 * it or falls back to the default. Frame must have filled the templates and the canvas fields, and
 * Init must have set the owner, before a change can run. Open and Close show and hide the panel as
 * a whole.
 */
namespace Tessel.OutGame;

/// <summary>
/// A panel as a machine of states, one for each value of <typeparamref name="TEnum"/>. A state is made from its
/// template when it is first entered, and lasts until the panel closes.
/// </summary>
public abstract partial class UIPanelBase<T, TEnum> : PanelAbstract
    where T : UIPanelBase<T, TEnum>
    where TEnum : struct, Enum
{
    /// <summary>
    /// State values index the arrays directly, so the length is the largest value plus one: values
    /// 0, 1 and 5 give 6 slots. The appended 0 keeps one slot even when the enum has no values.
    /// </summary>
    private static readonly int StateCount = Enum.GetValues<TEnum>().Select(ValueOf).Append(0).Max() + 1;

    protected readonly PanelChildStateBase<T, TEnum>?[] states = new PanelChildStateBase<T, TEnum>?[StateCount];
    [Authored] private Canvas canvas;
    [Authored] private CanvasGroup canvasGroup;
    [Authored] private Node?[] stateObjects;
    private int passParam;
    private int passSubParam;
    private TEnum defaultEnum;

    /// <summary>
    /// -1 stands for no live state.
    /// </summary>
    public override int CurrentState => currentStateClass is { } state ? ValueOf(state.Type) : -1;

    /// <summary>The state that is shown or being prepared.</summary>
    protected PanelChildStateBase<T, TEnum>? currentStateClass { get => field.IfAlive(); private set; }

    protected virtual int defaultState => 0;

    /// <summary>The parameter of the last state change.</summary>
    public int GetId() => passParam;

    public int GetSubId() => passSubParam;

    /// <summary>
    /// ChangeState passes 0 when no parameter is given, so 0 counts as no data.
    /// </summary>
    public bool HasData() => passParam > 0;

    public void ChangeState(TEnum nextState, int param = 0, int subParam = 0, bool isForce = false) =>
        owner.ChangeState(ValueOf(nextState), param, subParam, isForce);

    public sealed override void Init(PanelManager owner, OutGamePanelType type)
    {
        (this.owner, Type, currentStateClass) = (owner, type, null);
        // Comes after the owner and the type are set, so an override can use both.
        OnInit();
    }

    public sealed override void Open(int openState, int param)
    {
        IsOpen = true;
        SetVisible(true);
        OnOpen(openState);
    }

    public override IEnumerator ChangeStateImpl(int nextStateHash, int param, int subParam)
    {
        // A link can carry any number, and some values are declared for no screen: both lead to the default state.
        var nextState = Serves(StateOf(nextStateHash)) ? StateOf(nextStateHash) : defaultEnum;
        var value = ValueOf(nextState);
        if (states[value] is null)
        {
            // Serves has vouched for the template of a requested state, but the default is taken
            // unchecked, so the default state must have a template.
            var template = stateObjects[value]!;
            var state = states[value] = template.Instantiate(Node).Require<PanelChildStateBase<T, TEnum>>();
            state.Init((T)this, nextState);
        }

        yield return ChangingState(nextState, param, subParam);
    }

    public sealed override void Close(Action? onClose = null)
    {
        // A panel that is not open counts as having no state, so a repeated Close only runs its
        // callback.
        var state = IsOpen ? currentStateClass : null;
        IsOpen = false;
        if (state is null)
        {
            onClose?.Invoke();
            return;
        }

        OutGameManager.I.Header.SetOnBackNull();
        OnClose();
        // The panel stays visible until the exit is done; combined delegates run in order, so it
        // is hidden before onClose runs.
        state.Exit(defaultEnum, (() => SetVisible(false)) + onClose);
        currentStateClass = null;
    }

    internal override IEnumerable<string> StatesWithoutScreen =>
        Enum.GetValues<TEnum>().Where(state => !Serves(state)).Select(state => $"{state}");

    internal override IEnumerable<(string State, Node Template)> StateTemplates =>
        Enum.GetValues<TEnum>().Where(Serves).Select(state => ($"{state}", stateObjects[ValueOf(state)]!));

    public sealed override void DestoryStateAll()
    {
        Utility.DestroySceneObjects(states);
        currentStateClass = null;
    }

    protected sealed override void OnCreated()
    {
        defaultEnum = StateOf(defaultState);
        SetVisible(false);
    }

    protected sealed override void OnDestroyed() => OnDestroyAction();

    /// <summary>
    /// Unboxing straight to int works only for enums whose underlying type is int; another one
    /// throws.
    /// </summary>
    private static int ValueOf(TEnum state) => (int)(object)state;

    /// <summary>
    /// The order guards the index: with values 0, 1 and 5, a linked 9 fails IsDefined and never
    /// reaches the array of 6.
    /// </summary>
    private bool Serves(TEnum state) =>
        ValueOf(state) >= 0 && Enum.IsDefined(state) && stateObjects[ValueOf(state)] is not null;

    private static TEnum StateOf(int value) => (TEnum)(object)value;

    private void SetVisible(bool visible) => (canvas.Enabled, canvasGroup.Alpha) = (visible, visible ? 1f : 0f);

    private IEnumerator ChangingState(TEnum nextState, int param, int subParam)
    {
        var header = OutGameManager.I.Header;
        var prev = defaultEnum;
        if (currentStateClass is { } old)
        {
            prev = old.Type;
            OnChangeStateExit(nextState);
            yield return Callback.Await(done => old.Exit(nextState, done));
            yield return Callback.Await(done => header.FadeOutRight(done));
        }

        OnChangeStateChanging(nextState);
        // The state and its parameters are set before preparation, because PrepareImpl reads them
        // through GetId.
        var state = currentStateClass = states[ValueOf(nextState)]!;
        (passParam, passSubParam) = (param, subParam);
        yield return state.PrepareImpl();
        // Asked only after preparation, since what was loaded can decide the answer.
        if (!owner.HasLeftForTitle && state.CanEnter())
        {
            state.SetHeader();
            yield return Callback.Await(done => header.FadeInRight(done));
            OnChangeStateEnter(prev, nextState);
            state.Enter(prev);
            owner.StackParam(Type, ValueOf(nextState), state.IsRecordParam ? param : 0);
            yield break;
        }

        // A refused state is already current, so the nested change exits it first. A refused
        // default does not try again, which ends the recursion.
        if (!nextState.Equals(defaultEnum) && !owner.IsReturningTitle)
        {
            yield return ChangeStateImpl(ValueOf(defaultEnum), 0, 0);
        }

        // Reached only after a refusal, and cleared only once the check above has read it.
        owner.IsReturningTitle = false;
    }
}
