using System.Globalization;

namespace Tessel.Runtime;

/// <summary>Numbers to and from text, the same on every machine.</summary>
public static class NumberText
{
    /// <summary>The culture of all that the player reads.</summary>
    public static CultureInfo Culture { get; } = CultureInfo.GetCultureInfo("ja-JP");

    /// <summary>Makes interpolation and plain formatting use <see cref="Culture"/> on every thread.</summary>
    public static void UseCultureEverywhere() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = Culture;

    /// <summary>Formats a number; one that rounds to zero has no sign.</summary>
    public static string Format(double value, string format)
    {
        var text = value.ToString(format, Culture);
        return text.StartsWith('-') && !text.AsSpan().ContainsAnyInRange('1', '9') ? text[1..] : text;
    }

    public static bool TryParse(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(ReadOnlySpan<char> text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
