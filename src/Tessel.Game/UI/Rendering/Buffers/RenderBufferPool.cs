namespace Rendering;

/// <summary>Lets all cameras that ask for the same size and depth share one buffer.</summary>
public static class RenderBufferPool
{
    private static readonly Dictionary<int, RenderBufferObject> m_Cached = [];

    static RenderBufferPool() => FrameLoop.Resetting += m_Cached.Clear;

    /// <summary>Takes a hold for the camera. A buffer that exists already keeps the format that it has.</summary>
    public static RenderBufferObject Rent(Camera camera, int width, int height, int depth, PixelFormat? format = null)
    {
        Refresh();
        var key = RenderBufferObject.CalculateHash(width, height, depth);
        if (!m_Cached.TryGetValue(key, out var buffer))
        {
            buffer = m_Cached[key] = new RenderBufferObject(width, height, depth, format);
        }

        buffer.AddRef(camera);
        return buffer;
    }

    public static void Return(Camera camera, RenderBufferObject? obj)
    {
        if (obj is null)
        {
            return;
        }

        Refresh();
        if (m_Cached.ContainsKey(obj.GetHashCode()))
        {
            obj.Destroy(camera);
            Refresh();
        }
    }

    public static void Refresh()
    {
        foreach (var (key, buffer) in m_Cached)
        {
            if (buffer.IsDestroyed)
            {
                m_Cached.Remove(key);
            }
        }
    }
}
