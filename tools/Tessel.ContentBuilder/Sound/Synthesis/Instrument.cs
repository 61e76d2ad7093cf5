namespace Tessel.ContentBuilder.Sound;

/// <summary>A timbre: sine overtones and a band of noise under one envelope. Times are in seconds.</summary>
internal sealed class Instrument
{
    /// <summary>Each as a multiple of the pitch, a level, and a time in which it fades (0 for never).</summary>
    public (float Ratio, float Level, float Fade)[] Overtones { get; init; } = [];

    /// <summary>Its place in the mix, in decibels; every note is brought to this loudness.</summary>
    public float Level { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which a held note falls to a third; 0 for one that is sustained.</summary>
    public float Decay { get; init; }

    /// <summary>The time in which it falls silent after the note's end.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>Struck instruments ring for <see cref="Release"/> however long the note is written.</summary>
    public bool IsStruck { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far a second player is out of tune, in semitones; 0 for a soloist.</summary>
    public float Chorus { get; init; }

    /// <summary>The semitones above its pitch from which a note starts, and how fast it gets there.</summary>
    public (float Semitones, float Time) Bend { get; init; }

    /// <summary>Noise around a multiple of the pitch; a greater sharpness narrows the band.</summary>
    public (float Level, float Ratio, float Sharpness, float Fade) Noise { get; init; }

    /// <summary>How often a second the noise changes its level at random, as in rain or applause.</summary>
    public float Crackle { get; init; }

    /// <summary>The pitch of a hit; null for an instrument that plays the chord instead.</summary>
    public int? DrumPitch { get; init; }
}
