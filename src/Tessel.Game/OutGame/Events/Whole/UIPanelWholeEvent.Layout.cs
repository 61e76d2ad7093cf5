/*
 * Lays out the event panel as a frame whose one state, Top, has its own template.
 */
namespace Tessel.OutGame.Whole;

partial class UIPanelWholeEvent
{
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Whole))]
    private static Node Layout(UIPanelWholeEvent panel) => panel.Frame(
        "PanelWholeEvent",
        (WholeState.Top, Templates.Of<PanelWholeEventStateTop>()));
}
