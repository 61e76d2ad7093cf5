namespace Tessel.OutGame;

/// <summary>Changes between the panels of the footer's tabs.</summary>
public sealed class PanelManager : Component
{
    // PENDING
    public bool IsReturningTitle { get; set; }
}
