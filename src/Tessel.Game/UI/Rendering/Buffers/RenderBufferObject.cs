/*
 * Counts the holds that cameras have on one render texture, and destroys the texture when the last
 * is dropped. RenderBufferPool creates the buffer without a hold, calls AddRef at each rent and
 * Destroy at each return. Both pass the current owners to the listeners, through which a
 * RenderingContext works out again whether its camera is the last to draw.
 */
namespace Rendering;

/// <summary>An off-screen buffer that lives for as long as some camera holds it.</summary>
public sealed class RenderBufferObject
{
    public RenderTexture? color;
    public int referenceCount;

    private static int m_TempCount;
    private readonly string m_Name;
    private readonly List<Camera> m_OwnerList = [];
    private OnAllocated? m_OnAllocated;
    private OnReleased? m_OnReleased;

    /// <param name="format">Null for the default, which is 8-bit RGBA.</param>
    public RenderBufferObject(int width, int height, int depth, PixelFormat? format)
    {
        m_Name = $"Render Target {++m_TempCount:D6} {width}x{height}";
        color = new RenderTexture(width, height, depth, format ?? PixelFormat.Rgba) { Name = m_Name };
    }

    public delegate void OnAllocated(Camera[] cameraList);

    public delegate void OnReleased(Camera[] cameraList);

    public bool IsDestroyed => !color.IsAlive();

    public string Name => IsDestroyed ? $"{m_Name}(Destroyed)" : $"{m_Name} refs = {referenceCount}";

    public Camera[] OwnerList => [.. m_OwnerList];

    /// <summary>
    /// RenderBufferPool files a buffer under this number. .NET seeds string hashes anew in each
    /// process, so it means nothing beyond the run.
    /// </summary>
    public static int CalculateHash(int width, int height, int depth) =>
        $"w:{width} h:{height} d:{depth}".GetHashCode();

    public void AddListener(OnAllocated onAllocated, OnReleased onReleased)
    {
        m_OnAllocated += onAllocated;
        m_OnReleased += onReleased;
    }

    public void RemoveListener(OnAllocated onAllocated, OnReleased onReleased)
    {
        m_OnAllocated -= onAllocated;
        m_OnReleased -= onReleased;
    }

    public void AddRef(Camera camera)
    {
        referenceCount++;
        m_OwnerList.Add(camera);
        m_OnAllocated?.Invoke(OwnerList);
    }

    /// <summary>Drops one hold. The texture goes with the last.</summary>
    public void Destroy(Camera camera)
    {
        referenceCount--;
        m_OwnerList.Remove(camera);
        // The listeners run while the texture still exists, and get the list without the entry
        // just removed.
        m_OnReleased?.Invoke(OwnerList);
        if (referenceCount < 1)
        {
            color?.Destroy();
            color = null;
        }
    }

    public void Clear() => color.IfAlive()?.GLClear(isDiscardContents: true);

    public override bool Equals(object? obj) => obj is RenderBufferObject other && Shape() == other.Shape();

    /// <summary>
    /// A live buffer must give the key that it was rented under, or Return would not find it; a
    /// destroyed one falls back to that of 0, 0, 0.
    /// </summary>
    public override int GetHashCode() =>
        color.IsAlive() ? CalculateHash(color.Width, color.Height, color.DepthBits) : CalculateHash(0, 0, 0);

    private (Vector2, PixelFormat)? Shape() => color.IsAlive() ? (color.Size, color.Format) : null;
}
