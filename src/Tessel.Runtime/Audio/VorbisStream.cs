using NVorbis;

namespace Tessel.Runtime.Audio;

/// <summary>
/// One playing of a long Ogg Vorbis sound, decoded a block at a time as it is heard: a minute of music decoded whole
/// would hold ten megabytes of samples. The output's thread reads it.
/// </summary>
internal sealed class VorbisStream(byte[] file, VorbisFile.Shape shape, int blockFrames = 4096) : ISampleSource
{
    // The block before the last is kept too, for the frames on both sides of a loop's end.
    private Block current = new(blockFrames * shape.Channels);
    private Block previous = new(blockFrames * shape.Channels);
    private VorbisReader? reader;
    private long position;
    private float[]? decoded;

    public int SampleRate => shape.SampleRate;

    public long FrameCount => shape.Frames;

    public bool IsGrowing => false;

    public Vector2 FrameAt(long index)
    {
        if (!current.Holds(index))
        {
            (current, previous) = (previous, current);
            if (!current.Holds(index))
            {
                Read(index);
            }
        }

        var at = (int)(index - current.Start) * shape.Channels;
        return new Vector2(current.Samples[at], current.Samples[at + shape.Channels - 1]);
    }

    /// <summary>
    /// Decodes the block that starts at a frame. The decoder reads on from where it is; it seeks unreliably, so for an
    /// earlier frame it starts again from the top, and it decodes its way to a later one.
    /// </summary>
    private void Read(long start)
    {
        var count = 0;
        try
        {
            if (reader is null || position > start)
            {
                reader?.Dispose();
                reader = new VorbisReader(new MemoryStream(file, writable: false));
                position = 0;
            }

            decoded ??= new float[current.Samples.Length];
            while (position < start && Decode(reader, start - position) is > 0 and var skipped)
            {
                position += skipped / shape.Channels;
            }

            count = position == start ? Decode(reader, FrameCount - start) : 0;
            position += count / shape.Channels;
            for (var i = 0; i < count; i++)
            {
                current.Samples[i] = PcmFormat.Quantise(decoded[i]);
            }
        }
        catch (Exception)
        {
            // The file was whole when it was checked; should the decoder fail after all, the rest is silence.
            (reader, count) = (null, 0);
        }

        // A file that ends short is silent to its stated end.
        current.Samples.AsSpan(count).Clear();
        current.Start = start;
        current.Count = (int)Math.Min(blockFrames, Math.Max(1, FrameCount - start));
    }

    /// <summary>Fills the buffer from its start with up to so many frames; gives the samples read.</summary>
    private int Decode(VorbisReader from, long frames)
    {
        // The decoder may spin when asked for more than the file holds.
        var wanted = (int)Math.Min(decoded!.Length, frames * shape.Channels);
        var count = 0;
        for (int read; count < wanted; count += read)
        {
            if ((read = from.ReadSamples(decoded, count, wanted - count)) <= 0)
            {
                break;
            }
        }

        return count;
    }

    private sealed class Block(int samples)
    {
        public short[] Samples { get; } = new short[samples];

        public long Start { get; set; } = -1;

        public int Count { get; set; }

        public bool Holds(long index) => index >= Start && index < Start + Count;
    }
}
