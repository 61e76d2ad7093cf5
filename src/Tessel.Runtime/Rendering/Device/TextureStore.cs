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

    // A smaller copy takes over only just past twice the screen's density, so that none is ever blown up.
    private const float MipmapBias = -0.6f;

    public int Count { get; private set; }

    public void Sweep() => Count -= GpuTexture.Sweep(device, gl);

    /// <summary>Binds a texture to a unit.</summary>
    public GpuTexture Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var (top, end) = texture.ChangedRows;
        var halvings = HalvingsFor(texture);
        if (texture.OnDevice is { } stored && stored.Owner == device && stored.Halvings == halvings)
        {
            gl.BindTexture(Flat, stored.Name);
        }
        else
        {
            texture.OnDevice?.Dispose();
            stored = texture.OnDevice = Create(texture, halvings);
            (top, end) = (0, texture.Height);
        }

        if (texture is not RenderTexture)
        {
            var copies = HasMipmaps(texture) ? Math.Max(0, SmallerCopies.Count(texture) - halvings) : 0;
            if (copies > stored.Copies)
            {
                MakeRoom(texture, stored, copies);
                (top, end) = (0, texture.Height);
            }

            if (end > top)
            {
                Upload(texture, top, end, halvings, copies);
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

    private static bool HasMipmaps(Texture texture) =>
        texture is { Filter: TextureFilter.Mipmapped or TextureFilter.AtlasPage } and not RenderTexture;

    private static GlFormat FormatOf(Texture texture) =>
        texture.Format == PixelFormat.Rgba ? GlFormat.Rgba : GlFormat.Red;

    private GpuTexture Create(Texture texture, int halvings)
    {
        var (width, height) = SmallerCopies.SizeOf(texture.Width, texture.Height, halvings);
        var bytes = (long)width * height * (texture.RowBytes / texture.Width);
        var stored = new GpuTexture(device, gl.GenTexture(), HasMipmaps(texture) ? bytes * 4 / 3 : bytes, halvings);
        var layout = texture.Format == PixelFormat.Rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
        Count++;
        gl.BindTexture(Flat, stored.Name);
        gl.TexImage2D(
            Flat, 0, layout, (uint)width, (uint)height, 0, FormatOf(texture), PixelType.UnsignedByte, null);
        if (texture.Format == PixelFormat.Alpha)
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

    /// <summary>Gives the device room for a texture's smaller copies.</summary>
    private void MakeRoom(Texture texture, GpuTexture stored, int copies)
    {
        for (var level = stored.Copies + 1; level <= copies; level++)
        {
            var (width, height) = SmallerCopies.SizeOf(texture.Width, texture.Height, level + stored.Halvings);
            var layout = texture.Format == PixelFormat.Rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
            gl.TexImage2D(
                Flat, level, layout, (uint)width, (uint)height, 0, FormatOf(texture), PixelType.UnsignedByte, null);
        }

        stored.Copies = copies;
    }

    /// <summary>
    /// Sends the changed rows, and the rows of the smaller copies that they change. A halved picture's own rows and
    /// its first copies are only made on the way to the ones the device keeps.
    /// </summary>
    private void Upload(Texture texture, int top, int end, int halvings, int copies)
    {
        var pixels = texture.Pixels;
        var (width, height, rowBytes) = (texture.Width, texture.Height, texture.RowBytes);
        var pixelBytes = rowBytes / width;
        if (halvings == 0)
        {
            UploadRows(texture, 0, pixels[(top * rowBytes)..(end * rowBytes)], width, height, top, end);
        }

        var levels = halvings + copies;
        if (levels > 0)
        {
            (top, end) = SmallerCopies.Align(top, end, height, levels);
            var (first, second) = (CopyBytes(texture, top, end, 1), CopyBytes(texture, top, end, 2));

            // Each copy is made from the one before, so two buffers take turns; neither stays on the heap.
            var memory = (byte*)NativeMemory.Alloc((nuint)(first + second));
            try
            {
                ReadOnlySpan<byte> source = pixels[(top * rowBytes)..(end * rowBytes)];
                for (var level = 1; level <= levels; level++)
                {
                    var (halfTop, halfEnd) = SmallerCopies.HalfBand(top, end, height);
                    if (halfEnd <= halfTop)
                    {
                        break;
                    }

                    var (halfWidth, halfHeight) = SmallerCopies.SizeOf(texture.Width, texture.Height, level);
                    var bytes = (halfEnd - halfTop) * halfWidth * pixelBytes;
                    var target = new Span<byte>(level % 2 == 1 ? memory : memory + first, bytes);
                    SmallerCopies.Halve(source, width, end - top, halfEnd - halfTop, texture.Format, target);
                    if (level >= halvings)
                    {
                        UploadRows(texture, level - halvings, target, halfWidth, halfHeight, halfTop, halfEnd);
                    }

                    source = target;
                    (width, height, top, end) = (halfWidth, halfHeight, halfTop, halfEnd);
                }
            }
            finally
            {
                NativeMemory.Free(memory);
            }
        }

        texture.MarkUploaded();
    }

    /// <summary>The bytes of the rows of a smaller copy that a band of the picture's own rows changes.</summary>
    private static int CopyBytes(Texture texture, int top, int end, int level)
    {
        var height = texture.Height;
        for (var i = 0; i < level; i++)
        {
            (top, end) = SmallerCopies.HalfBand(top, end, height);
            height = Math.Max(1, height / 2);
        }

        var (width, _) = SmallerCopies.SizeOf(texture.Width, texture.Height, level);
        return Math.Max(0, end - top) * width * (texture.RowBytes / texture.Width);
    }

    /// <summary>Sends the rows from top to end of one level, which <paramref name="band"/> holds from its start.</summary>
    private void UploadRows(
        Texture texture, int level, ReadOnlySpan<byte> band, int width, int height, int top, int end)
    {
        // The device counts rows from the bottom. They are turned over in bands, as the pool keeps what it lends.
        var rowBytes = band.Length / (end - top);
        var flipped = ArrayPool<byte>.Shared.Rent(BandBytes);
        var bandTop = top;
        for (int rows; end > top; end -= rows)
        {
            rows = Math.Min(end - top, BandBytes / rowBytes);
            for (var row = 0; row < rows; row++)
            {
                band.Slice((end - 1 - row - bandTop) * rowBytes, rowBytes).CopyTo(flipped.AsSpan(row * rowBytes));
            }

            fixed (byte* start = flipped)
            {
                var bottom = height - end;
                gl.TexSubImage2D(
                    Flat, level, 0, bottom, (uint)width, (uint)rows, FormatOf(texture), PixelType.UnsignedByte, start);
            }
        }

        ArrayPool<byte>.Shared.Return(flipped);
    }

    private void ApplySampling(Texture texture, int halvings)
    {
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var enlarge = texture.Filter == TextureFilter.Sharp ? GLEnum.Nearest : GLEnum.Linear;
        var shrink = enlarge;
        if (HasMipmaps(texture))
        {
            gl.TexParameter(
                Flat, TextureParameterName.TextureMaxLevel, Math.Max(0, SmallerCopies.Count(texture) - halvings));
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipmapBias);
            shrink = GLEnum.LinearMipmapNearest;
        }

        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarge);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
    }
}
