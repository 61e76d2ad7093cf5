namespace Tessel.Runtime.Audio;

/// <summary>A sound, decoded and ready to play.</summary>
public sealed class AudioClip(Pcm pcm) : Asset
{
    /// <summary>Makes an empty clip.</summary>
    public AudioClip()
        : this(new Pcm([], AudioEngine.SampleRate, 1))
    {
    }

    public Pcm Pcm { get; private set; } = pcm;

    public int SampleRate => Pcm.SampleRate;

    public int Channels => Pcm.Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Pcm.Seconds;

    /// <summary>Reads a WAV or Ogg Vorbis file on the calling thread. A damaged or oversized one gives null.</summary>
    public static AudioClip? Decode(byte[] file) => Pcm.Decode(file) is { } decoded ? new AudioClip(decoded) : null;

    /// <summary>A copy of the samples from -1 to 1, the channels interleaved.</summary>
    public float[] ReadSamples() => Array.ConvertAll(Pcm.Samples, sample => sample / 32768f);

    protected override void OnDestroyed() => Pcm = Pcm with { Samples = [] };
}
