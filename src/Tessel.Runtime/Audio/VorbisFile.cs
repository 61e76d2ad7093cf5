/*
 * Read turns a file into 16-bit samples, but only after Inspect has accepted it. Inspect first
 * lets CountFrames walk the Ogg pages without the decoder, then opens a VorbisReader for the
 * sample rate and channels. The Shape it gives also sizes the blocks of a VorbisStream. Calls
 * share nothing but the read-only checksum table.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Tessel.Runtime.Audio;

/// <summary>Decodes Ogg Vorbis files.</summary>
internal static class VorbisFile
{
    private const int PageHeaderSize = 27;
    private const int ChecksumOffset = 22;
    private const int LastPageFlag = 4;

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    public static Pcm? Read(byte[] file)
    {
        if (Inspect(file) is not { } shape)
        {
            return null;
        }

        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            return Decode(reader, (int)shape.Frames);
        }
        catch (Exception)
        {
            // The decoder has no exception of its own for a malformed stream.
            return null;
        }
    }

    /// <summary>What a file holds, read from its headers and pages; null unless it is whole and playable.</summary>
    public static Shape? Inspect(byte[] file)
    {
        // The decoder skips damaged pages and can spin on a missing end, so it only gets whole files.
        var frames = CountFrames(file);
        // Refuses -1 from CountFrames and any negative stated length. Half of MaxSamples as the
        // limit keeps a two-channel sound within MaxSamples.
        if (frames is < 0 or > Pcm.MaxSamples / 2)
        {
            return null;
        }

        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            var shape = new Shape(reader.SampleRate, reader.Channels, frames);
            return new PcmFormat(shape.SampleRate, shape.Channels).IsPlayable ? shape : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    internal readonly record struct Shape(int SampleRate, int Channels, long Frames)
    {
        /// <summary>
        /// The cast avoids integer division: 22050 frames at 44100 a second give 0.5, not 0.
        /// </summary>
        public double Seconds => (double)Frames / SampleRate;
    }

    private static Pcm Decode(VorbisReader reader, int frames)
    {
        var samples = new short[frames * reader.Channels];
        var block = new float[4096];
        var filled = 0;
        // The decoder may give fewer samples than asked, so this goes on until the array is full
        // or a read gives nothing.
        while (filled < samples.Length
            && reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - filled)) is > 0 and var count)
        {
            for (var i = 0; i < count; i++)
            {
                samples[filled++] = PcmFormat.Quantise(block[i]);
            }
        }

        // A stream that ends before its stated length is cut to what was decoded, not padded with
        // silence.
        Array.Resize(ref samples, filled);
        return new Pcm(samples, reader.SampleRate, reader.Channels);
    }

    /// <summary>The length that the last page states; -1 unless every page up to it is intact.</summary>
    private static long CountFrames(ReadOnlySpan<byte> rest)
    {
        while (rest.Length >= PageHeaderSize && rest.StartsWith("OggS"u8))
        {
            int segments = rest[PageHeaderSize - 1];
            var size = PageHeaderSize + segments;
            // Each byte of the segment table is the length of one segment: two of 255 and 10 make
            // a page of 27 + 2 + 265 = 294 bytes. A table cut short already leaves size beyond the
            // data, so the check below stops there.
            foreach (var length in rest[PageHeaderSize..Math.Min(size, rest.Length)])
            {
                size += length;
            }

            if (size > rest.Length
                || Checksum(rest[..size]) != BinaryPrimitives.ReadUInt32LittleEndian(rest[ChecksumOffset..]))
            {
                break;
            }

            if ((rest[5] & LastPageFlag) != 0)
            {
                // The last page's position is the total in frames, not samples; bytes after that
                // page are not looked at.
                return BinaryPrimitives.ReadInt64LittleEndian(rest[6..]);
            }

            rest = rest[size..];
        }

        return -1;
    }

    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint sum = 0;
        for (var i = 0; i < page.Length; i++)
        {
            // The checksum was made with its own four bytes as zero, so they count as zero here.
            var value = i is >= ChecksumOffset and < ChecksumOffset + 4 ? 0u : page[i];
            sum = (sum << 8) ^ ChecksumTable[(sum >> 24) ^ value];
        }

        return sum;
    }

    /// <summary>
    /// Carries one byte through eight shifts, top bit first. For 1, the set bit leaves at the
    /// eighth shift, giving 0x04C11DB7.
    /// </summary>
    private static uint ChecksumOfByte(int value)
    {
        var sum = (uint)value << 24;
        for (var bit = 0; bit < 8; bit++)
        {
            sum = (sum << 1) ^ (sum >> 31 == 1 ? 0x04C11DB7u : 0);
        }

        return sum;
    }
}
