using System.Text.RegularExpressions;

namespace Tessel.ContentBuilder.Sound;

/// <summary>A chord symbol such as "F", "Am7" or "G/B". Pitches are in semitones, 60 being middle C.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 14],
    };

    /// <exception cref="FormatException">The symbol is not known.</exception>
    public static Chord Parse(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !Qualities.TryGetValue(parts[2].Value, out var intervals))
        {
            throw new FormatException($"\"{symbol}\" is not a chord.");
        }

        var root = Step.PitchClass(parts[1].Value);
        return new Chord(root, parts[3].Success ? Step.PitchClass(parts[3].Value) : root, intervals);
    }

    public Chord Transposed(int semitones) => this with { Root = Root + semitones, Bass = Bass + semitones };

    /// <summary>All tones within one fixed octave, so that the voices move little from chord to chord.</summary>
    public int[] Voicing(int octave) => [.. Intervals.Select(interval => Place(Root + interval, octave))];

    /// <summary>A degree counted up from the root; 0 is the bass note.</summary>
    public int Degree(int number, int octave) => number switch
    {
        0 => Place(Bass, octave),
        1 => Place(Root, octave),
        3 or 5 => Degree(1, octave) + Intervals[number / 2],
        7 => Degree(1, octave) + (Intervals.Length > 3 ? Intervals[3] : 12),
        9 => Degree(1, octave) + 14,
        _ => Degree(number - 7, octave) + 12,
    };

    // An octave reaches from the G below its C, which keeps basses and chords near their usual register.
    private static int Place(int pitch, int octave)
    {
        var lowest = 12 * (octave + 1) - 5;
        return lowest + ((pitch - lowest) % 12 + 12) % 12;
    }

    [GeneratedRegex("^([A-G][#b]?)([a-z0-9]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
