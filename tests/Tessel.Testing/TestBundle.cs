using System.IO.Compression;
using System.Text;

namespace Tessel.Testing;

/// <summary>Makes the bytes of small bundles.</summary>
public static class TestBundle
{
    /// <summary>A red picture of 4 by 2 pixels.</summary>
    public static byte[] Png { get; } = Texture.Paint(4, 2, _ => Color.Red).EncodePng();

    /// <param name="entries">Each content is a text, bytes, or an asset or tree whose links are kept.</param>
    public static byte[] Make(string name, params (string Name, object Content)[] entries)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (entryName, content) in entries.Prepend((EntryKinds.BundleName, name)))
            {
                using var stream = zip.CreateEntry(entryName).Open();
                stream.Write(content switch
                {
                    string text => Encoding.UTF8.GetBytes(text),
                    Entity entity => ObjectWriter.Write(entity, AssetAddress.OfLink),
                    _ => (byte[])content,
                });
            }
        }

        return bytes.ToArray();
    }
}
