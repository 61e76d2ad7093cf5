namespace Rendering;

/// <summary>One camera's off-screen buffers, and the command that passes their picture on.</summary>
public sealed class RenderingContext
{
    private const int DepthBits = 24;

    public RenderBufferObject? m_BufferObject;

    private readonly Camera m_MainCamera;
    private RenderBufferObject? m_ImageEffectBuffer;
    private CommandList? m_Command;
    private Vector2Int m_Resolution;
    private bool m_IsCreateFrameBufferForImageEffect;
    private Vector2Int m_ResolutionCacheWhenImageEffectCreate;
    private bool m_IsLastBlit = true;

    public RenderingContext(Camera camera, Vector2Int resolution)
    {
        m_MainCamera = camera;
        if (resolution != default)
        {
            UpdateFrameBuffer(resolution);
        }
    }

    public RenderTexture? FrameBuffer => m_BufferObject?.color;

    public RenderTexture? ImageEffectBuffer => m_ImageEffectBuffer?.color;

    public bool HasFrameBuffer => FrameBuffer.IsAlive();

    public bool HasImageEffectBuffer => ImageEffectBuffer.IsAlive();

    /// <summary>No later camera draws into the frame buffer, so this one passes the picture to the screen.</summary>
    public bool IsLastBlit => m_IsLastBlit;

    public static bool IsEqualResolution(Vector2Int a, Vector2Int b) => a == b;

    public static void ResetCameraTarget(params Camera?[] cameraList) => PointAt(null, cameraList);

    /// <summary>Whether the resolution differs from that of the frame buffer.</summary>
    public bool IsCheckResolution(Vector2Int resolution) => !IsEqualResolution(resolution, m_Resolution);

    /// <summary>Gives the camera a frame buffer of that size; (0, 0) points it back at the screen.</summary>
    public void UpdateFrameBuffer(Vector2Int resolution)
    {
        if (resolution == default)
        {
            Reset();
        }
        else if (IsCheckResolution(resolution))
        {
            DestroyBuffer();
            m_Resolution = resolution;
            m_BufferObject = RenderBufferPool.Rent(m_MainCamera, resolution.X, resolution.Y, DepthBits);
            m_BufferObject.AddListener(OnAllocatedBuffer, OnReleasedBuffer);
            OnAllocatedBuffer(m_BufferObject.OwnerList);
            SetCameraTarget(m_MainCamera);
        }
    }

    public void Reset()
    {
        // This comes first because it may rent the earlier frame buffer again, which must then be returned too.
        DestroyImageEffectBuffer();
        DestroyBuffer();
        RemoveCommand();
    }

    public void DestroyBuffer()
    {
        m_Resolution = default;
        ResetCameraTarget(m_MainCamera);
        m_BufferObject?.RemoveListener(OnAllocatedBuffer, OnReleasedBuffer);
        RenderBufferPool.Return(m_MainCamera, m_BufferObject);
        m_BufferObject = null;
    }

    public void SetCameraTarget(params Camera?[] cameraList)
    {
        if (HasFrameBuffer)
        {
            PointAt(FrameBuffer, cameraList);
        }
    }

    public void UpdateLastBlit(params Camera?[] cameraList) =>
        m_IsLastBlit = !cameraList.Any(camera => camera.IsAlive() && camera.Depth > m_MainCamera.Depth);

    public void UpdateCommand()
    {
        if (FrameBuffer is not { } frame)
        {
            return;
        }

        RemoveCommand();

        // The last camera's post effects draw straight onto the screen, which saves a copy of the whole picture, and
        // leaves nothing to pass back into the frame buffer.
        if (m_IsLastBlit)
        {
            if (!HasImageEffectBuffer)
            {
                m_Command = new CommandList("Blit to backbuffer").SetTarget(null).Blit(frame);
            }
        }
        else if (ImageEffectBuffer is { } processed)
        {
            m_Command = new CommandList("Blit to source buffer")
                .SetTarget(frame).Clear(m_MainCamera.Background).Blit(processed);
        }

        if (m_Command is not null)
        {
            m_MainCamera.Commands.Add(m_Command);
        }
    }

    public void RemoveCommand()
    {
        if (m_Command is not null)
        {
            m_MainCamera.Commands.Remove(m_Command);
            m_Command = null;
        }
    }

    /// <summary>Also brings the frame buffer to this size, until the image-effect buffer is destroyed.</summary>
    public void CreateImageEffectBuffer(Vector2Int resolution)
    {
        DestroyImageEffectBuffer();
        if (!HasFrameBuffer || IsCheckResolution(resolution))
        {
            m_ResolutionCacheWhenImageEffectCreate = m_Resolution;
            m_IsCreateFrameBufferForImageEffect = true;
            UpdateFrameBuffer(resolution);
        }

        m_ImageEffectBuffer = RenderBufferPool.Rent(m_MainCamera, resolution.X, resolution.Y, depth: 0);
    }

    public void DestroyImageEffectBuffer()
    {
        RenderBufferPool.Return(m_MainCamera, m_ImageEffectBuffer);
        m_ImageEffectBuffer = null;
        if (m_IsCreateFrameBufferForImageEffect)
        {
            m_IsCreateFrameBufferForImageEffect = false;
            UpdateFrameBuffer(m_ResolutionCacheWhenImageEffectCreate);
            m_ResolutionCacheWhenImageEffectCreate = default;
        }
    }

    public void ClearImageEffectBuffer() => m_ImageEffectBuffer?.Clear();

    public void OnAllocatedBuffer(Camera[] cameraList)
    {
        UpdateLastBlit(cameraList);
        UpdateCommand();
    }

    public void OnReleasedBuffer(Camera[] cameraList) => OnAllocatedBuffer(cameraList);

    private static void PointAt(RenderTexture? target, Camera?[] cameras)
    {
        foreach (var camera in cameras)
        {
            camera?.Target = target;
        }
    }
}
