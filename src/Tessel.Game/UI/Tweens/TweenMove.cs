namespace Tessel.UI;

/// <summary>Moves its node to a position.</summary>
public sealed class TweenMove : TweenBase
{
    [Authored] public Vector3 position;
    [Authored] public bool isLocal = true;

    private Vector3 startPosition;

    protected override void OnAwake() => startPosition = isLocal ? Node.LocalPosition : Node.Position;

    protected override void OnStartTween()
    {
        if (isLocal)
        {
            Node.LocalPosition = startPosition;
        }
        else
        {
            Node.Position = startPosition;
        }
    }

    protected override Tween GetTween() =>
        isLocal ? Node.MoveLocalTo(position, duration) : Node.MoveTo(position, duration);
}
