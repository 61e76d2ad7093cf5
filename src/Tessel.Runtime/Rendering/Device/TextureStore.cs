using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessel.Runtime.Assets;
using GlFormat = Silk.NET.OpenGL.PixelFormat;

namespace Tessel.Runtime.Rendering;

/// <summary>Puts textures on the device when they are first drawn, and keeps them up to date there.</summary>
internal sealed unsafe class TextureStore(Device device, GL gl)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int BandBytes = 1 << 20;

    // Bands of rows sent one at a time make this many smaller copies each, from the rows that they hold; the smaller
    // ones, a few pixels high, come whole after the last band.
    private const int BandedCopies = 6;

    // A smaller copy takes over only just past twice the screen's density, so that none is ever blown up.
    private const float MipmapBias = -0.6f;

    private readonly bool fixedLevels = gl.IsExtensionPresent("GL_ARB_texture_storage");
    private readonly Dictionary<(TextureWrap, bool Sharp), uint> ownPixelSamplers = [];
    private readonly uint[] unitSamplers = new uint[16];

    public int Count { get; private set; }

    /// <summary>The bytes of pixels sent to the device so far, smaller copies included.</summary>
    public long SentBytes { get; private set; }

    public void Sweep() => Count -= GpuTexture.Sweep(device, gl);

    /// <summary>Binds a texture to a unit, with all of its rows on the device.</summary>
    public GpuTexture Bind(Texture texture, int unit) => Bind(texture, unit, int.MaxValue);

    /// <summary>
    /// Sends the next band of a texture's rows that the device lacks, of about so many bytes of its own pixels, with
    /// the rows of its smaller copies. A picture larger than that first only gets room on the device, which takes the
    /// renderer as long as a band or more. Returns whether the device now has all of it.
    /// </summary>
    public bool SendBand(Texture texture, int bytes)
    {
        Bind(texture, 0, Math.Max(1, bytes / texture.RowBytes));
        return texture.ChangedRows.End <= texture.ChangedRows.Top;
    }

    /// <summary>Reads one level of a texture back from the device, top row first.</summary>
    public byte[] Read(Texture texture, int level)
    {
        var stored = Bind(texture, 0);
        var (width, height) = SmallerCopies.SizeOf(texture.Width, texture.Height, level + stored.Halvings);
        var rowBytes = width * (texture.RowBytes / texture.Width);
        var rows = new byte[rowBytes * height];
        gl.GetTexImage(Flat, level, FormatOf(texture), PixelType.UnsignedByte, rows.AsSpan());
        var picture = new byte[rows.Length];
        for (var row = 0; row < height; row++)
        {
            rows.AsSpan(row * rowBytes, rowBytes).CopyTo(picture.AsSpan((height - 1 - row) * rowBytes));
        }

        return picture;
    }

    /// <summary>
    /// Has a unit read its texture's own pixels alone, never its smaller copies, as one that has none is read; or, for
    /// null, read it as the texture says.
    /// </summary>
    public void SampleOwnPixels(int unit, Texture? texture)
    {
        var sampler = 0u;
        if (texture is not null)
        {
            var key = (texture.Wrap, texture.Filter == TextureFilter.Sharp);
            if (!ownPixelSamplers.TryGetValue(key, out sampler))
            {
                sampler = ownPixelSamplers[key] = gl.GenSampler();
                var (across, down) = WrapOf(texture.Wrap);
                var filter = (int)(key.Item2 ? GLEnum.Nearest : GLEnum.Linear);
                gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)across);
                gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)down);
                gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, filter);
                gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, filter);
            }
        }

        if (unitSamplers[unit] != sampler)
        {
            gl.BindSampler((uint)unit, sampler);
            unitSamplers[unit] = sampler;
        }
    }

    private static (GLEnum Across, GLEnum Down) WrapOf(TextureWrap wrap) =>
        (wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat,
            wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);

    private GpuTexture Bind(Texture texture, int unit, int mostRows)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var (top, end) = texture.ChangedRows;
        var halvings = HalvingsFor(texture);
        var copies = CopiesFor(texture, halvings);
        if (texture.OnDevice is { } stored && stored.Owner == device && stored.Halvings == halvings
            && stored.Copies >= copies)
        {
            gl.BindTexture(Flat, stored.Name);
        }
        else
        {
            texture.OnDevice?.Dispose();
            stored = texture.OnDevice = Create(texture, halvings, copies);
            (top, end) = (0, texture.Height);
            if (mostRows < texture.Height && texture is not RenderTexture)
            {
                texture.MarkUploaded(top, end);
                return stored;
            }

            texture.MarkUploaded(top, end);
        }

        if (texture is not RenderTexture && end > top)
        {
            if (!TryUploadAreas(texture, halvings + copies, mostRows))
            {
                Upload(texture, stored, (top, end), copies, mostRows);
            }
        }

        if (stored.Sampling != (texture.Wrap, texture.Filter))
        {
            stored.Sampling = (texture.Wrap, texture.Filter);
            ApplySampling(texture, halvings);
        }

        return stored;
    }

    /// <summary>
    /// A picture made for the interface at twice the detail that the screen shows, or more, goes to the device halved:
    /// only its smaller copies would be seen. A larger screen brings the whole picture back.
    /// </summary>
    internal static int HalvingsFor(Texture texture)
    {
        if (texture is RenderTexture || texture.Format != PixelFormat.Rgba)
        {
            return 0;
        }

        // Only a picture that halves evenly keeps every pixel where the sprites' rectangles say.
        var shown = SpriteStyle.LayoutPixelsPerUnit * Display.LayoutScale;
        var halvings = 0;
        while (texture.PixelsPerUnit >= shown * (2 << halvings)
            && texture.Width % (2 << halvings) == 0 && texture.Height % (2 << halvings) == 0)
        {
            halvings++;
        }

        return halvings;
    }

    internal static bool HasMipmaps(Texture texture) =>
        texture is { Filter: TextureFilter.Mipmapped or TextureFilter.AtlasPage } and not RenderTexture;

    private static GlFormat FormatOf(Texture texture) =>
        texture.Format == PixelFormat.Rgba ? GlFormat.Rgba : GlFormat.Red;

    /// <summary>How many smaller copies the device keeps of a picture, below the size it has there.</summary>
    private static int CopiesFor(Texture texture, int halvings) =>
        HasMipmaps(texture) ? Math.Max(0, SmallerCopies.Count(texture) - halvings) : 0;

    private GpuTexture Create(Texture texture, int halvings, int copies)
    {
        var (width, height) = SmallerCopies.SizeOf(texture.Width, texture.Height, halvings);
        var bytes = (long)width * height * (texture.RowBytes / texture.Width);
        var stored = new GpuTexture(device, gl.GenTexture(), HasMipmaps(texture) ? bytes * 4 / 3 : bytes, halvings)
        {
            Copies = copies,
        };
        Count++;
        gl.BindTexture(Flat, stored.Name);
        var rgba = texture.Format == PixelFormat.Rgba;
        if (texture is not RenderTexture && fixedLevels)
        {
            // Every level at once: the renderer takes far longer to make room for them one at a time.
            var layout = rgba ? SizedInternalFormat.Rgba8 : SizedInternalFormat.R8;
            gl.TexStorage2D(Flat, (uint)copies + 1, layout, (uint)width, (uint)height);
        }
        else
        {
            var layout = rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
            for (var level = 0; level <= copies; level++)
            {
                var (levelWidth, levelHeight) = SmallerCopies.SizeOf(width, height, level);
                gl.TexImage2D(
                    Flat, level, layout, (uint)levelWidth, (uint)levelHeight, 0, FormatOf(texture),
                    PixelType.UnsignedByte, null);
            }
        }

        if (!rgba)
        {
            const int Red = (int)GLEnum.Red;
            gl.TexParameter(Flat, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        }

        if (texture is RenderTexture target)
        {
            stored.Surface = CreateSurface(target, stored.Name);
        }

        return stored;
    }

    private Surface CreateSurface(RenderTexture texture, uint name)
    {
        const FramebufferTarget Draw = FramebufferTarget.DrawFramebuffer;
        var surface = new Surface(gl.GenFramebuffer(), texture.DepthBits > 0 ? gl.GenRenderbuffer() : 0)
        {
            Width = texture.Width,
            Height = texture.Height,
            Format = texture.Format,
        };
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(Draw, surface.Framebuffer);
        gl.FramebufferTexture2D(Draw, FramebufferAttachment.ColorAttachment0, Flat, name, 0);
        if (surface.DepthBuffer != 0)
        {
            const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
            gl.BindRenderbuffer(Buffer, surface.DepthBuffer);
            gl.RenderbufferStorage(Buffer, InternalFormat.Depth24Stencil8, (uint)texture.Width, (uint)texture.Height);
            gl.FramebufferRenderbuffer(Draw, FramebufferAttachment.DepthStencilAttachment, Buffer, surface.DepthBuffer);
        }

        device.ClearBound(surface, default(Color));
        gl.BindFramebuffer(Draw, previous);
        return surface;
    }

    /// <summary>
    /// Sends the changed rows, or as many of the first of them as it may, and the rows of the smaller copies that they
    /// change; the rest stay marked as changed. A halved picture's own rows and its first copies are only made on the
    /// way to the ones the device keeps. The smallest copies take rows from every band, so they are made from the
    /// deepest copy that a band makes on its own, once the last band has come.
    /// </summary>
    private void Upload(Texture texture, GpuTexture stored, (int Top, int End) rows, int copies, int mostRows)
    {
        var (width, height, rowBytes, halvings) = (texture.Width, texture.Height, texture.RowBytes, stored.Halvings);
        var levels = halvings + copies;
        var banded = Math.Min(levels, BandedCopies);
        var (top, end) = SmallerCopies.Align(rows.Top, rows.End, height, banded);
        var deepest = Span<byte>.Empty;
        if (levels > banded)
        {
            var (deepWidth, deepHeight) = SmallerCopies.SizeOf(width, height, banded);
            if (stored.Deepest is null)
            {
                stored.Deepest = new byte[deepWidth * deepHeight * (rowBytes / width)];
                (top, end) = (0, height);
            }

            deepest = stored.Deepest;
        }

        var changedEnd = end;
        var step = 1 << banded;
        end = (int)Math.Min(end, top + ((long)mostRows + step - 1) / step * step);
        var pixels = texture.Pixels;
        if (halvings == 0)
        {
            UploadRows(texture, 0, pixels[(top * rowBytes)..(end * rowBytes)], width, height, top, end);
        }

        var band = new Band(width, height, top, end);
        MakeCopies(texture, pixels[(top * rowBytes)..(end * rowBytes)], band, 0, banded, halvings, deepest);
        if (end < changedEnd)
        {
            texture.MarkUploaded(end, changedEnd);
            return;
        }

        if (!deepest.IsEmpty)
        {
            var (deepWidth, deepHeight) = SmallerCopies.SizeOf(width, height, banded);
            MakeCopies(texture, deepest, new Band(deepWidth, deepHeight, 0, deepHeight), banded, levels, halvings, []);
        }

        texture.MarkUploaded();
    }

    /// <summary>
    /// Sends only the changed rectangles of a picture without smaller copies, if they take no more than the rows that
    /// it may send: the rows between them may be many, and the software renderer takes its time over every one.
    /// </summary>
    private bool TryUploadAreas(Texture texture, int levels, int mostRows)
    {
        var areas = texture.ChangedAreas;
        if (levels > 0 || areas.IsEmpty)
        {
            return false;
        }

        var pixels = 0L;
        foreach (var area in areas)
        {
            pixels += (long)area.Columns * area.Rows;
        }

        if (pixels > (long)mostRows * texture.Width)
        {
            return false;
        }

        foreach (var area in areas)
        {
            var rows = texture.Pixels[(area.Top * texture.RowBytes)..(area.Bottom * texture.RowBytes)];
            UploadArea(texture, 0, rows, texture.Height, area);
        }

        texture.MarkUploaded();
        return true;
    }

    /// <summary>
    /// Makes and sends the rows of the copies below <paramref name="level"/>, down to <paramref name="last"/>, that a
    /// band of its rows changes, and keeps the last copy's rows in <paramref name="keep"/> if it is given.
    /// </summary>
    private void MakeCopies(
        Texture texture, ReadOnlySpan<byte> source, Band band, int level, int last, int halvings, Span<byte> keep)
    {
        if (last <= level)
        {
            return;
        }

        var pixelBytes = texture.RowBytes / texture.Width;
        var (first, second) = (band.Half(pixelBytes), band.Half().Half(pixelBytes));

        // Each copy is made from the one before, so two buffers take turns; neither stays on the heap.
        var memory = (byte*)NativeMemory.Alloc((nuint)(first + second));
        var start = level;
        try
        {
            while (level++ < last)
            {
                var half = band.Half();
                if (half.End <= half.Top)
                {
                    break;
                }

                var into = (level - start) % 2 == 1 ? memory : memory + first;
                var target = new Span<byte>(into, half.Rows * half.Width * pixelBytes);
                SmallerCopies.Halve(source, band.Width, band.Rows, half.Rows, texture.Format, target);
                if (level >= halvings)
                {
                    UploadRows(texture, level - halvings, target, half.Width, half.Height, half.Top, half.End);
                }

                if (level == last && !keep.IsEmpty)
                {
                    target.CopyTo(keep[(half.Top * half.Width * pixelBytes)..]);
                }

                source = target;
                band = half;
            }
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    /// <summary>Sends the rows from top to end of one level, which <paramref name="band"/> holds from its start.</summary>
    private void UploadRows(
        Texture texture, int level, ReadOnlySpan<byte> band, int width, int height, int top, int end) =>
        UploadArea(texture, level, band, height, new ChangedArea(0, top, width, end - top));

    /// <summary>
    /// Sends a rectangle of one level of the given height, whose whole rows <paramref name="rows"/> holds from the
    /// rectangle's top.
    /// </summary>
    private void UploadArea(Texture texture, int level, ReadOnlySpan<byte> rows, int height, ChangedArea area)
    {
        // The device counts rows from the bottom. They are turned over in bands, as the pool keeps what it lends.
        var rowBytes = rows.Length / area.Rows;
        var pixelBytes = texture.RowBytes / texture.Width;
        var (start, across) = (area.Left * pixelBytes, area.Columns * pixelBytes);
        var flipped = ArrayPool<byte>.Shared.Rent(BandBytes);
        var end = area.Bottom;
        for (int count; end > area.Top; end -= count)
        {
            count = Math.Min(end - area.Top, BandBytes / across);
            for (var row = 0; row < count; row++)
            {
                rows.Slice(((end - 1 - row - area.Top) * rowBytes) + start, across).CopyTo(flipped.AsSpan(row * across));
            }

            fixed (byte* first = flipped)
            {
                gl.TexSubImage2D(
                    Flat, level, area.Left, height - end, (uint)area.Columns, (uint)count, FormatOf(texture),
                    PixelType.UnsignedByte, first);
            }

            SentBytes += (long)count * across;
        }

        ArrayPool<byte>.Shared.Return(flipped);
    }

    private void ApplySampling(Texture texture, int halvings)
    {
        var (across, down) = WrapOf(texture.Wrap);
        var enlarge = texture.Filter == TextureFilter.Sharp ? GLEnum.Nearest : GLEnum.Linear;
        var shrink = enlarge;
        if (HasMipmaps(texture))
        {
            gl.TexParameter(
                Flat, TextureParameterName.TextureMaxLevel, Math.Max(0, SmallerCopies.Count(texture) - halvings));
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipmapBias);
            shrink = GLEnum.LinearMipmapNearest;
        }

        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)across);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)down);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarge);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
    }

    /// <summary>Rows from top to end of a level of the given size.</summary>
    private readonly record struct Band(int Width, int Height, int Top, int End)
    {
        public int Rows => End - Top;

        /// <summary>The rows of the next copy that these make.</summary>
        public Band Half()
        {
            var (width, height) = SmallerCopies.SizeOf(Width, Height, 1);
            var (top, end) = SmallerCopies.HalfBand(Top, End, Height);
            return new Band(width, height, top, end);
        }

        /// <summary>The bytes of the rows of the next copy that these make.</summary>
        public int Half(int pixelBytes) => Math.Max(0, Half().Rows) * Half().Width * pixelBytes;
    }
}
