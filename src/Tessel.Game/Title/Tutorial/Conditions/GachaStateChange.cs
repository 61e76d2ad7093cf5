namespace Tessel.Tutorial;

/// <summary>Waits for a draw, and keeps its cards for <see cref="ShowCard"/>.</summary>
public sealed class GachaStateChange : StateChangeCondition<GachaStateChangeNotifier.State, Card[]?>
{
    protected override GachaStateChangeNotifier Notifier => Manager.GachaStateChangeNotifier;

    protected override bool Accept(Card[]? data)
    {
        Manager.SetLastGachaCards(data);
        return true;
    }
}
