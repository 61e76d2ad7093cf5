using SkiaSharp;
using Tessel.ContentBuilder.Movies;
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Art;

/// <summary>A movie made by moving still layers about on a screen.</summary>
internal abstract class Film : Recipe
{
    protected const int Width = 1280;
    protected const int Height = 720;

    private const float SparkleSeconds = 4;
    private const int FrameRate = 15;
    private const int Quality = 60;

    private readonly List<Picture> layers = [];
    private SKImage[] images = [];

    protected abstract string FileName { get; }

    protected abstract float Seconds { get; }

    /// <summary>The pixels of the file for each unit of the screen.</summary>
    protected virtual float Resolution => 1;

    private SKSizeI Pixels => new((int)(Width * Resolution), (int)(Height * Resolution));

    /// <summary>The score under content/, for a movie with sound.</summary>
    protected virtual string? Score => null;

    public sealed override void Describe(ContentBuild build)
    {
        Prepare(ArtKit.Of(build));
        var score = Score is null ? null : build.Source(Score);
        string[] inputs =
            [CodeStamp.ThisFolder(), AviWriter.Stamp, Soundtrack.Stamp, FileName, score?.ReadText() ?? ""];
        build.Video(FileName, Blob.Cached([.. inputs, .. layers.Select(layer => layer.Data.Key)], () =>
        {
            images = [.. layers.Select(layer => SKImage.FromBitmap(layer.Decode()))];
            var frames = new byte[(int)(Seconds * FrameRate)][];
            Parallel.For(0, frames.Length, index => frames[index] = Shoot((float)index / FrameRate));
            var sound = score is null ? null : Soundtrack.Render(score);
            return AviWriter.Write(Pixels.Width, Pixels.Height, FrameRate, frames, sound);
        }));
    }

    /// <summary>Names the layers, with <see cref="Layer"/>.</summary>
    protected abstract void Prepare(ArtKit kit);

    protected abstract void Draw(SKCanvas canvas, float time);

    protected int Layer(Picture picture)
    {
        layers.Add(picture);
        return layers.Count - 1;
    }

    /// <summary>Draws a layer with its centre at a point.</summary>
    protected void Put(SKCanvas canvas, int layer, float x, float y, float scale = 1, float alpha = 1)
    {
        var image = images[layer];
        var size = new SKSize(image.Width * scale, image.Height * scale);
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, Math.Clamp(alpha, 0, 1)) };
        canvas.DrawImage(
            image,
            SKRect.Create(new SKPoint(x - size.Width / 2, y - size.Height / 2), size),
            new SKSamplingOptions(SKFilterMode.Linear),
            paint);
    }

    /// <summary>Sparkles that rise and twinkle, and repeat every <see cref="SparkleSeconds"/>.</summary>
    protected void Sparkles(SKCanvas canvas, int layer, float time)
    {
        for (var i = 0; i < 34; i++)
        {
            var life = (time / SparkleSeconds + i * 0.381966f) % 1;
            var x = i * 0.7548777f % 1 * Width + 14 * MathF.Sin(life * MathF.Tau + i);
            var y = i * 0.5698403f % 1 * Height + 60 - life * 120;
            var glow = MathF.Sin(life * MathF.PI);
            Put(canvas, layer, x, y, glow * (0.25f + i % 4 * 0.14f), glow);
        }
    }

    protected int SparkleLayer(ArtKit kit)
    {
        var twinkle = kit.Paint("backdrops/twinkle", new Palette().With("accent", "#ffc94d"));
        return Layer(new View(-30, -30, 60, 60).Clear(twinkle, 90));
    }

    private byte[] Shoot(float time)
    {
        using var bitmap = new SKBitmap(Pixels.Width, Pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        canvas.Scale(Resolution);
        Draw(canvas, time);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
