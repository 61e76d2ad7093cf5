namespace Tessel.OutGame.Sugoroku;

partial class SugorokuComplete
{
    [Template("Prefab/Sugoroku/SugorokuComplete")]
    private static Node Layout(SugorokuComplete complete)
    {
        var sparkles = new Node[8];
        var stars = new List<Node>();
        for (var i = 0; i < sparkles.Length; i++)
        {
            var angle = i * MathF.Tau / sparkles.Length;
            stars.Add(Ui.Icon($"Sparkle{i}", Skin.Sparkle, i % 2 == 0 ? Palette.PaleGold : Palette.White, 60)
                .At(MathF.Cos(angle) * 330, MathF.Sin(angle) * 170).NoHits().Into(out sparkles[i]));
        }

        complete.sparkles = sparkles;
        return Ui.Group("SugorokuComplete").Fill().OnBoard(SugorokuOrder.Celebration).Hidden().Children(
            Ui.Image("Shade", Skin.White).Fill().Tint(Palette.Midnight.WithAlpha(0.45f)),
            Ui.Image("Rays", Skin.Glow).Size(1100, 700).Tint(Palette.Gold.WithAlpha(0.6f)).NoHits()
                .Into(out complete.rays),
            Ui.Group("Stars").Fill().Children(stars),
            Ui.Image("Banner", Skin.Capsule).Size(720, 150).Tint(Palette.Emphasis).Into(out complete.banner).Children(
                Ui.Label("Title", TextStyle.Banner, "コンプリート！").Fill(),
                Ui.Label("Note", TextStyle.Caption, "ライバルを全員つかまえました").Anchor(Anchor.Bottom, 0, -40)));
    }
}
