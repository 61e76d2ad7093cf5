namespace Tessel.Runtime.Rendering;

/// <summary>How many pixels a draw's triangles cover, each counted as often as a triangle covers it.</summary>
internal static class Coverage
{
    /// <summary>The area of the triangles within a rectangle of a target of that size, in pixels.</summary>
    public static double Of(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 viewProjection,
        Vector2 target,
        Rect within)
    {
        Span<Vector2> polygon = stackalloc Vector2[12];
        Span<Vector2> spare = stackalloc Vector2[12];
        var area = 0.0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var count = 0;
            for (var corner = 0; corner < 3; corner++)
            {
                var clip = Vector4.Transform(vertices[indices[i + corner]].Position, viewProjection);
                if (clip.W <= 0)
                {
                    count = 0;
                    break;
                }

                var point = new Vector2(clip.X, clip.Y) / clip.W;
                polygon[count++] = (point + Vector2.One) * 0.5f * target;
            }

            var shape = polygon[..count];
            shape = Cut(shape, spare, 0, within.X, true);
            shape = Cut(shape, polygon, 0, within.XMax, false);
            shape = Cut(shape, spare, 1, within.Y, true);
            shape = Cut(shape, polygon, 1, within.YMax, false);
            area += Math.Abs(Area(shape));
        }

        return area;
    }

    // Keeps the part of a polygon on one side of a line x = edge or y = edge.
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> shape, Span<Vector2> into, int axis, float edge, bool above)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % shape.Length]);
            var (av, bv) = (axis == 0 ? a.X : a.Y, axis == 0 ? b.X : b.Y);
            var (aIn, bIn) = (above ? av >= edge : av <= edge, above ? bv >= edge : bv <= edge);
            if (aIn)
            {
                into[count++] = a;
            }

            if (aIn != bIn)
            {
                into[count++] = Vector2.Lerp(a, b, (edge - av) / (bv - av));
            }
        }

        return into[..count];
    }

    private static double Area(ReadOnlySpan<Vector2> shape)
    {
        var twice = 0.0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % shape.Length]);
            twice += ((double)a.X * b.Y) - ((double)b.X * a.Y);
        }

        return twice / 2;
    }
}
