/*
 * Lets listeners wait for one lesson state or, through Any, for all of them, with a turn or null
 * as data.
 */
namespace Tessel.Tutorial;

/// <summary>Reports the course of a lesson.</summary>
public sealed class LessonStateChangeNotifier
    : StateChangeNotifierBase<LessonStateChangeNotifier.State, LessonStateChangeNotifier.Data?>
{
    public enum State
    {
        Any,
        Start,
        End,
        TurnStart,
        TurnEnd,
    }

    public override State? GetAnyState() => State.Any;

    public sealed record Data(int turn);
}
