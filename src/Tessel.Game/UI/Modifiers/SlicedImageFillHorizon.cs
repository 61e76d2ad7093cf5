/*
 * Narrows a sliced image from the right by moving its vertices in place. FillNormal cuts the whole
 * shape off at the filled width and adjusts the texture coordinates, while FillInner shortens only
 * the middle and moves the right cap along with it.
 */
using System.Runtime.InteropServices;

namespace Tessel.UI;

/// <summary>Fills from left to right.</summary>
public sealed class SlicedImageFillHorizon : SlicedImageFillBase
{
    private const float Tolerance = 0.001f;

    protected override void FillNormal(List<Vertex> stream, Image image)
    {
        var (left, right, picture) = (image.Border.X, image.Border.Z, image.Sprite!.Uv);
        var filled = Node.Rect.Width * FillAmount;
        var edge = Node.Rect.X + filled;
        var capRate = filled / left;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream))
        {
            // Measured within the sprite, from 0 to 1, so that it can be scaled wherever the
            // sprite lies in its texture.
            var across = (vertex.Uv.X - picture.X) / picture.Width;
            if (edge < -left && capRate < 1)
            {
                across *= capRate;
            }
            else if (across >= 1 - Tolerance && edge > right)
            {
                across *= FillAmount;
            }

            vertex.Position.X = Math.Min(vertex.Position.X, edge);
            vertex.Uv.X = picture.X + across * picture.Width;
        }
    }

    protected override void FillInner(List<Vertex> stream, Image image)
    {
        var rightCap = image.Border.Z;
        var (start, end) = (Node.Rect.X + image.Border.X, Node.Rect.XMax - rightCap);
        var edge = Maths.LerpUnclamped(start, end, FillAmount);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(stream))
        {
            var x = vertex.Position.X;
            if (x > start + Tolerance)
            {
                // For a node from 0 to 100 with caps of 10, half full, the edge is 50: a vertex at
                // 90 goes to 50 and one at 100 to 60.
                vertex.Position.X = Math.Min(x, edge) + (x > end + Tolerance ? rightCap : 0);
            }
        }
    }
}
