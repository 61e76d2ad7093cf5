namespace Tessel.Runtime.Rendering;

/// <summary>A corner of a triangle. Its colour is not multiplied by its alpha.</summary>
public struct Vertex(Vector3 position, Vector2 uv, Color32 color)
{
    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color32 Color = color;
    public Vector3 Normal;

    /// <summary>Writes the two triangles of a rectangle, clockwise from its bottom left.</summary>
    public static void WriteQuad(Span<Vertex> six, Rect area, Rect uv, Color32 color)
    {
        six[0] = six[5] = new Vertex(new(area.X, area.Y, 0), new(uv.X, uv.Y), color);
        six[1] = new Vertex(new(area.X, area.YMax, 0), new(uv.X, uv.YMax), color);
        six[2] = six[3] = new Vertex(new(area.XMax, area.YMax, 0), new(uv.XMax, uv.YMax), color);
        six[4] = new Vertex(new(area.XMax, area.Y, 0), new(uv.XMax, uv.Y), color);
    }
}
