/*
 * Builds the node tree for the skill flights and binds three templates to the part: a sparkle that
 * flies, a glow for the hit and a floating label. OnInit hides the templates and fills the pools
 * with copies of them.
 */
namespace Tessel.SessionPlay;

partial class UISessionSkillEffect
{
    public static Node Layout(out UISessionSkillEffect flights)
    {
        var part = new UISessionSkillEffect();
        flights = part;
        return Ui.Group("SkillEffect").Fill().With(part).NoHits().Children(
            Ui.Image("Flight", Skin.Sparkle).Size(72).Into(out part.skillAttackEffectResource).Children(
                Ui.Image("Glow", Skin.Glow).Fill(-30).Tint(Palette.White.WithAlpha(0.7f))),
            Ui.Image("Hit", Skin.Glow).Size(120).Into(out part.skillHitEffectResource),
            Ui.Label("HitText", TextStyle.Banner with { Size = 30 }).Size(520, 44).OneLine()
                .With<UISessionHitEffect>(hit => hit.text = hit.Node.Require<Label>())
                .Into(out part.skillHitTextEffectResource));
    }
}
