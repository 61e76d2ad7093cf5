/*
 * Reads the root element of an SVG for its size and sprite style, then passes the unchanged text
 * to Picture.Svg. Faults in the attributes stop the build at once, at their line, while the
 * drawing itself is rendered only when its blob is needed. Sizes and borders are written in layout
 * units and multiplied by the density to give pixels; the pivot is not scaled.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Tessel.ContentBuilder;

/// <summary>
/// Reads a drawing whose root element says how it is used: its size in layout units (width and height, else the
/// viewBox) and optionally data-border, data-pivot, data-density and data-repeat.
/// </summary>
public static class SvgSprite
{
    private const float DefaultDensity = 2;

    public static Picture Read(SourceFile source) => Read(source.ReadText(), source);

    public static Picture Read(string svg, SourceFile? source = null)
    {
        var root = ParseRoot(svg, source);
        var box = Numbers("viewBox", 4) ?? [0, 0, 0, 0];
        var density = Numbers("data-density", 1)?[0] ?? DefaultDensity;
        // A width of 24 at density 2 gives 48 pixels. Halves round to the even number, so 10.25
        // gives 20.5 and then 20.
        var width = (int)MathF.Round((Numbers("width", 1)?[0] ?? box[2]) * density);
        var height = (int)MathF.Round((Numbers("height", 1)?[0] ?? box[3]) * density);
        if (width <= 0 || height <= 0)
        {
            throw Error(root, "The drawing needs a width and a height, or a viewBox.");
        }

        var pivot = Numbers("data-pivot", 2) ?? [0.5f, 0.5f];
        // The switch binds tighter than the product, so density scales the finished vector, which
        // runs left, bottom, right, top. At density 2, "4 8" gives (8, 16, 8, 16) and "1 2 3 4"
        // gives (2, 8, 6, 4).
        var border = density * Numbers("data-border", 1, 2, 4) switch
        {
            [var all] => new Vector4(all),
            [var sides, var ends] => new Vector4(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
        if (border.X + border.Z > width || border.Y + border.W > height)
        {
            throw Error(root.Attribute("data-border")!, "The borders are wider than the drawing.");
        }

        var style = new SpriteStyle
        {
            Pivot = new Vector2(pivot[0], pivot[1]),
            Border = border,
            Repeat = root.Attribute("data-repeat")?.Value is "true" or "across",
            RepeatsAcrossOnly = root.Attribute("data-repeat")?.Value == "across",
        };
        // AtDensity comes last because setting Style replaces the whole style, pixels per unit
        // included.
        return (Picture.Svg(svg, width, height, source) with { Style = style }).AtDensity(density);

        // Gives null for a missing attribute, so that callers can fall back. A word that is no
        // number becomes NaN and fails the test below: "24px" gives 24, but "50%" is an error.
        float[]? Numbers(string name, params int[] counts)
        {
            if (root.Attribute(name) is not { } attribute)
            {
                return null;
            }

            float[] numbers =
            [
                .. attribute.Value.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN),
            ];
            return counts.Contains(numbers.Length) && numbers.All(float.IsFinite)
                ? numbers
                : throw Error(attribute, $"\"{name}\" takes {string.Join(" or ", counts)} number(s).");
        }

        ContentException Error(IXmlLineInfo place, string message) => new(message, source?.FullPath, place.LineNumber);
    }

    private static XElement ParseRoot(string svg, SourceFile? source)
    {
        try
        {
            // Without SetLineInfo the attributes carry no line numbers for Error to report.
            return XElement.Parse(svg, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(error.Message, source?.FullPath, error.LineNumber);
        }
    }
}
