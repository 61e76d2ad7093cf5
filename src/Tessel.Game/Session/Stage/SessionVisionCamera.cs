using Rendering;

namespace Tessel.SessionPlay;

/// <summary>
/// Puts another camera's picture on a stage's large screen, live, slowly drifting and zooming over it. It sits on a
/// camera of its own, which draws into the screen's texture after the picture has been copied in.
/// </summary>
public sealed class SessionVisionCamera : Component
{
    public const int TextureWidth = 512;
    public const int TextureHeight = 256;

    /// <summary>
    /// The picture is copied on one frame in this many. The copy waits for everything drawn before it, and the small
    /// screen at the back of a moving stage looks the same at half the rate.
    /// </summary>
    public const int CopyInterval = 2;

    private Renderer? m_VisionRenderer;
    private Camera? m_SourceCamera;
    private Camera? m_SelfCamera;
    private RenderTexture? m_Texture;
    private bool isMove;
    private int framesToCopy;

    /// <summary>The screen's picture, while there is one.</summary>
    public RenderTexture? Texture => m_Texture;

    /// <summary>The part of the picture shown at a time: the scale and the offset of its texture coordinates.</summary>
    public static (Vector2 Scale, Vector2 Offset) Drift(float time)
    {
        var scale = Maths.Lerp(1, 0.5f, (MathF.Sin(0.05f * time) * 0.5f) + 0.5f);
        var offset = new Vector2(
            Maths.Lerp(0, 1 - scale, (MathF.Sin(0.2f * time) * 0.5f) + 0.5f),
            Maths.Lerp(0, (1 - scale) * 0.5f, (MathF.Sin(0.01f * time) * 0.5f) + 0.5f));
        return (new Vector2(scale), offset);
    }

    public static RenderTexture CreateTexture() => new(TextureWidth, TextureHeight) { Name = "Vision" };

    public void Initialize(Camera sourceCamera, Renderer targetRenderer)
    {
        isMove = true;
        framesToCopy = 0;
        (m_SourceCamera, m_VisionRenderer) = (sourceCamera, targetRenderer);
        m_Texture?.Destroy();
        m_Texture = CreateTexture();
        targetRenderer.Material.MainTexture = m_Texture;

        // A sprite's own texture comes before its material's, so the screen's sprite is swapped for one of the same
        // size over the live picture.
        if (targetRenderer is SpriteRenderer { Sprite: { } still } sprite)
        {
            sprite.Sprite = new Sprite(m_Texture)
            {
                Pivot = still.Pivot,
                PixelsPerUnit = TextureHeight / Math.Max(still.Bounds.Height, 0.0001f),
            };
        }

        m_SelfCamera?.Target = m_Texture;
    }

    public void SetMoveEnable(bool enable)
    {
        if (isMove != enable)
        {
            isMove = enable;
        }
    }

    protected override void OnCreated()
    {
        m_SelfCamera = Node.Get<Camera>();
        if (m_SelfCamera is not null)
        {
            m_SelfCamera.BeforeRender += CopySource;
        }
    }

    protected override void OnFrame()
    {
        if (!m_VisionRenderer.IsAlive())
        {
            return;
        }

        var (scale, offset) = isMove ? Drift(Clock.Time) : (Vector2.One, Vector2.Zero);
        var material = m_VisionRenderer.Material;
        material.MainTextureScale = scale;
        material.MainTextureOffset = offset;
    }

    protected override void OnDestroyed()
    {
        if (m_SelfCamera.IsAlive())
        {
            m_SelfCamera.BeforeRender -= CopySource;
            m_SelfCamera.Target = null;
        }

        m_Texture?.Destroy();
        m_Texture = null;
    }

    /// <summary>The source's own picture, or, for a camera that draws onto the screen, the screen as it stands.</summary>
    private void CopySource()
    {
        if (!Enabled || !m_Texture.IsAlive() || !m_SourceCamera.IsAlive())
        {
            return;
        }

        if (--framesToCopy > 0)
        {
            return;
        }

        framesToCopy = CopyInterval;

        if (m_SourceCamera.GetRenderTarget() is { } picture)
        {
            Graphics.Blit(picture, m_Texture);
        }
        else if (m_SourceCamera.Target is null)
        {
            Graphics.CopyScreen(m_Texture);
        }
    }
}
