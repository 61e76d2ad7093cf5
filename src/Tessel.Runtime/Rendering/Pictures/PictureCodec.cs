/*
 * Decodes PNG, JPEG and WebP files through SkiaSharp into RGBA rows without gaps, encodes pixels
 * as PNG, and resamples regions of a larger picture. Both decoding paths check the file's format
 * and size before Fill writes any pixels, and answer a bad file with null or false, whereas
 * encoding and resampling throw. No state is kept between calls, and the pixel memory handed to
 * Skia is pinned only while a call runs.
 */
using SkiaSharp;

namespace Tessel.Runtime.Rendering;

/// <summary>Turns picture files into premultiplied pixels and back.</summary>
internal static unsafe class PictureCodec
{
    private const int MaxPixels = 4096 * 4096;

    public static byte[]? Decode(ReadOnlySpan<byte> file, out int width, out int height)
    {
        (width, height) = (0, 0);
        if (file.IsEmpty)
        {
            return null;
        }

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat
            is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp))
        {
            return null;
        }

        (width, height) = (codec.Info.Width, codec.Info.Height);
        // The sides are checked first, so the product is at most 8192 * 8192 = 67,108,864 and
        // cannot overflow an int. A picture refused here still leaves its size in the out
        // parameters.
        if (width is < 1 or > Texture.MaxSide || height is < 1 or > Texture.MaxSide || width * height > MaxPixels)
        {
            return null;
        }

        var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        return Fill(pixels, codec) ? pixels : null;
    }

    /// <summary>Decodes a JPEG file of a known size into memory that is used again and again.</summary>
    public static bool DecodeInto(ReadOnlySpan<byte> jpeg, int width, int height, byte[] pixels)
    {
        using var data = SKData.CreateCopy(jpeg);
        using var codec = SKCodec.Create(data);
        // Fill takes its size from the file, so that size must match before it writes into the
        // caller's array, which needs width * height * 4 bytes or the slice in Fill throws.
        return codec is { EncodedFormat: SKEncodedImageFormat.Jpeg }
            && (codec.Info.Width, codec.Info.Height) == (width, height)
            && Fill(pixels, codec);
    }

    public static byte[] EncodePng(
        ReadOnlySpan<byte> pixels, int width, int height, PixelFormat format, bool isOpaque = false)
    {
        var layout = Layout(width, height, format).WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        fixed (byte* start = pixels[..layout.BytesSize])
        {
            using var pixmap = new SKPixmap(layout, (nint)start);
            using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return file?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
        }
    }

    /// <summary>A smoothly resampled copy of a region of premultiplied pixels, rows from the top.</summary>
    public static byte[] Resize(
        ReadOnlySpan<byte> pixels, int rowBytes, Vector2Int from, int width, int height, int toWidth, int toHeight)
    {
        var copy = GC.AllocateUninitializedArray<byte>(toWidth * toHeight * 4);
        // The last row counts only up to the region's right edge, since a full stride could run
        // past the buffer. A region 3 wide and 2 high in rows of 40 bytes takes 40 + 12 = 52
        // bytes.
        var region = pixels.Slice((from.Y * rowBytes) + (from.X * 4), ((height - 1) * rowBytes) + (width * 4));
        fixed (byte* start = region)
        fixed (byte* end = copy)
        {
            using var source = new SKPixmap(Layout(width, height, PixelFormat.Rgba), (nint)start, rowBytes);
            using var target = new SKPixmap(Layout(toWidth, toHeight, PixelFormat.Rgba), (nint)end);
            if (!source.ScalePixels(target, new SKSamplingOptions(SKCubicResampler.Mitchell)))
            {
                throw new InvalidOperationException("The picture could not be resampled.");
            }
        }

        return copy;
    }

    private static bool Fill(Span<byte> pixels, SKCodec codec)
    {
        var layout = Layout(codec.Info.Width, codec.Info.Height, PixelFormat.Rgba);
        fixed (byte* start = pixels[..layout.BytesSize])
        {
            // Only a complete decode counts: a truncated file gives false, though some pixels may
            // already have been written.
            return codec.GetPixels(layout, (nint)start) == SKCodecResult.Success;
        }
    }

    private static SKImageInfo Layout(int width, int height, PixelFormat format) =>
        new(width, height, format == PixelFormat.Rgba ? SKColorType.Rgba8888 : SKColorType.Alpha8, SKAlphaType.Premul);
}
