/*
 * Builds the picker's window, with its counts, card list and decide button, and hands the created
 * nodes to the component's fields through out parameters. It also supplies the count box that the
 * move report reuses.
 */
namespace Tessel.OutGame;

partial class UICardStorageSelectList
{
    /// <summary>
    /// The window adds 40 to this width, which matches the 20 left free on either side of the card
    /// well.
    /// </summary>
    private static readonly float ListWidth = CardScrollView.WidthOf(CardScrollView.DefaultColumns) + 24;

    [Template]
    private static Node Layout(UICardStorageSelectList picker)
    {
        // No node carries this value, so it is set here; the picker passes it on whenever it shows
        // the sort button.
        picker.m_SortButtonY = -70;
        return Ui.Group("CardStorageSelect").Fill().OnShell(ShellOrder.Dialog).Into(out picker.canvas).Children(
            Ui.Panel("Window").FullHeight(ListWidth + 40).Fill(0, 30).Children(
                Ui.TitleBar("カードを預ける").Children(Ui.CloseMark().Into(out picker.closeButton)),
                Ui.Row("Counts", spacing: 18, align: Anchor.Left).Dock(Anchor.Top, 56, 76, 28).Children(
                    Count("Held", "所持数", out picker.m_userCardCountText),
                    Count("Stored", "保存数", out picker.m_userStorageCardCountText)),
                Ui.Well("Cards").Fill(20, 140, 20, 100).Children(CardScrollView.Layout(out picker.scrollView).Fill()),
                Ui.PillButton("StorageDecide", "保存所へ移動").Width(300).Anchor(Anchor.Bottom, 0, 16)
                    .Into(out picker.decideButton)));
    }

    /// <summary>
    /// The amount keeps 100 clear on the left, so that it does not run over the caption.
    /// </summary>
    internal static Node Count(string name, string caption, out RichText amount) => Ui.Well(name).Size(300, 52)
        .Children(
            Ui.Label("Caption", TextStyle.Note, caption).OneLine().Anchor(Anchor.Left, 18),
            Ui.RichText("Amount", TextStyle.Strong).OneLine().Align(Anchor.Right).Fill(100, 0, 18, 0).Into(out amount));
}
