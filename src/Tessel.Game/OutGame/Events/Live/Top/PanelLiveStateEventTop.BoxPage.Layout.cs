namespace Tessel.OutGame;

partial class PanelLiveStateEventTop
{
    /// <summary>The prize draw's page, which shows only for an event with boxes.</summary>
    private static Node BoxPage(PanelLiveStateEventTop top) => Ui.Group("BoxPage");
}
