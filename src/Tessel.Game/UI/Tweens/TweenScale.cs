namespace Tessel.UI;

/// <summary>Scales its node.</summary>
public sealed class TweenScale : TweenBase
{
    [Authored] public Vector3 scale;

    private Vector3 startScale;

    protected override void OnAwake() => startScale = Node.LocalScale;

    protected override void OnStartTween() => Node.LocalScale = startScale;

    protected override Tween GetTween() => Node.ScaleTo(scale, duration);
}
