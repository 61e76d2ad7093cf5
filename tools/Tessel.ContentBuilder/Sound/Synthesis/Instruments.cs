/*
 * Defines the instruments as shared, read-only fields, which Find looks up by reflection when
 * given a name, ignoring case. A field's name is therefore part of the score format: renaming one
 * makes scores that use it fail with a FormatException, and a new public field can be used at
 * once. Harmonics, Struck and Drum build the common shapes from a few numbers. As every note is
 * brought to its instrument's Level, the overtone levels matter only in proportion to each other.
 */
using System.Reflection;

namespace Tessel.ContentBuilder.Sound;

/// <summary>The orchestra. A score calls each instrument by its name here.</summary>
internal static class Instruments
{
    /// <summary>
    /// The overtones lie slightly sharp of whole multiples, more so the higher they are, and the
    /// high ones fade first, so a held note grows duller as it decays.
    /// </summary>
    public static readonly Instrument Piano = new()
    {
        Overtones =
        [
            (1, 1, 0), (2.001f, 0.5f, 1.2f), (3.004f, 0.25f, 0.7f), (4.01f, 0.14f, 0.45f), (5.02f, 0.07f, 0.3f),
            (6.03f, 0.04f, 0.2f), (7.05f, 0.02f, 0.12f),
        ],
        Decay = 0.9f,
        Release = 0.3f,
        Chorus = 0.015f,
        Level = 1,
    };

    public static readonly Instrument Keys = new()
    {
        Overtones = [(1, 1, 0), (2, 0.3f, 0.8f), (3, 0.1f, 0.3f), (7, 0.05f, 0.05f)],
        Decay = 1.1f,
        Release = 0.15f,
        Level = -5,
    };

    public static readonly Instrument Harp = new()
    {
        Overtones = [(1, 1, 0), (2, 0.45f, 0.4f), (3, 0.2f, 0.22f), (4, 0.1f, 0.12f), (5, 0.04f, 0.08f)],
        Decay = 0.45f,
        Release = 0.9f,
        Level = -7,
    };

    /// <summary>
    /// Release stays at its default of 0.1 s, so a note stops soon after its written end.
    /// </summary>
    public static readonly Instrument Guitar = new()
    {
        Overtones = Harmonics(9, rollOff: 1.2f, fade: 0.9f),
        Decay = 0.45f,
        Level = -6,
    };

    /// <summary>
    /// Being struck, it rings for its 0.5 s however short the written note, unlike Guitar.
    /// </summary>
    public static readonly Instrument Pluck = new()
    {
        Overtones = Harmonics(7, rollOff: 1.2f, fade: 0.3f),
        Decay = 0.11f,
        Release = 0.5f,
        IsStruck = true,
        Level = -5,
    };

    /// <summary>
    /// The first two numbers are decay and level. The fundamental is added by Struck, so only the
    /// overtones above it are listed.
    /// </summary>
    public static readonly Instrument Bell =
        Struck(0.45f, -2, (2, 0.25f, 0.4f), (4, 0.16f, 0.15f), (5.4f, 0.05f, 0.06f));

    public static readonly Instrument Box = Struck(0.5f, -1, (3, 0.08f, 0.2f), (6.27f, 0.12f, 0.04f));

    public static readonly Instrument Glass = Struck(0.16f, -4, (2.76f, 0.25f, 0.08f), (5.4f, 0.1f, 0.03f));

    public static readonly Instrument Chime = Struck(0.9f, -2, (2, 0.6f, 1), (3.01f, 0.35f, 0.6f), (4.17f, 0.2f, 0.3f));

    public static readonly Instrument Marimba = Struck(0.15f, -1, (4, 0.3f, 0.04f), (9.9f, 0.06f, 0.012f));

    /// <summary>
    /// Without a Decay the tone holds until the note ends. The noise, an octave above the pitch,
    /// fades within 0.12 s and so colours only the start.
    /// </summary>
    public static readonly Instrument Flute = new()
    {
        Overtones = [(1, 1, 0), (2, 0.28f, 0), (3, 0.1f, 0), (4, 0.03f, 0)],
        Noise = (0.12f, 2, 4, 0.12f),
        Attack = 0.035f,
        Vibrato = 0.13f,
        Level = -1,
    };

    /// <summary>
    /// The odd overtones outweigh the even ones, which gives a hollow tone.
    /// </summary>
    public static readonly Instrument Reed = new()
    {
        Overtones = [(1, 1, 0), (2, 0.08f, 0), (3, 0.42f, 0), (4, 0.06f, 0), (5, 0.16f, 0), (7, 0.05f, 0)],
        Attack = 0.02f,
        Release = 0.07f,
        Vibrato = 0.05f,
        Level = -2,
    };

    /// <summary>
    /// Each note starts half a semitone flat and rises into place. The fundamental holds while the
    /// overtones fade, the second in 2 s and the tenth in 0.4 s.
    /// </summary>
    public static readonly Instrument Brass = new()
    {
        Overtones = Harmonics(10, rollOff: 1.15f, fade: 4),
        Attack = 0.025f,
        Bend = (-0.5f, 0.02f),
        Vibrato = 0.08f,
        Chorus = 0.05f,
        Level = -1,
    };

    public static readonly Instrument Synth = new()
    {
        Overtones = Harmonics(12, rollOff: 1.1f, fade: 2.5f),
        Attack = 0.006f,
        Decay = 2,
        Vibrato = 0.12f,
        Chorus = 0.09f,
    };

    /// <summary>
    /// No fade is given to Harmonics, so the overtones last as long as the note does.
    /// </summary>
    public static readonly Instrument Strings = new()
    {
        Overtones = Harmonics(9, rollOff: 1.3f),
        Attack = 0.16f,
        Release = 0.45f,
        Vibrato = 0.07f,
        Chorus = 0.08f,
        Level = -9,
    };

    public static readonly Instrument Pad = new()
    {
        Overtones = Harmonics(4, rollOff: 1.8f),
        Attack = 0.45f,
        Release = 0.9f,
        Chorus = 0.07f,
        Level = -9,
    };

    public static readonly Instrument Bass = new()
    {
        Overtones = [(1, 1, 0), (2, 0.6f, 0.9f), (3, 0.28f, 0.4f), (4, 0.12f, 0.2f), (5, 0.05f, 0.1f)],
        Attack = 0.006f,
        Decay = 1,
        Release = 0.06f,
        Level = -1,
    };

    public static readonly Instrument Sine =
        new() { Overtones = [(1, 1, 0), (2, 0.1f, 0)], Release = 0.04f, Level = -3 };

    public static readonly Instrument Wobble = new() { Overtones = Harmonics(3, 1.6f), Chorus = 0.5f, Vibrato = 0.9f };

    /// <summary>
    /// The negative bend starts a note 9 semitones below its pitch, from where it shoots up.
    /// </summary>
    public static readonly Instrument Bubble = new()
    {
        Overtones = [(1, 1, 0)],
        Bend = (-9, 0.018f),
        Decay = 0.035f,
        Release = 0.18f,
        IsStruck = true,
    };

    /// <summary>
    /// There are no overtones, only noise around the written pitch, so a score can still make it
    /// rise and fall.
    /// </summary>
    public static readonly Instrument Wind =
        new() { Noise = (1, 1, 1.6f, 0), Attack = 0.12f, Release = 0.2f, Level = -5 };

    /// <summary>
    /// The noise changes its level at random 140 times a second, which breaks it into drops.
    /// </summary>
    public static readonly Instrument Patter = new()
    {
        Noise = (1, 1, 0.9f, 0),
        Crackle = 140,
        Attack = 0.2f,
        Release = 0.7f,
        Level = -4,
    };

    /// <summary>
    /// Falls from 20 semitones above its pitch, which makes the thump.
    /// </summary>
    public static readonly Instrument Kick = Drum(33, 0.07f, 0, tone: 1, bend: 20);
    public static readonly Instrument Tom = Drum(45, 0.16f, -2, tone: 1, bend: 5, noise: (0.5f, 4, 0.8f, 0.03f));
    /// <summary>
    /// The noise is centred on 16 times the drum's pitch, four octaves above its tone.
    /// </summary>
    public static readonly Instrument Snare = Drum(55, 0.055f, -7, tone: 0.35f, bend: 4, noise: (1, 16, 0.6f, 0));
    public static readonly Instrument Clap = Drum(88, 0.04f, -10, noise: (1, 1, 1.4f, 0));
    public static readonly Instrument Wood = Drum(81, 0.018f, -12, tone: 1, bend: 2, noise: (0.5f, 2.3f, 3, 0.006f));
    /// <summary>
    /// With no tone given, only noise is heard, and its ratio of 1 puts it at the drum's own pitch.
    /// This is why the pitch is so high.
    /// </summary>
    public static readonly Instrument Hat = Drum(120, 0.018f, -22, noise: (1, 1, 1.2f, 0));
    public static readonly Instrument Shaker = Drum(114, 0.035f, -22, noise: (1, 1, 1.5f, 0), attack: 0.015f);
    public static readonly Instrument Cymbal = Drum(116, 0.45f, -15, noise: (1, 1, 0.8f, 0));

    /// <exception cref="FormatException">There is no such instrument.</exception>
    public static Instrument Find(string name) =>
        typeof(Instruments).GetField(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)
            ?.GetValue(null) as Instrument ?? throw new FormatException($"\"{name}\" is not an instrument.");

    /// <summary>
    /// Overtone n has the level n to the power of -rollOff and fades in fade / n. For Guitar the
    /// second gets 0.44 and 0.45 s, the third 0.27 and 0.3 s. The fundamental gets 0, which means
    /// it does not fade by itself; so do the others when fade is 0.
    /// </summary>
    private static (float, float, float)[] Harmonics(int count, float rollOff, float fade = 0) =>
        [.. Enumerable.Range(1, count).Select(n => ((float)n, MathF.Pow(n, -rollOff), n == 1 ? 0 : fade / n))];

    /// <summary>
    /// The release is five times the decay, by which time a note that falls to a third in each
    /// decay is down to about 0.4%. Bell thus rings for 2.25 s. A shorter release would cut the
    /// ringing audibly.
    /// </summary>
    private static Instrument Struck(float decay, float level, params (float, float, float)[] overtones) => new()
    {
        Overtones = [(1, 1, 0), .. overtones],
        Attack = 0.002f,
        Decay = decay,
        Release = decay * 5,
        IsStruck = true,
        Level = level,
    };

    /// <summary>
    /// Setting DrumPitch makes a hit sound at this pitch instead of playing the chord. A tone of 0
    /// leaves out the sine, and then bend has no overtone to act on. The release is six decays, so
    /// Kick lasts 0.42 s and Cymbal 2.7 s.
    /// </summary>
    private static Instrument Drum(
        int pitch,
        float decay,
        float level,
        float tone = 0,
        float bend = 0,
        (float, float, float, float) noise = default,
        float attack = 0.001f) => new()
        {
            DrumPitch = pitch,
            Overtones = tone > 0 ? [(1, tone, 0)] : [],
            Bend = (bend, 0.02f),
            Noise = noise,
            Attack = attack,
            Decay = decay,
            Release = decay * 6,
            IsStruck = true,
            Level = level,
        };
}
