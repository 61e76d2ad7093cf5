using System.Runtime.InteropServices;

namespace Tessel.Runtime.Rendering;

/// <summary>
/// A picture. Its pixels live in ordinary memory, top row first, and reach the graphics device only when they are
/// drawn, so textures work on any thread and without a device. Texture coordinates start at the bottom left.
/// </summary>
public class Texture : Asset
{
    public const int MaxSide = 8192;

    // Half a minute is long past the frame in which a picture loaded to be shown, or loaded ahead, is drawn.
    private const int FramesToHoldUndrawn = 900;

    // Each changed rectangle kept apart is a call of its own to the device; past so many they go as one.
    private const int MostChangedAreas = 16;

    // Decoded pictures that the device has not had yet, with the frame of their decoding.
    private static readonly List<(WeakReference<Texture> Texture, int Frame)> Undrawn = [];

    [Authored] private int width;
    [Authored] private int height;
    [Authored] private PixelFormat format;
    [Authored] private byte[]? pixels;
    [Authored] private byte[]? encoded;
    private bool? opaque;
    private List<ChangedArea>? changedAreas;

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

    /// <summary>
    /// The rectangles within <see cref="ChangedRows"/> that the device has not seen yet, apart while they are far
    /// apart, so that a few small changes far from each other do not send all the rows between them.
    /// </summary>
    internal ReadOnlySpan<ChangedArea> ChangedAreas => CollectionsMarshal.AsSpan(changedAreas);

    /// <summary>How many times its pixels were changed.</summary>
    internal int Revision { get; private set; }

    /// <summary>Reads a PNG, JPEG or WebP file on the calling thread. A damaged or oversized one gives null.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (PictureCodec.Decode(file, out var width, out var height) is not { } pixels)
        {
            return null;
        }

        var texture = new Texture(width, height) { pixels = pixels, encoded = file, opaque = AllOpaque(pixels) };
        lock (Undrawn)
        {
            Undrawn.Add((new WeakReference<Texture>(texture), Clock.Frame));
        }

        return texture;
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

    public void MarkChanged(int top, int rows) => MarkChanged(0, top, width, rows);

    /// <summary>Tells that the pixels of a rectangle, so far from the top left, were written.</summary>
    public void MarkChanged(int left, int top, int columns, int rows)
    {
        pixels ??= Unpack();
        encoded = null;
        opaque = null;
        Revision++;
        var (first, end) = ChangedRows.End > ChangedRows.Top ? ChangedRows : (height, 0);
        ChangedRows = (Math.Clamp(top, 0, first), Math.Clamp(top + rows, end, height));
        var (right, bottom) = (Math.Clamp(left + columns, 0, width), Math.Clamp(top + rows, 0, height));
        (left, top) = (Math.Clamp(left, 0, width), Math.Clamp(top, 0, height));
        if (right > left && bottom > top)
        {
            AddChangedArea(new ChangedArea(left, top, right - left, bottom - top));
        }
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

    /// <summary>
    /// Lets go of the pixels of pictures that were decoded long ago and never drawn, such as those of hidden screens
    /// and kept templates: their files give them back should they be drawn after all.
    /// </summary>
    internal static void ForgetUndrawnPixels()
    {
        lock (Undrawn)
        {
            Undrawn.RemoveAll(static entry =>
                !entry.Texture.TryGetTarget(out var texture) || texture.ForgetPixelsIfUndrawn(entry.Frame));
        }
    }

    /// <summary>The device has had the changed rows above <paramref name="top"/>; those below it are yet to come.</summary>
    internal void MarkUploaded(int top, int end)
    {
        ChangedRows = (top, end);
        changedAreas?.Clear();
        changedAreas?.Add(new ChangedArea(0, top, width, end - top));
    }

    internal void MarkUploaded()
    {
        ChangedRows = default;
        changedAreas?.Clear();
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

    /// <summary>Whether the picture no longer needs watching: it has reached the device, changed or let go.</summary>
    private bool ForgetPixelsIfUndrawn(int decodedAt)
    {
        if (!this.IsAlive() || OnDevice is not null || encoded is null || pixels is null)
        {
            return true;
        }

        if (Clock.Frame - decodedAt < FramesToHoldUndrawn)
        {
            return false;
        }

        _ = IsOpaque;
        pixels = null;
        return true;
    }

    /// <summary>Keeps a changed rectangle, joined with those that it touches, which then go to the device as one.</summary>
    private void AddChangedArea(ChangedArea area)
    {
        var areas = changedAreas ??= [];
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Touches(area))
            {
                // The joined one may touch others that this did not.
                area = area.Join(areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(area);
        if (areas.Count > MostChangedAreas)
        {
            var all = areas[0];
            foreach (var each in areas)
            {
                all = all.Join(each);
            }

            areas.Clear();
            areas.Add(all);
        }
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

/// <summary>A rectangle of a picture's pixels, so far from its top left.</summary>
internal readonly record struct ChangedArea(int Left, int Top, int Columns, int Rows)
{
    public int Right => Left + Columns;

    public int Bottom => Top + Rows;

    /// <summary>Whether the two overlap or share an edge.</summary>
    public bool Touches(ChangedArea other) =>
        Left <= other.Right && other.Left <= Right && Top <= other.Bottom && other.Top <= Bottom;

    /// <summary>The least rectangle that holds both.</summary>
    public ChangedArea Join(ChangedArea other)
    {
        var (left, top) = (Math.Min(Left, other.Left), Math.Min(Top, other.Top));
        return new ChangedArea(left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }
}
