/*
 * Turns a clip into a curve of loudness over time. AnalyzeVolumeGraph filters the samples to a
 * frequency band, measures each window, silences the quiet ones, smooths the rest and hands them
 * to CreateCurve. Levels are shares of the loudest window throughout, so the result does not
 * depend on how loud the recording is.
 */
namespace Tessel.Content;

/// <summary>
/// Derives a beat curve from a recording. It reads the whole clip, so it is for preparing content only.
/// </summary>
public static class AudioAnalyzer
{
    /// <param name="resolution">The time between keys, in seconds.</param>
    /// <param name="noiseVolume">Loudness below this share of the loudest counts as silence.</param>
    public static ValueCurve? AnalyzeVolumeGraph(
        AudioClip? clip, float resolution, int minCutoffHlz, int maxCutoffHlz, float noiseVolume)
    {
        if (clip is null)
        {
            return null;
        }

        // At 44100 samples a second and a resolution of 0.02, this gives 882 values, or 441 for
        // one channel. The resolution must be large enough to give at least one.
        var window = Maths.RoundToInt(clip.SampleRate * resolution * (clip.Channels == 1 ? 0.5f : 1));
        var samples = clip.ReadSamples();
        LimitBand(samples, window, minCutoffHlz, maxCutoffHlz);

        var gated = Array.ConvertAll(
            CreateVolumeArray(samples, clip.SampleRate, clip.Channels, window),
            level => level < noiseVolume ? 0 : level);
        // Averages each level with its neighbours; the ends have only one. Levels 0, 0.9, 0 become
        // 0.45, 0.3, 0.45, and the second Normalize lifts the peak back to 1.
        var smoothed = gated.Select((_, i) => gated[Math.Max(i - 1, 0)..Math.Min(i + 2, gated.Length)].Average());
        return CreateCurve(Normalize([.. smoothed]), clip.Length, resolution);
    }

    /// <summary>The loudness of each window, as a share of the loudest.</summary>
    public static float[] CreateVolumeArray(float[] samples, int frequency, int channels, int splitFrameSize) =>
        Normalize(
        [
            .. samples.Chunk(splitFrameSize)
                .Select(window => MathF.Sqrt(window.Where(x => Math.Abs(x) <= 1).Sum(x => x * x) / splitFrameSize)),
        ]);

    /// <summary>
    /// Needs a positive resolution, or the loop would not end. Length 1, resolution 0.25 and four
    /// values give keys from 0.25 to 1.25; the index is capped, so the last two keys both hold the
    /// last value.
    /// </summary>
    public static ValueCurve CreateCurve(float[] values, float length, float resolution)
    {
        var curve = new ValueCurve();
        float time = 0;
        while (time <= length && values.Length > 0)
        {
            time += resolution;
            curve.AddKey(time, values[Math.Min(Maths.CeilToInt(time / length * values.Length), values.Length - 1)]);
        }

        return curve;
    }

    private static void LimitBand(float[] samples, int window, int lowest, int highest)
    {
        var frequencyStep = AudioEngine.SampleRate / window;
        // FFT throws unless the length is a power of two.
        var buffer = new float[BitOperations.RoundUpToPowerOf2((uint)window)];
        for (var start = 0; start < samples.Length; start += window)
        {
            var part = samples.AsSpan(start, Math.Min(buffer.Length, samples.Length - start));
            // The last part may be shorter than the buffer, and must not be followed by leftovers.
            Array.Clear(buffer);
            part.CopyTo(buffer);
            FFTUtility.FFT(buffer, forward: true);
            for (var i = 0; i < buffer.Length; i++)
            {
                if (i * frequencyStep < lowest || i * frequencyStep > highest)
                {
                    buffer[i] = 0;
                }
            }

            FFTUtility.FFT(buffer, forward: false);
            buffer.AsSpan(0, part.Length).CopyTo(part);
        }
    }

    private static float[] Normalize(float[] values)
    {
        // An empty or silent input has the largest value 0 and is returned unchanged, which avoids
        // dividing by zero.
        var largest = values.DefaultIfEmpty().Max();
        return largest > 0 ? Array.ConvertAll(values, value => value / largest) : values;
    }
}
