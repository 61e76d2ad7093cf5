/*
 * Reads a whole bundle into memory, checks it and hands back a shelf over its unpacked entries.
 * Read copies the stream, compares the optional checksum, unzips, takes out the name entry and has
 * the shelf parse its objects. Errors that count as damage end in null; others reach the caller.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Tessel.Runtime.Assets;

/// <summary>Unpacks and checks a bundle's ZIP file, on any thread.</summary>
internal static class ArchiveReader
{
    public const int MaxBytes = 256 << 20;

    // Deflate cannot do better than this, so a larger declared size is a lie and is not allocated.
    private const int MaxRatio = 1040;

    /// <summary>Null for anything that is not a whole, sound bundle.</summary>
    public static AssetShelf? Read(Stream stream, uint crc)
    {
        try
        {
            var bytes = ReadToEnd(stream);
            // The buffer can be longer than what was written, so only the filled part is hashed.
            if (crc != 0 && Crc32.HashToUInt32(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)) != crc)
            {
                return null;
            }

            var entries = Unzip(bytes);
            var name = entries.Remove(EntryKinds.BundleName, out var text)
                ? Encoding.UTF8.GetString(text)
                : throw new InvalidDataException("The bundle has no name.");
            var shelf = new AssetShelf(name, entries.Keys, entry => entries[entry]);
            shelf.CheckObjects();
            return shelf;
        }
        catch (Exception error) when (StoredData.IsDamage(error))
        {
            return null;
        }
    }

    private static MemoryStream ReadToEnd(Stream stream)
    {
        // Only a first guess at the capacity: 0 if the stream cannot tell, and negative, raised to
        // 0 below, if it stands past its end.
        var expected = stream.CanSeek ? stream.Length - stream.Position : 0;
        var bytes = new MemoryStream((int)Math.Max(Within(expected, MaxBytes), 0));
        Span<byte> block = stackalloc byte[16 << 10];
        while (stream.Read(block) is > 0 and var count)
        {
            Within(bytes.Length + count, MaxBytes);
            bytes.Write(block[..count]);
        }

        return bytes;
    }

    private static Dictionary<string, byte[]> Unzip(MemoryStream bytes)
    {
        using var zip = new ZipArchive(bytes);
        var entries = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
        // Shared by all entries and checked before each allocation: a 1,000-byte bundle may unpack
        // to 1,040,000 bytes in total.
        var room = Math.Min(MaxBytes, bytes.Length * MaxRatio);
        foreach (var entry in zip.Entries)
        {
            var content = new byte[Within(entry.Length, room)];
            room -= content.Length;
            using var stream = entry.Open();
            stream.ReadExactly(content);
            // Names that differ only in case count as duplicates, and fail the bundle.
            if (Crc32.HashToUInt32(content) != entry.Crc32 || !entries.TryAdd(entry.FullName, content))
            {
                throw new InvalidDataException($"{entry.FullName} is damaged.");
            }
        }

        return entries;
    }

    private static long Within(long size, long limit) =>
        size <= limit ? size : throw new InvalidDataException("The bundle is too large.");
}
