using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// Takes the triangles of one camera's drawables. They are moved into world space and tinted here, so neighbours that
/// share a texture and a material become one draw call however they move or fade. Lettering is held back until
/// something is drawn over it, so that a row of captioned buttons takes two calls and not two for each.
/// </summary>
public sealed class DrawContext
{
    // Above this share of the target, a picture that needs no blending is worth a draw call of its own.
    private const float LargeShare = 0.1f;

    private readonly Device device;
    private readonly List<Rect> clips = [];
    private readonly List<(int Start, Matrix4x4 ToWorld)> masks = [];
    private readonly List<Vertex> maskShapes = [];
    private readonly Batch batch = new();
    private readonly Batch lettering = new();
    private readonly List<(Vector2 Min, Vector2 Max)> letteringBounds = [];
    private DrawState state;
    private DrawState letteringState;
    private Matrix4x4 viewProjection;
    private Vector2 targetSize;

    internal DrawContext(Device device) => this.device = device;

    /// <summary>The camera that is drawing, or null for the overlays.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>The direction in which the camera looks.</summary>
    public Vector3 Forward { get; private set; }

    /// <summary>Draws a triangle list. Without a texture, that of the material is used, or else plain white.</summary>
    public void Triangles(
        ReadOnlySpan<Vertex> vertices,
        in Matrix4x4 toWorld,
        Texture? texture,
        Material? material,
        Color tint,
        ShaderValues? overrides = null)
    {
        Color32 color = tint;
        if (color.A == 0 || vertices.IsEmpty)
        {
            return;
        }

        var next = StateFor(texture, material, overrides);
        if (material is null && overrides is null && color.A == 255 && HidesALot(vertices, toWorld, texture))
        {
            next = next with { SkipsBlending = true };
        }

        // Screen bounds mean nothing for what may reach behind a perspective camera.
        var isLettering = texture is { Format: PixelFormat.Alpha } && material is null
            && Camera is not { Orthographic: false };
        if (isLettering ? !next.Joins(letteringState) : CoversLettering(vertices, toWorld))
        {
            FlushLettering();
        }

        if (isLettering)
        {
            letteringState = next;
            lettering.Add(vertices, toWorld, color);
            letteringBounds.Add(ScreenBounds(vertices, toWorld));
        }
        else
        {
            BatchBeneathLettering(next).Add(vertices, toWorld, color);
        }
    }

    /// <summary>Limits what follows to the screen bounds of a rectangle, within any limit already in force.</summary>
    public void PushClip(Rect area, in Matrix4x4 toWorld)
    {
        Span<Vertex> corners = stackalloc Vertex[6];
        Vertex.WriteQuad(corners, area, default, default);
        var (min, max) = ScreenBounds(corners, toWorld);
        var outer = clips.Count > 0 ? clips[^1] : new Rect(0, 0, targetSize.X, targetSize.Y);
        min = Vector2.Max(Vector2.Round(min), new Vector2(outer.X, outer.Y));
        max = Vector2.Max(min, Vector2.Min(Vector2.Round(max), new Vector2(outer.XMax, outer.YMax)));
        Flush();
        clips.Add(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    public void PopClip()
    {
        Flush();
        clips.RemoveAt(clips.Count - 1);
    }

    /// <summary>
    /// Limits what follows to where a picture is at least half opaque. The picture itself is not shown. Five masks can
    /// nest; deeper ones have no effect.
    /// </summary>
    public void PushMask(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Texture? texture)
    {
        Mark(vertices, toWorld, texture, StencilState.EnterMask(masks.Count));
        masks.Add((maskShapes.Count, toWorld));
        maskShapes.AddRange(vertices);
    }

    public void PopMask()
    {
        var (start, toWorld) = masks[^1];
        masks.RemoveAt(masks.Count - 1);
        Mark(CollectionsMarshal.AsSpan(maskShapes)[start..], toWorld, null, StencilState.LeaveMask(masks.Count));
        CollectionsMarshal.SetCount(maskShapes, start);
    }

    internal void Begin(Camera? camera, Vector2 size)
    {
        Camera = camera;
        targetSize = size;
        Forward = Vector3.Transform(Vector3.UnitZ, camera?.Node.Rotation ?? Quaternion.Identity);
        viewProjection = camera is null
            ? Camera.Orthogonal(new Rect(0, 0, size.X, size.Y), -1e5f, 1e5f)
            : camera.View * camera.Projection;
    }

    internal void End()
    {
        DropClipsAndMasks();
        state = letteringState = default;
        Camera = null;
    }

    internal void DropClipsAndMasks()
    {
        while (masks.Count > 0)
        {
            PopMask();
        }

        Flush();
        clips.Clear();
    }

    internal void Indexed(
        Vertex[] vertices, int[] indices, in Matrix4x4 toWorld, Material? material, ShaderValues? overrides) =>
        BatchFor(StateFor(null, material, overrides)).Add(vertices, indices, toWorld);

    internal void SpriteTriangles(
        ReadOnlySpan<Vertex> vertices,
        in Matrix4x4 toWorld,
        Texture texture,
        Material? material,
        ShaderValues? overrides,
        SpriteMasking masking)
    {
        var next = StateFor(texture, material, overrides);
        BatchFor(next with { Stencil = next.Stencil.With(masking) }).Add(vertices, toWorld, Color32.White);
    }

    internal void MarkSpriteMask(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Texture texture) =>
        Mark(vertices, toWorld, texture, StencilState.MarkSpriteMask);

    private DrawState StateFor(Texture? texture, Material? material, ShaderValues? overrides)
    {
        var stencil = StencilState.InsideMasks(masks.Count);
        if (material is { Stencil: not StencilMode.None })
        {
            var values = overrides?.Has(Material.StencilReference) == true ? overrides : material.Values;
            stencil = stencil.With(material.Stencil, (int)values.GetFloat(Material.StencilReference));
        }

        return new DrawState(texture, material, overrides, stencil);
    }

    private void Mark(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Texture? texture, StencilState stencil)
    {
        var marking = new DrawState(texture, null, null, stencil) { IsMask = true };
        BatchFor(marking).Add(vertices, toWorld, Color32.White);

        // The shape counts however faint its own graphic is.
        foreach (ref var vertex in batch.Vertices)
        {
            vertex.Color = Color32.White;
        }
    }

    private bool HidesALot(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Texture? texture)
    {
        if (texture is { IsOpaque: false })
        {
            return false;
        }

        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Color.A != 255)
            {
                return false;
            }
        }

        var (min, max) = ScreenBounds(vertices, toWorld);
        var share = (max - min) / targetSize;
        return share.X * share.Y > LargeShare;
    }

    private (Vector2 Min, Vector2 Max) ScreenBounds(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * viewProjection;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            var clip = Vector4.Transform(vertex.Position, toClip);
            var point = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * targetSize;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (min, max);
    }

    private bool CoversLettering(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        if (letteringBounds.Count == 0)
        {
            return false;
        }

        var (min, max) = ScreenBounds(vertices, toWorld);
        foreach (var text in letteringBounds)
        {
            if (Vector2.LessThanAll(min, text.Max) && Vector2.LessThanAll(text.Min, max))
            {
                return true;
            }
        }

        return false;
    }

    private Batch BatchFor(in DrawState next)
    {
        FlushLettering();
        return BatchBeneathLettering(next);
    }

    private Batch BatchBeneathLettering(in DrawState next)
    {
        if (!next.Joins(state))
        {
            Draw(batch, state);
            state = next;
        }

        return batch;
    }

    private void FlushLettering()
    {
        if (letteringBounds.Count > 0)
        {
            Flush();
        }
    }

    private void Flush()
    {
        letteringBounds.Clear();
        try
        {
            Draw(batch, state);
        }
        finally
        {
            Draw(lettering, letteringState);
        }
    }

    private void Draw(Batch triangles, in DrawState how)
    {
        try
        {
            if (!triangles.Indices.IsEmpty)
            {
                var clip = clips.Count > 0 ? clips[^1] : (Rect?)null;
                device.Draw(triangles.Vertices, triangles.Indices, viewProjection, how, clip);
            }
        }
        finally
        {
            triangles.Clear();
        }
    }
}
