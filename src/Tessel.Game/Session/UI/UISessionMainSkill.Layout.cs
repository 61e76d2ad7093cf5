namespace Tessel.SessionPlay;

partial class UISessionMainSkill
{
    private const float BandHeight = 420;

    /// <summary>A band across the middle of the screen, with the pair's pictures and the skill's name on it.</summary>
    public static Node Layout(out UISessionMainSkill cutIn)
    {
        var part = new UISessionMainSkill();
        cutIn = part;
        return Ui.Group("MainSkill").Fill().With(part).Children(
            Ui.Group("CutIn").Fill().Into(out part.cutin).Children(
                Ui.Image("Dim", Skin.White).Fill().Tint(Palette.Midnight.WithAlpha(0.45f)),
                Ui.Group("Band").Anchor(Anchor.Center).Size(3000, BandHeight).Into(out part.band).Children(
                    Ui.Image("Back", Skin.White).Fill().Tint(Palette.Emphasis.WithAlpha(0.85f)),
                    Ui.Tiling(Palette.White.WithAlpha(0.12f)),
                    // The pair stand in the band from the head down, and it cuts them off at its lower edge, above
                    // the battle's controls.
                    Ui.Group("Figures").Fill().Clip().Children(
                        Figure("SubChara", 330).Into(out part.subChara),
                        Figure("MainChara", -330).Into(out part.mainChara)),
                    Ui.Image("EdgeTop", Skin.Stories.Band).Dock(Anchor.Top, 10).Tint(Palette.PaleGold),
                    Ui.Image("EdgeBottom", Skin.Stories.Band).Dock(Anchor.Bottom, 10).Tint(Palette.PaleGold)),
                Ui.Group("Terop").Anchor(Anchor.Center, 0, -150).Size(900, 120).Children(
                    Ui.Image("Plate", Skin.PanelNight).Fill(),
                    Ui.Label("MainSkillName", TextStyle.Banner with { Size = 40 }).Anchor(Anchor.Top, 0, -10)
                        .Size(860, 56).OneLine().Into(out part.mainSkillName),
                    Ui.Label("MainSkillDeck", TextStyle.BodyOnNight with { Size = 21 }).Anchor(Anchor.Bottom, 0, 10)
                        .Size(860, 44).OneLine().Into(out part.mainSkillDeck))));
    }

    private static Node Figure(string name, float x) =>
        Ui.Image(name, Skin.White).Anchor(Anchor.Top, x, -12).Size(520, 560).KeepAspect();
}
