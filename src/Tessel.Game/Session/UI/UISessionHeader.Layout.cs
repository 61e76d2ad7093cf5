/*
 * Builds the header's nodes and fills the fields that UISessionHeader works with. The two gauges
 * are laid out here too, but their components go into the SessionUIManager passed in, which must
 * therefore exist first. Timer and Control are helpers for the round clock and the three buttons.
 * The hidden IconPool holds the icon template and, during play, the icons not in use.
 */
namespace Tessel.SessionPlay;

partial class UISessionHeader
{
    /// <summary>The header across the top: both gauges over the pair names, and the timer between them.</summary>
    public static Node Layout(SessionUIManager ui, out UISessionHeader header)
    {
        var part = new UISessionHeader();
        header = part;
        // Offsets stack downwards: the gauges run from -14 over 76 to -90, the names from -92 over
        // 30 to -122, and the icon rows start at -124. A change to one height means moving what
        // lies below it.
        return Ui.Group("Header").Dock(Anchor.Top, 150).With(part).Children(
            Ui.Image("Shade", Skin.Fade).Fill().Tint(Palette.Midnight.WithAlpha(0.55f)).Rotate(180).NoHits(),
            UISessionEnergyGauge.Layout("PlayerGauge", true, out ui.leftEnergyPointGauge)
                .Anchor(Anchor.TopLeft, 24, -14),
            UISessionEnergyGauge.Layout("EnemyGauge", false, out ui.rightEnergyPointGauge)
                .Anchor(Anchor.TopRight, -24, -14),
            Ui.Label("PlayerCombiName", TextStyle.OnPicture).Anchor(Anchor.TopLeft, 40, -92).Size(420, 30)
                .Align(Anchor.Left).OneLine().Into(out part.playerCombiNameText),
            Ui.Label("EnemyCombiName", TextStyle.OnPicture).Anchor(Anchor.TopRight, -40, -92).Size(420, 30)
                .Align(Anchor.Right).OneLine().Into(out part.enemyCombiNameText),
            Ui.Group("PlayerSkillRow").Anchor(Anchor.TopLeft, 40, -124).Size(300, 34).AsRow(4, Anchor.Left)
                .Into(out part.playerSkillRoot),
            Ui.Group("EnemySkillRow").Anchor(Anchor.TopRight, -40, -124).Size(300, 34).AsRow(4, Anchor.Right)
                .Into(out part.enemySkillRoot),
            Timer(part),
            Ui.Row("Controls", 10).Anchor(Anchor.Top, 0, -128).Size(330, 50).Children(
                Control("PauseButton", "スキップ", out part.pauseButton),
                Control("SpeedButton", "×2", out part.speedUpButton),
                Control("AutoButton", "オート", out part.autoButton)),
            Ui.Group("IconPool").Hidden().Into(out part.SkillIconPoolRoot).Children(
                UISessionSkillEffectIcon.Layout(out part.skillStatusIconResource)));
    }

    /// <summary>
    /// Fills headerElementImage and timerText on the part. The circle reaches from -8 over 112 to
    /// -120, just above the controls at -128.
    /// </summary>
    private static Node Timer(UISessionHeader part) =>
        Ui.Image("Timer", Skin.Circle).Anchor(Anchor.Top, 0, -8).Size(112).Tint(Palette.Midnight.WithAlpha(0.85f))
            .Children(
                Ui.Image("Rim", Skin.Ring).Fill(-4).Tint(Palette.PaleGold),
                Ui.Image("Element", Skin.Star).Anchor(Anchor.Top, 0, -10).Size(30).KeepAspect()
                    .Into(out part.headerElementImage),
                Ui.Label("TimerText", TextStyle.Banner with { Size = 42 }).Anchor(Anchor.Center, 0, -6).Size(110, 50)
                    .OneLine().Into(out part.timerText),
                Ui.Label("Caption", TextStyle.Caption with { Size = 14 }, "残り秒数").Anchor(Anchor.Bottom, 0, 10)
                    .Size(100, 20))
            .NoHits();

    /// <summary>A small night button whose lit look, its child "On", shows while its mode is on.</summary>
    private static Node Control(string name, string caption, out ButtonExtension button)
    {
        // UISessionHeader.SetActiveLook finds the child by the name "On"; under another name the
        // button would still work, but its look would no longer change.
        var node = Ui.Image(name, Skin.ButtonNight).Size(104, 46).Children(
            Ui.Image("On", Skin.ButtonPink).Fill().Hidden(),
            Ui.Label("Text", TextStyle.Tag, caption).Fill(8, 0, 8, 3).OneLine()).AsButton();
        button = node.Require<ButtonExtension>();
        return node;
    }
}
