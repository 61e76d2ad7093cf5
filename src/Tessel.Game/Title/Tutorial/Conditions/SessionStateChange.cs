using Tessel.SessionPlay;

namespace Tessel.Tutorial;

/// <summary>Waits for a moment of a session.</summary>
public sealed class SessionStateChange
    : StateChangeCondition<SessionStateChangeNotifier.State, SessionStateChangeNotifier.Data?>
{
    [Authored] public bool isScreenLock;

    protected override SessionStateChangeNotifier Notifier => Manager.SessionStateChangeNotifier;

    protected override bool LocksScreen => isScreenLock;

    /// <summary>A skill that is ready already does not wait for its gauge to fill again.</summary>
    protected override bool HoldsOnEntry()
    {
        if (SessionManager.I.IfAlive()?.UI.IfAlive()?.Footer.IfAlive() is not { } footer)
        {
            return false;
        }

        return targetState switch
        {
            SessionStateChangeNotifier.State.PairSkillFull => footer.IsActiveMainSkill,
            SessionStateChangeNotifier.State.SupportSkillFull => footer.SupportCards.Any(card => card.IsActive),
            _ => false,
        };
    }
}
