namespace Tessel.SessionPlay;

partial class UISessionMainSkill
{
    /// <summary>A band across the middle of the screen, with the pair's pictures and the skill's name on it.</summary>
    public static Node Layout(out UISessionMainSkill cutIn)
    {
        var part = new UISessionMainSkill();
        cutIn = part;
        return Ui.Group("MainSkill").Fill().With(part).Children(
            Ui.Group("CutIn").Fill().Into(out part.cutin).Children(
                Ui.Image("Dim", Skin.White).Fill().Tint(Palette.Midnight.WithAlpha(0.45f)),
                Ui.Group("Band").Anchor(Anchor.Center).Size(3000, 420).Into(out part.band).Children(
                    Ui.Image("Back", Skin.White).Fill().Tint(Palette.Emphasis.WithAlpha(0.85f)),
                    Ui.Tiling(Palette.White.WithAlpha(0.12f)),
                    Ui.Image("EdgeTop", Skin.Stories.Band).Dock(Anchor.Top, 10).Tint(Palette.PaleGold),
                    Ui.Image("EdgeBottom", Skin.Stories.Band).Dock(Anchor.Bottom, 10).Tint(Palette.PaleGold)),
                Ui.Image("SubChara", Skin.White).Anchor(Anchor.Center, 330, 0).Size(520, 560).KeepAspect()
                    .Into(out part.subChara),
                Ui.Image("MainChara", Skin.White).Anchor(Anchor.Center, -330, 0).Size(520, 560).KeepAspect()
                    .Into(out part.mainChara),
                Ui.Group("Terop").Anchor(Anchor.Center, 0, -150).Size(900, 120).Children(
                    Ui.Image("Plate", Skin.PanelNight).Fill(),
                    Ui.Label("MainSkillName", TextStyle.Banner with { Size = 40 }).Anchor(Anchor.Top, 0, -10)
                        .Size(860, 56).OneLine().Into(out part.mainSkillName),
                    Ui.Label("MainSkillDeck", TextStyle.BodyOnNight with { Size = 21 }).Anchor(Anchor.Bottom, 0, 10)
                        .Size(860, 44).OneLine().Into(out part.mainSkillDeck))));
    }
}
