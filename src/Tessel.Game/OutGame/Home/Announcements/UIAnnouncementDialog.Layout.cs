/*
 * Builds the announcement window: title bar, pager, text and a row of buttons, storing the pager
 * and the close button for the dialog's other methods.
 */
namespace Tessel.OutGame;

partial class UIAnnouncementDialog
{
    [Template("Prefab/OutGame/UIAnnouncementDialog")]
    private static Node Layout(UIAnnouncementDialog dialog)
    {
        // The text and the action button are made before the window because the pager needs both
        // to fill them in, though they stand outside it.
        var text = Ui.Label("Text", TextStyle.Body).ShrinkToFit().Dock(Anchor.Bottom, 80, gap: 100, margin: 40);
        var action = Ui.PillButton("AnnouncementAction", "");
        var window = Ui.Panel("Window").Size(860, 680).Children(
            Ui.TitleBar(TextTemp.CommonInfo),
            UIAnnouncementSnapView.Layout(text, action).Size(646, 378).Anchor(Anchor.Top, 0, -88)
                .Into(out dialog.snapView),
            text,
            Ui.Row("Buttons", spacing: 22).Anchor(Anchor.Bottom, 0, 22).Children(
                Ui.PillButton("AnnouncementClose", TextTemp.CommonClose, ButtonLook.Paper).Into(out dialog.closeButton),
                action));
        return dialog.Frame("UIAnnouncementDialog", window);
    }
}
