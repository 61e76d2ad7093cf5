/*
 * Builds the panel's frame with Top as its one state, after handing the panel its stamp view
 * template.
 */
namespace Tessel.OutGame;

partial class UIPanelGacha
{
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Gacha))]
    private static Node Layout(UIPanelGacha panel)
    {
        panel.gachaStampSnapScrollViewResource = Templates.Of<GachaStampSnapScrollView>();
        return panel.Frame("PanelGacha", (GachaState.Top, Templates.Of<PanelGachaStateTop>()));
    }
}
