namespace Tessel.ContentBuilder.Sound;

/// <summary>A run of bars. Chords and tracks that are shorter than the longest of them repeat.</summary>
internal sealed class Section
{
    /// <summary>Its name in the score; empty for the one section of a piece that names none.</summary>
    public string Name { get; set; } = "";

    /// <summary>The chords of each bar, which share it evenly.</summary>
    public Chord[][] Chords { get; set; } = [];

    public List<Track> Tracks { get; init; } = [];

    public int Bars => Tracks.Select(track => track.Bars.Length).Append(Chords.Length).Max();

    public Chord ChordAt(int bar, double shareOfBar)
    {
        var chords = Chords[bar % Chords.Length];
        return chords[(int)(shareOfBar * chords.Length + 1e-6)];
    }
}
