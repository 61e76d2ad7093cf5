/*
 * Builds the placeholder screen: an emblem on the left, and on the right a titled notice with a
 * back button. The icon and title come from PanelLook.Of for the given panel type, so one layout
 * serves every panel.
 */
namespace Tessel.OutGame;

partial class NotYetOpenState<T, TEnum>
{
    public static Node Layout(OutGamePanelType type, bool isTop)
    {
        // isTop is set here because the state's header properties depend on it later.
        var (state, look) = (new NotYetOpenState<T, TEnum> { isTop = isTop }, PanelLook.Of(type));
        // The insets keep the screen clear of the header and the footer.
        return Ui.Group("NotYetOpen").Fill(0, HeaderManager.Height, 0, FooterManager.Height).With(state).Children(
            Ui.Group("Left").Size(440).At(-330, 0).Into(out state.leftRectTransform).Children(Emblem(look.Icon)),
            Ui.Panel("Right").Size(600, 380).At(220, 0).Into(out state.rightRectTransform).Children(
                Ui.TitleBar(look.Title),
                Ui.Column("Notice", spacing: 16).Dock(Anchor.Top, 180, gap: 92).Children(
                    Ui.Row("Heading", spacing: 12).Children(
                        Ui.Icon("Clock", Icons.Clock, Palette.Emphasis, 44),
                        Ui.Label("Title", TextStyle.Emphasis, NotYetOpen.Title).FontSize(38)),
                    Ui.Label("Message", TextStyle.Body, NotYetOpen.Message)),
                Ui.PillButton("NotYetOpenBack", "もどる", ButtonLook.Paper).Anchor(Anchor.Bottom, 0, 30)
                    .Into(out state.backButton)));
    }

    /// <summary>
    /// The orbit turns from 0 to -360 degrees, and both ends look alike, so the loop shows no jump.
    /// </summary>
    private static Node Emblem(Sprite icon) => Ui.Group("Emblem").Size(400).Children(
            Ui.Icon("Halo", Skin.Glow, Palette.White.WithAlpha(0.45f), 560),
            Ui.Image("Orbit", Skin.Orbit).Animated(MotionClip.Looping("Turn", 60).Spin("", (0, 0), (60, -360))),
            Ui.Image("Crest", Skin.Crest).Children(Ui.Icon("Icon", icon, Palette.PaleGold, 116)))
        .NoHits();
}
