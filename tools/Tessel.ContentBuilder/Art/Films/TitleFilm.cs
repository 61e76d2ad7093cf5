/*
 * Draws a four-second loop from layers that Prepare makes once and Draw places again for each
 * frame. Scene and figures move on sines of one full turn, so their end meets their start.
 */
using SkiaSharp;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The silent loop behind the title: four students at the gate, with room for the logo.</summary>
internal sealed class TitleFilm : Film
{
    private static readonly View ToTheKnees = Framing.Standing with { Height = 1240 };

    /// <summary>
    /// Drawn in this order, so the smaller pair goes behind the larger one. The figures array keeps
    /// the same order and is read by the same index.
    /// </summary>
    private static readonly (int Character, float X, float Y, float Scale)[] Places =
        [(3, 92, 400, 0.72f), (4, 1192, 400, 0.72f), (1, 262, 590, 0.92f), (2, 1022, 590, 0.92f)];

    private int scene;
    private int sparkle;
    private int[] figures = [];

    protected override string FileName => "title.avi";

    protected override float Seconds => 4;

    protected override void Prepare(ArtKit kit)
    {
        scene = Layer(SceneArt.Whole.Clear(SceneArt.Draw(kit, "gate-night"), 1360));
        sparkle = SparkleLayer(kit);
        figures = [.. Places.Select(place => Figure(GameCatalog.Default.Character(place.Character)))];

        int Figure(CharacterEntry character) =>
            Layer(ToTheKnees.Clear(new FigureArt(kit, character).Draw(character.Cards[^1].Awakened), 520));
    }

    protected override void Draw(SKCanvas canvas, float time)
    {
        var turn = time / Seconds * MathF.Tau;
        Put(canvas, scene, Width / 2 + 4 * MathF.Sin(turn), 420);
        ShootingStar(canvas, (time - 1.5f) / 0.9f);
        foreach (var (index, place) in Places.Index())
        {
            // The figures move against the scene, larger ones further: at one second the scene is
            // 4 to the right and a front figure 5.52 to the left.
            var sway = 6 * place.Scale * MathF.Sin(turn);
            Put(canvas, figures[index], place.X - sway, place.Y + 50 + 4 * MathF.Sin(turn + 2 * index), place.Scale);
        }

        Sparkles(canvas, sparkle, time);
    }

    private void ShootingStar(SKCanvas canvas, float progress)
    {
        // The tail is 24 copies, each 0.012 behind the one before and fainter. Outside 0 to 1
        // nothing is drawn.
        for (var i = 0; i < 24 && progress is > 0 and < 1; i++)
        {
            var along = progress - i * 0.012f;
            var glow = MathF.Sin(progress * MathF.PI) * (1 - i / 24f);
            Put(canvas, sparkle, 560 - along * 460, 10 + along * 170, 0.5f * glow, glow);
        }
    }
}
