namespace Tessel.Runtime.Audio;

/// <summary>Sound that arrives while it plays. Frames keep their numbers when earlier ones are discarded.</summary>
internal sealed class AudioFeed(int sampleRate, int channels) : ISampleSource
{
    private readonly List<short> samples = [];
    private long discarded;

    public int SampleRate => sampleRate;

    public long FrameCount => discarded + samples.Count / channels;

    public bool IsGrowing => true;

    public double Seconds => (double)FrameCount / sampleRate;

    public Vector2 FrameAt(long index)
    {
        var first = (int)(index - discarded) * channels;
        return new Vector2(samples[first], samples[first + channels - 1]);
    }

    public void Append(short[] more)
    {
        lock (AudioEngine.Gate)
        {
            samples.AddRange(more);
        }
    }

    /// <summary>Adds silence or cuts the end off, so that the sound is this long.</summary>
    public void SetLength(double seconds)
    {
        lock (AudioEngine.Gate)
        {
            var wanted = (int)Math.Max(0, Math.Round(seconds * sampleRate) - discarded) * channels;
            samples.AddRange(new short[Math.Max(0, wanted - samples.Count)]);
            samples.RemoveRange(wanted, samples.Count - wanted);
        }
    }

    /// <summary>Frees what has been played.</summary>
    public void DiscardBefore(double seconds)
    {
        lock (AudioEngine.Gate)
        {
            // One frame is spared, since a time may round to just past the frame that is playing.
            var frames = (int)Math.Clamp((long)(seconds * sampleRate) - 1 - discarded, 0, samples.Count / channels);
            samples.RemoveRange(0, frames * channels);
            discarded += frames;
        }
    }
}
