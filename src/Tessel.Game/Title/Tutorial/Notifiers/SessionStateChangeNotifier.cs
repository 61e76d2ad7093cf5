/*
 * Lets listeners wait for one moment of a session or, through Any, for all; the base calls those
 * on Any first, then those of the reported state, with the same data, which may be null.
 */
namespace Tessel.Tutorial;

/// <summary>Reports the course of a session.</summary>
public sealed class SessionStateChangeNotifier
    : StateChangeNotifierBase<SessionStateChangeNotifier.State, SessionStateChangeNotifier.Data?>
{
    public enum State
    {
        Any,
        BattleStart,
        BattleEnd,
        StartAttackPlayer,
        EndAttackPlayer,
        StartAttackEnemy,
        EndAttackEnemy,
        UpdateHpGaugePlayer,
        UpdateHpGaugeEnemy,
        SupportSkillFull,
        StartSupportSkill,
        EndSupportSkill,
        PairSkillFull,
        StartPairSkill,
        EndPairSkill,
    }

    public override State? GetAnyState() => State.Any;

    public sealed record Data(int value);
}
