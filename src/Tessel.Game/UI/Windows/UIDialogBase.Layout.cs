namespace Tessel.UI;

partial class UIDialogBase
{
    /// <summary>
    /// What every dialog's layout stands in: a full-screen canvas with the dimmed background, around the window that
    /// pops up. Follow it with <c>OnSystem</c> or <c>Sorted</c> to give it a place in the draw order.
    /// </summary>
    protected Node Frame(string name, Node window, bool closesOnBackgroundTap = true)
    {
        var background = Ui.Block("Background", Palette.Dim.WithAlpha(0.45f)).Fill().With<Backdrop>()
            .With<WaitCover>(cover => cover.Enabled = false).Into(out dim);
        backgroundCloseButton = closesOnBackgroundTap ? background.Add<Button>() : null;
        return Ui.Group(name).Fill().With<Canvas>().Into(out cachedCanvas).Alpha().Into(out cachedCanvasGroup).Children(
            ScreenAnimationFade.Layer("UnderFade", Palette.Midnight).Into(out underFade),
            background,
            window.Into(out moveRootTrans));
    }
}
