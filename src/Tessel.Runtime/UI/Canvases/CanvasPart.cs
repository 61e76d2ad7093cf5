namespace Tessel.Runtime.UI;

/// <summary>A component that changes how the graphics at and below its node are drawn and hit.</summary>
public abstract class CanvasPart : Component
{
    protected internal override void OnEnabled() => CanvasTree.Invalidate();

    protected internal override void OnDisabled() => CanvasTree.Invalidate();
}
