/*
 * Replaces each numbered placeholder with its value in invariant notation, and leaves one whose
 * index has no value as it stands.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessel.Runtime.Text;

/// <summary>The rich label's placeholders: "{0}" is a whole number and "{0:2}" has two decimals.</summary>
internal static partial class NumberFormatter
{
    public static string Format(string format, float[] values) => Placeholder().Replace(format, match =>
    {
        var index = match.Groups[1].ValueSpan[0] - '0';
        if (index >= values.Length)
        {
            return match.Value;
        }

        var decimals = match.Groups[2].Success ? match.Groups[2].Value : "0";
        var text = values[index].ToString("F" + decimals, CultureInfo.InvariantCulture);
        // A small negative can round to zero and keep its sign: -0.4 without decimals gives "-0",
        // which becomes "0".
        return text.AsSpan().ContainsAnyExcept("-0.") ? text : text.TrimStart('-');
    });

    [GeneratedRegex(@"\{([0-9])(?::([0-9]))?\}")]
    private static partial Regex Placeholder();
}
