namespace Tessel.OutGame;

/// <summary>The Menu tab: a board of buttons to the player's profile, settings, belongings and account.</summary>
public sealed partial class UIPanelMenu : UIPanelBase<UIPanelMenu, MenuState>
{
}
