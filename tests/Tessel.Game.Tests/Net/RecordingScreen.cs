/*
 * Stands in for the network layer's screen in tests: it counts logo, blocker and title calls, and
 * keeps the latest message with its two callbacks until Press runs one of them.
 */
using Tessel.Net;

namespace Tessel.Game.Tests.Net;

/// <summary>Counts what the network manager shows, and holds its dialog open until the test presses a button.</summary>
internal sealed class RecordingScreen(Action? onLeave = null) : INetworkScreen
{
    private Action? yes;
    private Action? no;

    public bool Exists => true;

    public int Logo { get; private set; }

    public int Blocker { get; private set; }

    public int TitleReturns { get; private set; }

    public string? Dialog { get; private set; }

    /// <summary>
    /// Clamped at 0, so an unmatched step down is forgotten and the next step up still gives 1.
    /// </summary>
    public void StepLogo(bool up) => Logo = Math.Max(0, Logo + (up ? 1 : -1));

    public void StepBlocker(bool up) => Blocker = Math.Max(0, Blocker + (up ? 1 : -1));

    public void Tell(string message, Action onClose) => Ask(message, onClose, onClose);

    public void Ask(string message, Action onYes, Action onNo) => (Dialog, yes, no) = (message, onYes, onNo);

    public void LeaveForTitle()
    {
        TitleReturns++;
        onLeave?.Invoke();
    }

    public void Press(bool positive = true)
    {
        Assert.NotNull(Dialog);
        // Cleared before the callback runs, so a dialog that the callback itself opens is kept.
        Dialog = null;
        (positive ? yes : no)!();
    }
}
