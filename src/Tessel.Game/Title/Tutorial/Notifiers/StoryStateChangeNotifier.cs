namespace Tessel.Tutorial;

/// <summary>Reports the start and the end of an episode.</summary>
public sealed class StoryStateChangeNotifier
    : StateChangeNotifierBase<StoryStateChangeNotifier.State, StoryStateChangeNotifier.Data>
{
    public enum State
    {
        Any,
        Start,
        End,
        EndApi,
    }

    public override State? GetAnyState() => State.Any;

    public sealed record Data(StoryType type, int id);
}
