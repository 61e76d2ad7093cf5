/*
 * Renders one instrument note to samples by adding up sine overtones and filtered noise, then
 * shaping and levelling the sum. Render works out the pitch curve once, and both the tones and the
 * noise follow it, so bend, vibrato and glide move them together. The envelope is applied after
 * the layers are summed and the loudness scaling last, so the level is set on the finished shape.
 */
namespace Tessel.ContentBuilder.Sound;

/// <summary>One note of an instrument. Equal notes sound the same, so a piece renders each only once.</summary>
/// <param name="Pitch">In semitones, 60 being middle C.</param>
/// <param name="Glide">The semitones by which the pitch slides over the note's length.</param>
internal readonly record struct Note(Instrument Instrument, int Pitch, float Seconds, int Glide)
{
    private const int Rate = Soundtrack.SampleRate;
    /// <summary>
    /// In hertz. An overtone that passes this at the start or the end of the note is left out.
    /// </summary>
    private const float HighestOvertone = 15_000;
    private const float VibratoRate = 5.4f;
    private const float VibratoOnset = 0.35f;
    private const float SecondPlayerLevel = 0.4f;

    public float[] Render()
    {
        // A struck note lasts as long as its release whatever its Seconds, which then only set the
        // pace of the glide.
        var held = Instrument.IsStruck ? 0 : Seconds;
        var samples = new float[(int)((held + Instrument.Release) * Rate)];
        var frequencies = Frequencies(samples.Length);
        foreach (var (ratio, level, fade) in Instrument.Overtones)
        {
            AddOvertone(samples, frequencies, ratio, level, fade);
            if (Instrument.Chorus > 0)
            {
                var detuned = ratio * MathF.Pow(2, Instrument.Chorus / 12);
                AddOvertone(samples, frequencies, detuned, level * SecondPlayerLevel, fade);
            }
        }

        if (Instrument.Noise.Level > 0)
        {
            AddNoise(samples, frequencies);
        }

        ApplyEnvelope(samples, (int)(held * Rate));
        Loudness.Scale(samples, Loudness.FromDecibels(Instrument.Level) / Loudness.Loudest(samples, Rate));
        return samples;
    }

    /// <summary>The pitch at each sample, in cycles a second.</summary>
    private float[] Frequencies(int count)
    {
        var frequencies = new float[count];
        var bend = Instrument.Bend.Semitones;
        var bendFactor = FadeFactor(Instrument.Bend.Time);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Rate;
            var vibrato = Instrument.Vibrato * Math.Min(1, time / VibratoOnset) * SineTable.At(time * VibratoRate);
            var pitch = Pitch + bend + vibrato + Glide * Math.Min(1, time / Seconds);
            // Pitch 69 is 440 Hz and 12 semitones double it, so middle C, 60, gives about 261.6.
            frequencies[i] = 440 * float.Exp2((pitch - 69) / 12);
            bend = Fade(bend, bendFactor);
        }

        return frequencies;
    }

    private static void AddOvertone(float[] samples, float[] frequencies, float ratio, float level, float fade)
    {
        if (Math.Max(frequencies[0], frequencies[^1]) * ratio > HighestOvertone)
        {
            return;
        }

        // The phase is summed step by step because the frequency changes; frequency times time
        // would jump wherever the pitch moves.
        double phase = 0;
        var factor = FadeFactor(fade);
        var cyclesPerHertz = ratio / Rate;
        for (var i = 0; i < samples.Length && level > 0; i++)
        {
            samples[i] += level * SineTable.At(phase);
            phase += frequencies[i] * cyclesPerHertz;
            level = Fade(level, factor);
        }
    }

    private void AddNoise(float[] samples, float[] frequencies)
    {
        var (level, ratio, sharpness, fade) = Instrument.Noise;
        var noise = new NoiseBand(seed: (uint)Pitch, Rate);
        var grain = Instrument.Crackle > 0 ? (int)(Rate / Instrument.Crackle) : 0;
        var factor = FadeFactor(fade);
        float crackle = 1;
        for (var i = 0; i < samples.Length && level > 0; i++)
        {
            if (grain > 0 && i % grain == 0)
            {
                // The fourth power keeps most values near the floor of 0.3, with rare peaks up to
                // 1.3; a draw of 0.5 gives about 0.36.
                crackle = 0.3f + MathF.Pow(noise.White(), 4);
            }

            samples[i] += level * crackle * noise.Next(frequencies[i] * ratio, sharpness);
            level = Fade(level, factor);
        }
    }

    private void ApplyEnvelope(float[] samples, int held)
    {
        float level = 1;
        var factor = FadeFactor(Instrument.Decay);
        for (var i = 0; i < samples.Length; i++)
        {
            var attack = Math.Min(1, i / (Instrument.Attack * Rate));
            // Stays 1 while the note is held, then falls evenly to 0 at the last sample.
            var left = Math.Min(1, (float)(samples.Length - 1 - i) / (samples.Length - held));
            // Halfway through its release a held note is at a quarter, while a struck one keeps
            // its full level until a third is left.
            samples[i] *= level * attack * (Instrument.IsStruck ? Math.Min(1, left * 3) : left * left);
            level = Fade(level, factor);
        }
    }

    /// <summary>
    /// The level falls to about 37% in the given seconds; zero seconds mean no fade at all.
    /// </summary>
    private static float FadeFactor(float seconds) => seconds > 0 ? MathF.Exp(-1 / (seconds * Rate)) : 1;

    // Cut to zero before the numbers get denormal, which is slow.
    private static float Fade(float level, float factor) => Math.Abs(level) < 1e-4f ? 0 : level * factor;
}
