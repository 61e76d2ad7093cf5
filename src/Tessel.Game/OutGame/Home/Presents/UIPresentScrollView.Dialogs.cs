/*
 * Builds the empty-list label and the bodies of the two result dialogs, and opens those dialogs
 * after a receive. Dialogs() creates the nodes and stores them in the fields of singleGetDialog
 * and multiGetDialog, so it must run before either Open. Receieved picks one of the two; its Open
 * fills the body and hands rect to the shared custom dialog. Closing either one leads on to the
 * gacha point dialog.
 */
namespace Tessel.OutGame;

partial class UIPresentScrollView
{
    private const float DialogWidth = 940;

    /// <summary>What an empty list says.</summary>
    public Node Empty() => Ui.Label("Empty", TextStyle.Note, "プレゼントはありません").Hidden().Into(out emptyText);

    /// <summary>The bodies of the two dialogs, which they lend to the shared one.</summary>
    public Node Dialogs() => Ui.Group("GetDialogs").Hidden().Children(
        Ui.Column("SingleGet", spacing: 16).Size(820, 260).Into(out singleGetDialog.rect).Children(
            Ui.Group("IconRoot").Size(100).Into(out singleGetDialog.itemIconRoot),
            Ui.RichText("Text", TextStyle.Body).Into(out singleGetDialog.text)),
        Ui.Group("MultiGet").Size(820, 300).Into(out multiGetDialog.rect).Children(
            Ui.Well("Items").Fill().Children(
                Ui.ScrollArea("Scroll", Ui.RichText("Lines", TextStyle.Body).Align(Anchor.Left).FitHeight()
                        .Into(out multiGetDialog.scrollText))
                    .Fill(8).WithScrollbar(Ui.ThinScrollbar()).Into(out multiGetDialog.dialogScrollRect))));

    /// <summary>
    /// Counts the presents asked for but not taken: 5 ids sent and 3 received gives 2. ReceivedIds
    /// must not be null, which holds here because Receieved returns early when it is null or empty.
    /// </summary>
    private static string Refused(string[] presentIds, PresentReceiveResponse res) =>
        string.Format(TextTemp.HomePresentReceivedMaxMulti, presentIds.Length - res.ReceivedIds.Length);

    /// <summary>
    /// Called on close, so that the points follow the result dialog. The argument is null when the
    /// response has no Dialog.
    /// </summary>
    private static void OpenGachaPoints(PresentReceiveResponse res) =>
        UIManager.I.OpenGachaPointDialog(res.Dialog?.GachaPointGrantInfo);

    /// <summary>Tells of the one present that was taken, with its picture.</summary>
    public sealed class SingleGetDialog
    {
        [Authored] public Node rect;
        [Authored] public Node itemIconRoot;
        [Authored] public RichText text;
        private CommonItemIcon? itemIcon;

        public void Open(string[] presentIds, PresentReceiveResponse res)
        {
            var item = res.ReceivedItems![0];
            // The refused count is added only when several were asked for: 4 sent and 1 taken
            // reports 3.
            text.Text = string.Format(TextTemp.HomePresentReceived, item.Name, item.Amount)
                + (presentIds.Length > 1 ? "\n\n" + Refused(presentIds, res) : "");
            // Made on the first open and then reused, because the body node outlives each dialog.
            itemIcon ??= CommonItemIcon.Create(itemIconRoot, isShowAmount: false);
            itemIcon.Set(item, 100);
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.HomePresentReceivedDialog, "", rect)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetWidth(DialogWidth)
                .SetLetsGoAsItFades()
                .SetCloseAction(() => OpenGachaPoints(res)));
        }
    }

    /// <summary>Lists the presents that were taken.</summary>
    public sealed class MultiGetDialog
    {
        [Authored] public Node rect;
        [Authored] public RichText scrollText;
        [Authored] public ScrollArea dialogScrollRect;

        public void Open(string[] presentIds, PresentReceiveResponse res)
        {
            var body = TextTemp.HomePresentReceivedMulti
                + (res.ReceivedIds.Length < presentIds.Length ? "\n" + Refused(presentIds, res) : "");
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.HomePresentReceivedDialog, body, rect)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetWidth(DialogWidth)
                .SetLetsGoAsItFades()
                .SetOpenedAction(() =>
                {
                    scrollText.Text = res.GetItemBuilder().ToString();
                    // The same scroll area serves each opening, so its position is set again once
                    // the new lines are in.
                    dialogScrollRect.NormalizedPosition = new(0, 1);
                })
                .SetCloseAction(() =>
                {
                    // Empties the shared body, so the next opening does not start with these
                    // lines.
                    scrollText.Text = "";
                    OpenGachaPoints(res);
                }));
        }
    }
}
