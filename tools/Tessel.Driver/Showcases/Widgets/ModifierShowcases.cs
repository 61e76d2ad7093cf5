/*
 * Shows mesh modifiers and small motion components as a grid of cards, four to a row. Modifiers
 * builds the whole tree in one expression, attaching to plain images the component that a card
 * demonstrates. The helpers keep the samples comparable: Gauges repeats one kind of fill over a
 * fixed set of amounts, Note draws the same icon with different mirroring, and Spotlight paints
 * the sprite for the outer fill card.
 */
using Orvane.Effect;
using Tessel.UI;
using Toolkit;
using static Tessel.Driver.Showcases.Exhibit;

namespace Tessel.Driver.Showcases;

/// <summary>Every mesh modifier and small motion effect, each on a card. It needs the game's cameras.</summary>
internal static class ModifierShowcases
{
    /// <summary>
    /// Fill amounts shared by the horizontal gauges and the vertical bars. They include 0.02 and
    /// 0.98 because values close to the ends are where a sliced image's borders have the least
    /// room.
    /// </summary>
    private static readonly float[] Amounts = [0.02f, 0.3f, 0.65f, 0.98f, 1f];

    /// <summary>
    /// Order matters inside this expression, since C# evaluates it left to right. Into must assign
    /// tiles before the ScrollRawImage initializer reads it, and Picture must come before Mask
    /// among the children because AlphaMask takes picture as its target.
    /// </summary>
    [Showcase("modifiers")]
    private static Node Modifiers() => Ui.Grid("Cards", 290, 216, 4, spacing: 16, Anchor.Center).Fill().Children(
        Card("ゲージ", Gauges(amount => new SlicedImageFill { FillAmount = amount })),
        Card("両端を残して右から", Gauges(amount =>
            new SlicedImageFill { FillAmount = amount, isCenterOnly = true, isReverse = true })),
        Card("最小の幅つき", Gauges(amount => new SlicedImageFillHorizon { FillAmount = amount })),
        Card("内側だけ", Gauges(amount => new SlicedImageFillHorizon { FillAmount = amount, innerOnly = true })),
        Card("縦のゲージ", Ui.Row("Bars", 14).Children(Amounts.Select(amount => Ui.Image("Bar", Skin.RoundedSmall)
            .Tint(Palette.Sky).Size(32, 120)
                .With(new SlicedImageFill { FillAmount = amount, axis = LayoutAxis.Vertical })))),
        Card("反転", Ui.Row("Notes", 8).Children(Note(false, false), Note(true, false), Note(true, true))),
        Card("グラデーション", Ui.Image("Plate", Skin.Rounded).Size(240, 110).With(new SliceGradationColor
        {
            m_Gradient = new Gradient((0, Palette.Emphasis), (0.4f, Palette.Gold), (1, Palette.Sky)),
        })),
        Card("流れる模様", Ui.RawImage("Tiles", Skin.Tiles.Texture).Tint(Palette.Indigo).Size(256, 128)
            .Into(out RawImage tiles)
            .With(new ScrollRawImage { rawImage = tiles, xSpeed = 0.3f, ySpeed = 0.1f })),
        Card("マスク", Ui.Group("Masked").Children(
            Ui.Image("Picture", Skin.GaugeGold).Size(256, 140).Into(out Image picture)
                .With<Image>(image => image.Material = new Material(AlphaMaskShader.Path)),
            Ui.Image("Mask", Skin.Sparkle).Tint(Palette.Invisible).Size(130).At(30, 0)
                .With(new AlphaMask { m_TargetImageList = [picture] }))),
        Card("外側を塗る", Ui.Block("Lit", Palette.Sky).Size(250, 128).Children(Ui.Group("Hole").Size(84).At(-40, 8)
            .With(new OuterFillImage { Sprite = Spotlight(), Color = Palette.Midnight.WithAlpha(0.7f) }))),
        Card("タイルに合わせる", Ui.Image("Plate", Skin.TabOn).Tiled()
            .With(new RowLayout { Padding = new Insets(20, 14), Align = Anchor.Center })
            .With(new TilingImageSizeFitter
            {
                horizontalFit = TilingImageSizeFitter.FitMode.PreferredSize,
                verticalFit = TilingImageSizeFitter.FitMode.Unconstrained,
            })
            .Children(Ui.Label("Text", TextStyle.Value, "星あかりの音楽祭"))),
        Card("回転と縦横比", Ui.Image("Plate", Skin.PanelGlass).Width(220).With(new FixedAspect { m_Aspect = 0.5f }).Children(
            Ui.Image("Star", Skin.Star).Size(72).With(new RotateEffect { rotationSpeedX = 0, rotationSpeedZ = -90 }))));

    /// <summary>
    /// Takes a factory rather than a component, so that each of the five tracks gets its own fill
    /// instance; fill runs once per amount, with 0.02 for the top gauge and 1 for the last.
    /// </summary>
    private static Node Gauges(Func<float, Component> fill) => Ui.Column("Gauges", 14).Children(Amounts.Select(amount =>
        Ui.Image("Track", Skin.GaugeTrack).Size(240, 12)
            .Children(Ui.Image("Fill", Skin.GaugePink).Fill().With(fill(amount)))));

    /// <summary>
    /// The calls in Modifiers give three cases side by side: unchanged, mirrored across, and
    /// mirrored both ways.
    /// </summary>
    private static Node Note(bool mirrored, bool upsideDown) =>
        Ui.Icon("Note", Icons.Note, Palette.Gold, 72)
            .With(new ReverseImage { isReverseX = mirrored, isReverseY = upsideDown });

    /// <summary>
    /// Paints a white sprite whose alpha depends on the distance from the centre (0.5, 0.5): 0 at
    /// distance 0.4, one half at 0.44 and 1 at 0.48. That leaves a round hole with a soft edge, and
    /// the colour set on OuterFillImage supplies the dark tint.
    /// </summary>
    private static Sprite Spotlight() => new(Texture.Paint(64, 64, at =>
        Palette.White.WithAlpha(Maths.InverseLerp(0.4f, 0.48f, Vector2.Distance(at, new Vector2(0.5f))))));
}
