/*
 * Checks the analysis that turns a clip's samples into a loudness curve: the Fourier transform,
 * the loudness windows, the curve's keys, and the whole analysis on a generated clip.
 */
using Tessel.Content;

namespace Tessel.Game.Tests.Content;

public sealed class AudioAnalyzerTests
{
    [Fact]
    public void TheTransformTurnsCounterclockwiseAndUndoesItself()
    {
        float[] data = [0, 0, 2, 0, 0, 0, 0, 0];

        FFTUtility.FFT(data, forward: true);
        // The floats are pairs of real and imaginary parts: the 2 at position 1 becomes 1, i, -1,
        // -i, since each direction scales by 1/√4.
        Assert.Equal([1, 0, 0, 1, -1, 0, 0, -1], Rounded(data));
        FFTUtility.FFT(data, forward: false);
        Assert.Equal([0, 0, 2, 0, 0, 0, 0, 0], Rounded(data));

        var error = Assert.Throws<ArgumentException>(() => FFTUtility.FFT(new float[6], forward: true));
        Assert.Equal("data length 6 in FFT is not a power of 2", error.Message);
    }

    [Fact]
    public void LoudnessSkipsOverloadsAndKeysRunPastTheEnd()
    {
        // With windows of two, the first has an RMS of 0.5. In the second the 2 is left out of the
        // sum but still counted, so √(0.25 / 2) = 0.3536, and dividing by the loudest window gives
        // 0.7071.
        Assert.Equal([1, 0.7071f], Rounded(AudioAnalyzer.CreateVolumeArray([0.5f, 0.5f, 2, 0.5f], 0, 0, 2)));
        Assert.Equal(
            [new(0.25f, 2), new(0.5f, 3), new(0.75f, 4), new(1, 4), new Vector2(1.25f, 4)],
            AudioAnalyzer.CreateCurve([1, 2, 3, 4], 1, 0.25f).Keys);
    }

    [Fact]
    public void TheCurveFollowsTheLowBeatAndNotTheHighOne()
    {
        const int rate = AudioEngine.SampleRate;
        // Both halves have the same amplitude, at 100 Hz and 6000 Hz, so only pitch can separate
        // them.
        var samples =
            Enumerable.Range(0, rate).Select(i => Math.Sin(Math.Tau * (i < rate / 2 ? 100 : 6000) * i / rate));
        var clip = new AudioClip(new Pcm([.. samples.Select(sample => (short)(sample * 16_000))], rate, 1));

        var curve = AudioAnalyzer.AnalyzeVolumeGraph(clip, 0.04f, 0, 1000, 0.2f)!;

        Assert.InRange(curve.Evaluate(0.25f), 0.8f, 1);
        Assert.Equal(0, curve.Evaluate(0.75f));
    }

    private static float[] Rounded(float[] values) => Array.ConvertAll(values, value => MathF.Round(value, 4));
}
