namespace Tessel.Runtime.Audio;

/// <summary>
/// Mixes all that is playing. While an output asks for samples, it sets the pace; without one, or when it stops
/// asking, the frames do, so that sounds still end on time.
/// </summary>
public static class AudioEngine
{
    public const int SampleRate = 44_100;

    /// <summary>An output that has asked for nothing for this many seconds is taken to be gone.</summary>
    private const double OutputPatience = 0.25;
    private const float Knee = 0.8f;

    private static readonly List<Playback> Playing = [];
    private static readonly HashSet<AudioMixer> MovingMixers = [];
    private static readonly float[] Recent = new float[8192];
    private static int recentEnd;
    private static bool hasOutput;
    private static bool wasAsked;
    private static double lastTime;
    private static double unplayedSeconds;

    static AudioEngine()
    {
        lastTime = Clock.PreciseRealTime;
        FrameLoop.Register(FramePhase.Input, Advance);
        FrameLoop.Resetting += Reset;
    }

    /// <summary>Guards what the main thread and the output's thread share.</summary>
    internal static Lock Gate { get; } = new();

    /// <summary>Fills a block of stereo frames. An output calls this, on its own thread.</summary>
    public static void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (Gate)
        {
            hasOutput = wasAsked = true;
            foreach (var playback in Playing)
            {
                playback.MixInto(block, SampleRate);
            }

            foreach (ref var frame in block)
            {
                frame = new Vector2(Soften(frame.X), Soften(frame.Y));
                Recent[recentEnd] = (frame.X + frame.Y) / 2;
                recentEnd = (recentEnd + 1) % Recent.Length;
            }
        }
    }

    /// <summary>
    /// The strength of what was last heard, in even bands from 0 to half the sample rate; a sine at full scale reads
    /// about 1. The number of bands is a power of two up to 4096.
    /// </summary>
    public static void ReadSpectrum(Span<float> bands)
    {
        if (!int.IsPow2(bands.Length) || bands.Length * 2 > Recent.Length)
        {
            throw new ArgumentException("The number of bands must be a power of two up to 4096.", nameof(bands));
        }

        var samples = new double[bands.Length * 2];
        lock (Gate)
        {
            for (var i = 0; i < samples.Length && hasOutput; i++)
            {
                samples[i] = Recent[(recentEnd - samples.Length + i + Recent.Length) % Recent.Length];
            }
        }

        new FftSharp.Windows.Hanning().ApplyInPlace(samples);
        var spectrum = FftSharp.FFT.Forward(samples);
        for (var i = 0; i < bands.Length; i++)
        {
            bands[i] = (float)(spectrum[i].Magnitude * 2 / bands.Length);
        }
    }

    internal static Playback Start(Playback playback)
    {
        lock (Gate)
        {
            Playing.Add(playback);
        }

        return playback;
    }

    internal static void KeepMoving(AudioMixer mixer) => MovingMixers.Add(mixer);

    private static void Advance()
    {
        var seconds = Clock.PreciseRealTime - lastTime;
        lastTime = Clock.PreciseRealTime;
        MovingMixers.RemoveWhere(static mixer => !mixer.Move(Clock.RealDeltaTime));
        lock (Gate)
        {
            unplayedSeconds = wasAsked ? 0 : unplayedSeconds + seconds;
            wasAsked = false;
            hasOutput &= unplayedSeconds < OutputPatience;
            if (!hasOutput)
            {
                Playing.ForEach(static playback => playback.Skip(unplayedSeconds));
                unplayedSeconds = 0;
            }

            Playing.RemoveAll(static playback => playback.IsSilent);
        }
    }

    /// <summary>Rounds off the peaks of many sounds at once instead of clipping them.</summary>
    private static float Soften(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private static void Reset()
    {
        lock (Gate)
        {
            Playing.Clear();
            MovingMixers.Clear();
            (hasOutput, wasAsked, lastTime, unplayedSeconds) = (false, false, 0, 0);
        }
    }
}
