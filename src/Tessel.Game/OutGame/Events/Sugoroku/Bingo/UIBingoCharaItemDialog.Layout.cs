/*
 * Builds the node tree of the reward dialog and fills the dialog's authored fields on the way. The
 * outer group stays hidden; what Open hands to the shared dialog window is the Body group, kept in
 * rect.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIBingoCharaItemDialog
{
    /// <summary>
    /// The description ends 150 below the top (96 + 54), which is NORMAL_HEIGHT, and the term row
    /// hangs on the bottom edge. That row has room of its own once ShowTerm raises the body to
    /// SHOW_TERM_HEIGHT.
    /// </summary>
    [Template("Prefab/Sugoroku/UIBingoCharaItemDialog")]
    private static Node Layout(UIBingoCharaItemDialog dialog) =>
        Ui.Group("UIBingoCharaItemDialog").Hidden().Children(
            Ui.Group("Body").Size(820, NORMAL_HEIGHT).Into(out dialog.rect).Children(
                Ui.Widget<UISugorokuItemIcon>("Icon").Anchor(Anchor.Left, 80).Into(out dialog.icon),
                Ui.RichText("Capture", TextStyle.Emphasis).Size(620, 34).Anchor(Anchor.TopLeft, 170, -14)
                    .Into(out dialog.captureText),
                Ui.RichText("Title", TextStyle.Heading).OneLine().Size(420, 36).Anchor(Anchor.TopLeft, 170, -54)
                    .Into(out dialog.itemTitleText),
                Ui.Group("Owned").Size(190, 36).Anchor(Anchor.TopLeft, 600, -54).Into(out dialog.ammounObject)
                    .Children(Ui.RichText("Amount", TextStyle.Emphasis).Align(Anchor.Right).OneLine().Fill(66, 0, 0, 0)
                        .Into(out dialog.amountText)
                        .Children(Ui.Label("Caption", TextStyle.Note, "所持数").Anchor(Anchor.Left, -66))),
                Ui.RichText("Description", TextStyle.Body).ShrinkToFit().Size(620, 54).Anchor(Anchor.TopLeft, 170, -96)
                    .Into(out dialog.descText),
                ItemTermRow.Layout(dialog.term, 620).Anchor(Anchor.BottomLeft, 170, 6)));
}
