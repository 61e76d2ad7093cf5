/*
 * Builds the dialog layer, a full-size canvas whose shade starts disabled until UpdateLayer turns
 * it on. The shade's button makes no sound, as a tap on it does nothing.
 */
namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    [Template("Prefab/OutGame/OutGameDialogManager")]
    private static Node Layout(OutGameDialogManager dialogs) =>
        Ui.Group("Dialog").Fill().OnShell(ShellOrder.Dialog).Into(out dialogs.canvas)
            .Children(Ui.Block("Shade", Palette.Dim.WithAlpha(0.25f)).Fill().Into(out dialogs.fadeImage)
                .With<Image>(shade => shade.Enabled = false)
                .With<ButtonExtension>(button => button.SetSound(ButtonTapSound.None))
                .Into(out dialogs.fadeButton));
}
