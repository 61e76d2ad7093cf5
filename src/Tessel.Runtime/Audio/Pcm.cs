namespace Tessel.Runtime.Audio;

/// <summary>Decoded sound: 16-bit samples, the channels interleaved.</summary>
public sealed record Pcm(short[] Samples, int SampleRate, int Channels) : ISampleSource
{
    /// <summary>The most samples that a file may decode to: about twelve minutes of stereo.</summary>
    internal const int MaxSamples = 64 * 1024 * 1024;

    public int FrameCount => Samples.Length / Channels;

    public double Seconds => (double)FrameCount / SampleRate;

    long ISampleSource.FrameCount => FrameCount;

    bool ISampleSource.IsGrowing => false;

    /// <summary>Decodes a WAV or Ogg Vorbis file, on any thread; null when it is damaged or of another kind.</summary>
    public static Pcm? Decode(byte[] file) =>
        file.AsSpan().StartsWith("OggS"u8) ? VorbisFile.Read(file) : WavFile.Read(file);

    Vector2 ISampleSource.FrameAt(long index) => new(Samples[index * Channels], Samples[(index + 1) * Channels - 1]);
}
