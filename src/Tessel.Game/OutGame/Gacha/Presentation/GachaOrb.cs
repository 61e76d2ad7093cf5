/*
 * Builds and animates one orb, the light over a bed in a single rarity's colour. Layout makes it
 * hidden and fills the fields; Rest shows it waiting, and Play runs either an impact or the
 * closing burst. Its tweens are tagged with the orb, so that Rest and Play can stop what still
 * runs before they set new values.
 */
namespace Tessel.OutGame;

/// <summary>
/// One bed's light in the room, in one rarity's colours. Its impact swells and flashes; its opening bursts it, so that
/// what lay inside shines out.
/// </summary>
public sealed class GachaOrb : Component
{
    public const string ImpactState = "bed_anim_impact";
    public const string EndState = "bed_anim_end";

    [Authored] private Image glow;
    [Authored] private Image core;
    [Authored] private Node sparkles;
    [Authored] private float strength = 1;

    /// <summary>
    /// The four sparkles sit a quarter turn apart, 90 * size from the centre: for size 1 at (90,
    /// 0), (0, 90), (-90, 0) and (0, -90).
    /// </summary>
    public static Node Layout(string name, Color light, float size, float strength, out GachaOrb orb)
    {
        var built = orb = new GachaOrb { strength = strength };
        return Ui.Group(name).Fill().Hidden().With(built).NoHits().Children(
            Ui.Image("Glow", Skin.Glow).Size(300 * size).Tint(light.WithAlpha(0.8f)).Into(out built.glow),
            Ui.Image("Core", Skin.Circle).Size(86 * size).Tint(Color.Lerp(Palette.White, light, 0.35f))
                .Into(out built.core)
                .Children(Ui.Icon("Star", Icons.Star, light, 50 * size)),
            Ui.Group("Sparkles").Size(200 * size).Hidden().Into(out built.sparkles).Children([.. Enumerable.Range(0, 4)
                .Select(i => Ui.Icon($"Sparkle{i}", Skin.Sparkle, Palette.White, 30 * size)
                    .At(MathF.Cos(i * MathF.PI / 2) * 90 * size, MathF.Sin(i * MathF.PI / 2) * 90 * size))]));
    }

    /// <summary>Waits, dim and small, for the first impact.</summary>
    public void Rest()
    {
        Tween.KillAll(this);
        (Node.Active, Node.LocalScale, sparkles.Active) = (true, new Vector3(0.7f), false);
        (glow.Color, core.Color) = (glow.Color.WithAlpha(0.3f), core.Color.WithAlpha(0.75f));
    }

    public void Play(string state)
    {
        Node.Active = true;
        Tween.KillAll(this);
        // A state other than EndState is played as an impact.
        if (state == EndState)
        {
            // The burst scales with strength: 1.9 for an R at 1, about 2.47 for an SSR at 1.3.
            Node.ScaleTo(1.9f * strength, 0.45f).Eased(Easing.OutQuad).Tagged(this);
            glow.FadeTo(0, 0.5f).Tagged(this);
            core.FadeTo(0, 0.45f).Tagged(this);
            sparkles.Active = true;
            sparkles.ScaleTo(2.4f, 0.6f).Eased(Easing.OutQuad).Tagged(this);
            return;
        }

        (Node.LocalScale, sparkles.Active) = (new Vector3(0.6f), strength > 1);
        (glow.Color, core.Color) = (glow.Color.WithAlpha(1), core.Color.WithAlpha(1));
        // Swells from the 0.6 set above; sparkles accompany it only for a strength over 1, which
        // leaves out R.
        Node.ScaleTo(strength, 0.35f).Eased(Easing.OutBack).Tagged(this);
        glow.Node.PunchScale(new Vector3(0.5f * strength), 0.6f).Tagged(this);
    }
}
