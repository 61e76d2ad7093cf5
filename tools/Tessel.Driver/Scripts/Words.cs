using System.Text.RegularExpressions;

namespace Tessel.Driver;

/// <summary>A word of a script's line; a quoted one may hold blanks, and \n for a line break.</summary>
internal readonly record struct Word(string Text, bool IsQuoted);

internal static partial class Words
{
    public static Word[] Split(string line) =>
    [
        .. Pattern().Matches(line)
            .TakeWhile(match => !match.Value.StartsWith("//"))
            .Select(match => match.Groups[1].Success
                ? new Word(match.Groups[1].Value.Replace("\\n", "\n"), IsQuoted: true)
                : new Word(match.Value, IsQuoted: false)),
    ];

    [GeneratedRegex("\"([^\"]*)\"|\\S+")]
    private static partial Regex Pattern();
}
