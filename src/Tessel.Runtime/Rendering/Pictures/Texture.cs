using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// A picture. Its pixels live in ordinary memory, top row first, and reach the graphics device only when they are
/// drawn, so textures work on any thread and without a device. Texture coordinates start at the bottom left.
/// </summary>
public class Texture : Asset
{
    public const int MaxSide = 8192;

    [Authored] private int width;
    [Authored] private int height;
    [Authored] private PixelFormat format;
    [Authored] private byte[]? pixels;
    [Authored] private byte[]? encoded;
    private bool? opaque;

    public Texture()
        : this(1, 1)
    {
    }

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba)
    {
        this.width = Math.Clamp(width, 1, MaxSide);
        this.height = Math.Clamp(height, 1, MaxSide);
        this.format = format;
    }

    public static Texture White => field.IsAlive() ? field : field = Paint(1, 1, _ => Color.White);

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    public PixelFormat Format => format;

    public int RowBytes => format == PixelFormat.Rgba ? width * 4 : width;

    [Authored] public TextureWrap Wrap { get; set; }

    [Authored] public TextureFilter Filter { get; set; }

    /// <summary>
    /// For a picture only ever drawn by the interface, the fewest pixels a layout unit among the sprites cut from it.
    /// A screen that shows half as many or fewer gets it halved on the device. 0 keeps it whole.
    /// </summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>The pixels, to read or to write. Call <see cref="MarkChanged()"/> after writing.</summary>
    public Span<byte> Pixels => pixels ??= Unpack();

    /// <summary>Whether every pixel is fully opaque, so that drawing it needs no blending.</summary>
    public virtual bool IsOpaque => opaque ??= format == PixelFormat.Rgba && AllOpaque(Pixels);

    internal GpuTexture? OnDevice { get; set; }

    /// <summary>The rows that the device has not seen yet.</summary>
    internal (int Top, int End) ChangedRows { get; private set; }

    /// <summary>Reads a PNG, JPEG or WebP file on the calling thread. A damaged or oversized one gives null.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (PictureCodec.Decode(file, out var width, out var height) is not { } pixels)
        {
            return null;
        }

        return new Texture(width, height) { pixels = pixels, encoded = file, opaque = AllOpaque(pixels) };
    }

    /// <summary>Makes a picture by asking for the colour at each pixel's texture coordinate.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var target = MemoryMarshal.Cast<byte, Color32>(texture.Pixels);
        for (var i = 0; i < target.Length; i++)
        {
            var (row, column) = Math.DivRem(i, texture.width);
            var c = colorAt(new Vector2((column + 0.5f) / texture.width, 1 - (row + 0.5f) / texture.height));
            var alpha = Math.Clamp(c.A, 0, 1);
            target[i] = new Color(c.R * alpha, c.G * alpha, c.B * alpha, alpha);
        }

        return texture;
    }

    /// <summary>The colour of the pixel so far from the top left, not multiplied by its alpha.</summary>
    public Color GetPixel(int x, int y)
    {
        var row = Pixels.Slice(y * RowBytes, RowBytes);
        if (format == PixelFormat.Alpha)
        {
            return new Color(1, 1, 1, row[x] / 255f);
        }

        var pixel = row.Slice(x * 4, 4);
        float alpha = Math.Max(pixel[3], (byte)1);
        return new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, pixel[3] / 255f);
    }

    public void SetPixels(ReadOnlySpan<byte> source)
    {
        source.CopyTo(Pixels);
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(0, height);

    public void MarkChanged(int top, int rows)
    {
        pixels ??= Unpack();
        encoded = null;
        opaque = null;
        var (first, end) = ChangedRows.End > ChangedRows.Top ? ChangedRows : (height, 0);
        ChangedRows = (Math.Clamp(top, 0, first), Math.Clamp(top + rows, end, height));
    }

    /// <summary>The picture as a PNG file. One that came from a PNG file and is unchanged gives that file.</summary>
    public byte[] EncodePng() =>
        encoded is [0x89, (byte)'P', ..] ? encoded : PictureCodec.EncodePng(Pixels, width, height, format);

    /// <summary>A PNG file without an alpha channel: the picture as it looks over black.</summary>
    public byte[] EncodeOpaquePng() => PictureCodec.EncodePng(Pixels, width, height, format, isOpaque: true);

    /// <summary>Whether the pixels are in ordinary memory now, rather than only in a file and on the device.</summary>
    internal bool HoldsPixels => pixels is not null;

    /// <summary>
    /// Takes a file of the picture as it stands, which no more writes will change, so that its pixels can go once the
    /// device has them, as those of a decoded picture do.
    /// </summary>
    internal void KeepEncoded(byte[] file)
    {
        if (!this.IsAlive())
        {
            return;
        }

        encoded = file;
        if (ChangedRows.End <= ChangedRows.Top && OnDevice is not null)
        {
            _ = IsOpaque;
            pixels = null;
        }
    }

    internal void MarkUploaded()
    {
        ChangedRows = default;
        if (encoded is not null)
        {
            // The file is far smaller, and gives the pixels back should anyone ask again.
            _ = IsOpaque;
            pixels = null;
        }
    }

    protected override void OnDestroyed()
    {
        OnDevice?.Dispose();
        OnDevice = null;
        pixels = null;
        encoded = null;
    }

    private static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        var alpha = new Vector<uint>(0xFF000000);
        var blocks = MemoryMarshal.Cast<byte, Vector<uint>>(rgba);
        foreach (var block in blocks)
        {
            if ((block & alpha) != alpha)
            {
                return false;
            }
        }

        var rest = MemoryMarshal.Cast<byte, uint>(rgba[(blocks.Length * Vector<byte>.Count)..]);
        return !rest.ContainsAnyInRange(0u, 0xFEFFFFFFu);
    }

    private byte[] Unpack() =>
        (encoded is null ? null : PictureCodec.Decode(encoded, out _, out _)) ?? new byte[RowBytes * height];
}
