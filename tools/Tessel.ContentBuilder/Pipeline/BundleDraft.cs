using System.IO.Compression;

namespace Tessel.ContentBuilder;

/// <summary>
/// A downloadable bundle in the making. The forms of <c>Add</c> without a name add its main asset, the one that
/// <c>AssetBundleLoader.Load&lt;T&gt;(bundleName)</c> gives.
/// </summary>
public sealed class BundleDraft(string name) : AssetDraft(name)
{
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The name in the manifest, with its extension.</summary>
    public string Name => BundleName!;

    public string MainAssetName => Path.GetFileNameWithoutExtension(Name);

    internal static string FormatStamp => CodeStamp.ThisFile();

    internal bool IsInitial { get; private set; }

    public static string FileName(string name) => name.Contains(".ab", StringComparison.Ordinal) ? name : name + ".ab";

    /// <summary>Makes this bundle part of the download before the first play.</summary>
    public BundleDraft Initial()
    {
        IsInitial = true;
        return this;
    }

    public AssetAddress Add(Picture picture) => Add(MainAssetName, picture);

    public AssetAddress Add(Entity assetOrTree) => Add(MainAssetName, assetOrTree);

    public AssetAddress AddText(string text) => AddText(MainAssetName, text);

    public AssetAddress AddAtlas(IEnumerable<(string Name, Picture Picture)> sprites, bool compact = false) =>
        AddAtlas(MainAssetName, sprites, compact);

    internal static byte[] Zip(string name, IEnumerable<KeyValuePair<string, Blob>> entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (entryName, content) in entries.Prepend(new(EntryKinds.BundleName, Blob.Of(name))))
            {
                var isPacked = Path.GetExtension(entryName) is ".png" or ".jpg" or ".webp" or ".ogg" or ".wav";
                var entry =
                    zip.CreateEntry(entryName, isPacked ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(content.Read());
            }
        }

        return bytes.ToArray();
    }
}
