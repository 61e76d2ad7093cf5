using System.Text.RegularExpressions;

namespace Tessel.ContentBuilder.Sound;

/// <summary>One word of a track: a rest, a tie, a hit, a degree of the current chord, or pitches by name.</summary>
internal abstract partial record Step
{
    /// <exception cref="FormatException">The word is none of these.</exception>
    public static Step Parse(string word) => word switch
    {
        "." => new Rest(),
        "-" => new Tie(),
        "x" => new Hit(1),
        "o" => new Hit(0.5f),
        "0" or "1" or "3" or "5" or "7" or "8" or "9" or "10" or "12" => new Degree(int.Parse(word)),
        _ when word.Split('>') is [var from, var to] => new Tones([Pitch(from)], Pitch(to) - Pitch(from)),
        _ => new Tones([.. word.Split('+').Select(Pitch)], 0),
    };

    /// <summary>Semitones above C of a name such as "e", "F#" or "Bb".</summary>
    public static int PitchClass(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    private static int Pitch(string word) =>
        PitchName().IsMatch(word)
            ? PitchClass(word[..^1]) + 12 * (word[^1] - '0' + 1)
            : throw new FormatException($"\"{word}\" is not a note.");

    [GeneratedRegex("^[a-g][#b]?[0-9]$")]
    private static partial Regex PitchName();

    public sealed record Rest : Step;

    public sealed record Tie : Step;

    /// <summary>A stroke of a drum, or the whole chord on any other instrument.</summary>
    public sealed record Hit(float Strength) : Step;

    public sealed record Degree(int Number) : Step;

    /// <summary>
    /// Pitches in semitones (60 is middle C), which slide by <paramref name="Glide"/> while they last.
    /// </summary>
    public sealed record Tones(int[] Pitches, int Glide) : Step;
}
