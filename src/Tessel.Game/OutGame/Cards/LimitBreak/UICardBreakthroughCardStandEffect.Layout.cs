/*
 * Builds the full-screen tree for the raised-card effect, together with the two animated pieces
 * that play in it. The main layout loads the ground and text pieces by the same paths their
 * templates are declared under, and leaves empty roots that Show fills with them and with the
 * card.
 */
namespace Tessel.OutGame;

partial class UICardBreakthroughCardStandEffect
{
    /// <summary>
    /// Given to both clips; the glow's last scale key sits here, so it must stay above that track's
    /// 0.6 key.
    /// </summary>
    private const float Seconds = 1.6f;

    [Template(TemplatePath)]
    private static Node Layout(UICardBreakthroughCardStandEffect effect)
    {
        effect.m_bgEffectTemplate = Resources.Require<Node>("Effect/limit_break_ground");
        effect.m_textEffectTemplate = Resources.Require<Node>("Effect/limit_break_text");
        // Above the shared card list and the footer, which belong to the dialog layer and the shell.
        return Ui.Group("BreakthroughEffect").Fill().OnShell(ShellOrder.Dialog + 1).Children(
            Ui.Image("Shade", Skin.White).Tint(Palette.Midnight.WithAlpha(0.9f)).Fill(),
            Ui.Group("Ground").Fill().Into(out effect.m_bgEffectRoot),
            Ui.Group("Card").Size(500, 717).Into(out effect.m_cardRoot),
            Ui.Group("Text").Fill().Into(out effect.m_textEffectRoot),
            Ui.Label("Hint", TextStyle.OnPicture, "タップして進む").OneLine().Anchor(Anchor.BottomRight, -40, 30),
            Ui.HitArea("BreakthroughEffectTap").Fill().AsButton(ButtonTapSound.None, bounces: false)
                .Into(out effect.m_btn));
    }

    /// <summary>
    /// The 1100 glow grows from 330 to 1210 at 0.6 s, then settles at full size as the clip ends.
    /// </summary>
    [Template("Effect/limit_break_ground")]
    private static Node Ground() => Ui.Group("limit_break_ground").Fill().NoHits().Children(
            Ui.Image("Glow", Skin.Glow).Tint(Palette.Gold).Size(1100),
            Ui.Tiling(Palette.White.WithAlpha(0.06f)))
        .Animated(MotionClip.Once("Ground", Seconds)
            .Scale("Glow", (0, 0.3f), (0.6f, 1.1f), (Seconds, 1))
            .Alpha("Glow", (0, 0), (0.3f, 1)));

    /// <summary>
    /// The caption drops from 2.2 times its size to 0.95 at 0.35 s and rests at 1 from 0.5 s.
    /// </summary>
    [Template("Effect/limit_break_text")]
    private static Node Text() => Ui.Group("limit_break_text").Fill().NoHits().Children(
            Ui.Label("Caption", TextStyle.Banner, "限界突破！").OneLine().Anchor(Anchor.Top, 0, -60))
        .Animated(MotionClip.Once("Text", Seconds)
            .Scale("Caption", (0, 2.2f), (0.35f, 0.95f), (0.5f, 1))
            .Alpha("Caption", (0, 0), (0.3f, 1)));
}
