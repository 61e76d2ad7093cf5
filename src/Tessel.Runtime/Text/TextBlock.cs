namespace Tessel.Runtime.Text;

/// <summary>Broken lines aligned in a rectangle: where each line and each caret position lies in it.</summary>
internal readonly record struct TextBlock(TextLayout Layout, Rect Area, Anchor Align, int VisibleLines)
{
    private float Top => Area.YMax - ((Area.Height - Layout.Lines[VisibleLines - 1].Bottom) * Align.ToLead().Y);

    /// <summary>The left end of a line's baseline.</summary>
    public Vector2 Origin(in TextLayout.Line line) =>
        new(Area.X + ((Area.Width - line.Width) * Align.ToLead().X), Top - line.Baseline);

    /// <summary>The part of a line that lies between two positions of the text; it has no width if they meet.</summary>
    public Rect Span(in TextLayout.Line line, int from, int to)
    {
        var (left, width) = (Origin(line).X, 0f);
        for (var i = line.Start; i < Math.Min(to, line.End); i++)
        {
            (i < from ? ref left : ref width) += Layout.Advance(i);
        }

        return new Rect(left, Top - line.Bottom, width, line.Bottom - line.Top);
    }

    public Rect Caret(int index)
    {
        var number = 0;
        while (number < Layout.Lines.Length - 1 && index >= Layout.Lines[number].End)
        {
            number++;
        }

        return Span(Layout.Lines[number], index, index);
    }

    /// <summary>The position of the text that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var lines = Layout.Lines;
        var number = 0;
        while (number < lines.Length - 1 && point.Y < Top - lines[number].Bottom)
        {
            number++;
        }

        var last = lines[number].End - (number < lines.Length - 1 ? 1 : 0);
        var index = lines[number].Start;
        for (var x = Origin(lines[number]).X; index < last && x + (Layout.Advance(index) / 2) < point.X; index++)
        {
            x += Layout.Advance(index);
        }

        return index;
    }
}
