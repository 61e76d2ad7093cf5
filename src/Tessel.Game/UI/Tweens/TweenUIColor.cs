namespace Tessel.UI;

/// <summary>Changes the colour of the graphic on its node.</summary>
public sealed class TweenUIColor : TweenBase
{
    [Authored] public Color color = Color.White;

    private Graphic? targetGraphic;
    private Color startColor;

    protected override void OnAwake()
    {
        targetGraphic = Node.Get<Graphic>();
        startColor = targetGraphic?.Color ?? color;
    }

    protected override void OnStartTween() => targetGraphic?.Color = startColor;

    protected override Tween GetTween() => targetGraphic?.TintTo(color, duration) ?? Tween.Chain().Wait(duration);
}
