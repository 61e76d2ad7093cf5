using System.IO.Compression;

namespace Tessel.Server;

/// <summary>
/// How a kept answer's body is stored. A changing call's answer carries the player's whole data set, tens of kilobytes
/// of the same names and numbers over and over, which packs to a tenth or less; the time that takes is small beside the
/// call's.
/// </summary>
internal static class KeptBody
{
    public static byte[] Pack(byte[] body)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            deflate.Write(body);
        }

        return packed.ToArray();
    }

    public static byte[] Unpack(byte[] packed)
    {
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var body = new MemoryStream();
        deflate.CopyTo(body);
        return body.ToArray();
    }
}
