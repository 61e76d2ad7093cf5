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

    /// <summary>The instrument that stands for the singers' voices, if the score names one.</summary>
    internal Instrument? Lead { get; set; }

    /// <summary>The sections in the order in which they are played.</summary>
    internal List<Section> Form { get; } = [];

    public double Seconds => Form.Sum(section => section.Bars) * BarSeconds;

    public double BeatSeconds => BarSeconds / BeatsPerBar;

    /// <summary>The sections as they are played: each one's name, and when it starts and ends.</summary>
    public IReadOnlyList<ScorePart> Parts
    {
        get
        {
            var parts = new List<ScorePart>();
            foreach (var section in Form)
            {
                var start = parts.Count > 0 ? parts[^1].End : 0;
                parts.Add(new ScorePart(section.Name, start, start + section.Bars * BarSeconds));
            }

            return parts;
        }
    }

    /// <summary>When each note of the lead starts and ends, in order; none when the score names no lead.</summary>
    public IReadOnlyList<(double Start, double End)> LeadNotes =>
    [
        .. Performance.Of(this)
            .Where(stroke => stroke.Note.Instrument == Lead)
            .Select(stroke => (stroke.Start, stroke.Start + stroke.Note.Seconds))
            .Distinct()
            .OrderBy(note => note.Start),
    ];

    /// <summary>A mistake in the piece as a whole, reported at its first line.</summary>
    public ContentException Error(string message) => source.Error(line, message);
}

/// <summary>A section of a score where it is played.</summary>
public readonly record struct ScorePart(string Name, double Start, double End);
