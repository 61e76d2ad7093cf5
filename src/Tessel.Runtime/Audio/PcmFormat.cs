using System.Buffers.Binary;

namespace Tessel.Runtime.Audio;

/// <summary>How uncompressed samples are laid out: the format record that WAV and AVI files share.</summary>
public readonly record struct PcmFormat(int SampleRate, int Channels, int BitsPerSample = 16, bool IsFloat = false)
{
    private const int IntegerTag = 1;
    private const int FloatTag = 3;
    private const int ExtensibleTag = 0xFFFE;

    /// <summary>The size of one sample of every channel.</summary>
    public int BytesPerFrame => Channels * BitsPerSample / 8;

    internal bool IsPlayable =>
        SampleRate is >= 1000 and <= 192_000
        && Channels is 1 or 2
        && (IsFloat ? BitsPerSample == 32 : BitsPerSample is 8 or 16 or 24 or 32);

    /// <summary>Reads a format record; null when it is cut short or describes something we cannot play.</summary>
    internal static PcmFormat? Read(ReadOnlySpan<byte> record)
    {
        if (record.Length < 16)
        {
            return null;
        }

        int tag = BinaryPrimitives.ReadUInt16LittleEndian(record);
        if (tag == ExtensibleTag && record.Length >= 26)
        {
            tag = BinaryPrimitives.ReadUInt16LittleEndian(record[24..]);
        }

        var format = new PcmFormat(
            BinaryPrimitives.ReadInt32LittleEndian(record[4..]),
            BinaryPrimitives.ReadUInt16LittleEndian(record[2..]),
            BinaryPrimitives.ReadUInt16LittleEndian(record[14..]),
            tag == FloatTag);
        return tag is IntegerTag or FloatTag && format.IsPlayable ? format : null;
    }

    /// <summary>Writes the 16-byte format record.</summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write((ushort)(IsFloat ? FloatTag : IntegerTag));
        writer.Write((ushort)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerFrame);
        writer.Write((ushort)BytesPerFrame);
        writer.Write((ushort)BitsPerSample);
    }

    /// <summary>Converts a sample of -1 to 1 to 16 bits; anything louder is clipped.</summary>
    public static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * 32768f), -32768f, 32767f);

    /// <summary>Converts the whole frames of <paramref name="data"/> to 16-bit samples.</summary>
    internal short[] Decode(ReadOnlySpan<byte> data)
    {
        var size = BitsPerSample / 8;
        var samples = new short[data.Length / BytesPerFrame * Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.Slice(i * size, size);
            samples[i] = IsFloat ? Quantise(BinaryPrimitives.ReadSingleLittleEndian(sample))
                : size == 1 ? (short)((sample[0] - 128) << 8)
                : BinaryPrimitives.ReadInt16LittleEndian(sample[^2..]);
        }

        return samples;
    }
}
