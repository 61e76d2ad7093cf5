namespace Tessel.OutGame;

partial class UIPanelCard
{
    // One line a screen; a state that is not listed has no screen and leads to the top.
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Card))]
    private static Node Layout(UIPanelCard panel) => panel.Frame(
        "PanelCard",
        (CardState.Top, Templates.Of<PanelCardStateTop>()),
        (CardState.List, Templates.Of<PanelCardStateList>()),
        (CardState.Levelup, Templates.Of<PanelCardLevelup>()),
        (CardState.DeckSelect, Templates.Of<PanelCardStateDeckSelect>()),
        (CardState.AbilityRelease, Templates.Of<PanelCardStateAbilityRelease>()),
        (CardState.Breakthrough, Templates.Of<PanelCardBreakthrough>()),
        (CardState.Sale, Templates.Of<PanelCardStateSale>()),
        (CardState.Storage, Templates.Of<PanelCardStateStorage>()));
}
