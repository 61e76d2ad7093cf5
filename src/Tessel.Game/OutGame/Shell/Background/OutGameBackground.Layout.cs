/*
 * Builds the backdrop's node tree and, apart from it, the particle effects that serve as patterns.
 * The effects are not children of the tree: Init and ChangeBackgroundEffect instantiate them under
 * backgroundRoot when needed. The Into calls fill the fields that OnFrame animates, and the upper
 * sky's tint is the colour OnFrame blends into the lower one.
 */
namespace Tessel.OutGame;

partial class OutGameBackground
{
    [Template]
    private static Node Layout(OutGameBackground background)
    {
        background.backgroundEffectResource = Drift(Skin.Sparkle, Palette.White, Palette.PaleGold, rise: 6, spin: 0);
        // The index is the theme number, and entry 0 is the usual effect. LastTheme is taken from
        // this length and limits the theme of the sky as well, so adding an entry raises both
        // limits.
        background.backgroundEffectResources =
        [
            background.backgroundEffectResource,
            Drift(Skin.Diamond, Palette.Blush, Palette.White, rise: -40, spin: 60),
            Drift(Skin.Ring, Palette.Sky, Palette.White, rise: 40, spin: 0),
        ];

        // The upper sky is the lower one cooled, so that the dusk seems to come and go. It is not drawn: its cooling is
        // mixed into the lower sky's own tint, which shows the same and spares a layer over the whole screen.
        return Ui.Screen("Background", UICameraManager.CameraType.UI, SortinLayers.Layer.UI_BG, out _)
            .Children(Ui.Group("BackgroundRoot").Fill().Into(out background.backgroundRoot).Children(
                Sky("LowerSky").Into(out background.backgoundFadeImage1),
                Sky("UpperSky").Tint(Palette.Cooling).Hidden().Into(out background.backgoundFadeImage2),
                Ui.RawImage("Tiles", Skin.DriftingTiles.Texture).Tint(Palette.White.WithAlpha(0.07f)).Fill()
                    .Into(out background.backgoundTileImage),
                Ui.Image("Town", Skin.Town).Tiled().Dock(Anchor.Bottom, 360)))
            .NoHits().OnLayer(Constant.LAYER_MASK_UI);
    }

    /// <summary>
    /// Both skies start from the same sprite, and SetGradation later replaces both together.
    /// </summary>
    private static Node Sky(string name) => Ui.Group(name).Fill().With(new LoadingImage { Sprite = Skin.Dusk });

    /// <summary>
    /// The sign of rise sets only the direction and its size the speed: -40 gives direction 270 and
    /// speeds from 20 to 40, while 6 gives 90 and 3 to 6. A spin of 60 lets particles turn at
    /// anything from -60 to 60.
    /// </summary>
    private static Node Drift(Sprite sprite, Color first, Color second, float rise, float spin) =>
        Ui.Group("Effect").Anchor(Anchor.Center, 0, 160).OnLayer(Constant.LAYER_MASK_UI).With(new ParticleEmitter
        {
            Sprites = [sprite],
            SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI_BG),
            SortingOrder = 1,
            Duration = 6,
            Loops = true,
            Prewarms = true,
            PerSecond = 14,
            Area = new Vector3(1800, 600, 0),
            Direction = rise > 0 ? 90 : 270,
            StartSpeed = (Math.Abs(rise) / 2, Math.Abs(rise)),
            StartLifetime = (3, 6),
            StartSize = (9, 28),
            Spin = (-spin, spin),
            Palette = new Gradient((0, first), (0.6f, first), (1, second)),
            SizeOverLife = [0.3f, 1, 0.6f, 1, 0.3f],
            ColorOverLife = Gradient.Fade(0.3f, 0.7f),
        });
}
