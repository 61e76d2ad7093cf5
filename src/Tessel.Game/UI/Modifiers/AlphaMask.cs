namespace Tessel.UI;

/// <summary>
/// Lets other images show only as far as the sprite of the image on this node is opaque. Their materials must have
/// the <see cref="AlphaMaskShader"/>, and the canvas a camera.
/// </summary>
public sealed class AlphaMask : Component
{
    [Authored] public Image[] m_TargetImageList = [];

    private Camera? m_Camera;
    private Canvas? m_Canvas;
    private CanvasScaler? m_CanvasScaler;
    private Image? m_MaskImage;

    public bool IsValid() => m_Camera.IsAlive() && m_Canvas is { Mode: CanvasMode.Camera } && m_CanvasScaler.IsAlive();

    public void SetProperties()
    {
        var (matrix, sprite) = (CreateMatrix(), m_MaskImage?.Sprite);
        var area = sprite?.Uv ?? Rect.Unit;
        foreach (var image in m_TargetImageList)
        {
            image.Material?.Set("_ClipMatrix", matrix);
            image.Material?.Set("_MaskTex", sprite?.Texture);
            image.Material?.Set("_MaskRect", new Vector4(area.X, area.Y, area.Width, area.Height));
        }
    }

    /// <summary>The mask's place on the root canvas.</summary>
    public Vector3 GetLocalPosition()
    {
        m_Camera!.ScreenToLocal(m_Camera.WorldToScreen(Node.Position).XY(), m_Canvas!.Node, out var local);
        return local.WithZ();
    }

    /// <summary>From the world to the mask's rectangle, which spans -1 to 1.</summary>
    public Matrix4x4 CreateMatrix()
    {
        var unit = 2 * m_Camera!.OrthographicSize / m_Canvas!.Node.Rect.Height;
        var area = new Rect((GetLocalPosition().XY() + Node.Rect.Min) * unit, Node.Size * unit);
        return m_Camera.View * Camera.Orthogonal(area, m_Camera.Near, m_Camera.Far)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.LocalRotation));
    }

    protected override void OnFirstFrame()
    {
        m_Canvas = Node.GetInParents<Canvas>()?.Root;
        (m_Camera, m_CanvasScaler) = (m_Canvas?.Camera, m_Canvas?.Node.Get<CanvasScaler>());
        m_MaskImage = Node.Get<Image>();
        m_MaskImage?.Mode = ImageMode.Simple;
    }

    protected override void OnAfterFrame()
    {
        if (IsValid())
        {
            SetProperties();
        }
    }
}
