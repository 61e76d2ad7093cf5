using PostProcess;

namespace Rendering;

/// <summary>Makes its camera draw at a resolution of its own, and runs the post effects on the result.</summary>
public sealed class RenderingController : Component
{
    private const float MinDetail = 0.25f;

    [Authored] private Vector2Int m_ResolutionSize;
    [Authored] private float m_Detail = 1;
    private Camera? m_Camera;
    private RenderingContext? m_Context;
    private PostEffectController? m_PostEffectController;
    private bool followsWorldResolution;

    public Vector2Int Resolution => m_ResolutionSize;

    public RenderTexture? RenderTarget => m_Context?.FrameBuffer;

    /// <summary>The size of the camera's buffers while it follows the world resolution.</summary>
    public Vector2Int WorldResolution => RenderingUtility.CalculateResolution(
        RenderingUtility.Shrunk(RenderingUtility.FittedWorldResolution(), m_Detail));

    public void Initlize()
    {
        m_Camera = Node.Require<Camera>();
        if (m_Context is null)
        {
            m_Context = new RenderingContext(m_Camera, RenderingUtility.CalculateResolution(m_ResolutionSize));
            m_Camera.AfterRender += ApplyPostEffect;
            Display.Changed += FitToScreen;
        }
    }

    /// <summary>Without a size the frame buffer is dropped. While disabled, the size waits for the enabling.</summary>
    public void SetResolution(Vector2Int resolution = default)
    {
        m_ResolutionSize = resolution;
        followsWorldResolution =
            resolution == RenderingUtility.FittedWorldResolution() || resolution == WorldResolution;
        m_Context?.UpdateFrameBuffer(resolution);
    }

    /// <summary>
    /// Draws at this share of the world resolution from now on, across and down, effects included, if it follows it.
    /// Below 1 the camera shades fewer pixels and its picture is stretched over the screen, softer: for scenery behind
    /// figures that another camera draws sharp.
    /// </summary>
    public void SetDetail(float detail)
    {
        m_Detail = Maths.Clamp(detail, MinDetail, 1);
        if (followsWorldResolution)
        {
            FitToScreen();
        }
    }

    /// <summary>Switches a chain on, or with null off. Fails while disabled.</summary>
    public bool SetPostEffect(PostEffectController? ctrl, Vector2Int resolution)
    {
        if (m_Context is null)
        {
            return false;
        }

        m_PostEffectController = ctrl;
        if (ctrl is null)
        {
            m_Context.DestroyImageEffectBuffer();
        }
        else
        {
            m_Context.CreateImageEffectBuffer(resolution);
        }

        m_Context.UpdateCommand();
        return true;
    }

    public bool CanImageEffect() => m_PostEffectController.IsAlive() && m_Context is { HasImageEffectBuffer: true };

    protected override void OnEnabled() => Initlize();

    protected override void OnDisabled() => DropContext();

    protected override void OnDestroyed() => DropContext();

    private void DropContext()
    {
        m_Camera?.AfterRender -= ApplyPostEffect;
        Display.Changed -= FitToScreen;
        m_Context?.Reset();
        m_Context = null;
    }

    private void ApplyPostEffect()
    {
        if (CanImageEffect() && m_Context?.FrameBuffer is { } frame)
        {
            if (m_Context.IsLastBlit)
            {
                m_PostEffectController!.ApplyImageEffect(frame, null);
                return;
            }

            m_Context.ClearImageEffectBuffer();
            m_PostEffectController!.ApplyImageEffect(frame, m_Context.ImageEffectBuffer);
        }
    }

    /// <summary>A buffer of another shape than the window's would be stretched over it.</summary>
    private void FitToScreen()
    {
        var world = WorldResolution;
        var chain = CanImageEffect() ? m_PostEffectController : null;
        m_ResolutionSize = followsWorldResolution ? world : m_ResolutionSize;
        m_Context?.Reset();
        m_Context?.UpdateFrameBuffer(RenderingUtility.CalculateResolution(m_ResolutionSize));
        if (chain is not null)
        {
            SetPostEffect(chain, world);
        }
    }
}
