namespace Tessel.ContentBuilder.Sound;

/// <summary>A soft hall: delay lines that feed one another and lose their treble on each round.</summary>
internal static class Reverb
{
    private const float Damping = 0.45f;
    private const float BassCut = 0.03f;

    // Primes, so that the echoes never line up into a ringing tone.
    private static readonly int[] Delays = [1123, 1429, 1733, 2053, 2399, 2789, 3163, 3571];

    public static void Add(float[] left, float[] right, float room)
    {
        var seconds = 0.6f + 3.5f * room;
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] feedback = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Soundtrack.SampleRate)))];
        var cursors = new int[lines.Length];
        var echoes = new float[lines.Length];
        float bass = 0;
        for (var i = 0; i < left.Length; i++)
        {
            // The tiny offset keeps a dying tail out of the slow denormal range.
            var input = (left[i] + right[i]) / 2 + (i % 2 == 0 ? 1e-12f : 0);
            bass += (input - bass) * BassCut;
            float sum = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += (lines[line][cursors[line]] * feedback[line] - echoes[line]) * (1 - Damping);
                sum += echoes[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                var sent = line % 3 == 0 ? bass - input : input - bass;
                lines[line][cursors[line]] = sent + echoes[line] - sum * 2 / lines.Length;
                cursors[line] = cursors[line] + 1 == lines[line].Length ? 0 : cursors[line] + 1;
            }

            left[i] += room * 0.6f * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[i] += room * 0.6f * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }
}
