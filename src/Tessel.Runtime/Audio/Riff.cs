using System.Buffers.Binary;

namespace Tessel.Runtime.Audio;

/// <summary>Walks the chunks of a RIFF container (WAV, AVI) that is in memory.</summary>
internal ref struct Riff(ReadOnlySpan<byte> chunks)
{
    private ReadOnlySpan<byte> rest = chunks;

    public ReadOnlySpan<byte> Id { get; private set; }

    public ReadOnlySpan<byte> Body { get; private set; }

    /// <summary>Moves to the next chunk; false at the end, and at a chunk that is cut short.</summary>
    public bool MoveNext()
    {
        if (rest.Length < 8)
        {
            return false;
        }

        var size = BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]);
        if (size > rest.Length - 8)
        {
            return false;
        }

        Id = rest[..4];
        Body = rest.Slice(8, (int)size);
        rest = rest[(int)Math.Min(rest.Length, 8L + size + size % 2)..];
        return true;
    }
}
