namespace Tessel.Tutorial;

/// <summary>Waits for a moment of a session.</summary>
public sealed class SessionStateChange
    : StateChangeCondition<SessionStateChangeNotifier.State, SessionStateChangeNotifier.Data?>
{
    [Authored] public bool isScreenLock;

    protected override SessionStateChangeNotifier Notifier => Manager.SessionStateChangeNotifier;

    protected override bool LocksScreen => isScreenLock;
}
