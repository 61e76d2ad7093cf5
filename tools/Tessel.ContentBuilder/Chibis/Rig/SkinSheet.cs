using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The layout of one of a chibi's three textures, which is the same for every character.</summary>
public sealed class SkinSheet(int width)
{
    // Wide enough that the smaller copies of the texture do not bleed from one cell into the next.
    private const int Gap = 8;

    private Vector2 cursor = new(Gap);
    private int height;

    public Vector2 Size => new(width, height);

    /// <summary>Makes room for a rectangle of a drawing, at so many pixels a unit across and down.</summary>
    public Cell Add(View view, float across, float down)
    {
        var size = new Vector2(view.Width * across, view.Height * down);
        if (cursor.X + size.X + Gap > width)
        {
            cursor = new Vector2(Gap, height);
        }

        var cell = new Cell(this, view, cursor, new Vector2(across, down));
        cursor.X += MathF.Ceiling(size.X) + Gap;
        height = Math.Max(height, (int)MathF.Ceiling(cursor.Y + size.Y) + Gap);
        return cell;
    }

    public Picture Paint(params IEnumerable<string> cells) =>
        new View(width, height).Clear(string.Concat(cells), width) with { Style = new() { Mipmapped = true } };

    /// <summary>The place of one cut-out on the sheet.</summary>
    public sealed record Cell(SkinSheet Sheet, View View, Vector2 Corner, Vector2 Density)
    {
        public Vector2 UvOf(Vector2 point)
        {
            Vector2 share = (Corner + (point - new Vector2(View.X, View.Y)) * Density) / Sheet.Size;
            return share with { Y = 1 - share.Y };
        }

        /// <param name="rim">The width in pixels of a dark line around the shape, which keeps it clear when small.</param>
        public string Holding(string drawing, float rim = 0)
        {
            var area = new View(Corner.X, Corner.Y, View.Width * Density.X, View.Height * Density.Y);
            string placed = Art.Markup.Transformed(
                drawing,
                $"translate({Corner.X} {Corner.Y}) scale({Density.X} {Density.Y}) translate({-View.X} {-View.Y})");
            string cut = Art.Markup.Clipped(placed, $"<rect {Rim.Bounds(area)}/>");
            return rim > 0 ? Rim.Dark(cut, area, rim) : cut;
        }
    }
}
