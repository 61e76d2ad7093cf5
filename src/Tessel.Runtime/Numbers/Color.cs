/*
 * Holds a colour as four floats and converts it from bytes, literals and text, and back to hex.
 * Text goes through TryParse, which turns a name into a hex string from a table and then calls
 * itself on that. The operators work channel by channel, alpha included, without clamping, so sums
 * and differences may leave 0 to 1; ToHex clamps each channel as it writes it.
 */
using System.Globalization;

namespace Tessel.Runtime;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    /// <summary>
    /// The default value skips the constructor's alpha of 1, so alpha is zero too.
    /// </summary>
    public static Color Clear => default;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From a literal such as 0xff0060.</summary>
    public static Color Rgb(int rgb, float alpha = 1f) =>
        FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a basic colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. var digits])
        {
            // Each name maps to a string that starts with '#', so this second call takes the hex
            // path and goes no deeper. An unknown name gives false and leaves the colour white.
            return Names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var hex)
                && TryParse(hex, out color);
        }

        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var bits = digits.Length <= 4 ? 4 : 8;
        var full = (1u << bits) - 1;
        if (digits.Length is 3 or 6)
        {
            // Without alpha digits, full alpha is appended as the lowest channel: #f00 reads as
            // 0xf00 and becomes 0xf00f.
            value = value << bits | full;
        }

        // Dividing by the largest value of a channel makes short and long forms agree: f over 15
        // and ff over 255 both give 1.
        float Channel(int index) => (value >> bits * index & full) / (float)full;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"RRGGBB" or "RRGGBBAA", without the hash.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (withAlpha ? $"{ToByte(A):X2}" : "");

    /// <summary>
    /// The cast cuts off the fraction, so the added half rounds to the nearest: 0.5 gives 127.5,
    /// then 128, written as 80.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);

    /// <summary>
    /// These follow their own values, not the properties above: "green" is half as bright as Green,
    /// which "lime" equals.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#0ff",
        ["black"] = "#000",
        ["blue"] = "#00f",
        ["brown"] = "#a52a2a",
        ["cyan"] = "#0ff",
        ["gray"] = "#808080",
        ["green"] = "#008000",
        ["grey"] = "#808080",
        ["lime"] = "#0f0",
        ["magenta"] = "#f0f",
        ["navy"] = "#000080",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["red"] = "#f00",
        ["silver"] = "#c0c0c0",
        ["white"] = "#fff",
        ["yellow"] = "#ff0",
    };
}
