using SkiaSharp;
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// Draws a picture with a line around its solid parts, which keeps it clear when small. The line is a hardened blur of
/// the shape, made on the pixels because an SVG filter loses the clipping paths inside it.
/// </summary>
public static class Rim
{
    private static readonly float[] SolidOnly = [1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 5, -4];
    private static readonly float[] Hardening = [0, 0, 0, 9, -0.3f];

    /// <summary>In a dark shade of whatever colour it runs along.</summary>
    public static Picture Dark(View view, string drawing, float pixels) =>
        Around(view, drawing, pixels, [0.42f, 0, 0, 0, 0.06f, 0, 0.34f, 0, 0, 0.04f, 0, 0, 0.4f, 0, 0.13f]);

    public static Picture White(View view, string drawing, float pixels) =>
        Around(view, drawing, pixels, [0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1]);

    private static Picture Around(View view, string drawing, float pixels, float[] colorRows)
    {
        var svg = Art.Markup.Document(view, drawing);
        var (width, height) = ((int)view.Width, (int)view.Height);
        string[] inputs = [CodeStamp.ThisFile(), SvgRenderer.Stamp, svg, $"{pixels} {string.Join(' ', colorRows)}"];
        var file = Blob.Cached(inputs, () =>
        {
            using var plain = SvgRenderer.Draw(svg, width, height);
            using var solid = Recolored(SolidOnly, null);
            using var blurred = SKImageFilter.CreateBlur(pixels * 0.75f, pixels * 0.75f, solid);
            using var line = Recolored([.. colorRows, .. Hardening], blurred);
            using var paint = new SKPaint { ImageFilter = line };
            using var image = SKImage.FromBitmap(plain);
            using var result = new SKBitmap(plain.Info);
            using var canvas = new SKCanvas(result);
            canvas.Clear();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            return SvgRenderer.WebP(result);
        });
        return new Picture(file, ".webp", width, height);
    }

    private static SKImageFilter Recolored(float[] matrix, SKImageFilter? input)
    {
        using var colors = SKColorFilter.CreateColorMatrix(matrix);
        return SKImageFilter.CreateColorFilter(colors, input);
    }
}
