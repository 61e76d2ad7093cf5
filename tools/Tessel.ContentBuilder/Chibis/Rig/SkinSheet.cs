using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// One of a chibi's three kinds of cut-out: a layer of the page that holds them all, which is laid out the same for
/// every character.
/// </summary>
/// <param name="rim">The width in pixels of the line around each cut-out.</param>
public sealed class SkinSheet(SkinPage page, float rim = 0)
{
    public SkinPage Page => page;

    /// <summary>Makes room for a rectangle of a drawing, at so many pixels a unit across and down.</summary>
    public Cell Add(View view, float across, float down)
    {
        var cell = new Cell(this, view, new Vector2(across, down));
        page.Add(cell);
        return cell;
    }

    /// <summary>The layer as big as the page, with only this sheet's cut-outs on it.</summary>
    public Picture Paint(params IEnumerable<string> cells)
    {
        var (width, height) = ((int)page.Size.X, (int)page.Size.Y);
        var view = new View(width, height);
        var picture = rim > 0 ? Rim.Dark(view, string.Concat(cells), rim) : view.Clear(string.Concat(cells), width);
        return picture with { Style = new() { Mipmapped = true } };
    }

    /// <summary>The place of one cut-out on the page.</summary>
    public sealed record Cell(SkinSheet Sheet, View View, Vector2 Density)
    {
        public Vector2 Size => new(MathF.Ceiling(View.Width * Density.X), MathF.Ceiling(View.Height * Density.Y));

        public Vector2 Corner => Sheet.Page.CornerOf(this);

        public Vector2 UvOf(Vector2 point)
        {
            var share = (Corner + (point - new Vector2(View.X, View.Y)) * Density) / Sheet.Page.Size;
            return share with { Y = 1 - share.Y };
        }

        public string Holding(string drawing)
        {
            var window = $"""<rect x="{View.X}" y="{View.Y}" width="{View.Width}" height="{View.Height}"/>""";
            return Art.Markup.Transformed(
                Art.Markup.Clipped(drawing, window),
                $"translate({Corner.X} {Corner.Y}) scale({Density.X} {Density.Y}) translate({-View.X} {-View.Y})");
        }
    }
}
