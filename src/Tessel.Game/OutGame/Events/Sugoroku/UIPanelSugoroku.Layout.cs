/*
 * Builds the tab's frame by pairing each listed state with its template, under a path ending in
 * the panel type's name.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIPanelSugoroku
{
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Sugoroku))]
    private static Node Layout(UIPanelSugoroku panel) => panel.Frame(
        "PanelSugoroku",
        (SugorokuState.Top, Templates.Of<PanelSugorokuStateTop>()),
        (SugorokuState.RewardList, Templates.Of<PanelSugorokuStateRewardList>()));
}
