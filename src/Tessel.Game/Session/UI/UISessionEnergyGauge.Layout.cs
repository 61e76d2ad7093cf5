/*
 * Builds the node tree of one gauge and fills the component's fields while doing so. The same code
 * serves both sides: the side and a sign mirror the anchors and offsets, and isPlayer picks the
 * colours and the caption. Effect images start hidden under EffectRoot, where the component later
 * shows them or uses them as templates for its copies.
 */
namespace Tessel.SessionPlay;

partial class UISessionEnergyGauge
{
    /// <summary>
    /// The track is Width - 96 = 404 wide and starts 70 in from its side, which leaves 26 free at
    /// the far end.
    /// </summary>
    private const float Width = 500;
    /// <summary>
    /// Shared by the swell and the fade in ShowSkillDamageEffect, so that both end together.
    /// </summary>
    private const float SkillEffectSeconds = 0.6f;

    /// <summary>The player's gauge fills in pink from the left, the rival's in blue from the right.</summary>
    public static Node Layout(string name, bool isPlayer, out UISessionEnergyGauge gauge)
    {
        // The side is set before the part joins the node, because OnCreated and Complete choose
        // the tutorial target and the notification by it.
        var part = new UISessionEnergyGauge { isPlayer = isPlayer };
        gauge = part;
        var side = isPlayer ? Anchor.Left : Anchor.Right;
        // Turns offsets inwards from either edge: the track sits at 70 from the left for the
        // player and at -70 from the right for the rival. The caption stands at the opposite edge
        // and so takes -sign.
        var sign = isPlayer ? 1 : -1;
        return Ui.Group(name).Size(Width, 76).With(part).Children(
            Ui.Image("Plate", Skin.PanelNight).Fill().Tint(Palette.White.WithAlpha(0.9f)),
            Ui.Image("Track", Skin.GaugeTrack).Anchor(side, sign * 70, -10).Size(Width - 96, 22).Children(
                Ui.Image("Fill", isPlayer ? Skin.GaugePink : Skin.GaugeSky).Fill()
                    .With<SlicedImageFill>(fill => fill.isReverse = !isPlayer).Into(out part.gaugeImage)),
            Ui.Image("HeartIcon", Skin.Sessions.Heart).Anchor(side, sign * 14, 0).Size(54)
                .Tint(isPlayer ? Color.White : Palette.Sky).Into(out part.targetTrans),
            Ui.Label("HpText", TextStyle.Value with { Size = 26 }).Anchor(side, sign * 74, 16).Size(260, 32)
                .Align(side).OneLine().Into(out part.hpText),
            Ui.Label("Caption", TextStyle.NoteOnNight, isPlayer ? "あなた" : "ライバル")
                .Anchor(isPlayer ? Anchor.Right : Anchor.Left, -sign * 18, 16).Size(120, 24)
                .Align(isPlayer ? Anchor.Right : Anchor.Left),
            Ui.Group("EffectRoot").Fill().Into(out part.effectRoot).Children(
                Ui.Image("MaxEffect", Skin.Glow).Fill(-30).Tint(Palette.PaleGold.WithAlpha(0.8f)).Hidden()
                    .Into(out part.maxEffect),
                Ui.Image("UpGaugeEffect", Skin.Glow).Anchor(side, sign * 14, 0).Size(96)
                    .Tint((isPlayer ? Palette.PaleGold : Palette.Sky).WithAlpha(0.8f)).Hidden()
                    .Into(out part.upGaugeEffectResource),
                Ui.Image("SkillUpEffect", Skin.Glow).Fill(-20).Tint(Palette.PaleGold).Hidden()
                    .Into(out part.skillUpEffectResource),
                Ui.Image("SkillDownEffect", Skin.Glow).Fill(-20).Tint(Palette.Indigo).Hidden()
                    .Into(out part.skillDownEffectResource)),
            Ui.Label("PoolText", TextStyle.Banner with { Size = 30 }).Anchor(Anchor.Bottom, 0, -30).Size(240, 40)
                .OneLine().Into(out part.poolText)).NoHits();
    }
}
