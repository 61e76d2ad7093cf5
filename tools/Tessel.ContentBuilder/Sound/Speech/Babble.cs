/*
 * Synthesises a spoken line from the syllables that Prosody.Of makes of it. Speak gives each
 * syllable a buffer of its own length, leaves pauses silent, and otherwise lets Hiss fill the
 * start and Voice the rest. Voice sums sine overtones whose levels come from Overtones, according
 * to the vowel. The joined samples are brought to a fixed loudness at the end.
 */
namespace Tessel.ContentBuilder.Sound;

/// <summary>Speaks a line as a second or two of friendly nonsense.</summary>
public static class Babble
{
    private const int SampleRate = 22_050;
    private const float Decibels = -17;
    /// <summary>
    /// Far enough below half the sample rate (11,025 Hz) that a rising slide of 5 semitones, to
    /// about 6000 Hz, still fits.
    /// </summary>
    private const float HighestOvertone = 4500;
    private const float HissSeconds = 0.022f;

    /// <param name="pitch">The middle of the voice in hertz. Higher voices are also brighter and quicker.</param>
    public static Pcm Speak(string line, float pitch)
    {
        // A beat lasts 0.105 s at 250 Hz and about 0.088 s at 500 Hz.
        var beatSeconds = 0.105f * MathF.Pow(pitch / 250, -0.25f);
        var noise = new NoiseBand(seed: (uint)pitch, SampleRate);
        var spoken = new List<float>();
        foreach (var syllable in Prosody.Of(line))
        {
            var samples = new float[(int)(syllable.Beats * beatSeconds * SampleRate)];
            if (!syllable.IsPause)
            {
                // The hiss takes its 485 samples out of the syllable's own time, so consonants do
                // not upset the rhythm.
                var hissLength = syllable.Hiss > 0 ? (int)(HissSeconds * SampleRate) : 0;
                Hiss(samples.AsSpan(0, hissLength), syllable.Hiss, noise);
                Voice(samples.AsSpan(hissLength), syllable, pitch);
            }

            spoken.AddRange(samples);
        }

        float[] all = [.. spoken];
        return Loudness.Master(all, Loudness.FromDecibels(Decibels) / Loudness.Loudest(all, SampleRate), SampleRate, 1);
    }

    private static void Hiss(Span<float> samples, float centre, NoiseBand noise)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            // Half a turn of the sine swells the noise from 0 and back, so it neither starts nor
            // stops abruptly.
            samples[i] = 0.18f * noise.Next(centre, 2) * SineTable.At(0.5 * i / samples.Length);
        }
    }

    private static void Voice(Span<float> samples, Syllable syllable, float middle)
    {
        var pitch = middle * float.Exp2(syllable.Pitch / 12);
        var overtones = Overtones(syllable.Vowel, pitch, mouthScale: MathF.Pow(middle / 140, 0.25f));
        // Counted in turns, not radians. Adding up the phase keeps the wave unbroken while the
        // pitch slides.
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var along = (float)i / samples.Length;
            var opening = Math.Min(1, i / (0.02f * SampleRate));
            var closing = Math.Min(1, (1 - along) / 0.45f);

            // The upper overtones come later and leave sooner, as when a mouth opens and shuts.
            var level = opening * closing * (2 - closing);
            float sum = 0;
            for (var n = 0; n < overtones.Length; n++)
            {
                // The upper overtones get the level here and once more below. With closing at 0.5
                // the level is 0.75, so the fundamental keeps 0.75 but the others only 0.56.
                sum += overtones[n] * SineTable.At(phase * (n + 1)) * (n == 0 ? 1 : level);
            }

            samples[i] = sum * level;
            // Squaring holds the slide back until late: of 5 semitones, only 1.25 are reached
            // halfway.
            phase += pitch * float.Exp2(syllable.Slide * along * along / 12) / SampleRate;
        }
    }

    /// <summary>The levels of the overtones as a vowel's resonances shape them, equally loud for every vowel.</summary>
    private static float[] Overtones(char vowel, float pitch, float mouthScale)
    {
        var (first, second) = vowel switch
        {
            'a' => (760, 1220),
            'i' => (300, 2250),
            'u' => (350, 1350),
            'e' => (480, 1900),
            'o' => (490, 850),
            _ => (240, 240),
        };
        // Each overtone gets a falling base level plus what three resonances add. At 250 Hz there
        // are 18 of them.
        float[] levels =
        [
            .. Enumerable.Range(1, (int)(HighestOvertone / pitch)).Select(n =>
                0.5f / (n * n) + Resonance(n, first, 110) + 0.4f * Resonance(n, second, 150)
                + 0.06f * Resonance(n, 2800, 250)),
        ];
        // Makes the squares of the levels add up to 1.
        Loudness.Scale(levels, 1 / MathF.Sqrt(levels.Sum(level => level * level)));
        return levels;

        // Is 1 at the centre and half of that one width away. The mouth scale moves the centre but
        // not the width.
        float Resonance(int n, float centre, float width) =>
            1 / (1 + MathF.Pow((n * pitch - centre * mouthScale) / width, 2));
    }
}
