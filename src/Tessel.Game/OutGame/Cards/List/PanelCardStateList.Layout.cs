namespace Tessel.OutGame;

partial class PanelCardStateList
{
    /// <summary>The list itself is the dialog layer's, shared with the other card screens.</summary>
    [Template]
    private static Node Layout(PanelCardStateList list) => Ui.Group("CardListState").Fill();
}
