namespace Tessel.Runtime.Audio;

/// <summary>One run of a sound, from its start until it ends or is stopped. The output's thread reads it too.</summary>
internal sealed class Playback(ISampleSource source)
{
    private double cursor;
    private float? lastGain;
    private bool isStopped;

    public float Volume { get; set; } = 1;

    public AudioBus? Bus { get; set; }

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver => isStopped || (!Loop && !source.IsGrowing && cursor >= source.FrameCount);

    /// <summary>Over, and past the short fade that keeps a sudden stop from clicking.</summary>
    public bool IsSilent => IsOver && !(isStopped && lastGain > 0);

    public double Seconds
    {
        get => cursor / source.SampleRate;
        set
        {
            lock (AudioEngine.Gate)
            {
                cursor = Math.Clamp(value * source.SampleRate, 0, source.FrameCount);
            }
        }
    }

    public void Stop() => isStopped = true;

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(double seconds)
    {
        lastGain = 0;
        if (!IsPaused && !isStopped)
        {
            Advance(seconds * source.SampleRate);
        }
    }

    /// <summary>Adds the next frames to the mix. A change of gain is spread over them.</summary>
    public void MixInto(Span<Vector2> mix, int outputRate)
    {
        var isHeld = IsPaused || isStopped;
        var target = isHeld ? 0 : Volume * (Bus?.Gain ?? 1) / 32768f;
        var gain = lastGain ?? target;
        lastGain = target;
        if (isHeld && gain == 0)
        {
            return;
        }

        var gainStep = (target - gain) / mix.Length;
        var step = (double)source.SampleRate / outputRate;
        var count = source.FrameCount;
        for (var i = 0; i < mix.Length && cursor < count; i++)
        {
            var index = (long)cursor;
            var next = index + 1 < count ? index + 1 : Loop ? 0 : index;
            mix[i] += Vector2.Lerp(source.FrameAt(index), source.FrameAt(next), (float)(cursor - index)) * gain;
            gain += gainStep;
            Advance(step);
        }
    }

    private void Advance(double frames)
    {
        cursor += frames;
        var count = source.FrameCount;
        if (cursor >= count)
        {
            cursor = Loop && count > 0 ? cursor % count : count;
        }
    }
}
