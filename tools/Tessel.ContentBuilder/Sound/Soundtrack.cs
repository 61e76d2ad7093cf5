/*
 * Renders a score to finished PCM by mixing its strokes into two channels, adding reverb, settling
 * the ending and setting the loudness. Mix renders each distinct note once and adds it wherever it
 * is struck. Loops and one-shots part ways after the reverb: WrapTail folds the ringing end back
 * over the start, while TrimTail cuts it where it fades from hearing. Loudness is measured only
 * then, because both steps change the samples.
 */
namespace Tessel.ContentBuilder.Sound;

/// <summary>Renders scores to sound.</summary>
public static class Soundtrack
{
    public const int SampleRate = 44_100;

    private const float LoopDecibels = -22;
    private const float OneShotDecibels = -17;
    private const float TailSeconds = 6;
    private const float InaudibleDecibels = -46;
    /// <summary>
    /// 1764 frames, or 40 ms.
    /// </summary>
    private const int FadeOutFrames = SampleRate / 25;

    /// <summary>Stands for the synthesiser's code among the inputs of a cached step.</summary>
    public static string Stamp => CodeStamp.ThisFolder();

    /// <summary>Renders a file that holds one piece, such as the music of a movie.</summary>
    public static Pcm Render(SourceFile source) =>
        ScoreReader.Read(source) is [var score] ? Render(score) : throw source.Error(1, "Expected exactly one piece.");

    public static Pcm Render(Score score, int channels = 2)
    {
        var frames = (int)Math.Round(score.Seconds * SampleRate);
        // The extra six seconds give the last notes and the reverb room to ring out.
        var (left, right) = Mix(score, frames + (int)(TailSeconds * SampleRate));
        Reverb.Add(left, right, score.Room);
        // Mono is the plain sum of both sides; the gain below evens out the difference in level.
        var samples = channels == 1 ? [.. left.Zip(right, (l, r) => l + r)] : Interleave(left, right);

        samples = score.IsLoop ? WrapTail(samples, frames * channels) : TrimTail(samples, channels);
        // A loop is judged by its average, a one-shot by its loudest tenth of a second, so silence
        // around a short sound does not raise its gain. At level 0 a loop aims for 0.079 (-22 dB);
        // one that averages 0.04 gets a gain of about 2.
        var gain = score.IsLoop
            ? Loudness.FromDecibels(LoopDecibels + score.Level) / Loudness.Average(samples)
            : Loudness.FromDecibels(OneShotDecibels + score.Level) / Loudness.Loudest(samples, SampleRate * channels);
        return Loudness.Master(samples, gain, SampleRate, channels);
    }

    private static (float[] Left, float[] Right) Mix(Score score, int frames)
    {
        var left = new float[frames];
        var right = new float[frames];
        foreach (var strokes in Performance.Of(score).GroupBy(stroke => Canonical(stroke.Note)))
        {
            var sound = strokes.Key.Render();
            foreach (var stroke in strokes)
            {
                // The squares of the two gains add up to 1, so a sound keeps its power wherever it
                // is placed. Pan -1 gives left 1 and right 0; pan 0 gives both 0.71.
                var (toRight, toLeft) = MathF.SinCos((stroke.Pan + 1) * MathF.PI / 4);
                var start = (int)Math.Round(stroke.Start * SampleRate);
                Add(sound, left.AsSpan(start), stroke.Strength * toLeft);
                Add(sound, right.AsSpan(start), stroke.Strength * toRight);
            }
        }

        return (left, right);
    }

    // The written length of a struck note does not matter, so all its lengths can share one rendering.
    private static Note Canonical(Note note) =>
        note is { Instrument.IsStruck: true, Glide: 0 } ? note with { Seconds = 1 } : note;

    private static void Add(ReadOnlySpan<float> sound, Span<float> mix, float gain)
    {
        // Whatever reaches beyond the end of the mix is dropped.
        for (var i = 0; i < Math.Min(sound.Length, mix.Length); i++)
        {
            mix[i] += sound[i] * gain;
        }
    }

    private static float[] Interleave(float[] left, float[] right)
    {
        var samples = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = left[i];
            samples[2 * i + 1] = right[i];
        }

        return samples;
    }

    /// <summary>Lays what rings on past the end over the start, as it would sound on the second time round.</summary>
    private static float[] WrapTail(float[] samples, int length)
    {
        var loop = samples[..length];
        // A piece shorter than the tail needs several passes: with 2 s of music the 6 s tail is
        // laid over it three times. The length is a whole number of frames, so left stays on left.
        for (var start = length; start < samples.Length; start += length)
        {
            Add(samples.AsSpan(start), loop, 1);
        }

        return loop;
    }

    private static float[] TrimTail(float[] samples, int channels)
    {
        var inaudible = Loudness.Loudest(samples, SampleRate * channels) * Loudness.FromDecibels(InaudibleDecibels);
        // The index counts samples, so it is divided into frames before the fade is added. The
        // fade thus begins at the last audible frame.
        var frames = Array.FindLastIndex(samples, sample => Math.Abs(sample) > inaudible) / channels + FadeOutFrames;
        Array.Resize(ref samples, frames * channels);
        for (var i = 0; i < FadeOutFrames * channels; i++)
        {
            // Runs backwards from the last sample, which becomes 0, so the clip ends without a
            // click.
            samples[^(i + 1)] *= (float)i / (FadeOutFrames * channels);
        }

        return samples;
    }
}
