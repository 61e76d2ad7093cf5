namespace Tessel.UI;

/// <summary>Resizes its rectangle.</summary>
public sealed class TweenUISize : TweenBase
{
    [Authored] public Vector2 size;

    private Vector2 startSize;

    protected override void OnAwake() => startSize = Node.SizeDelta;

    protected override void OnStartTween() => Node.SizeDelta = startSize;

    protected override Tween GetTween() => Node.ResizeTo(size, duration);
}
