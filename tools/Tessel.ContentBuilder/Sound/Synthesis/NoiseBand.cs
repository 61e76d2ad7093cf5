namespace Tessel.ContentBuilder.Sound;

/// <summary>Noise through a band-pass filter whose centre may move. The same seed gives the same noise.</summary>
internal sealed class NoiseBand(uint seed, int sampleRate)
{
    private uint state = seed * 2654435761 | 1;
    private float band;
    private float low;

    /// <summary>An unfiltered value from -1 to 1.</summary>
    public float White()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    /// <summary>The next sample, about equally loud wherever the band lies and however narrow it is.</summary>
    public float Next(float centre, float sharpness)
    {
        // A state-variable filter in its trapezoidal form, which stays stable while it is swept.
        var tuning = MathF.Tan(MathF.PI * Math.Min(centre / sampleRate, 0.45f));
        var output = (band + tuning * (White() - low)) / (1 + tuning * (tuning + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output / MathF.Sqrt(tuning * sharpness);
    }
}
