namespace Tessel.ContentBuilder.Sound;

/// <summary>
/// A piece of music or a sound effect, read from text. content/sound/README.md describes the notation.
/// </summary>
public sealed class Score(uint id, string name, SourceFile source, int line)
{
    public uint Id => id;

    public string Name => name;

    /// <summary>The lines that the piece was read from, which decide all of its sound.</summary>
    public string Text { get; internal set; } = "";

    public double BarSeconds { get; internal set; } = 2;

    public int BeatsPerBar { get; internal set; } = 4;

    /// <summary>How late the second half of each beat comes, as a share of the beat.</summary>
    public double Swing { get; internal set; }

    public int Transpose { get; internal set; }

    /// <summary>The share of reverberation, 0 to 1.</summary>
    public float Room { get; internal set; } = 0.15f;

    /// <summary>Decibels above or below the usual loudness of its kind.</summary>
    public float Level { get; internal set; }

    /// <summary>Whether the end runs on into the start, rather than ringing out.</summary>
    public bool IsLoop { get; internal set; }

    /// <summary>The sections in the order in which they are played.</summary>
    internal List<Section> Form { get; } = [];

    public double Seconds => Form.Sum(section => section.Bars) * BarSeconds;

    public double BeatSeconds => BarSeconds / BeatsPerBar;

    /// <summary>A mistake in the piece as a whole, reported at its first line.</summary>
    public ContentException Error(string message) => source.Error(line, message);
}
