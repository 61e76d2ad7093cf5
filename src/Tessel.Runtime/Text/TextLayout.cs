using System.Runtime.InteropServices;

namespace Tessel.Runtime.Text;

/// <summary>Breaks a text into lines and gives every character its place. It needs no graphics device.</summary>
internal sealed class TextLayout
{
    /// <summary>A box sized to the measured text must hold it in spite of rounding.</summary>
    public const float Tolerance = 0.05f;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<float> advances = [];
    private readonly List<Line> lines = [];
    private float baseSize;
    private float spacing;
    private float lineSpacing;

    public ReadOnlySpan<StyledCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public FontWeight Weight { get; private set; }

    /// <summary>The factor on all sizes with which the lines were last broken.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public void Read(string text, bool markup, FontWeight weight, float size, float characterSpacing, float leading)
    {
        Weight = weight;
        baseSize = size;
        spacing = characterSpacing / 100 * size;
        lineSpacing = leading;
        Markup.Parse(text, markup, size, characters);
        advances.Clear();
        foreach (var character in characters)
        {
            advances.Add(character.CodePoint is 0 or '\n'
                ? 0
                : (Font.Of(WeightOf(character)).Advance(character.CodePoint) * character.Size) + spacing);
        }
    }

    public FontWeight WeightOf(in StyledCharacter character) => character.Bold ? FontWeight.Bold : Weight;

    public float Advance(int index) => advances[index] * Scale;

    /// <summary>Breaks the lines at a width and returns the size of the block.</summary>
    public Vector2 Break(float width, float scale = 1)
    {
        Scale = scale;
        lines.Clear();
        Size = Vector2.Zero;
        var top = 0f;
        var start = 0;
        while (true)
        {
            var end = LineEnd(start, ((width + Tolerance) / scale) + spacing);
            var line = MeasureLine(start, end, top);
            lines.Add(line);
            Size = new Vector2(Math.Max(Size.X, line.Width), line.Bottom);
            top += (line.Bottom - line.Top) * lineSpacing;
            if (end == characters.Count && (end == start || characters[end - 1].CodePoint != '\n'))
            {
                return Size;
            }

            start = end;
        }
    }

    /// <summary>Breaks the lines at the largest whole font size at which they fit the box.</summary>
    public void Shrink(Vector2 box, bool wrap, float smallestSize)
    {
        for (var size = baseSize; ; size = Math.Max(smallestSize, MathF.Ceiling(size * 0.97f) - 1))
        {
            var block = Break(wrap ? box.X : float.PositiveInfinity, size / baseSize);

            // The air above the first line and below the last may stand out of the box.
            var inkHeight = block.Y - ((Font.LineHeight - 1) * size);
            if (size <= smallestSize || (block.X <= box.X + Tolerance && inkHeight <= box.Y + Tolerance))
            {
                return;
            }
        }
    }

    private int LineEnd(int start, float room)
    {
        var used = 0f;
        var previous = 0;
        var lastChance = -1;
        for (var i = start; i < characters.Count; i++)
        {
            var codePoint = characters[i].CodePoint;
            if (codePoint == '\n')
            {
                return i + 1;
            }

            if (codePoint == 0)
            {
                continue;
            }

            if (previous != 0 && LineBreaking.CanBreakBetween(previous, codePoint))
            {
                lastChance = i;
            }

            used += advances[i];
            if (used > room && previous != 0 && codePoint != ' ')
            {
                return lastChance > 0 ? lastChance : i;
            }

            previous = codePoint;
        }

        return characters.Count;
    }

    private Line MeasureLine(int start, int end, float top)
    {
        var wrapped = end < characters.Count && characters[end - 1].CodePoint != '\n';
        var (pen, width, size) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var character = characters[i];
            pen += advances[i];
            if (character.IsInked || (character.IsSpace && !wrapped))
            {
                width = pen - spacing;
                size = Math.Max(size, character.Size);
            }
        }

        if (size == 0)
        {
            size = end > start ? characters[end - 1].Size : baseSize;
        }

        return new Line(start, end, width * Scale, top, size * Scale);
    }

    /// <summary>A line's characters and its place, measured downwards from the top of the block.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Top, float FontSize)
    {
        public float Baseline => Top + (FontSize * Font.Ascent);

        public float Bottom => Top + (FontSize * Font.LineHeight);
    }
}
