using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>
/// Changes from panel to panel, and from state to state of the open panel. Input is blocked while a change runs, and a
/// request for another is dropped.
/// </summary>
public sealed partial class PanelManager : Component
{
    private const int CACHE_PANEL_MAX = 0;

    private readonly Queue<PanelAbstract> cachePanelState = [];
    [Authored] private PanelAbstract[] panels;
    private readonly BlockerHold panelHold = new();
    private readonly BlockerHold stateHold = new();
    private PanelAbstract? currentPanel;
    private bool isChangingPanel;
    private bool isChangingState;
    private bool isReturningTitle;
    private bool isPlayingPopUps;

    public delegate void ChangePanelEvent(OutGamePanelType nextType, int subPanel);

    public delegate void RequestFooterTopEvent();

    /// <summary>Raised at the start of every state change, the one that opens a panel included.</summary>
    public event ChangePanelEvent? OnChangePanel;

    /// <summary>Raised when new term data has been stored.</summary>
    public event RequestFooterTopEvent? OnRequestFooterTop;

    public PanelAbstract[] Panels => panels;

    public OutGamePanelType currentPanelType => currentPanel?.Type ?? OutGamePanelType.None;

    /// <summary>Whether a change of panel, or of state within one, runs; each holds the input blocker meanwhile.</summary>
    public bool IsChanging => isChangingPanel || isChangingState;

    /// <summary>Holds only while a change runs.</summary>
    public bool IsReturningTitle
    {
        get => isReturningTitle;
        set
        {
            isReturningTitle = value && IsChanging;
            HasLeftForTitle |= value;
        }
    }

    /// <summary>A return to the title has ended the login, so that nothing may be opened any more.</summary>
    public bool HasLeftForTitle { get; private set; }

    private static OutGameManager Shell => OutGameManager.I;

    // A change of state runs inside each change of panel, and lets its own hold go while the panel's stands.
    private bool IsChangingPanel
    {
        set => panelHold.Set(isChangingPanel = value);
    }

    private bool IsChangingState
    {
        set => stateHold.Set(isChangingState = value);
    }

    public void Init()
    {
        for (var i = 0; i < panels.Length; i++)
        {
            panels[i].Init(this, (OutGamePanelType)i);
        }
    }

    /// <summary>
    /// A talk that the shell hosts hides the panels when it begins to play, which would stop a change half done, so
    /// none begins while one loads or plays.
    /// </summary>
    public bool CanChange() => currentPanel is not null && !IsChanging && !isPlayingPopUps && !HasLeftForTitle
        && !Shell.IsOccupied && !Shell.Dialog.IsFadingCardList() && !Shell.Dialog.IsFadeingCardSortButton();

    public bool CanChangePanel(OutGamePanelType nextPanel, int subPanelState) =>
        nextPanel != OutGamePanelType.None && CanChange()
        && (nextPanel != currentPanelType || subPanelState != currentPanel!.CurrentState);

    public bool CanChangeState(int state, bool isForce = false) =>
        CanChange() && currentPanel!.IsOpen && (isForce || state != currentPanel.CurrentState);

    /// <summary>Opens the first panel.</summary>
    public IEnumerator Prepare(OutGamePanelType panelType, int subPanelState, int param) =>
        ChangePanelImpl(panelType, subPanelState, param);

    public void ChangePanel(OutGamePanelType nextPanel, int subPanelState = 0, int param = 0, int subParam = 0)
    {
        if (CanChangePanel(nextPanel, subPanelState))
        {
            StartRoutine(ChangePanelImpl(nextPanel, subPanelState, param, subParam));
        }
    }

    public void ChangeState(int state, int param, int subParam = 0, bool isForce = false)
    {
        if (CanChangeState(state, isForce))
        {
            StartRoutine(ChangeStateImpl(state, param, subParam));
        }
    }

    public IEnumerator ChangePanelImpl(OutGamePanelType nextPanel, int subPanelState, int param = 0, int subParam = 0)
    {
        if (nextPanel == OutGamePanelType.Home && subPanelState == 0)
        {
            yield return PlayHomePopUps();
        }

        if (HasLeftForTitle)
        {
            yield break;
        }

        IsChangingPanel = true;
        yield return RefreshFooter();
        yield return CloseCurrentPanel();
        if (!HasLeftForTitle)
        {
            currentPanel = panels[(int)nextPanel];
            Shell.Header.SetRightHeader(0);
            yield return currentPanel.PrepareImpl();
        }

        if (HasLeftForTitle || !currentPanel!.CanEnter())
        {
            yield return TurnAway(nextPanel);
            yield break;
        }

        // What the panel left behind is garbage now, and input is blocked: collected here rather than when the
        // collector would see fit, it never lets the heap grow to twice what lives.
        ProcessMemory.CollectAndGiveBack();
        Shell.Header.FadeInRight();
        currentPanel.Open(subPanelState, param);
        yield return ChangeStateImpl(subPanelState, param, subParam);
        IsChangingPanel = false;
        Shell.Footer.SetEnableEffect(true);
    }

    public IEnumerator ChangeStateImpl(int state, int param, int subParam = 0)
    {
        IsChangingState = true;
        OnChangePanel?.Invoke(currentPanelType, state);
        yield return currentPanel!.ChangeStateImpl(state, param, subParam);
        TutorialManager.I.IfAlive()?.OutGameStateChangeNotifier.OnNotify(
            OutGameStateChangeNotifier.State.OnEnter, new OutGameStateChangeNotifier.Data(currentPanelType, state));
        IsChangingState = false;
    }

    /// <param name="onComplete">Runs after a success and after a failure.</param>
    public void RequestFooterTop(Action? onComplete = null) =>
        NetworkManager.I.Request(CreateFooterTopApi(onComplete));

    public void OnPause() => currentPanel?.Pause(() => Node.Active = false);

    public void OnResume() => currentPanel?.Resume(() => Node.Active = true);

    /// <summary>Remembers a closed panel; true when that has cost the oldest one its states.</summary>
    public bool CachePanel(PanelAbstract panel)
    {
        if (cachePanelState.Contains(panel))
        {
            return false;
        }

        cachePanelState.Enqueue(panel);
        if (cachePanelState.Count < CACHE_PANEL_MAX)
        {
            return false;
        }

        cachePanelState.Dequeue().DestoryStateAll();
        return true;
    }

    /// <summary>
    /// The change that runs stops here with its routine, as when the scene ends or the shell is hidden: the blocker
    /// and the pop-ups' cover, which outlive both, are given back, and the next change may begin.
    /// </summary>
    protected override void OnDisabled()
    {
        (IsChangingPanel, IsChangingState, isPlayingPopUps, isReturningTitle) = (false, false, false, false);
        OutGameManager.I.IfAlive()?.PopUpCover.Release();
        base.OnDisabled();
    }

    protected override void OnDestroyed() => (OnChangePanel, OnRequestFooterTop) = (null, null);

    private FooterTopApi CreateFooterTopApi(Action? onComplete = null) => new()
    {
        OnSuccess = response =>
        {
            var data = GlobalDataManager.I.Data;
            data.SaveMasterDataSet(response.Master);
            data.SaveTermData(response.Term);
            OnRequestFooterTop?.Invoke();
        },
        OnComplete = _ => onComplete?.Invoke(),
    };

    private IEnumerator PlayHomePopUps()
    {
        if (GlobalDataManager.I.Data?.User is null || !TutorialManager.IsCompleteTutorial())
        {
            yield break;
        }

        // The pop-ups take taps, so the blocker cannot be what keeps a second change away.
        isPlayingPopUps = true;
        Shell.Footer.SetEnableEffect(false);
        yield return Shell.PlayCountdownProcess();
        if (!HasLeftForTitle)
        {
            yield return Shell.PlayEpisodeProcess();
        }

        var cover = UIManager.I.Fade.GetFadeControl(FadeController.Type.Normal) as NormalFadeController;
        if (!HasLeftForTitle && cover is { IsCovering: true })
        {
            yield return OutGameManager.UncoverScreen(Shell.PopUpCover);
        }

        isPlayingPopUps = false;
    }

    private IEnumerator RefreshFooter()
    {
        yield return NetworkManager.I.RequestIfRequired(CreateFooterTopApi());
        Shell.Footer.SetOtherCampaignBadge();
        Shell.Footer.SetBalloon();
    }

    private IEnumerator CloseCurrentPanel()
    {
        if (currentPanel is { } panel && !HasLeftForTitle)
        {
            yield return Callback.Await(done => Shell.Header.FadeOut(done));
            yield return Callback.Await(panel.Close);
            CachePanel(panel);
        }
    }

    // The blocker goes first, or it would lie over the pop-ups on the way to the Home top.
    private IEnumerator TurnAway(OutGamePanelType refused)
    {
        IsReturningTitle = false;
        IsChangingPanel = false;
        if (HasLeftForTitle)
        {
            yield break;
        }

        if (refused == OutGamePanelType.Home)
        {
            AppGameScene.ReturnTitle();
        }
        else
        {
            yield return ChangePanelImpl(OutGamePanelType.Home, 0);
        }
    }
}
