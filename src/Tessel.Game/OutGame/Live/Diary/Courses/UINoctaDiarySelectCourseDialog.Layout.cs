/*
 * Lays out the window with the course row between the title bar and the cancel and OK buttons, and
 * stores the row and buttons for the dialog to wire up.
 */
namespace Tessel.OutGame;

partial class UINoctaDiarySelectCourseDialog
{
    [Template("Prefab/OutGame/UINoctaDiarySelectCourseDialog")]
    private static Node Layout(UINoctaDiarySelectCourseDialog dialog)
    {
        var window = Ui.Panel("Window").Size(1080, 560).Children(
            Ui.TitleBar("コース選択"),
            UILiveNoctaDiaryCourseSelectView.Layout("Courses", out dialog.view).Anchor(Anchor.Top, 0, -88),
            Ui.Row("Buttons", spacing: 40).Size(600, 80).Anchor(Anchor.Bottom, 0, 24).Children(
                Ui.PillButton("NoctaDiaryCourseCancel", TextTemp.CommonCancel, ButtonLook.Paper).Size(240, 72)
                    .Into(out dialog.m_cancelButton),
                Ui.PillButton("NoctaDiaryCourseOk", TextTemp.CommonOk).Size(240, 72).Into(out dialog.m_OKButton)));
        // A tap on the background does not close the window, so it cannot vanish that way without
        // running the OK or cancel action.
        return dialog.Frame("UINoctaDiarySelectCourseDialog", window, closesOnBackgroundTap: false);
    }
}
