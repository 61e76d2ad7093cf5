namespace Tessel.Runtime.UI;

/// <summary>Builds the triangle streams that graphics are drawn from.</summary>
public static class VertexStream
{
    /// <summary>Adds the triangles (0, 1, 2) and (2, 3, 0) of a rectangle, clockwise from its top left.</summary>
    public static void AddQuad(this List<Vertex> stream, Rect area, Rect uv, Color32 color)
    {
        var topLeft = new Vertex(new Vector3(area.X, area.YMax, 0), new Vector2(uv.X, uv.YMax), color);
        var topRight = new Vertex(area.Max.WithZ(), uv.Max, color);
        var bottomRight = new Vertex(new Vector3(area.XMax, area.Y, 0), new Vector2(uv.XMax, uv.Y), color);
        var bottomLeft = new Vertex(area.Min.WithZ(), uv.Min, color);
        stream.AddRange(topLeft, topRight, bottomRight, bottomRight, bottomLeft, topLeft);
    }
}
