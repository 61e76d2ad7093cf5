/*
 * Builds the celebration's picture and the one-shot clip that moves it. Layout sets the stars on
 * an ellipse around the banner, names each by its index and attaches the clip from Celebration,
 * which finds the nodes again by those names. The tree starts hidden; Play shows it and starts the
 * clip.
 */
namespace Tessel.OutGame.Sugoroku;

partial class SugorokuComplete
{
    [Template("Prefab/Sugoroku/SugorokuComplete")]
    private static Node Layout(SugorokuComplete complete)
    {
        const int sparkles = 8;
        var stars = new List<Node>();
        for (var i = 0; i < sparkles; i++)
        {
            // Spreads the stars evenly around the full turn: star 1 of eight stands at 45 degrees,
            // about (233, 120) on the ellipse.
            var angle = i * MathF.Tau / sparkles;
            stars.Add(Ui.Icon($"Sparkle{i}", Skin.Sparkle, i % 2 == 0 ? Palette.PaleGold : Palette.White, 60)
                .At(MathF.Cos(angle) * 330, MathF.Sin(angle) * 170).NoHits());
        }

        return Ui.Group("SugorokuComplete").Fill().OnBoard(SugorokuOrder.Celebration).Hidden()
            .Animated(Celebration(sparkles)).Into(out complete.animator).Children(
            Ui.Image("Shade", Skin.White).Fill().Tint(Palette.Midnight.WithAlpha(0.45f)),
            Ui.Image("Rays", Skin.Glow).Size(1100, 700).Tint(Palette.Gold.WithAlpha(0.6f)).NoHits()
                ,
            Ui.Group("Stars").Fill().Children(stars),
            Ui.Image("Banner", Skin.Capsule).Size(720, 150).Tint(Palette.Emphasis).Children(
                Ui.Label("Title", TextStyle.Banner, "コンプリート！").Fill(),
                Ui.Label("Note", TextStyle.Caption, "ライバルを全員つかまえました").Anchor(Anchor.Bottom, 0, -40)));
    }

    // The banner swells in, the rays spread, and the stars pop out one after another and twinkle twice.
    private static MotionClip Celebration(int stars)
    {
        var clip = MotionClip.Once(ANIMATION_STATE, Seconds)
            .Scale("Banner", (0, Vector3.Zero), (0.45f, Vector3.One, Easing.OutBack))
            .Scale("Rays", (0, new Vector3(0.4f)), (0.8f, new Vector3(1.2f), Easing.OutQuad));
        for (var i = 0; i < stars; i++)
        {
            // Star 7 starts at 0.2 + 7 × 0.08 = 0.76 s and ends 2.1 s later at 2.86 s, just inside
            // the clip's 2.9 s; a ninth star would run past it.
            var start = 0.2f + (i * 0.08f);
            // The path must match the names given in Layout. The second key keeps the star at zero
            // size until its turn.
            clip = clip.Scale(
                $"Stars/Sparkle{i}", (0, Vector3.Zero), (start, Vector3.Zero), (start + 0.3f, Vector3.One, Easing.OutBack),
                (start + 0.9f, new Vector3(0.6f)), (start + 1.5f, Vector3.One), (start + 2.1f, new Vector3(0.6f)));
        }

        return clip;
    }
}
