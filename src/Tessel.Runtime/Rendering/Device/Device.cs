using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using GlFormat = Silk.NET.OpenGL.PixelFormat;

namespace Tessel.Runtime.Rendering;

/// <summary>The OpenGL context: it knows how to clear, draw, copy and read, and nothing of scenes.</summary>
internal sealed unsafe partial class Device
{
    private readonly GL gl;
    private readonly Dictionary<(Shader Shader, int Pass, int Keywords, bool Cutout), ShaderProgram> programs = [];
    private readonly StreamBuffer<Vertex> vertexStream;
    private readonly StreamBuffer<int> indexStream;
    private readonly List<float> numbers = [];
    private readonly List<Texture> samplers = [];
    private readonly HashSet<DrawKind> drawnKinds = [];
    private Surface? bound;

    // What the draw being issued covers, while the calls are logged.
    private double? loggedPixels;

    // The most texels that a pixel may span for the plain shader to read no smaller copy of its picture: the first
    // takes over at about 2.14, past half a level and the copies' bias, and the renderer may measure the step up to
    // the square root of two longer than it is across a slanted picture.
    private const float OwnPixelsStep = 1.5f;

    // Passed once the device has finished every draw of the frames before this one.
    private nint earlierFrames;

    public Device(Func<string, nint> getProcAddress)
    {
        gl = GL.GetApi(getProcAddress);
        Textures = new TextureStore(this, gl);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.BindVertexArray(gl.GenVertexArray());
        vertexStream = new StreamBuffer<Vertex>(gl, BufferTargetARB.ArrayBuffer, EarlierFramesDone);
        indexStream = new StreamBuffer<int>(gl, BufferTargetARB.ElementArrayBuffer, EarlierFramesDone);
        DescribeField(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        DescribeField(1, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        DescribeField(2, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        DescribeField(3, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
    }

    public TextureStore Textures { get; }

    public int DrawCalls { get; set; }

    /// <summary>How many times the buffers that vertices and indices stream through have taken new storage.</summary>
    public int StreamRenewals => vertexStream.Renewals + indexStream.Renewals;

    /// <summary>Marks the start of a frame, after which the stream buffers may use again what earlier frames wrote.</summary>
    public void BeginFrame()
    {
        if (earlierFrames != 0)
        {
            gl.DeleteSync(earlierFrames);
        }

        earlierFrames = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        vertexStream.BeginFrame();
        indexStream.BeginFrame();
    }

    public Surface SurfaceOf(RenderTexture texture) => Textures.Bind(texture, 0).Surface!;

    public void Bind(Surface surface)
    {
        if (surface != watched)
        {
            Settle();
        }

        surface.Writes++;
        bound = surface;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        gl.Viewport(0, 0, (uint)surface.Width, (uint)surface.Height);
    }

    /// <summary>Wipes depth and stencil of the surface that is bound, and its colour if one is given.</summary>
    public void ClearBound(Surface surface, Color? color)
    {
        if (surface == watched)
        {
            RecordClear(color);
            return;
        }

        surface.ForgetDepthAndStencil();
        if (color is { } c)
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.ColorMask(true, true, true, true);
            gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    public void Draw(
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 viewProjection,
        in DrawState state,
        Rect? clip)
    {
        var program = ProgramFor(state);
        if (!program.IsUsable || bound is null)
        {
            return;
        }

        if (bound == watched)
        {
            Record(program, vertices, indices, viewProjection, state, clip);
            return;
        }

        if (Graphics.CallLog is not null)
        {
            var target = new Vector2(bound.Width, bound.Height);
            loggedPixels = Coverage.Of(vertices, indices, viewProjection, target, clip ?? new(0, 0, target.X, target.Y));
        }

        program.Gather(state, viewProjection, numbers, samplers);
        try
        {
            var values = CollectionsMarshal.AsSpan(numbers);
            var step = TexelStep(program, state, samplers.Count > 0 ? samplers[0] : null, vertices, indices, viewProjection);
            Issue(program, values, CollectionsMarshal.AsSpan(samplers), vertices, indices, state, clip, step);
        }
        finally
        {
            // Nothing may keep a texture alive that nobody else refers to.
            numbers.Clear();
            samplers.Clear();
        }
    }

    private void Issue(
        ShaderProgram program,
        ReadOnlySpan<float> values,
        ReadOnlySpan<Texture> textures,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in DrawState state,
        Rect? clip,
        float texelStep)
    {
        program.Use(values, textures, Textures);

        // Where no pixel spans enough of the picture's texels to reach its first smaller copy, it is read as one with
        // no copies is, to the same colours, which costs the software renderer about a third less. The picture on the
        // device may have been halved.
        var ownPixels = program.IsPlain && textures[0].OnDevice is { Copies: > 0 } stored
            && texelStep / (1 << stored.Halvings) <= OwnPixelsStep;
        Textures.SampleOwnPixels(0, ownPixels ? textures[0] : null);
        var blend = ApplyBlending(state);
        var (depthTest, depthWrite, stencil) = ApplyDepthAndStencil(state, bound!);
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        }

        var kind = new DrawKind(
            program.Shader, program.Pass, program.Keywords, program.Cutout, KindsOf(textures, ownPixels), blend,
            depthTest, depthWrite, stencil, bound!.Kind);
        lastKind = kind;
        drawnKinds.Add(kind);
        var firstVertex = vertexStream.Append(vertices);
        var firstIndex = (void*)(indexStream.Append(indices) * sizeof(int));
        gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, firstIndex, firstVertex);
        DrawCalls++;
        if (Graphics.CallLog is { } log)
        {
            log.Add(Describe(state, indices.Length) + (ownPixels ? ", no smaller copies" : ""));
        }
    }

    public int DrawnKindCount => drawnKinds.Count;

    /// <summary>Each kind of draw that has been issued.</summary>
    public IReadOnlyCollection<DrawKind> DrawnKinds => drawnKinds;

    /// <summary>How the program reads each of its pictures in the draw being issued.</summary>
    private static PictureKinds KindsOf(ReadOnlySpan<Texture> textures, bool ownPixels)
    {
        var kinds = new PictureKinds();
        for (var i = 0; i < textures.Length; i++)
        {
            var texture = textures[i];
            var stored = texture.OnDevice;
            var (width, height) = SmallerCopies.SizeOf(texture.Width, texture.Height, stored?.Halvings ?? 0);
            var copies = stored?.Copies > 0;
            var read = TextureStore.HasMipmaps(texture) && !(i == 0 && ownPixels) ? PictureRead.Copies
                : texture.Filter == TextureFilter.Sharp ? PictureRead.Sharp
                : PictureRead.Smooth;
            kinds = kinds.With(new PictureKind(
                texture.Format, texture.Wrap, read, copies, int.IsPow2(width), int.IsPow2(height)));
        }

        return kinds;
    }

    /// <summary>A line of the call log: what a draw drew with, the pixels it covered and how it blended them.</summary>
    private string Describe(in DrawState state, int indices)
    {
        var (texture, material) = (state.Texture, state.Material ?? Material.Default);
        var covered = loggedPixels is { } pixels ? $"{pixels / 1000:0}k pixels" : "pixels not counted";
        loggedPixels = null;
        return $"{texture?.Name ?? "no texture"}{(texture is null ? "" : $" {texture.Width}x{texture.Height}")}, "
            + $"{state.Material?.Name ?? "no material"} ({material.Shader.Name}), "
            + $"stencil {state.Stencil.Value}/{state.Stencil.Tested}/{state.Stencil.Written}, {indices / 6} quads, "
            + $"{covered}, {BlendOf(state)}" + (state.SkipsBlending ? ", unblended" : "");
    }

    /// <summary>
    /// The most texels of a draw's picture, at its full size, that one pixel's step across or down the target passes
    /// over in any of its triangles, as far as it matters: infinite for a picture without smaller copies, in a view in
    /// perspective, or once a triangle shrinks it too far to be read without them.
    /// </summary>
    private float TexelStep(
        ShaderProgram program,
        in DrawState state,
        Texture? picture,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        if (!program.IsPlain || state.Overrides is not null || bound is null
            || picture is not { Filter: TextureFilter.Mipmapped or TextureFilter.AtlasPage } or RenderTexture
            || m.M14 != 0 || m.M24 != 0 || m.M34 != 0 || m.M44 != 1)
        {
            return float.PositiveInfinity;
        }

        var halvings = picture.OnDevice?.Halvings ?? TextureStore.HalvingsFor(picture);
        var limit = OwnPixelsStep * (1 << halvings);
        var scale = Vector2.Abs(state.Material?.MainTextureScale ?? Vector2.One);
        var texels = scale * new Vector2(picture.Width, picture.Height);
        var half = new Vector2(bound.Width, bound.Height) / 2;
        var most = 0f;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (across, down) = (Flat(b.Position - a.Position) * half, Flat(c.Position - a.Position) * half);
            var area = (across.X * down.Y) - (across.Y * down.X);
            if (MathF.Abs(area) < 1e-6f)
            {
                continue;
            }

            // How the texture's coordinates change with a step of one pixel along x and along y.
            var (ub, uc) = ((b.Uv - a.Uv) * texels, (c.Uv - a.Uv) * texels);
            var alongX = ((ub * down.Y) - (uc * across.Y)) / area;
            var alongY = ((uc * across.X) - (ub * down.X)) / area;
            most = MathF.Max(most, MathF.Max(alongX.LengthSquared(), alongY.LengthSquared()));
            if (most > limit * limit)
            {
                return float.PositiveInfinity;
            }
        }

        return MathF.Sqrt(most);

        // A step in the world as a step in the target's coordinates, where every point's w is 1.
        Vector2 Flat(Vector3 step) => new(
            (m.M11 * step.X) + (m.M21 * step.Y) + (m.M31 * step.Z), (m.M12 * step.X) + (m.M22 * step.Y) + (m.M32 * step.Z));
    }

    /// <summary>Stretches one surface's colour over another's.</summary>
    public void Copy(Surface source, Surface target)
    {
        Settle();
        Bind(target);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        var sameSize = (source.Width, source.Height) == (target.Width, target.Height);
        var filter = sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        const ClearBufferMask Colors = ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, target.Width, target.Height, Colors, filter);
        DrawCalls++;
        Graphics.CallLog?.Add($"a copy of {source.Width}x{source.Height}");
    }

    public Texture Read(Surface surface, int x, int y, int width, int height)
    {
        var picture = new Texture(width, height);
        var rows = new byte[picture.Pixels.Length];
        Settle();
        Bind(surface);
        gl.ReadPixels(
            x, y, (uint)picture.Width, (uint)picture.Height, GlFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (var row = 0; row < picture.Height; row++)
        {
            var target = picture.Pixels[((picture.Height - 1 - row) * picture.RowBytes)..];
            rows.AsSpan(row * picture.RowBytes, picture.RowBytes).CopyTo(target);
        }

        return picture;
    }

    public void Finish()
    {
        Settle();
        gl.Finish();
    }

    private bool EarlierFramesDone() =>
        earlierFrames != 0 && gl.ClientWaitSync(earlierFrames, 0u, 0) is GLEnum.AlreadySignaled
            or GLEnum.ConditionSatisfied;

    private void DescribeField(uint location, string field, int size, VertexAttribPointerType type)
    {
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalised, (uint)sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
    }

    private ShaderProgram ProgramFor((Shader Shader, int Pass, int Keywords, bool Cutout) key) =>
        programs.TryGetValue(key, out var program) ? program : programs[key] = Compile(key);

    private ShaderProgram ProgramFor(in DrawState state)
    {
        var material = state.Material ?? Material.Default;
        var known = material.Shader.Keywords;
        var on = 0;
        for (var i = 0; i < known.Count; i++)
        {
            on |= material.Values.HasKeyword(known[i]) || Shader.Globals.HasKeyword(known[i]) ? 1 << i : 0;
        }

        var cutout = state.IsMask ? state.Texture is not null : material.Blend == BlendMode.Cutout;
        return ProgramFor((material.Shader, state.Pass, on, cutout));
    }

    private ShaderProgram Compile((Shader Shader, int Pass, int Keywords, bool Cutout) key) =>
        new(gl, key.Shader, key.Pass, key.Keywords, key.Cutout);

    private static BlendMode BlendOf(in DrawState state) => state.IsMask ? BlendMode.Invisible
        : state.IsBlit || state.SkipsBlending ? BlendMode.Opaque
        : state.Material?.Blend ?? BlendMode.Alpha;

    private static bool WritesDepth(in DrawState state) =>
        !state.IsBlit && !state.IsMask && state.Material is { WritesDepth: true };

    /// <summary>Sets how the draw meets the target's colours; returns that as the renderer sees it.</summary>
    private BlendMode ApplyBlending(in DrawState state)
    {
        var mode = BlendOf(state);
        var visible = mode != BlendMode.Invisible;
        gl.ColorMask(visible, visible, visible, visible);
        Switch(EnableCap.Blend, mode is BlendMode.Alpha or BlendMode.Additive or BlendMode.Multiply);
        var (source, target) = mode switch
        {
            BlendMode.Additive => (BlendingFactor.One, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFunc(source, target);
        return mode is BlendMode.Cutout ? BlendMode.Opaque : mode;
    }

    /// <summary>Sets the tests of depth and stencil; returns them as the renderer sees them.</summary>
    private (bool DepthTest, bool DepthWrite, StencilKind? Stencil) ApplyDepthAndStencil(
        in DrawState state, Surface surface)
    {
        var usesDepth = !state.IsBlit && !state.IsMask;
        var writesDepth = WritesDepth(state);
        if (surface.OwesClear && (writesDepth || state.Stencil != default))
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.DepthMask(true);
            gl.StencilMask(0xFF);
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            surface.MarkCleared();
        }

        surface.HasDepthMarks |= writesDepth;
        var depthTest = usesDepth && surface.HasDepthMarks;
        Switch(EnableCap.DepthTest, depthTest);
        gl.DepthMask(writesDepth);

        var stencil = state.Stencil;
        Switch(EnableCap.StencilTest, stencil != default);
        if (stencil != default)
        {
            var test = stencil.Inverted ? StencilFunction.Notequal : StencilFunction.Equal;
            gl.StencilFunc(test, stencil.Value, stencil.Tested);
            gl.StencilMask(stencil.Written);
        }

        // Without a depth buffer, neither test is made.
        return surface.Kind.HasDepth
            ? (depthTest, depthTest && writesDepth,
                stencil == default ? null : new StencilKind(stencil.Tested, stencil.Written, stencil.Inverted))
            : (false, false, null);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
