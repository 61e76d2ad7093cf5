namespace Tessel.OutGame;

/// <summary>The footer with its tabs.</summary>
public sealed class FooterManager : Component
{
    // PENDING
    public void HideBalloons(List<int> balloonIds) { }
}
