namespace Tessel.OutGame;

/// <summary>
/// The Nocta diary in the Live tab: the bed where a character is put to sleep, and the list of the pages written.
/// Both screens share the bedroom that the panel keeps behind them.
/// </summary>
public sealed partial class PanelLiveStateNoctaDiary : PanelChildStateBase<UIPanelLive, LiveState>
{
    [Authored] private NoctaDiaryTop topState;
    [Authored] private NoctaDiaryList listState;

    private NoctaDiaryAbstract[] states = [];

    public new NoctaDiaryState State { get; private set; } = NoctaDiaryState.Top;

    public NoctaDiaryTop Top => topState;

    protected override string headerMainText => TextTemp.LiveNoctaDiaryHeader;

    protected override string headerDetailText => TextTemp.LiveNoctaDiaryHeaderDesc;

    protected override HeaderType headerRightType => HeaderType.LessionPoint;

    public override IEnumerator PrepareImpl()
    {
        owner.CreateNoctaDiaryBackground();
        DiaryTopResponse? reply = null;
        yield return NetworkManager.I.RequestImpl(new DiaryTopApi { OnSuccess = response => reply = response });

        // After a failed request the screens are built empty; the next entry asks again.
        reply ??= new DiaryTopResponse { Charas = [], DiaryCourses = [] };
        foreach (var state in states)
        {
            yield return state.Prepare(reply);
        }

        OutGameManager.I.Background.SetEnable(false);
    }

    public override bool CanEscape() => states.Length > 0 && Current.CanEscape() && base.CanEscape();

    /// <summary>Shows another of the two screens, sliding the view out and in again.</summary>
    public void Transition(NoctaDiaryState state)
    {
        State = state;
        FadeOut(() => StartRoutine(Switch(state)), 0.2f);
    }

    protected override void OnInit()
    {
        states = [topState, listState];
        foreach (var state in states)
        {
            state.Init(owner, this);
        }
    }

    protected override void OnEnter(LiveState prevState) => Transition(State);

    protected override void OnExitBegin(LiveState nextState)
    {
        foreach (var state in states)
        {
            state.Exit();
        }

        OutGameManager.I.Background.SetEnable(true);
        OutGameManager.I.Dialog.DestroyDiaryDialog();
    }

    protected override void OnClickHeader()
    {
        if (State == NoctaDiaryState.List)
        {
            SetEscape();
            Transition(NoctaDiaryState.Top);
            return;
        }

        base.OnClickHeader();
    }

    protected override void OnDestroyed()
    {
        foreach (var state in states)
        {
            state.Exit();
        }
    }

    private NoctaDiaryAbstract Current => State == NoctaDiaryState.List ? listState : topState;

    private IEnumerator Switch(NoctaDiaryState state)
    {
        foreach (var each in states)
        {
            each.ChangeCanvas(state);
            if (each.State == state)
            {
                yield return each.StateEnter();
            }
            else
            {
                each.StateExit();
            }
        }

        FadeIn(null, 0.2f);
    }
}
