/*
 * Write puts a 44-byte header before the samples, and Read walks the chunks with Riff until a data
 * chunk follows a usable format, giving null if none does.
 */
using System.Runtime.InteropServices;

namespace Tessel.Runtime.Audio;

/// <summary>Reads and writes uncompressed WAV files.</summary>
public static class WavFile
{
    public static byte[] Write(Pcm pcm)
    {
        var data = MemoryMarshal.AsBytes(pcm.Samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header make 36. With 200 bytes of samples it is 236.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        new PcmFormat(pcm.SampleRate, pcm.Channels).Write(writer);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    internal static Pcm? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            return null;
        }

        PcmFormat? format = null;
        var chunks = new Riff(file[12..]);
        while (chunks.MoveNext())
        {
            if (chunks.Id.SequenceEqual("fmt "u8))
            {
                // A format that cannot be read stays null, and data chunks are passed over while
                // it does.
                format = PcmFormat.Read(chunks.Body);
            }
            else if (chunks.Id.SequenceEqual("data"u8) && format is { } known)
            {
                // Counts samples over all channels before decoding: 1000 bytes at 16 bits are 500.
                return chunks.Body.Length / (known.BitsPerSample / 8) <= Pcm.MaxSamples
                    ? new Pcm(known.Decode(chunks.Body), known.SampleRate, known.Channels)
                    : null;
            }
        }

        return null;
    }
}
