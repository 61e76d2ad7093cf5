/*
 * Builds the dialog's window and the dimmed frame around it, and hands their nodes to the fields
 * that CustomDialog.Open fills. The window goes into the frame, and each of the two has its own
 * canvas, so that their sorting orders can be set apart.
 */
namespace Tessel;

partial class CustomDialog
{
    [Template("Prefab/Common/CustomDialog")]
    private static Node Layout(CustomDialog dialog)
    {
        // The width of 800 and the top height of 100 are only starting values: Dress sets both
        // from the data at each Open.
        var window = Ui.Panel("Window").Width(800).AsColumn().Padding(0, 0, 0, 22).StretchChildren().Children(
            Ui.Group("TopNop").AtLeast(height: 100).Into(out dialog.topNopElement),
            Ui.Column("Body", spacing: 16, Anchor.Center).Padding(25, 0).AtLeast(height: 84)
                .Into(out dialog.bodyTransform)
                .Children(Ui.Label("Text", TextStyle.Body).Into(out dialog.defaultText)),
            Ui.Row("Buttons", spacing: 22).Padding(20, 28, 20, 0).Children(
                Button("NormalButton", ButtonLook.Paper, out dialog.normalButton),
                Button("NegativeButton", ButtonLook.Paper, out dialog.negativeButton),
                Button("PositiveButton", ButtonLook.Pink, out dialog.positiveButton)),
            WarningBesideTitle(Ui.TitleBar(out dialog.titleText).Floating(), out dialog.warningTitleIcon).Children(
                Ui.Row("HeaderRight", align: Anchor.Right).Fill(0, 0, 68, 0).Into(out dialog.headerRightRectTransform),
                Ui.CloseMark().OnClick(dialog.OnClickCloseMark).Into(out dialog.closeImage)),
            Ui.Group("EffectRoot").Fill().Floating().Into(out dialog.effectRootTransform));

        var root = dialog.Frame(
            "CustomDialog", window.OnSystem(SystemOrder.CustomDialog).Into(out dialog.dialogCanvas));
        // Frame must have run by now, since the background button is read here. Its image is the
        // dim whose colour OnInit keeps as the default and Dress switches.
        dialog.fadeImage = dialog.backgroundCloseButton!.Node.Require<Image>();
        return root.OnSystem(SystemOrder.CustomDialogDim).Into(out dialog.rootCanvas)
            .OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }

    /// <summary>
    /// The warning mark stands in the title's row, just before the title, so that the row centres both and a dialog
    /// without the mark keeps its title in the middle.
    /// </summary>
    private static Node WarningBesideTitle(Node titleBar, out Node warning)
    {
        var title = titleBar.Find("Heading/Title")!;
        warning = Ui.Image("Warning", Skin.Badge).Size(36, 34)
            .Children(Ui.Icon("Mark", Icons.Exclamation, Palette.White, 26));
        warning.SetParent(title.Parent);
        // Taking the title's index moves the title one place on: with the title at 0, the mark
        // gets 0 and the title 1.
        warning.SiblingIndex = title.SiblingIndex;
        return titleBar;
    }

    private static Node Button(string name, ButtonLook look, out DialogButton button)
    {
        var node = Ui.PillButton(name, "", look).Width(238);
        // The node must be complete by now, because DialogButton looks up its button and label on
        // creation. The text stays empty until DialogButton.Set.
        button = new DialogButton(node);
        return node;
    }
}
