using System.Runtime.InteropServices;

namespace Tessel.Runtime.Text;

/// <summary>Breaks a text into lines and gives every character its place. It needs no graphics device.</summary>
internal sealed class TextLayout
{
    /// <summary>A box sized to the measured text must hold it in spite of rounding.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>A paragraph's last line holds more characters than this, but for its closing marks.</summary>
    private const int ShortestLastLine = 2;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<float> advances = [];
    private readonly List<Line> lines = [];
    private readonly List<int> ends = [];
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
        var room = ((width + Tolerance) / scale) + spacing;
        ends.Clear();
        for (var start = 0; ;)
        {
            var end = LineEnd(start, room);
            if (ends.Count > 0 && characters[start - 1].CodePoint != '\n' && EndsParagraph(end))
            {
                // The last line of a paragraph takes a word from the line before rather than stand nearly empty.
                var previousStart = ends.Count > 1 ? ends[^2] : 0;
                start = ends[^1] = Rebalance(previousStart, start, end, room);
            }

            ends.Add(end);
            if (end == characters.Count && (end == start || characters[end - 1].CodePoint != '\n'))
            {
                break;
            }

            start = end;
        }

        lines.Clear();
        Size = Vector2.Zero;
        var (top, from) = (0f, 0);
        foreach (var end in ends)
        {
            var line = MeasureLine(from, end, top);
            lines.Add(line);
            Size = new Vector2(Math.Max(Size.X, line.Width), line.Bottom);
            top += (line.Bottom - line.Top) * lineSpacing;
            from = end;
        }

        return Size;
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

    /// <summary>
    /// Where a line that starts at a position ends: at the last place between words, or without one at the last place
    /// where the rules let it break, or else where the room runs out.
    /// </summary>
    private int LineEnd(int start, float room)
    {
        var used = 0f;
        var (beforePrevious, previous) = (0, 0);
        var (lastChance, lastWord) = (-1, -1);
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

            if (previous != 0 && LineBreaking.Between(beforePrevious, previous, codePoint) is var chance
                and not LineBreaking.Chance.None)
            {
                lastChance = i;
                if (chance == LineBreaking.Chance.BetweenWords)
                {
                    lastWord = i;
                }
            }

            used += advances[i];
            if (used > room && previous != 0 && codePoint != ' ')
            {
                return lastWord > 0 ? lastWord : lastChance > 0 ? lastChance : i;
            }

            (beforePrevious, previous) = (previous, codePoint);
        }

        return characters.Count;
    }

    private bool EndsParagraph(int end) => end == characters.Count || characters[end - 1].CodePoint == '\n';

    /// <summary>
    /// Moves the break before a paragraph's last line back when that line would hold no more than two characters
    /// besides its closing marks: to the nearest earlier place, between words if the break was, where the last line is
    /// no longer short and still fits, and the line before does not become short itself. Without one the break stays.
    /// </summary>
    private int Rebalance(int previousStart, int breakAt, int end, float room)
    {
        if (!IsShort(breakAt, end))
        {
            return breakAt;
        }

        var wanted = ChanceAt(breakAt);
        for (var at = breakAt - 1; at > previousStart; at--)
        {
            if (characters[at].CodePoint == 0 || ChanceAt(at) < wanted || ChanceAt(at) == LineBreaking.Chance.None)
            {
                continue;
            }

            if (Width(at, end) > room || IsShort(previousStart, at))
            {
                return breakAt;
            }

            if (!IsShort(at, end))
            {
                return at;
            }
        }

        return breakAt;
    }

    /// <summary>How good a place for a break lies before a character, by the character inked before it.</summary>
    private LineBreaking.Chance ChanceAt(int index)
    {
        var before = InkedBefore(index);
        var beforeThat = before < 0 ? -1 : InkedBefore(before);
        return before < 0 || characters[index].CodePoint == 0 ? LineBreaking.Chance.None
            : LineBreaking.Between(
                beforeThat < 0 ? 0 : characters[beforeThat].CodePoint,
                characters[before].CodePoint,
                characters[index].CodePoint);
    }

    private int InkedBefore(int index)
    {
        var before = index - 1;
        while (before >= 0 && characters[before].CodePoint == 0)
        {
            before--;
        }

        return before;
    }

    private bool IsShort(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
        {
            var character = characters[i];
            count += character.IsInked && !LineBreaking.IsClosing(character.CodePoint) ? 1 : 0;
        }

        return count is > 0 and <= ShortestLastLine;
    }

    /// <summary>The room that characters take on a line, but for spaces and breaks at its end.</summary>
    private float Width(int start, int end)
    {
        var (pen, width) = (0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += advances[i];
            width = characters[i].CodePoint is ' ' or '\n' ? width : pen;
        }

        return width;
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
