/*
 * Builds the help dialog's widget tree, and hands its parts to the dialog's fields as it goes,
 * through the out and Into calls. The two groups under "Page" fill the same area, so UpadteUI must
 * keep just one of them active.
 */
namespace Tessel;

partial class UIMiniTutorialDialog
{
    [Template("Prefab/OutGame/UIMiniTutorialDialog")]
    private static Node Layout(UIMiniTutorialDialog dialog)
    {
        // UpadteUI takes this gap, with the picture's height, off the page's height to size the
        // text below, which replaces the docked 100.
        dialog.spacing = 12;
        var window = Ui.Panel("Window").Size(960, 660).Children(
            Ui.TitleBar(out dialog.titleText),
            Ui.Group("Page").Fill(40, 88, 40, 108).Into(out dialog.layoutRoot).Children(
                Ui.Group("WithImage").Fill().Into(out dialog.withImageContent).Children(
                    Ui.Image("Picture").Anchor(Anchor.Top).Into(out dialog.tutorialImage_withImage),
                    Ui.Label("Text", TextStyle.Body).Dock(Anchor.Bottom, 100).ShrinkToFit()
                        .Into(out dialog.tutorialText_withImage)),
                Ui.Well("TextOnly").Fill(0, 0, 0, 12).Into(out dialog.textOnlyContent).Children(
                    Ui.Label("Text", TextStyle.Body).Fill(32).ShrinkToFit().Into(out dialog.tutorialText_textOnly))),
            Ui.Row("Buttons", spacing: 22).Anchor(Anchor.Bottom, 0, 22).Children(
                Ui.PillButton("CloseButton", TextTemp.CommonClose, ButtonLook.Paper).Into(out dialog.closeButton),
                Ui.PillButton("PrevButton", "戻る", ButtonLook.Paper).Into(out dialog.prevButton),
                Ui.PillButton("NextButton", "進む").Into(out dialog.nextButton)));
        return dialog.Frame("UIMiniTutorialDialog", window);
    }
}
