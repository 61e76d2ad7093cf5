/*
 * Ties each state of the Menu panel to the template that draws it and hands the pairs to Frame,
 * which returns the panel's root node.
 */
namespace Tessel.OutGame;

partial class UIPanelMenu
{
    /// <summary>
    /// The path ends in the name of the enum member, so renaming OutGamePanelType.Menu changes the
    /// path this template is registered under.
    /// </summary>
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Menu))]
    private static Node Layout(UIPanelMenu panel) => panel.Frame(
        "PanelMenu",
        (MenuState.Top, Templates.Of<PanelMenuStateTop>()),
        (MenuState.Profile, Templates.Of<PanelMenuStateProfile>()),
        (MenuState.Option, Templates.Of<PanelMenuStateOption>()),
        (MenuState.TakeOver, Templates.Of<PanelMenuStateTakeOver>()),
        (MenuState.Wappen, Templates.Of<PanelMenuStateWappen>()),
        (MenuState.Trade, Templates.Of<PanelMenuStateTrade>()),
        (MenuState.ItemInventory, Templates.Of<PanelMenuStateItemInventory>()),
        (MenuState.CharaList, Templates.Of<PanelMenuStateCharaList>()),
        (MenuState.AlbumGroup, Templates.Of<PanelMenuStateAlbumGroup>()),
        (MenuState.Album, Templates.Of<PanelMenuStateAlbum>()));
}
