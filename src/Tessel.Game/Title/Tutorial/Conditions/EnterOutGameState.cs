using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Holds when the player is on a state of an out-game panel, or has entered it since.</summary>
public sealed class EnterOutGameState : NodeCondition
{
    /// <summary>None waits for the next entry of any panel.</summary>
    [Authored] public OutGamePanelType type = OutGamePanelType.Home;
    [Authored] public int subPanelState;
    [Authored] public bool isScreenLock;

    private bool isEnter;

    public override void OnEnter()
    {
        var panels = OutGameManager.I.IfAlive()?.Panel.IfAlive();
        isEnter = type != OutGamePanelType.None && panels?.currentPanelType == type
            && panels.Panels[(int)type].CurrentState == subPanelState;
        Manager.OutGameStateChangeNotifier.AddListener(OutGameStateChangeNotifier.State.OnEnter, Hear);
        if (isScreenLock)
        {
            Panel.BlockScreen.SetBlock(TutorialScreen.BLOCK_COLOR_CLEAR);
        }
    }

    public override bool Validate() => isEnter;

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
