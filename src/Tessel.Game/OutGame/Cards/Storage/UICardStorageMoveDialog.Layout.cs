/*
 * Builds the report's window and fills the component's authored fields with the created nodes
 * through out parameters.
 */
namespace Tessel.OutGame;

partial class UICardStorageMoveDialog
{
    /// <summary>
    /// It stands one step above the picker's shell order, because the picker stays open beneath the
    /// report after storing cards. The two count boxes come from the picker's Count helper, so
    /// changing their look there changes both windows.
    /// </summary>
    [Template]
    private static Node Layout(UICardStorageMoveDialog report) =>
        Ui.Group("CardStorageMove").Fill().OnShell(ShellOrder.Dialog + 1).Into(out report.canvas).Children(
            Ui.Panel("Window").Size(980, 600).Children(
                Ui.TitleBar(TextTemp.CardStorageHeader),
                Ui.RichText("Detail", TextStyle.Body).Align(Anchor.Center).OneLine().Dock(Anchor.Top, 40, 82, 24)
                    .Into(out report.m_detailText),
                Ui.Row("Counts", spacing: 18).Dock(Anchor.Top, 56, 130, 24).Children(
                    UICardStorageSelectList.Count("Held", "所持数", out report.m_userCardCountText),
                    UICardStorageSelectList.Count("Stored", "保存数", out report.m_userStorageCardCountText)),
                Ui.Well("Cards").Fill(24, 204, 24, 104)
                    .Children(CardScrollView.Layout(out report.scrollView, 5).Fill()),
                Ui.PillButton("StorageMoveClose", TextTemp.CommonClose, ButtonLook.Paper).Anchor(Anchor.Bottom, 0, 18)
                    .Into(out report.closeButton)));
}
