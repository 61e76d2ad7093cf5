/*
 * Builds the shell's node tree as the template of the OutGame scene, and fills the manager's
 * fields through the Into calls and the out argument. Init and Open rely on those fields.
 */
namespace Tessel.OutGame;

partial class OutGameManager
{
    [Template(App.Scenes.OutGame)]
    private static Node Layout(OutGameManager shell)
    {
        shell.liveStartAnimationTemplate = IfBuilt(ILiveStartAnimation.TemplatePath);

        var screen = Ui.Screen("Shell", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out shell.resizeRect);
        shell.resizeRect.Children(
            Ui.Widget<PanelManager>("Panels").Into(out shell.panelManager),
            Ui.Widget<HeaderManager>("Header").Into(out shell.headerManager),
            Ui.Widget<FooterManager>("Footer").Into(out shell.footerManager),
            Ui.Widget<OutGameDialogManager>("Dialog").Into(out shell.dialog));

        // The manager stands above the canvas, since talks and start animations deactivate that.
        return Ui.Point("OutGameManager").Children(
            Ui.Widget<OutGameBackground>("Background").Into(out shell.background),
            screen.Into(out shell.canvas).Alpha().Into(out shell.canvasGroup).OnLayer(Constant.LAYER_MASK_UI));
    }

    /// <summary>
    /// Asks Exists first, so a path without a template gives null instead of reaching Require.
    /// Callers then skip that part: PlayPopUpStoryProcess, for one, goes straight to onClose.
    /// </summary>
    private static Node? IfBuilt(string path) => Templates.Exists(path) ? Resources.Require<Node>(path) : null;
}
