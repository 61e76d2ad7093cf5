namespace Tessel.OutGame;

/// <summary>Makes an effect of the start animation pop in and then bob, for as long as it is shown.</summary>
public sealed class LiveStartBounce : Component
{
    [Authored] public float height = 24;
    [Authored] public float seconds = 0.45f;
    [Authored] public float delay;

    private Vector3 rest;
    private bool hasRest;

    protected override void OnEnabled()
    {
        if (!hasRest)
        {
            (rest, hasRest) = (Node.LocalPosition, true);
        }

        Tween.KillAll(this);
        (Node.LocalPosition, Node.LocalScale) = (rest, new Vector3(0.2f));
        Node.ScaleTo(1, 0.25f).Eased(Easing.OutBack).Delayed(delay).Tagged(this).OwnedBy(this);
        Node.MoveLocalYTo(rest.Y + height, seconds).Eased(Easing.OutQuad).Delayed(delay + 0.25f)
            .Looped(-1, LoopMode.BackAndForth).Tagged(this).OwnedBy(this);
    }

    protected override void OnDisabled() => Tween.KillAll(this);
}
