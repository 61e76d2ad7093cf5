/*
 * Builds a square holder of the default size with the common item icon centred in it.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UISugorokuItemIcon
{
    [Template("Prefab/Sugoroku/UISugorokuItemIcon")]
    private static Node Layout(UISugorokuItemIcon icon) =>
        Ui.Group("UISugorokuItemIcon").Size(DEFAULT_ICON_SIZE).Children(
            Ui.Widget<CommonItemIcon>("Icon").Anchor(Anchor.Center).Into(out icon.icon)).NoHits();
}
