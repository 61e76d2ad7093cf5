/*
 * Builds one footer tab from the look of its panel type: a group for each of the two states and a
 * balloon picture centred on the top edge. Only the lit group's icon is handed to tab.icon, so
 * that is the one that hops.
 */
namespace Tessel.OutGame;

partial class FooterButton
{
    /// <summary>
    /// FooterManager multiplies by this to place the tabs, so neighbours stand edge to edge.
    /// </summary>
    public const float Width = 178;

    internal static Node Layout(OutGamePanelType type)
    {
        var look = PanelLook.Of(type);
        // The icon is laid out below at the active values, where the hop also ends.
        var tab = new FooterButton
        {
            isPermitSameState = true,
            iconPosition = new(12, 32, 18),
            iconScale = new(1, 1.25f, 1.05f),
        };
        var off = Ui.Group("Off").Fill().Children(
            Ui.Icon("Icon", look.Icon, Palette.Lavender, 52).At(0, 12),
            Ui.Label("Text", TextStyle.Tag, look.Caption).At(0, -26));
        var on = Ui.Group("On").Fill().Children(
            Ui.Image("Shadow", Skin.Shadow).Fill(-10, -28, -10, -40),
            Ui.Image("Plate", Skin.FooterTab).Anchor(Anchor.Bottom, 0, -18),
            Ui.Icon("Icon", look.Icon, Palette.White, 52).At(0, tab.iconPosition.active).Scale(tab.iconScale.active)
                .Into(out tab.icon),
            Ui.Label("Text", TextStyle.Tag, look.Caption).At(0, -22));
        return tab.Frame($"Footer{type}", off, on).Size(Width, FooterManager.Height).Children(
            Ui.Picture("Balloon").Anchor(Anchor.Top).Pivot(Anchor.Center).NoHits().Into(out tab.balloonImage));
    }
}
