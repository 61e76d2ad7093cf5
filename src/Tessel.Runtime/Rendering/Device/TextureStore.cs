using System.Buffers;
using Silk.NET.OpenGL;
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
        if (texture.OnDevice is { } stored && stored.Owner == device)
        {
            gl.BindTexture(Flat, stored.Name);
        }
        else
        {
            stored = texture.OnDevice = Create(texture);
            (top, end) = (0, texture.Height);
        }

        if (end > top && texture is not RenderTexture)
        {
            Upload(texture, top, end);
            stored.Sampling = HasMipmaps(texture) ? null : stored.Sampling;
        }

        if (stored.Sampling != (texture.Wrap, texture.Filter))
        {
            stored.Sampling = (texture.Wrap, texture.Filter);
            ApplySampling(texture);
        }

        return stored;
    }

    private static bool HasMipmaps(Texture texture) =>
        texture is { Filter: TextureFilter.Mipmapped or TextureFilter.AtlasPage } and not RenderTexture;

    private static GlFormat FormatOf(Texture texture) =>
        texture.Format == PixelFormat.Rgba ? GlFormat.Rgba : GlFormat.Red;

    private GpuTexture Create(Texture texture)
    {
        var stored = new GpuTexture(device, gl.GenTexture(), (long)texture.RowBytes * texture.Height);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var layout = texture.Format == PixelFormat.Rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
        Count++;
        gl.BindTexture(Flat, stored.Name);
        gl.TexImage2D(Flat, 0, layout, width, height, 0, FormatOf(texture), PixelType.UnsignedByte, null);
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

    private void Upload(Texture texture, int top, int end)
    {
        // The device counts rows from the bottom. They are turned over in bands, as the pool keeps what it lends.
        var (rowBytes, width) = (texture.RowBytes, (uint)texture.Width);
        var pixels = texture.Pixels;
        var flipped = ArrayPool<byte>.Shared.Rent(BandBytes);
        for (int rows; end > top; end -= rows)
        {
            rows = Math.Min(end - top, BandBytes / rowBytes);
            for (var row = 0; row < rows; row++)
            {
                pixels.Slice((end - 1 - row) * rowBytes, rowBytes).CopyTo(flipped.AsSpan(row * rowBytes));
            }

            fixed (byte* start = flipped)
            {
                var bottom = texture.Height - end;
                gl.TexSubImage2D(
                    Flat, 0, 0, bottom, width, (uint)rows, FormatOf(texture), PixelType.UnsignedByte, start);
            }
        }

        ArrayPool<byte>.Shared.Return(flipped);
        texture.MarkUploaded();
    }

    private void ApplySampling(Texture texture)
    {
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var enlarge = texture.Filter == TextureFilter.Sharp ? GLEnum.Nearest : GLEnum.Linear;
        var shrink = enlarge;
        if (HasMipmaps(texture))
        {
            var shrinkage = texture.Filter == TextureFilter.AtlasPage ? AtlasLayout.Grid : Texture.MaxSide;
            gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, int.Log2(shrinkage));
            gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipmapBias);
            gl.GenerateMipmap(Flat);
            shrink = GLEnum.LinearMipmapNearest;
        }

        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarge);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
    }
}
