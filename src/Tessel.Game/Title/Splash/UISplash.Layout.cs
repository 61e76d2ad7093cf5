/*
 * Builds the splash and the maker's logo that plays on it. Layout fetches the logo by LogoPath,
 * the path LogoLayout is registered under, and keeps it for Init to instantiate beneath LogoRoot.
 * LogoLayout makes the nodes and one clip together; the clip's tracks find their nodes by name,
 * and PlayCompanyLogo starts it through the hash of LogoState, so these names must agree.
 */
namespace Tessel.Login;

partial class UISplash
{
    private const string LogoPath = "Prefab/Title/CompanyLogo";
    private const string Maker = "VANTOR";
    /// <summary>
    /// Turns the models' small units into the layout's: CHIBI_POSITION, 0.23, lands 425.5 from the
    /// centre.
    /// </summary>
    private const float ChibiScale = 1850;
    private const float Floor = -150;

    /// <summary>
    /// Directions from the emblem's centre, multiplied by a distance in LogoLayout.
    /// </summary>
    private static readonly (float X, float Y, Color Color)[] Emblem =
        [(0, 1, Palette.Gold), (1, 0, Palette.Sky), (0, -1, Palette.Indigo), (-1, 0, Palette.Emphasis)];

    [Template(AssetPath)]
    private static Node Layout(UISplash splash)
    {
        splash.campanyLogoResource = Resources.Require<Node>(LogoPath);
        return Ui.Block("Splash", Palette.Paper).Fill().Children(
            Ui.Tiling(Palette.Mist.WithAlpha(0.45f)),
            Ui.Icon("Light", Skin.Glow, Palette.White).Size(1900, 900),
            Ui.Group("LogoRoot").Into(out splash.logoRoot),
            Ui.Point("ChibiRoot").At(0, Floor).Scale(ChibiScale).Into(out splash.chibiCharaRoot),
            Ui.Label("Note", TextStyle.Note, "この物語はフィクションです。実在の人物・団体とは関係ありません。")
                .Anchor(Anchor.Bottom, 0, 44));
    }

    // The four tiles fly together, and the letters spring up one after another beneath them.
    [Template(LogoPath)]
    private static Node LogoLayout()
    {
        var logo = Ui.Group("CompanyLogo");
        var clip = MotionClip.Once(LogoState, 1.4f)
            .Scale("Flash", (0.4f, 0), (0.6f, 1.2f, Easing.OutCubic), (1.1f, 0))
            .Spin("Flash", (0.4f, -60), (1.1f, 60));
        foreach (var (index, (x, y, color)) in Emblem.Index())
        {
            // Tile 0 starts at once and slides from (0, 350) to (0, 132) in 0.4 s; tile 3 starts
            // 0.12 s later.
            var (name, start) = ($"Tile{index}", index * 0.04f);
            var (centre, outwards) = (new Vector2(0, 90), new Vector2(x, y));
            logo.Children(Ui.Icon(name, Skin.Diamond, color, 76));
            clip = clip
                .Slide(name, (start, centre + outwards * 260), (start + 0.4f, centre + outwards * 42, Easing.OutCubic))
                .Spin(name, (start, 180), (start + 0.4f, 0, Easing.OutCubic))
                .Alpha(name, (start, 0), (start + 0.15f, 1));
        }

        foreach (var (index, letter) in Maker.Index())
        {
            // Subtracting 2.5 centres six letters, from -195 to 195; a name of another length
            // needs another midpoint. The last letter settles at 0.8 s, within the clip's 1.4.
            var (name, start) = ($"Letter{index}", 0.25f + index * 0.05f);
            logo.Children(Ui.Label(name, TextStyle.Heading, $"{letter}").FontSize(96).At((index - 2.5f) * 78, -76));
            clip = clip.Scale(name, (start, 0), (start + 0.3f, 1, Easing.OutBack));
        }

        // Added last, so that the flash lies over the tiles and letters.
        return logo.Children(Ui.Icon("Flash", Skin.Sparkle, Palette.Gold, 56).At(74, 160)).Animated(clip);
    }
}
