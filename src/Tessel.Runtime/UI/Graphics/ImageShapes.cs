/*
 * Appends the quads and triangles of bordered and partly filled pictures to a vertex stream.
 * AddSliced has Cut divide each axis into strips, then crosses columns with rows to get quads.
 * AddFilled crops one quad for the straight directions and hands the two sweeps to AddSweep.
 * Positions and texture coordinates are cut by the same shares, so a partial fill uncovers the
 * picture and does not squeeze it.
 */
namespace Tessel.Runtime.UI;

/// <summary>The triangles of sliced, tiled and filled images.</summary>
internal static class ImageShapes
{
    // Beyond this, tiles are drawn larger rather than more of them.
    private const int MostTilesOnAnAxis = 96;

    public static void AddSliced(List<Vertex> stream, Rect area, Sprite sprite, float scale, bool tiled, Color32 color)
    {
        var (border, uv, pixels) = (sprite.Border, sprite.Uv, sprite.Rect.Size);
        var caps = new Vector2(border.X + border.Z, border.Y + border.W);

        // Caps that do not fit shrink on both axes, so that corners stay round.
        scale = Math.Min(scale, Math.Min(Fitting(area.Width, caps.X), Fitting(area.Height, caps.Y)));
        // Room for both caps and the most tiles that Cut makes on an axis; its loop limit and this
        // size have to change together.
        Span<Strip> columns = stackalloc Strip[MostTilesOnAnAxis + 3];
        Span<Strip> rows = stackalloc Strip[MostTilesOnAnAxis + 3];
        columns = Cut(columns, new(area.X, area.Width, uv.X, uv.Width), border.X, border.Z, pixels.X, scale, tiled);
        rows = Cut(rows, new(area.Y, area.Height, uv.Y, uv.Height), border.Y, border.W, pixels.Y, scale, tiled);
        foreach (var x in columns)
        {
            foreach (var y in rows)
            {
                // Plain slicing emits nine quads even if some are empty, while tiling leaves out
                // the empty ones, such as those of a missing border.
                if (!tiled || (x.Length > 0 && y.Length > 0))
                {
                    stream.AddQuad(
                        new Rect(x.Start, y.Start, x.Length, y.Length),
                        new Rect(x.UvStart, y.UvStart, x.UvLength, y.UvLength),
                        color);
                }
            }
        }
    }

    public static void AddFilled(
        List<Vertex> stream, Rect area, Rect uv, FillDirection direction, float amount, Color32 color)
    {
        if (amount <= 0)
        {
            return;
        }

        if (direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            AddSweep(stream, area, uv, direction == FillDirection.Clockwise ? 1 : -1, amount, color);
            return;
        }

        // Each share starts at the side opposite to the growth: Left at 0.25 covers 0.75 to 1, and
        // the last case, Down, hangs from the top.
        var share = direction switch
        {
            FillDirection.Right => new Rect(0, 0, amount, 1),
            FillDirection.Left => new Rect(1 - amount, 0, amount, 1),
            FillDirection.Up => new Rect(0, 0, 1, amount),
            _ => new Rect(0, 1 - amount, 1, amount),
        };
        stream.AddQuad(Part(area, share), Part(uv, share), color);
    }

    /// <summary>
    /// The largest scale at which the caps fit: caps of 50 in a length of 40 give 0.8. A negative
    /// length gives 0, and an axis without caps sets no limit.
    /// </summary>
    private static float Fitting(float length, float caps) => caps > 0 ? Math.Max(0, length) / caps : float.MaxValue;

    private static Rect Part(Rect whole, Rect share) =>
        new(whole.Min + (whole.Size * share.Min), whole.Size * share.Size);

    /// <summary>A fan of up to eight triangles, so that each ends at a corner or the middle of an edge.</summary>
    private static void AddSweep(List<Vertex> stream, Rect area, Rect uv, int sense, float amount, Color32 color)
    {
        // Turns are shares of a full circle. An amount of 0.3 gives triangles from 0 to 0.125,
        // 0.125 to 0.25 and 0.25 to 0.3; one that spanned a corner would cut it off.
        for (var turn = 0f; turn < amount; turn += 0.125f)
        {
            stream.AddRange(At(Vector2.Zero), At(Edge(turn)), At(Edge(Math.Min(amount, turn + 0.125f))));
        }

        Vector2 Edge(float turn)
        {
            var (sin, cos) = float.SinCosPi(turn * 2);
            // Dividing by the larger part pushes the point from the circle out to the rectangle's
            // edge: turn 0 gives (0, 0.5), the top middle, and 0.125 clockwise gives the corner
            // (0.5, 0.5).
            return new Vector2(sin * sense, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }

        Vertex At(Vector2 offset) =>
            new((area.Center + (area.Size * offset)).WithZ(), uv.Center + (uv.Size * offset), color);
    }

    /// <summary>Cuts one axis into its two caps and what lies between.</summary>
    private static Span<Strip> Cut(
        Span<Strip> strips, Strip whole, float before, float after, float pixels, float scale, bool tiled)
    {
        var length = Math.Max(0, whole.Length);
        var uvPerPixel = whole.UvLength / pixels;
        var count = 0;
        strips[count++] = new Strip(whole.Start, before * scale, whole.UvStart, before * uvPerPixel);
        var middle = new Strip(
            whole.Start + (before * scale),
            Math.Max(0, length - ((before + after) * scale)),
            whole.UvStart + (before * uvPerPixel),
            (pixels - before - after) * uvPerPixel);
        // A middle 960 long with tiles of 5 would need 192 of them, so the tile grows to 10. This
        // also keeps the tile above zero when the borders take up the whole sprite.
        var tile = Math.Max((pixels - before - after) * scale, middle.Length / MostTilesOnAnAxis);
        // The tolerance avoids a sliver from rounding, and the count keeps the strips inside the
        // buffer.
        for (var done = 0f; tiled && done < middle.Length - 0.001f && count <= MostTilesOnAnAxis; done += tile)
        {
            var part = Math.Min(tile, middle.Length - done);
            // The last tile is cropped, not squeezed: a middle of 25 with tiles of 10 gives 10, 10
            // and 5, the last with half the texture span.
            strips[count++] = new Strip(middle.Start + done, part, middle.UvStart, middle.UvLength * part / tile);
        }

        if (!tiled)
        {
            strips[count++] = middle;
        }

        // Starts where the middle ends, so it lies against the far edge whether the middle was
        // stretched or tiled.
        strips[count++] = new Strip(
            middle.Start + middle.Length, after * scale, middle.UvStart + middle.UvLength, after * uvPerPixel);
        return strips[..count];
    }

    private readonly record struct Strip(float Start, float Length, float UvStart, float UvLength);
}
