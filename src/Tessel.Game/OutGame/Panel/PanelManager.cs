namespace Tessel.OutGame;

/// <summary>Changes between the panels of the footer's tabs.</summary>
public sealed class PanelManager : Component
{
    // PENDING
    public void ChangePanel(OutGamePanelType nextPanel, int subPanelState = 0, int param = 0, int subParam = 0) { }

    public bool IsReturningTitle { get; set; }
}
