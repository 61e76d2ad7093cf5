using SkiaSharp;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// A song's video in one cast: the two sing on a stage at the song's place under sweeping lights, with the title and
/// their names. A track that is only heard shows its singer alone, with bars that rise and fall with the beat.
/// </summary>
internal sealed class SongFilm(SongEntry song, int heart, int buddy) : Film
{
    private const float SwaySeconds = 2;
    private int scene;
    private int sparkle;
    private int caption;
    private int[] singers = [];

    protected override string FileName => song.FileOf(heart, buddy);

    protected override float Seconds => 6;

    protected override float Resolution => 0.4f;

    protected override string Score => song.Score;

    private bool IsTrack => song.Video == SongVideo.SoundOnly;

    protected override void Prepare(ArtKit kit)
    {
        scene = Layer(SceneArt.Whole.Clear(SceneArt.Draw(kit, song.Scene), 1360));
        sparkle = SparkleLayer(kit);
        int[] cast = IsTrack ? [song.Singer] : [heart, buddy];
        singers = [.. cast.Select(GameCatalog.Default.Character).Select(Figure)];
        var names = IsTrack ? "" : string.Join(" × ", cast.Select(id => GameCatalog.Default.Character(id).Name));
        caption = Layer(new View(1000, 150).Clear(
            Markup.Text(song.Name, 500, 70, 56, Palette.White, Palette.Ink, "middle")
            + Markup.Text(names, 500, 130, 34, Rgb.Parse("#ffc94d"), Palette.Ink, "middle"),
            1000));

        int Figure(CharacterEntry character) =>
            Layer(Framing.Standing.Clear(new FigureArt(kit, character).Draw(character.Cards[^1].Awakened), 460));
    }

    protected override void Draw(SKCanvas canvas, float time)
    {
        var beat = time / SwaySeconds * MathF.Tau;
        Put(canvas, scene, Width / 2 + 30 * MathF.Sin(beat / 4), 400, 1.05f);
        Lights(canvas, time);
        foreach (var (index, singer) in singers.Index())
        {
            var x = singers.Length == 1 ? Width / 2 : Width / 2 + (index == 0 ? -230 : 230);
            var hop = MathF.Abs(MathF.Sin(beat + index * MathF.PI / 2)) * 14;
            var arrived = Math.Clamp((time - 0.3f * index) / 0.8f, 0, 1);
            Put(canvas, singer, x, 430 - hop + 60 * (1 - arrived), 1, arrived);
        }

        if (IsTrack)
        {
            Bars(canvas, time);
        }

        Put(canvas, caption, Width / 2, 610, alpha: Math.Min((time - 0.5f) * 2, (Seconds - time) * 2));
        Sparkles(canvas, sparkle, time);
    }

    /// <summary>Two beams of the song's colour that sweep the stage.</summary>
    private void Lights(SKCanvas canvas, float time)
    {
        var color = song.Color;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.Plus,
            Color = new SKColor(color.R, color.G, color.B, 70),
        };
        for (var i = 0; i < 2; i++)
        {
            var from = i == 0 ? 160f : Width - 160f;
            var foot = Width / 2 + 260 * MathF.Sin(time * 1.3f + i * 2.1f);
            using var beam = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M{from} -20L{foot - 140} {Height}L{foot + 140} {Height}Z"));
            canvas.DrawPath(beam, paint);
        }
    }

    /// <summary>The level of the track, as a row of bars under the singer.</summary>
    private static void Bars(SKCanvas canvas, float time)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xff, 0xff, 190) };
        for (var i = 0; i < 24; i++)
        {
            var level = 0.5f + 0.5f * MathF.Sin(time * 6 + i * 0.9f) * MathF.Cos(time * 2.3f + i * 0.4f);
            var height = 12 + 90 * level;
            canvas.DrawRoundRect(SKRect.Create(Width / 2 - 360 + i * 30, 540 - height, 18, height), 6, 6, paint);
        }
    }
}
