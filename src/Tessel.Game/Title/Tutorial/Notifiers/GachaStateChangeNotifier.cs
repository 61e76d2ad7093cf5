namespace Tessel.Tutorial;

/// <summary>Reports a draw, with the cards that it gave.</summary>
public sealed class GachaStateChangeNotifier
    : StateChangeNotifierBase<GachaStateChangeNotifier.State, Card[]?>
{
    public enum State
    {
        Any,
        Start,
        End,
    }

    public override State? GetAnyState() => State.Any;
}
