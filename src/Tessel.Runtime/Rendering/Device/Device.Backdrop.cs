using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// The kept picture of the screen's backdrop. While it is watched, what is drawn on the screen waits in a recording.
/// When the frame ends, or something else needs the device, the recording is compared with the last frame's up to the
/// end of its backdrop: drawn just as before, the backdrop is copied from the picture kept of it, and only the rest is
/// drawn. The comparison holds all that reaches the device, from every vertex to each texture's changes, so whatever
/// moves or changes beneath a dialog brings the drawing back by itself.
/// </summary>
partial class Device
{
    private Recording recording = new();
    private Recording previous = new();
    private Surface? watched;
    private int backdropEnd;
    private bool recordsDepth;
    private RenderTexture? kept;
    private bool keptIsCurrent;

    /// <summary>Whether the last frame took its backdrop from the kept picture.</summary>
    public bool ShowedKeptBackdrop { get; private set; }

    /// <summary>
    /// Lets what is drawn on the screen wait, so that a backdrop drawn as in the last frame can be taken from the kept
    /// picture, until <see cref="EndWatch"/>. Null forgets the picture.
    /// </summary>
    public void Watch(Surface? screen)
    {
        (watched, backdropEnd, recordsDepth, ShowedKeptBackdrop) = (screen, 0, false, false);
        if (screen is null)
        {
            kept?.DestroyNow();
            (kept, keptIsCurrent) = (null, false);
            previous.Clear();
        }
    }

    /// <summary>Ends a backdrop with what the screen shows so far, unless that has marked the depth buffer.</summary>
    public void MarkBackdrop()
    {
        if (watched is not null && bound == watched && !recordsDepth)
        {
            backdropEnd = recording.Steps.Count;
        }
    }

    public void EndWatch()
    {
        Settle();
        watched = null;
    }

    private static int RevisionOf(Texture texture) =>
        texture is RenderTexture ? texture.OnDevice?.Surface?.Writes ?? -1 : texture.Revision;

    private void RecordClear(Color? color) =>
        recording.Steps.Add(recording.Next(new Step { Clears = true, Color = color }));

    private void Record(
        ShaderProgram program,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 viewProjection,
        in DrawState state,
        Rect? clip)
    {
        var firstTexture = recording.Textures.Count;
        program.Gather(state, viewProjection, recording.Numbers, recording.Textures);
        for (var i = firstTexture; i < recording.Textures.Count; i++)
        {
            var texture = recording.Textures[i];
            recording.Looks.Add((RevisionOf(texture), texture.Wrap, texture.Filter));
        }

        var picture = recording.Textures.Count > firstTexture ? recording.Textures[firstTexture] : null;
        var step = TexelStep(program, state, picture, vertices, indices, viewProjection);
        recording.Vertices.AddRange(vertices);
        recording.Indices.AddRange(indices);
        var writesDepth = WritesDepth(state);
        recordsDepth |= writesDepth;
        recording.Steps.Add(recording.Next(new Step
        {
            Program = program,
            State = state,
            Blend = BlendOf(state),
            WritesDepth = writesDepth,
            Clip = clip,
            TexelStep = step,
        }));
    }

    /// <summary>Draws what waits, the backdrop from the kept picture if it can, and watches no more.</summary>
    private void Settle()
    {
        if (watched is not { } screen || recording.Steps.Count == 0)
        {
            return;
        }

        watched = null;
        var end = backdropEnd;
        var cut = end > 0 ? end : recording.Steps.Count;
        var same = end > 0 && recording.StartsAs(previous, end);
        Bind(screen);
        if (same && keptIsCurrent && kept is { } picture && picture.Size == new Vector2(screen.Width, screen.Height))
        {
            Copy(SurfaceOf(picture), screen);
            screen.ForgetDepthAndStencil();
            ShowedKeptBackdrop = true;
        }
        else
        {
            Replay(screen, 0, cut);
            keptIsCurrent = same;
            if (same)
            {
                if (kept is null || kept.Size != new Vector2(screen.Width, screen.Height))
                {
                    kept?.DestroyNow();
                    kept = new RenderTexture(screen.Width, screen.Height) { Name = "Kept backdrop" };
                }

                Copy(screen, SurfaceOf(kept));
                Bind(screen);
            }
        }

        Replay(screen, cut, recording.Steps.Count);

        (previous, recording) = (recording, previous);
        previous.Truncate(end);
        recording.Clear();
    }

    private void Replay(Surface screen, int from, int to)
    {
        var all = recording;
        for (var i = from; i < to; i++)
        {
            var (step, start) = (all.Steps[i], i == 0 ? default : all.Steps[i - 1]);
            if (step.Clears)
            {
                ClearBound(screen, step.Color);
                continue;
            }

            Issue(
                step.Program!,
                CollectionsMarshal.AsSpan(all.Numbers)[start.Numbers..step.Numbers],
                CollectionsMarshal.AsSpan(all.Textures)[start.Textures..step.Textures],
                CollectionsMarshal.AsSpan(all.Vertices)[start.Vertices..step.Vertices],
                CollectionsMarshal.AsSpan(all.Indices)[start.Indices..step.Indices],
                step.State,
                step.Clip,
                step.TexelStep);
        }
    }

    /// <summary>One clear or draw of the screen. Its counts tell where its share of each list ends.</summary>
    private readonly record struct Step
    {
        public bool Clears { get; init; }

        public Color? Color { get; init; }

        public ShaderProgram? Program { get; init; }

        public DrawState State { get; init; }

        public BlendMode Blend { get; init; }

        public bool WritesDepth { get; init; }

        public Rect? Clip { get; init; }

        public float TexelStep { get; init; }

        public int Vertices { get; init; }

        public int Indices { get; init; }

        public int Numbers { get; init; }

        public int Textures { get; init; }
    }

    private sealed class Recording
    {
        public List<Step> Steps { get; } = [];

        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public List<float> Numbers { get; } = [];

        public List<Texture> Textures { get; } = [];

        /// <summary>For each texture, what changes its look between frames.</summary>
        public List<(int Revision, TextureWrap Wrap, TextureFilter Filter)> Looks { get; } = [];

        public Step Next(Step step) => step with
        {
            Vertices = Vertices.Count,
            Indices = Indices.Count,
            Numbers = Numbers.Count,
            Textures = Textures.Count,
        };

        /// <summary>Whether its first steps are all of the other, to the last number and texture.</summary>
        public bool StartsAs(Recording other, int steps)
        {
            if (other.Steps.Count != steps || Steps.Count < steps
                || !Span(Steps)[..steps].SequenceEqual(Span(other.Steps)))
            {
                return false;
            }

            var last = Steps[steps - 1];
            return MemoryMarshal.AsBytes(Span(Vertices)[..last.Vertices]).SequenceEqual(
                    MemoryMarshal.AsBytes(Span(other.Vertices)))
                && Span(Indices)[..last.Indices].SequenceEqual(Span(other.Indices))
                && Span(Numbers)[..last.Numbers].SequenceEqual(Span(other.Numbers))
                && Span(Looks)[..last.Textures].SequenceEqual(Span(other.Looks))
                && SameTextures(other, last.Textures);
        }

        public void Truncate(int steps)
        {
            var last = steps == 0 ? default : Steps[steps - 1];
            CollectionsMarshal.SetCount(Steps, steps);
            CollectionsMarshal.SetCount(Vertices, last.Vertices);
            CollectionsMarshal.SetCount(Indices, last.Indices);
            CollectionsMarshal.SetCount(Numbers, last.Numbers);
            Textures.RemoveRange(last.Textures, Textures.Count - last.Textures);
            CollectionsMarshal.SetCount(Looks, last.Textures);
        }

        public void Clear() => Truncate(0);

        private static Span<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

        private bool SameTextures(Recording other, int count)
        {
            for (var i = 0; i < count; i++)
            {
                if (!ReferenceEquals(Textures[i], other.Textures[i]))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
