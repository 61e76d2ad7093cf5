/*
 * Builds a film from two-second cuts, one for each row of Script. Prepare must run first: it turns
 * the pictures into layers and keeps their numbers in fields. Draw then composes a frame from the
 * time alone and ends with Wipe, which hides the change from one cut to the next.
 */
using SkiaSharp;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The short movie with music: the academy at night, the cast by grade, and the logo.</summary>
internal sealed class OpeningFilm : Film
{
    private const float CutSeconds = 2;
    private const float WipeSeconds = 0.3f;

    /// <summary>
    /// Seconds follows from the number of rows: six give 12 seconds, and a new row adds two. The
    /// grade picks the characters shown in the cut.
    /// </summary>
    private static readonly (string Scene, int Grade, string Caption)[] Script =
    [
        ("gate-night", 0, "星が出たら、授業のはじまり。"),
        ("classroom-dusk", 1, "はじめての音を、胸に。"),
        ("music-night", 2, "ぶつかって、重なって。"),
        ("rooftop-night", 3, "この夜を、忘れない。"),
        ("observatory-night", CharacterEntry.TeacherGrade, "ひとつひとつが、星座になる。"),
        ("town-night", 0, ""),
    ];

    private (int Scene, int[] Figures, int Caption)[] cuts = [];
    private int logo;
    private int sparkle;

    protected override string FileName => "opening.avi";

    protected override float Seconds => Script.Length * CutSeconds;

    protected override float Resolution => 0.7f;

    protected override string Score => "sound/movies/opening.score";

    protected override void Prepare(ArtKit kit)
    {
        logo = Layer(SceneryRecipe.Logo.Clear(kit.Paint("marks/logo", new Palette()), 900));
        sparkle = SparkleLayer(kit);
        cuts = [.. Script.Select(cut => (
            Layer(SceneArt.Whole.Clear(SceneArt.Draw(kit, cut.Scene), 1360)),
            GameCatalog.Default.Characters.Where(character => character.Grade == cut.Grade).Select(Figure).ToArray(),
            Caption(cut.Caption)))];

        int Caption(string text) =>
            Layer(new View(900, 90).Clear(Markup.Text(text, 450, 62, 48, Palette.White, Palette.Ink, "middle"), 900));

        // Reads the second card, so a character picked by grade needs at least two.
        int Figure(CharacterEntry character) =>
            Layer(Framing.Standing.Clear(new FigureArt(kit, character).Draw(character.Cards[1].Awakened), 440));
    }

    protected override void Draw(SKCanvas canvas, float time)
    {
        // Time must stay below Seconds, as 12 would give cut 6, past the last. A time of 5.5 gives
        // cut 2 and 1.5 seconds into it.
        var number = (int)(time / CutSeconds);
        var local = time - number * CutSeconds;
        var (scene, figures, caption) = cuts[number];
        Put(canvas, scene, Width / 2, 420 - 56 * local);
        foreach (var (index, figure) in figures.Index().OrderBy(one => one.Index % 2))
        {
            var arrived = EaseOut((local - 0.06f * index) / 0.5f);
            // Centres the row and narrows the gap for a larger cast: three figures stand 340
            // apart, four 305.
            var x = Width / 2 + (index - (figures.Length - 1) / 2f) * Math.Min(340, 1220 / figures.Length);
            Put(canvas, figure, x + 120 * (1 - arrived) - 8 * local, 410 + index % 2 * 50, alpha: arrived);
        }

        Put(canvas, caption, Width / 2, 650, alpha: (local - 0.2f) * 4);
        if (number == cuts.Length - 1)
        {
            var shown = EaseOut(local / 0.7f);
            Put(canvas, logo, Width / 2, 320, 1.3f - 0.3f * shown, shown);
        }

        Sparkles(canvas, sparkle, time);
        // Cover is 1 at the cut and 0 or less between 0.3 and 1.7 seconds. This comes last because
        // Wipe leaves the canvas rotated.
        Wipe(canvas, 1 - Math.Min(local, CutSeconds - local) / WipeSeconds);
    }

    private static float EaseOut(float progress) => 1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3);

    /// <summary>Diamonds that grow until they tile the whole screen.</summary>
    private static void Wipe(SKCanvas canvas, float cover)
    {
        const int Cell = 80;
        using var paint = new SKPaint { Color = new SKColor(0x23, 0x2a, 0x5c), IsAntialias = true };
        // Full cover gives 41.6, more than half a cell, so neighbouring diamonds overlap without a
        // seam.
        var half = cover * Cell * 0.52f;
        canvas.RotateDegrees(45, Width / 2, Height / 2);
        for (var i = 0; i < 20 * 20 && cover > 0; i++)
        {
            var centre = new SKPoint(Width / 2 + (i % 20 - 9.5f) * Cell, Height / 2 + (i / 20 - 9.5f) * Cell);
            canvas.DrawRect(centre.X - half, centre.Y - half, 2 * half, 2 * half, paint);
        }
    }
}
