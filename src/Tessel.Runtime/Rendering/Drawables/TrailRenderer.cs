/*
 * Keeps a list of timed world positions, oldest first, and joins each pair of neighbours with a
 * quad turned towards the camera. OnAfterFrame drops old points and adds new ones, while Draw only
 * reads them. Width and colour depend on a point's age, so the start values belong to the end
 * nearest the node.
 */
namespace Tessel.Runtime.Rendering;

/// <summary>Draws a ribbon along the way that its node has recently come. It starts afresh when enabled.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>The seconds for which a point of the way stays on the ribbon.</summary>
    [Authored] public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the node must move, in world units, to leave a new point.</summary>
    [Authored] public float MinStep { get; set; } = 0.05f;

    [Authored] public float StartWidth { get; set; } = 0.1f;

    [Authored] public float EndWidth { get; set; }

    [Authored] public Color StartColor { get; set; } = Color.White;

    [Authored] public Color EndColor { get; set; } = new(1, 1, 1, 0);

    public void Clear() => points.Clear();

    protected internal override void Draw(DrawContext context)
    {
        Span<Vertex> quad = stackalloc Vertex[6];
        for (var i = 1; i < points.Count; i++)
        {
            (quad[0], quad[1]) = Edge(i - 1, context.Forward);
            (quad[4], quad[2]) = Edge(i, context.Forward);
            (quad[3], quad[5]) = (quad[2], quad[0]);
            // The points are already in world space, hence the identity matrix.
            context.Triangles(quad, Matrix4x4.Identity, null, SharedMaterial, Color.White, Overrides);
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected internal override void OnAfterFrame()
    {
        // Points are added in order of time, so the expired ones are all at the front.
        while (points.Count > 0 && Clock.Time - points[0].Time > Lifetime)
        {
            points.RemoveAt(0);
        }

        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Node.Position) >= MinStep)
        {
            points.Add((Node.Position, Clock.Time));
        }
    }

    private (Vertex Left, Vertex Right) Edge(int index, Vector3 forward)
    {
        var (position, time) = points[index];
        var age = Math.Clamp((Clock.Time - time) / Lifetime, 0, 1);
        // The direction runs between both neighbours, so that adjoining quads share an edge; an
        // end point stands in for its missing neighbour.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(forward, along);
        // Half the width goes to each side: widths 0.1 and 0 at age 0.5 give 0.025. The lower
        // bound avoids dividing by zero when the way runs along the view.
        side *= float.Lerp(StartWidth, EndWidth, age) / 2 / Math.Max(side.Length(), 1e-6f);
        Color32 color = Color.Lerp(StartColor, EndColor, age);
        return (new Vertex(position - side, new(age, 0), color), new Vertex(position + side, new(age, 1), color));
    }
}
