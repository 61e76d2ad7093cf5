using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessel.Runtime.Text;

/// <summary>One weight of the embedded typeface: the widths and the shapes of its characters.</summary>
public sealed class Font
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = 1.35f;

    /// <summary>How far below a line's top its baseline lies, in font sizes, so that kanji sit in the middle.</summary>
    public const float Ascent = (LineHeight / 2) + 0.365f;

    private const float DesignSize = 1000;
    private const int Substitute = '〓';

    private static readonly Lazy<Font> Medium = new(() => new Font(FontWeight.Medium));
    private static readonly Lazy<Font> Bold = new(() => new Font(FontWeight.Bold));

    private readonly SKFont shapes;
    private readonly ConcurrentDictionary<int, (ushort Glyph, float Advance)> characters = new();

    private Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"MPLUSRounded1c-{weight}.ttf");
        using var data = SKData.Create(file);
        shapes = new SKFont(SKTypeface.FromData(data), DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Font Of(FontWeight weight) => (weight == FontWeight.Bold ? Bold : Medium).Value;

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public float Advance(int codePoint) => Look(codePoint).Advance;

    /// <summary>A character's shape at a size, with y down and the origin on the baseline.</summary>
    internal SKPath Shape(int codePoint, float size)
    {
        var glyph = Look(codePoint).Glyph;
        lock (shapes)
        {
            var path = shapes.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
            return path;
        }
    }

    private (ushort Glyph, float Advance) Look(int codePoint)
    {
        if (characters.TryGetValue(codePoint, out var known))
        {
            return known;
        }

        lock (shapes)
        {
            var glyph = shapes.GetGlyph(codePoint);
            if (glyph == 0)
            {
                glyph = shapes.GetGlyph(StandIn(codePoint));
            }

            return characters[codePoint] = (glyph, MathF.Round(shapes.GetGlyphWidths([glyph])[0]) / DesignSize);
        }
    }

    private static int StandIn(int codePoint)
    {
        if (codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint))
        {
            return ' ';
        }

        RuntimeLog.Missing("glyph", $"U+{codePoint:X4}");
        return Substitute;
    }
}
