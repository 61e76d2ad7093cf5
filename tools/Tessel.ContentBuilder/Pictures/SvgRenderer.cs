/*
 * Parses SVG text, stretches the drawing to an exact pixel size and encodes it. EncodePng and
 * EncodeWebP wrap Draw and an encoder in a cached blob, so a malformed drawing fails only when its
 * blob is read and no result is cached. Png and WebP also encode the bitmaps of AtlasPacker and
 * Retouching. The bytes of both font files are part of Stamp, so replacing a font changes the key
 * of each drawing encoded here.
 */
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Tessel.ContentBuilder;

/// <summary>Draws SVG text to pixels. Whatever font a drawing names, its text is set in the game's own.</summary>
public static class SvgRenderer
{
    /// <summary>Stands for the drawing and the encoders here among the inputs of a cached step.</summary>
    public static string Stamp => CodeStamp.ThisFile() + GameFonts.Stamp;

    /// <summary>
    /// The source only tells errors where to point, so it stays out of the key, and equal drawings
    /// in two files share one result.
    /// </summary>
    public static Blob EncodePng(string svg, int width, int height, SourceFile? source) =>
        Blob.Cached([Stamp, svg, $"{width}x{height} PNG"], () =>
        {
            using var bitmap = Draw(svg, width, height, source);
            return Png(bitmap);
        });

    public static Blob EncodeWebP(string svg, int width, int height) =>
        Blob.Cached([Stamp, svg, $"{width}x{height} WebP"], () =>
        {
            using var bitmap = Draw(svg, width, height);
            return WebP(bitmap);
        });

    /// <summary>Premultiplied RGBA pixels. Nothing is cached.</summary>
    public static SKBitmap Draw(string svg, int width, int height, SourceFile? source = null)
    {
        using var drawing = new SKSvg();
        // Has to be set before FromSvg, which already turns text into drawing commands.
        drawing.Settings.TypefaceProviders = [new GameFonts()];
        try
        {
            drawing.FromSvg(svg);
        }
        catch (XmlException error)
        {
            throw new ContentException(error.Message, source?.FullPath, error.LineNumber);
        }

        // The size test also keeps the scale below from dividing by zero.
        if (drawing.Picture is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
        {
            throw new ContentException("The drawing is empty.", source?.FullPath);
        }

        // Not disposed here, since it passes to the caller.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The axes scale separately: bounds of 100 x 50 drawn at 200 x 200 are stretched 2 times
        // across and 4 times down.
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();

        // Drawings are mostly flat colour, which packs a quarter smaller without a filter.
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 6));
        return data!.ToArray();
    }

    public static byte[] WebP(SKBitmap bitmap)
    {
        // Skia's WebP is lossless only at quality 100, so 85 gives up some detail for size.
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, quality: 85);
        return data.ToArray();
    }

    private sealed class GameFonts : ITypefaceProvider
    {
        /// <summary>
        /// Static fields are set in the order they are written, so the bytes have to come before
        /// the typefaces and the stamp made from them.
        /// </summary>
        private static readonly byte[] MediumFile = Read("Medium");
        private static readonly byte[] BoldFile = Read("Bold");
        private static readonly SKTypeface Medium = SKTypeface.FromData(SKData.CreateCopy(MediumFile));
        private static readonly SKTypeface Bold = SKTypeface.FromData(SKData.CreateCopy(BoldFile));

        public static string Stamp { get; } = Blob.Hash(MediumFile) + Blob.Hash(BoldFile);

        /// <summary>
        /// Only the weight counts: 600 and above gives Bold, anything lighter Medium, and an italic
        /// is set upright.
        /// </summary>
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            fontWeight >= SKFontStyleWeight.SemiBold ? Bold : Medium;

        private static byte[] Read(string weight) =>
            File.ReadAllBytes(Path.Combine(Repository.ContentFolder, "fonts", $"MPLUSRounded1c-{weight}.ttf"));
    }
}
