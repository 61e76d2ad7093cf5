namespace Tessel.Runtime.Audio;

/// <summary>
/// A sound, ready to play. A long one, such as a piece of music, keeps its file and is decoded as it plays.
/// </summary>
public sealed class AudioClip : Asset
{
    // Effects, calls and jingles are short and often play at once; what lasts longer is decoded block by block.
    private const double LongestDecodedWhole = 10;

    private readonly VorbisFile.Shape shape;
    private byte[]? file;
    private Pcm? pcm;

    /// <summary>Makes an empty clip.</summary>
    public AudioClip()
        : this(new Pcm([], AudioEngine.SampleRate, 1))
    {
    }

    public AudioClip(Pcm pcm)
    {
        this.pcm = pcm;
        shape = new VorbisFile.Shape(pcm.SampleRate, pcm.Channels, pcm.FrameCount);
    }

    private AudioClip(byte[] file, VorbisFile.Shape shape) => (this.file, this.shape) = (file, shape);

    /// <summary>All the samples. A long clip decodes them for this, which playing it does not need.</summary>
    public Pcm Pcm => pcm ??= (file is null ? null : VorbisFile.Read(file)) ?? new Pcm([], SampleRate, Channels);

    public int SampleRate => shape.SampleRate;

    public int Channels => shape.Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)shape.Seconds;

    /// <summary>Reads a WAV or Ogg Vorbis file on the calling thread. A damaged or oversized one gives null.</summary>
    public static AudioClip? Decode(byte[] file)
    {
        if (file.AsSpan().StartsWith("OggS"u8) && VorbisFile.Inspect(file) is { Seconds: > LongestDecodedWhole } shape)
        {
            return new AudioClip(file, shape);
        }

        return Pcm.Decode(file) is { } decoded ? new AudioClip(decoded) : null;
    }

    /// <summary>A copy of the samples from -1 to 1, the channels interleaved.</summary>
    public float[] ReadSamples() => Array.ConvertAll(Pcm.Samples, sample => sample / 32768f);

    /// <summary>What one playing of the clip reads from.</summary>
    internal ISampleSource Source() => pcm is null && file is { } whole ? new VorbisStream(whole, shape) : Pcm;

    protected override void OnDestroyed()
    {
        pcm = new Pcm([], SampleRate, Channels);
        file = null;
    }
}
