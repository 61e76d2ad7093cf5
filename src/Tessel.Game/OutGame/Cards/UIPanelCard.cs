namespace Tessel.OutGame;

/// <summary>The Card tab: the player's cards, their growth, and the decks.</summary>
public sealed partial class UIPanelCard : UIPanelBase<UIPanelCard, CardState>
{
}
