namespace Tessel.Tutorial;

/// <summary>Reports each panel state that the out-game shell has entered.</summary>
public sealed class OutGameStateChangeNotifier
    : StateChangeNotifierBase<OutGameStateChangeNotifier.State, OutGameStateChangeNotifier.Data>
{
    public enum State
    {
        Any,
        OnEnter,
    }

    public override State? GetAnyState() => State.Any;

    public readonly record struct Data(OutGamePanelType type, int subPanelState);
}
