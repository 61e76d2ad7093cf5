namespace Tessel.SessionPlay;

/// <summary>One canvas of the battle screen.</summary>
/// <param name="sceneObject">The canvas's object.</param>
/// <param name="root">Where the parts of the canvas hang, laid out as the screen is.</param>
public sealed class SessionUI(Node sceneObject, Node root)
{
    private Canvas? canvas;
    private CanvasGroup? canvasGroup;

    public Canvas? Canvas => canvas;

    public CanvasGroup? CanvasGroup => canvasGroup;

    public Node Transfrom => root;

    public void Init() => (canvas, canvasGroup) = (sceneObject.Get<Canvas>(), sceneObject.Get<CanvasGroup>());

    public void SetCanvasEnable(bool enable) => canvas?.Enabled = enable;

    public void SetCanvasAlpha(float alpha) => canvasGroup?.Alpha = alpha;

    public void SetGraphicRaycasterEnable(bool enable) => canvasGroup?.TakesHits = enable;

    public void SetEnable(bool enable)
    {
        SetCanvasEnable(enable);
        SetCanvasAlpha(enable ? 1 : 0);
    }
}
