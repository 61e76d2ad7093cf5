using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Holds when the player is on a state of an out-game panel, or has entered it since.</summary>
public sealed class EnterOutGameState : NodeCondition
{
    /// <summary>None waits for the next entry of any panel.</summary>
    [Authored] public OutGamePanelType type = OutGamePanelType.Home;
    [Authored] public int subPanelState;
    [Authored] public bool isScreenLock;

    private readonly LostWatch lost = new();
    private bool isEnter;

    public override void OnEnter()
    {
        var panels = OutGameManager.I.IfAlive()?.Panel.IfAlive();
        isEnter = type != OutGamePanelType.None && panels?.currentPanelType == type
            && panels.Panels[(int)type].CurrentState == subPanelState;
        lost.Reset();
        Manager.OutGameStateChangeNotifier.AddListener(OutGameStateChangeNotifier.State.OnEnter, Hear);
        if (isScreenLock)
        {
            Panel.BlockScreen.SetBlock(TutorialScreen.BLOCK_COLOR_CLEAR);
        }
    }

    public override bool Validate() => isEnter;

    /// <summary>
    /// A locked screen that the awaited panel will not follow, as when the shell has refused the tab or its state and
    /// come to rest elsewhere, would hold the player for good.
    /// </summary>
    public override void OnUpdate()
    {
        if (isScreenLock && type != OutGamePanelType.None)
        {
            var panels = OutGameManager.I.IfAlive()?.Panel.IfAlive();
            var isElsewhere = panels is not null && panels.CanChange()
                && (panels.currentPanelType != type || panels.Panels[(int)type].CurrentState != subPanelState);
            lost.Watch(!isEnter && isElsewhere, Clock.DeltaTime);
        }
    }

    public override void OnExit()
    {
        Manager.OutGameStateChangeNotifier.RemoveListener(OutGameStateChangeNotifier.State.OnEnter, Hear);
        if (isScreenLock)
        {
            Panel.BlockScreen.SetBlock(null);
        }
    }

    private void Hear(OutGameStateChangeNotifier.Data data) =>
        isEnter |= type == OutGamePanelType.None || (data.type == type && data.subPanelState == subPanelState);
}
