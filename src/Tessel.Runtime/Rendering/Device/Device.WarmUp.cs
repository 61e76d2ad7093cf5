namespace Tessel.Runtime.Rendering;

/// <summary>Draws that make the renderer generate its code for a kind of draw ahead of the frame that needs it.</summary>
partial class Device
{
    private static readonly int[] QuadIndices = [0, 1, 2, 3, 4, 5];

    private readonly Dictionary<TargetKind, RenderTexture> warmTargets = [];
    private readonly Dictionary<PictureKind, Texture> warmPictures = [];

    // The kind of the draw issued last.
    private DrawKind lastKind;

    /// <summary>
    /// Issues a draw of that kind that changes nothing that is seen, so that the renderer generates its code now rather
    /// than in the frame that first needs it: on a picture of a few pixels of the target's kind, or for the screen in
    /// its corner before the frame wipes it. Returns whether it drew that kind.
    /// </summary>
    public bool Warm(in DrawKind kind, Surface screen)
    {
        var program = ProgramFor((kind.Shader, kind.Pass, kind.Keywords, kind.Cutout));
        if (!program.IsUsable)
        {
            return false;
        }

        var target = kind.Target.IsScreen ? screen : WarmTarget(kind.Target);
        Bind(target);
        var material = new Material(kind.Shader.Name) { Name = "Warm-up" };
        for (var i = 0; i < kind.Shader.Keywords.Count; i++)
        {
            material.Values.SetKeyword(kind.Shader.Keywords[i], (kind.Keywords & (1 << i)) != 0);
        }

        Texture? main = null;
        var unit = 0;
        foreach (var sampler in program.Samplers)
        {
            var picture = unit < kind.Pictures.Count ? WarmPicture(kind.Pictures[unit]) : Texture.White;
            main = sampler == Material.MainTextureName ? picture : main;
            material.Set(sampler, picture);
            unit++;
        }

        // Each kind as the draws that make it: blits neither test nor write depth, masks draw no colour, and an
        // opaque material both tests and writes it.
        var (blend, cutout) = (kind.Blend, kind.Cutout);
        var isMask = blend == BlendMode.Invisible && (cutout || !kind.DepthTest);
        var isBlit = blend == BlendMode.Opaque && !kind.DepthTest;
        var skipsBlending = blend == BlendMode.Opaque && kind.DepthTest && !kind.DepthWrite;
        material.Blend = cutout && !isMask ? BlendMode.Cutout : skipsBlending ? BlendMode.Alpha : blend;
        var stencil = kind.Stencil is { } bits ? new StencilState(0, bits.Tested, bits.Written, bits.Inverted) : default;
        var state = new DrawState(isMask && !cutout ? null : main, material, null, stencil)
        {
            IsMask = isMask,
            IsBlit = isBlit,
            SkipsBlending = skipsBlending,
            Pass = kind.Pass,
        };

        // A picture read with its smaller copies is drawn a pixel wide, and one read without them at its own size.
        var reading = kind.Pictures.Count > 0 ? kind.Pictures[0] : default;
        var pixels = reading.Read == PictureRead.Copies ? 1 : 4;
        var (across, up) = (2f * pixels / target.Width, 2f * pixels / target.Height);
        Span<Vertex> corners = stackalloc Vertex[6];
        Vertex.WriteQuad(corners, new Rect(-1, -1, across, up), Rect.Unit, default);
        target.HasDepthMarks = kind.DepthTest;
        var calls = DrawCalls;
        Draw(corners, QuadIndices, Matrix4x4.Identity, state, null);
        (DrawCalls, target.Writes) = (calls, target.Writes - 1);
        target.ForgetDepthAndStencil();
        return lastKind == kind;
    }

    private Surface WarmTarget(TargetKind kind)
    {
        if (!warmTargets.TryGetValue(kind, out var target) || !target.IsAlive())
        {
            target = warmTargets[kind] = new RenderTexture(8, 8, kind.HasDepth ? 24 : 0, kind.Format)
            {
                Name = "Warm-up",
            };
        }

        return SurfaceOf(target);
    }

    private Texture WarmPicture(PictureKind kind) =>
        warmPictures.TryGetValue(kind, out var picture) && picture.IsAlive()
            ? picture
            : warmPictures[kind] = kind.Make();
}
