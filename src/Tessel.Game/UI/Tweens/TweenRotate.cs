namespace Tessel.UI;

/// <summary>Turns its node to, or by, Euler angles.</summary>
public sealed class TweenRotate : TweenBase
{
    [Authored] public Vector3 rotation;
    [Authored] public bool isLocal = true;
    [Authored] public TurnMode mode;

    private Quaternion startRotation;

    protected override void OnAwake() => startRotation = isLocal ? Node.LocalRotation : Node.Rotation;

    protected override void OnStartTween()
    {
        if (isLocal)
        {
            Node.LocalRotation = startRotation;
        }
        else
        {
            Node.Rotation = startRotation;
        }
    }

    protected override Tween GetTween() =>
        isLocal ? Node.TurnLocalTo(rotation, duration, mode) : Node.TurnTo(rotation, duration, mode);
}
