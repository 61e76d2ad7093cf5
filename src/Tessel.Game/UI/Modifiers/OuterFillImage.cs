namespace Tessel.UI;

/// <summary>An image that covers the rest of its parent with its sprite's corner: a frame around a hole.</summary>
public sealed class OuterFillImage : Image
{
    private Rect? covered;

    /// <summary>The parent's rectangle as seen from this node's pivot.</summary>
    private Rect? Surroundings => Node.Parent is { IsRect: true, Rect: var parent }
        ? new Rect(parent.Min - Node.LocalPosition.XY(), parent.Size)
        : null;

    protected override void BuildMesh(List<Vertex> stream)
    {
        base.BuildMesh(stream);
        covered = Surroundings;
        if (covered is not { } outer)
        {
            return;
        }

        // The middle of the corner pixel, since the very corner of a sprite blends with its neighbour in the atlas.
        var uv = Sprite is null ? Vector2.Zero : Sprite.Uv.Min + new Vector2(0.5f) / Sprite.Texture.Size;
        var corner = new Rect(uv, Vector2.Zero);
        var inner = Node.Rect;
        Cover(outer.X, inner.YMax, inner.XMax, outer.YMax);
        Cover(inner.XMax, inner.Y, outer.XMax, outer.YMax);
        Cover(inner.X, outer.Y, outer.XMax, inner.Y);
        Cover(outer.X, outer.Y, inner.X, inner.YMax);

        void Cover(float left, float bottom, float right, float top) =>
            stream.AddQuad(Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top)), corner, Color);
    }

    protected override void OnAfterFrame()
    {
        if (covered != Surroundings)
        {
            MarkMeshDirty();
        }
    }
}
