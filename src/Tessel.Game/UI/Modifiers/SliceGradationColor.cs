/*
 * Turns a gradient into vertex colours in two passes over the triangle stream. ModifyMesh first
 * has Divide split the triangles that straddle a place of the gradient, then colours each vertex
 * by where it lies between the node's edges. The cuts come first because colour is only blended
 * between vertices, so a stop inside a triangle would be lost.
 */
using System.Runtime.InteropServices;

namespace Tessel.UI;

/// <summary>Colours its graphic with a gradient, cutting the triangles at every stop to keep it in place.</summary>
public sealed class SliceGradationColor : VertexModifier
{
    [Authored] public Gradient m_Gradient = new();
    [Authored] public Direction direction;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public override void ModifyMesh(List<Vertex> stream)
    {
        var axis = (int)direction;
        var (min, max) = (Node.Rect.Min[axis], Node.Rect.Max[axis]);
        foreach (var place in m_Gradient.Places)
        {
            Divide(stream, axis, Maths.Lerp(min, max, place));
        }

        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream))
        {
            vertex.Color = m_Gradient.Evaluate(Maths.InverseLerp(min, max, vertex.Position[axis]));
        }
    }

    /// <summary>Good for halves of upright rectangles only, which is all that images and texts are made of.</summary>
    private static void Divide(List<Vertex> stream, int axis, float cut)
    {
        Span<Vertex> beyond = stackalloc Vertex[3];
        // Runs from the last triangle to the first, so that an insertion doesn't shift those still
        // to be visited.
        for (var start = stream.Count - 3; start >= 0; start -= 3)
        {
            // Taken anew each round, since the insertion below may move the list to another array.
            var triangle = CollectionsMarshal.AsSpan(stream).Slice(start, 3);
            var (low, high) = (triangle[0], triangle[0]);
            foreach (var corner in triangle)
            {
                low = corner.Position[axis] < low.Position[axis] ? corner : low;
                high = corner.Position[axis] > high.Position[axis] ? corner : high;
            }

            if (cut <= low.Position[axis] || cut >= high.Position[axis])
            {
                continue;
            }

            var share = Maths.InverseLerp(low.Position[axis], high.Position[axis], cut);
            var uv = Maths.Lerp(low.Uv[axis], high.Uv[axis], share);
            triangle.CopyTo(beyond);
            for (var i = 0; i < 3; i++)
            {
                // Each corner stays in one copy and is pulled to the cut in the other: corners at
                // 0, 0 and 10 with a cut at 4 become 0, 0, 4 and 4, 4, 10.
                ref var moved = ref triangle[i].Position[axis] > cut ? ref triangle[i] : ref beyond[i];
                (moved.Position[axis], moved.Uv[axis]) = (cut, uv);
            }

            stream.InsertRange(start + 3, beyond);
        }
    }
}
