namespace Tessel.OutGame;

/// <summary>
/// A shooting star that crosses the room each time it is shown: the hope that something rare is coming.
/// </summary>
public sealed class GachaHopeStar : Component
{
    [Authored] private Vector2 from = new(-900, 420);
    [Authored] private Vector2 to = new(900, -120);

    protected override void OnEnabled()
    {
        Tween.KillAll(this);
        Node.AnchoredPosition = from;
        Node.MoveAnchoredTo(to, 0.9f).Eased(Easing.InOutSine).Tagged(this);
    }
}
