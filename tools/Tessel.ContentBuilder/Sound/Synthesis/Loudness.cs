namespace Tessel.ContentBuilder.Sound;

/// <summary>Measures and sets levels, so that sounds of one kind come out equally loud and none clips.</summary>
internal static class Loudness
{
    private const float WindowSeconds = 0.1f;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.85f;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square.</summary>
    public static float Average(ReadOnlySpan<float> samples) => (float)Math.Sqrt(Energy(samples) / samples.Length);

    /// <summary>The root mean square of the loudest tenth of a second, which is how a short sound is heard.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, int samplesPerSecond)
    {
        var window = (int)(samplesPerSecond * WindowSeconds);
        double most = 0;
        for (var start = 0; start < samples.Length; start += window / 2)
        {
            most = Math.Max(most, Energy(samples.Slice(start, Math.Min(window, samples.Length - start))));
        }

        return (float)Math.Max(Math.Sqrt(most / window), 1e-9);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }

    /// <summary>Applies the gain and rounds off the rare peak that would come near full scale.</summary>
    public static Pcm Master(float[] samples, float gain, int sampleRate, int channels) =>
        new(Array.ConvertAll(samples, sample => PcmFormat.Quantise(Soften(sample * gain))), sampleRate, channels);

    private static float Soften(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return sum;
    }
}
