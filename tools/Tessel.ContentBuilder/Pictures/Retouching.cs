/*
 * Derives pictures from the decoded pixels of another inside cached steps, so the source is read
 * only when a result is missing. The cache key joins the source's key with what sets the step
 * apart: the new width, or the word "mask".
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.ContentBuilder;

/// <summary>Makes pictures from the pixels of others, which is quicker than drawing them again.</summary>
public static class Retouching
{
    /// <summary>A smaller WebP of the same shape.</summary>
    public static Picture Reduced(this Picture picture, int width)
    {
        // Whole-number division rounds down: 100 x 30 reduced to a width of 33 gives 990 / 100 =
        // 9.
        var height = picture.Height * width / picture.Width;
        var data = Blob.Cached([CodeStamp.ThisFile(), picture.Data.Key, $"{width}"], () =>
        {
            using var large = Decode(picture);
            using var small = large.Resize(
                new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return SvgRenderer.WebP(small);
        });
        return new Picture(data, ".webp", width, height);
    }

    /// <summary>A grey PNG that is white where the picture is opaque.</summary>
    public static Picture AlphaMask(this Picture picture) => picture with
    {
        Extension = ".png",
        Data = Blob.Cached([CodeStamp.ThisFile(), picture.Data.Key, "mask"], () =>
        {
            using var source = Decode(picture);
            using var mask = new SKBitmap(source.Width, source.Height, SKColorType.Gray8, SKAlphaType.Opaque);
            var pixels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
            var greys = mask.GetPixelSpan();
            for (var i = 0; i < pixels.Length; i++)
            {
                // On a little-endian machine alpha is the top byte of an RGBA pixel, so 0x80402010
                // gives 0x80. Neither bitmap pads its rows, so one index serves both.
                greys[i] = (byte)(pixels[i] >> 24);
            }

            return SvgRenderer.Png(mask);
        }),
    };

    /// <summary>
    /// The caller owns the bitmap and has to dispose it.
    /// </summary>
    public static SKBitmap Decode(this Picture picture) => SKBitmap.Decode(
        picture.Data.Read(), new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
}
