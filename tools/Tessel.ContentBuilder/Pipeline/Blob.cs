using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;

namespace Tessel.ContentBuilder;

/// <summary>
/// Bytes whose identity is known before they are made. An output whose blobs all have the keys that they had in the
/// last build is left as it is, without making or even reading them.
/// </summary>
public sealed class Blob
{
    private readonly Func<byte[]> read;

    private Blob(string key, Func<byte[]> read, bool isCached)
    {
        Key = key;
        IsCached = isCached;
        this.read = read;
    }

    public string Key { get; }

    public bool IsCached { get; }

    public static Blob Of(byte[] bytes) => new(Hash(bytes), () => bytes, isCached: false);

    public static Blob Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A slow step, run only when the cache has no result for these inputs. They must name all that decides the
    /// result: the source text, the settings, the keys of other blobs and a <see cref="CodeStamp"/>.
    /// </summary>
    public static Blob Cached(ReadOnlySpan<string> inputs, Func<byte[]> make)
    {
        var key = Hash(inputs);
        return new Blob(key, () => StepCache.Shared.GetOrMake(key, make), isCached: true);
    }

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));

    public static string Hash(ReadOnlySpan<string> texts)
    {
        var hash = new XxHash128();
        foreach (var text in texts)
        {
            hash.Append(BitConverter.GetBytes(text.Length));
            hash.Append(MemoryMarshal.AsBytes(text.AsSpan()));
        }

        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    public byte[] Read() => read();
}
