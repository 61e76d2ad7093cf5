/*
 * Builds the round icon, a picture with a small sign in its lower right corner, and binds both to
 * the part so that Set can fill them in later.
 */
namespace Tessel.SessionPlay;

partial class UISessionSkillEffectIcon
{
    public static Node Layout(out UISessionSkillEffectIcon icon)
    {
        var part = new UISessionSkillEffectIcon();
        icon = part;
        return Ui.Image("EffectIcon", Skin.Circle).Size(34).Tint(Palette.Midnight.WithAlpha(0.7f)).With(part).Children(
            Ui.Image("Image", Skin.Star).Fill(4).KeepAspect().Into(out part.image),
            Ui.Label("Sign", TextStyle.Caption with { Size = 15 }).Anchor(Anchor.BottomRight, 4, -4).Size(18)
                .Into(out part.signText)).NoHits();
    }
}
