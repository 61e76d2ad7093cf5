using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// Takes the triangles of one camera's drawables. They are moved into world space and tinted here, so neighbours that
/// share a texture and a material become one draw call however they move or fade. On a flat view, plain pictures and
/// lettering are held back and drawn in layers: each goes just above the last thing under it that it cannot join, so a
/// grid of captioned cards takes a call for each kind of picture and not a few for each card, and what overlaps is
/// still drawn in order. What cannot show is not drawn: pictures faded out wholly, and held pictures that a large opaque
/// rectangle held after them hides.
/// </summary>
public sealed class DrawContext
{
    // Above this share of the target, a picture that needs no blending is worth a draw call of its own.
    private const float LargeShare = 0.1f;

    // A crowded view is drawn in parts.
    private const int MaxHeld = 2048;

    private readonly Device device;
    private readonly List<Rect> clips = [];
    private readonly List<(int Start, Matrix4x4 ToWorld, Texture? Texture)> masks = [];
    private readonly List<Vertex> maskShapes = [];
    private readonly Batch batch = new();
    private readonly List<Vertex> heldVertices = [];
    private readonly List<Held> held = [];

    // The states of the held draws and their kinds, each once for draws that follow each other with the same state.
    private readonly List<(DrawState State, int Kind)> heldStates = [];
    private readonly HeldLayers layers = new();
    private readonly List<long> order = [];
    private readonly List<DrawState> loggedKinds = [];
    private DrawState state;

    // Whether the held draws came in the order in which they are drawn, as when they all lie in one layer.
    private bool inOrder = true;

    // Whether some held draws are hidden by an opaque one held after them, and are left out.
    private bool dropped;

    // Masks are marked in the stencil only once something is drawn inside them: an empty one costs no call.
    private int markedMasks;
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

        // Screen bounds mean nothing for what may reach behind a perspective camera, so it draws in its place.
        if (Camera is { Orthographic: false })
        {
            BatchFor(next).Add(vertices, toWorld, color);
            return;
        }

        if (held.Count == MaxHeld)
        {
            Release();
        }

        // Quads are held by their four corners; the bounds of those are the bounds of all six.
        var start = heldVertices.Count;
        var quads = Batch.IsQuads(vertices);
        if (quads)
        {
            CollectionsMarshal.SetCount(heldVertices, start + vertices.Length / 6 * 4);
            Batch.WriteCorners(vertices, CollectionsMarshal.AsSpan(heldVertices)[start..]);
        }
        else
        {
            heldVertices.AddRange(vertices);
        }

        var own = CollectionsMarshal.AsSpan(heldVertices)[start..];
        var (bounds, faded) = PlaceAndBound(own, toWorld, color);
        if (!Shows(bounds) || (faded && LeavesAsItIs(material, next)))
        {
            CollectionsMarshal.SetCount(heldVertices, start);
            return;
        }

        // Without a texture of its own, it shows its material's: that one has to be opaque too. An opaque tint leaves
        // the alpha of what it tints as it was.
        var picture = texture ?? material?.MainTexture;
        if (color.A == 255 && IsPlain(material, overrides) && HidesALot(own, bounds, picture))
        {
            next = next with { SkipsBlending = true };
            if (quads && own.Length == 4 && next.Stencil == default && IsUpright(own, bounds))
            {
                DropCovered(bounds);
            }
        }

        Hold(next, new Held(StateIndex(next), start, own.Length, quads), bounds);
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
        masks.Add((maskShapes.Count, toWorld, texture));
        maskShapes.AddRange(vertices);
    }

    public void PopMask()
    {
        var (start, toWorld, _) = masks[^1];
        masks.RemoveAt(masks.Count - 1);
        if (markedMasks > masks.Count)
        {
            markedMasks = masks.Count;
            Mark(CollectionsMarshal.AsSpan(maskShapes)[start..], toWorld, null, StencilState.LeaveMask(masks.Count));
        }

        CollectionsMarshal.SetCount(maskShapes, start);
    }

    /// <summary>
    /// Ends a backdrop: what the target shows so far may be kept as one picture, so nothing that follows may join its
    /// draws. Inside a clip or a mask it is only drawn.
    /// </summary>
    internal void EndBackdrop()
    {
        if (clips.Count == 0 && masks.Count == 0)
        {
            Flush();
            device.MarkBackdrop();
        }
    }

    internal void Begin(Camera? camera, Vector2 size)
    {
        Camera = camera;
        targetSize = size;
        layers.Cover(size);
        Forward = Vector3.Transform(Vector3.UnitZ, camera?.Node.Rotation ?? Quaternion.Identity);
        viewProjection = camera is null
            ? Camera.Orthogonal(new Rect(0, 0, size.X, size.Y), -1e5f, 1e5f)
            : camera.View * camera.Projection;
    }

    internal void End()
    {
        DropClipsAndMasks();
        state = default;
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

        // A large opaque flat, such as a stage's back wall, covers what is behind it without reading it first.
        if (masking == SpriteMasking.Everywhere && IsPlain(material, overrides) && IsInFront(vertices, toWorld)
            && HidesALot(vertices, ScreenBounds(vertices, toWorld), texture))
        {
            next = next with { SkipsBlending = true };
        }

        BatchFor(next with { Stencil = next.Stencil.With(masking) }).Add(vertices, toWorld, Color32.White);
    }

    /// <summary>
    /// Whether triangles that are wholly transparent, such as a glow faded out, would leave every pixel as it was: the
    /// plain shader gives nothing for them, which blending adds to what is there, and they mark no stencil.
    /// </summary>
    private static bool LeavesAsItIs(Material? material, in DrawState how) =>
        how.Stencil.Written == 0 && (material is null || (material.Shader is StandardShader
            && material.Blend is BlendMode.Alpha or BlendMode.Additive or BlendMode.Multiply));

    /// <summary>Whether the four corners of a quad lie on the corners of its screen bounds, as an unturned one's do.</summary>
    private bool IsUpright(ReadOnlySpan<Vertex> corners, (Vector2 Min, Vector2 Max) bounds)
    {
        const float Near = 1e-3f;
        var seen = 0;
        foreach (ref readonly var corner in corners)
        {
            var point = ToScreen(Vector4.Transform(new Vector4(corner.Position, 1), viewProjection));
            var (left, right) = (MathF.Abs(point.X - bounds.Min.X) < Near, MathF.Abs(point.X - bounds.Max.X) < Near);
            var (bottom, top) = (MathF.Abs(point.Y - bounds.Min.Y) < Near, MathF.Abs(point.Y - bounds.Max.Y) < Near);
            if (!(left || right) || !(bottom || top))
            {
                return false;
            }

            seen |= 1 << ((right ? 1 : 0) + (top ? 2 : 0));
        }

        return seen == 0b1111;
    }

    /// <summary>
    /// Leaves out the held draws that an opaque rectangle about to be held hides wholly: it is drawn after each of them,
    /// as it overlaps them, within the same clip, and replaces every pixel that any of them would have touched.
    /// </summary>
    private void DropCovered((Vector2 Min, Vector2 Max) cover)
    {
        var draws = CollectionsMarshal.AsSpan(held);
        var states = CollectionsMarshal.AsSpan(heldStates);
        for (var i = 0; i < draws.Length; i++)
        {
            ref var draw = ref draws[i];
            if (draw.Count > 0 && states[draw.State].State.Stencil.Written == 0
                && states[draw.State].State.Material is not { WritesDepth: true }
                && Hides(cover, layers.BoundsOf(i)))
            {
                draw = draw with { Count = 0 };
                dropped = true;
            }
        }
    }

    /// <summary>Whether every pixel whose centre lies within the bounds has its centre inside the cover.</summary>
    private static bool Hides((Vector2 Min, Vector2 Max) cover, (Vector2 Min, Vector2 Max) bounds)
    {
        // The rasteriser places corners on a grid of a few bits below the pixel.
        const float Snap = 1 / 64f;
        var (low, high) = (bounds.Min - new Vector2(Snap + 0.5f), bounds.Max + new Vector2(Snap - 0.5f));
        var first = new Vector2(MathF.Ceiling(low.X), MathF.Ceiling(low.Y)) + new Vector2(0.5f);
        var last = new Vector2(MathF.Floor(high.X), MathF.Floor(high.Y)) + new Vector2(0.5f);
        return (first.X > last.X || first.Y > last.Y)
            || (Vector2.GreaterThanAll(first, cover.Min + new Vector2(Snap))
                && Vector2.LessThanAll(last, cover.Max - new Vector2(Snap)));
    }

    /// <summary>Whether the material shows its picture as it is, so that an opaque picture stays opaque.</summary>
    private static bool IsPlain(Material? material, ShaderValues? overrides) => material is null
        || (overrides is null && material.Shader.KeepsOpacity && material.Blend == BlendMode.Alpha
            && material.Color.A >= 1 && material.Stencil == StencilMode.None);

    internal void MarkSpriteMask(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld, Texture texture)
    {
        MarkWaitingMasks();
        Mark(vertices, toWorld, texture, StencilState.MarkSpriteMask);
    }

    private void MarkWaitingMasks()
    {
        for (; markedMasks < masks.Count; markedMasks++)
        {
            var (start, toWorld, texture) = masks[markedMasks];
            var end = markedMasks + 1 < masks.Count ? masks[markedMasks + 1].Start : maskShapes.Count;
            var shape = CollectionsMarshal.AsSpan(maskShapes)[start..end];
            Mark(shape, toWorld, texture, StencilState.EnterMask(markedMasks));
        }
    }

    private DrawState StateFor(Texture? texture, Material? material, ShaderValues? overrides)
    {
        MarkWaitingMasks();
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

    /// <summary>Whether drawing it without blending changes nothing where its picture is opaque.</summary>
    private bool HidesALot(ReadOnlySpan<Vertex> vertices, (Vector2 Min, Vector2 Max) bounds, Texture? texture)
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

        var share = (bounds.Max - bounds.Min) / targetSize;
        return share.X * share.Y > LargeShare;
    }

    /// <summary>
    /// Whether any of it lies within the target and the clip in force. What does not, such as the cells of a list
    /// that have scrolled out of its window, would show nothing and only cost its layer a draw call.
    /// </summary>
    private bool Shows((Vector2 Min, Vector2 Max) bounds)
    {
        var area = clips.Count > 0 ? clips[^1] : new Rect(0, 0, targetSize.X, targetSize.Y);
        return bounds.Max.X > area.X && bounds.Min.X < area.XMax && bounds.Max.Y > area.Y && bounds.Min.Y < area.YMax;
    }

    /// <summary>Whether all of it lies before the eye, where its screen bounds hold.</summary>
    private bool IsInFront(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * viewProjection;
        foreach (ref readonly var vertex in vertices)
        {
            if (Vector4.Transform(vertex.Position, toClip).W <= 0)
            {
                return false;
            }
        }

        return true;
    }

    private (Vector2 Min, Vector2 Max) ScreenBounds(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * viewProjection;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            var point = ToScreen(Vector4.Transform(vertex.Position, toClip));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (min, max);
    }

    /// <summary>
    /// Moves vertices into world space and tints them, as <see cref="Batch.Place"/>, and finds their bounds and whether
    /// all of them came out wholly transparent.
    /// </summary>
    private ((Vector2 Min, Vector2 Max) Bounds, bool Faded) PlaceAndBound(
        Span<Vertex> vertices, in Matrix4x4 toWorld, Color32 tint)
    {
        var toClip = toWorld * viewProjection;
        var tinted = tint != Color32.White;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var opacity = 0;
        foreach (ref var vertex in vertices)
        {
            var point = ToScreen(Vector4.Transform(vertex.Position, toClip));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            Batch.Place(ref vertex, toWorld, tint, tinted);
            opacity |= vertex.Color.A;
        }

        return ((min, max), opacity == 0);
    }

    // A flat view's points all have a w of 1, and halving is exact: the same as dividing, without the divisions.
    private Vector2 ToScreen(Vector4 clip)
    {
        var point = new Vector2(clip.X, clip.Y);
        if (clip.W != 1)
        {
            point /= clip.W;
        }

        return (point + Vector2.One) * 0.5f * targetSize;
    }

    private Batch BatchFor(in DrawState next)
    {
        Release();
        return Join(next);
    }

    private Batch Join(in DrawState next)
    {
        if (!next.Joins(state))
        {
            Draw(batch, state);
            state = next;
        }

        return batch;
    }

    private void Flush()
    {
        try
        {
            Release();
        }
        finally
        {
            Draw(batch, state);
        }
    }

    /// <summary>
    /// The held state that is this one, kept again only when it is not that of the draw before. Each run of a kind is
    /// drawn in the very state of its first draw, its material too where others only look like it.
    /// </summary>
    private int StateIndex(in DrawState how)
    {
        var states = CollectionsMarshal.AsSpan(heldStates);
        if (states.IsEmpty || !IsSame(states[^1].State, how))
        {
            heldStates.Add((how, layers.KindOf(how)));
        }

        return heldStates.Count - 1;
    }

    private static bool IsSame(in DrawState a, in DrawState b) =>
        a.Material == b.Material && a.IsBlit == b.IsBlit && a.Pass == b.Pass && a.Joins(b);

    /// <summary>Finds the layer of a draw whose vertices wait in place, and holds it.</summary>
    private void Hold(in DrawState how, in Held draw, (Vector2 Min, Vector2 Max) bounds)
    {
        var (depth, layer) = layers.Add(heldStates[draw.State].Kind, bounds.Min, bounds.Max);
        Graphics.HeldLog?.Add(FormattableString.Invariant(
            $"{KindInLog(how)} {bounds.Min.X:R} {bounds.Min.Y:R} {bounds.Max.X:R} {bounds.Max.Y:R}"));
        var key = ((long)depth << 42) | ((long)layer << 21) | (long)held.Count;
        inOrder = inOrder && (order.Count == 0 || order[^1] < key);
        order.Add(key);
        held.Add(draw);
    }

    /// <summary>
    /// Draws what is held, layer by layer, each layer's pictures of a kind together. Draws of a kind that follow each
    /// other join without asking, and the corners of those whose vertices also follow each other are copied at once.
    /// </summary>
    private void Release()
    {
        if (held.Count == 0)
        {
            return;
        }

        Graphics.HeldLog?.Add("");
        try
        {
            var all = CollectionsMarshal.AsSpan(heldVertices);
            var draws = CollectionsMarshal.AsSpan(held);
            var states = CollectionsMarshal.AsSpan(heldStates);
            if (dropped)
            {
                var keys = CollectionsMarshal.AsSpan(order);
                var kept = 0;
                foreach (var key in keys)
                {
                    if (draws[(int)(key & ((1 << 21) - 1))].Count > 0)
                    {
                        keys[kept++] = key;
                    }
                }

                CollectionsMarshal.SetCount(order, kept);
            }

            var sorted = CollectionsMarshal.AsSpan(order);
            if (!inOrder)
            {
                sorted.Sort();
            }

            for (var next = 0; next < sorted.Length;)
            {
                ref readonly var first = ref draws[(int)(sorted[next] & ((1 << 21) - 1))];
                var (kind, into) = (states[first.State].Kind, Join(states[first.State].State));
                var (start, end, quads) = (first.Start, first.Start + first.Count, first.Quads);
                for (next++; next < sorted.Length; next++)
                {
                    ref readonly var draw = ref draws[(int)(sorted[next] & ((1 << 21) - 1))];
                    if (states[draw.State].Kind != kind)
                    {
                        break;
                    }

                    if (quads && draw.Quads && draw.Start == end)
                    {
                        end += draw.Count;
                        continue;
                    }

                    AddPlaced(into, all[start..end], quads);
                    (start, end, quads) = (draw.Start, draw.Start + draw.Count, draw.Quads);
                }

                AddPlaced(into, all[start..end], quads);
            }
        }
        finally
        {
            held.Clear();
            heldStates.Clear();
            heldVertices.Clear();
            layers.Clear();
            order.Clear();
            inOrder = true;
            dropped = false;
        }
    }

    private static void AddPlaced(Batch batch, ReadOnlySpan<Vertex> vertices, bool quads)
    {
        if (quads)
        {
            batch.AddPlacedCorners(vertices);
        }
        else
        {
            batch.AddPlaced(vertices);
        }
    }

    /// <summary>A number for the kind of a held draw, the same for all that join each other while the log is kept.</summary>
    private int KindInLog(in DrawState how)
    {
        if (Graphics.HeldLog is [])
        {
            loggedKinds.Clear();
        }

        for (var kind = 0; kind < loggedKinds.Count; kind++)
        {
            if (loggedKinds[kind].Joins(how))
            {
                return kind;
            }
        }

        loggedKinds.Add(how);
        return loggedKinds.Count - 1;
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

    /// <param name="State">Where its state is in the held ones.</param>
    /// <param name="Quads">Whether its vertices are the four corners of each quad, rather than a triangle list.</param>
    private readonly record struct Held(int State, int Start, int Count, bool Quads);
}
