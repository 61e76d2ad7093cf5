using System.Collections.Concurrent;
using System.IO.Hashing;

namespace Tessel.Runtime.Assets;

/// <summary>
/// Remembers textures without keeping them alive. A bundle is often closed and opened again while its picture is still
/// on screen, and should not then be decoded and held twice.
/// </summary>
internal static class TexturesInUse
{
    private static readonly ConcurrentDictionary<(string Place, ulong Hash), WeakReference<Texture>> Known = new();

    static TexturesInUse() => FrameLoop.Resetting += Known.Clear;

    public static Texture? GetOrDecode(string place, byte[] file)
    {
        var key = (place, XxHash3.HashToUInt64(file));
        if (Known.TryGetValue(key, out var known) && known.TryGetTarget(out var texture) && texture.IsAlive())
        {
            return texture;
        }

        texture = Texture.Decode(file);
        if (texture is not null)
        {
            Known[key] = new WeakReference<Texture>(texture);
        }

        return texture;
    }
}
