using System.Numerics;
using SkiaSharp;
using Tessel.ContentBuilder.Movies;
using Tessel.ContentBuilder.Sound;

namespace Tessel.ContentBuilder.Art;

/// <summary>A movie made by moving still layers about on a screen.</summary>
internal abstract class Film : Recipe
{
    protected const int Width = 1280;
    protected const int Height = 720;

    protected const int FrameRate = 15;

    private const float SparkleSeconds = 4;
    private const float SoundFadeSeconds = 0.8f;

    // Sound takes a third of a movie's file at the synthesiser's rate; this rate still keeps all that is heard of it.
    private const int SoundRate = 32_000;
    private const int ResamplingTaps = 16;

    private readonly List<Picture> layers = [];
    private SKImage[] images = [];

    protected abstract string FileName { get; }

    protected abstract float Seconds { get; }

    /// <summary>The pixels of the file for each unit of the screen.</summary>
    protected virtual float Resolution => 1;

    private SKSizeI Pixels => new((int)(Width * Resolution), (int)(Height * Resolution));

    /// <summary>The score under content/, for a movie with sound.</summary>
    protected virtual string? Score => null;

    /// <summary>The JPEG quality of the pictures.</summary>
    protected virtual int Quality => 60;

    public sealed override void Describe(ContentBuild build)
    {
        var source = Score is null ? null : build.Source(Score);
        var score = source is null ? null
            : ScoreReader.Read(source) is [var one] ? one : throw source.Error(1, "Expected exactly one piece.");
        if (score is not null)
        {
            Listen(score);
        }

        Prepare(ArtKit.Of(build));
        string[] inputs =
            [CodeStamp.ThisFolder(), AviWriter.Stamp, Soundtrack.Stamp, FileName, source?.ReadText() ?? ""];
        build.Video(FileName, Blob.Cached([.. inputs, .. layers.Select(layer => layer.Data.Key)], () =>
        {
            images = [.. layers.Select(layer => SKImage.FromBitmap(layer.Decode()))];
            var frames = new byte[FrameCount][];
            Parallel.For(0, frames.Length, index => frames[index] = Shoot((float)index / FrameRate));
            var sound = score is null ? null
                : FadeOut(Resampled(Soundtrack.Render(score), SoundRate), (double)frames.Length / FrameRate);
            return AviWriter.Write(Pixels.Width, Pixels.Height, FrameRate, frames, sound);
        }));
    }

    /// <summary>The number of pictures: as many as fill <see cref="Seconds"/>.</summary>
    public int FrameCount => (int)MathF.Ceiling(Seconds * FrameRate - 1e-3f);

    /// <summary>Reads what the movie needs of its score, before <see cref="Prepare"/>.</summary>
    protected virtual void Listen(Score score)
    {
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

    /// <summary>Lets a sound that rings on past the pictures die away before them, and not stop short.</summary>
    private static Pcm FadeOut(Pcm sound, double seconds)
    {
        var end = (int)(seconds * sound.SampleRate) * sound.Channels;
        var fade = (int)(SoundFadeSeconds * sound.SampleRate) * sound.Channels;
        if (sound.Samples.Length <= end - fade)
        {
            return sound;
        }

        var samples = sound.Samples[..Math.Min(end, sound.Samples.Length)];
        for (var i = Math.Max(0, end - fade); i < samples.Length; i++)
        {
            samples[i] = (short)(samples[i] * Math.Clamp((float)(end - i) / fade, 0, 1));
        }

        return sound with { Samples = samples };
    }

    /// <summary>The same sound at a lower rate, through a windowed sinc that drops what the rate cannot hold.</summary>
    internal static Pcm Resampled(Pcm sound, int rate)
    {
        // The n-th new sample lies n * from / to old samples in, so its weights repeat every `to` samples.
        var divisor = (int)BigInteger.GreatestCommonDivisor(sound.SampleRate, rate);
        var (from, to) = ((long)sound.SampleRate / divisor, rate / divisor);
        var cutoff = Math.Min(1, (double)to / from) * 0.92;
        var weights = new double[to * 2 * ResamplingTaps];
        for (var phase = 0; phase < to; phase++)
        {
            for (var tap = 0; tap < 2 * ResamplingTaps; tap++)
            {
                var offset = tap - ResamplingTaps + 1 - (double)phase / to;
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * offset / ResamplingTaps);
                weights[phase * 2 * ResamplingTaps + tap] =
                    (offset == 0 ? 1 : Math.Sin(Math.PI * cutoff * offset) / (Math.PI * cutoff * offset)) * window;
            }
        }

        var channels = sound.Channels;
        var frames = sound.Samples.Length / channels;
        var samples = new short[(int)(frames * to / from) * channels];
        Parallel.For(0, samples.Length / channels, i =>
        {
            var centre = i * from;
            var phase = (int)(centre % to);
            var first = (int)(centre / to) - ResamplingTaps + 1;
            var taps = weights.AsSpan(phase * 2 * ResamplingTaps, 2 * ResamplingTaps);
            var (low, high) = (Math.Max(0, first), Math.Min(frames, first + 2 * ResamplingTaps));
            for (var channel = 0; channel < channels; channel++)
            {
                double sum = 0;
                double total = 0;
                for (var at = low; at < high; at++)
                {
                    var weight = taps[at - first];
                    sum += sound.Samples[at * channels + channel] * weight;
                    total += weight;
                }

                var level = Math.Round(sum / total);
                samples[i * channels + channel] = (short)Math.Clamp(level, short.MinValue, short.MaxValue);
            }
        });

        return new Pcm(samples, rate, channels);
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
