/*
 * Builds the tree of canvases and shared widgets and hands each part to the field that the rest of
 * the class uses. The dialogs are only templates here: OnFirstFrame has CreateDialogs copy them
 * under the two dialog roots.
 */
namespace Tessel;

partial class UIManager
{
    [Template(TemplatePath)]
    private static Node Layout(UIManager ui)
    {
        ui.m_TouchScreenTemplate = Templates.Of<TouchScreen>();
        ui.customDialogResource = Templates.Of<CustomDialog>();
        ui.scrollTextResource = Resources.Require<Node>(ScrollTextPath);

        // The blocker starts hidden to match a lock count of zero. The dialog under DialogRoot is
        // later sorted at 20 and 30, above the blocker's 17, so a message shows in front of it.
        var root = Ui.Point("UIManager").Children(
            Ui.Screen("UICanvas", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out ui.m_UICanvasRoot)
                .Into(out ui.m_UICanvas),
            Ui.Screen("VideoCanvas", UICameraManager.CameraType.Video, SortinLayers.Layer.UI, out ui.m_VideoCanvasRoot)
                .Into(out ui.m_VideoCanvas),
            Ui.Screen("SystemCanvas", UICameraManager.CameraType.System, SortinLayers.Layer.SYSTEM_UI,
                out ui.m_SystemCanvasRoot)
                .Into(out ui.m_SystemCanvas)
                .Children(
                    Ui.Group("CustomDialogRoot").Fill().Into(out ui.m_CustomDialogRoot),
                    Ui.Widget<UIWebView>("WebView").Into(out ui.webView),
                    Ui.Group("TutorialPanelRoot").Fill().OnSystem(SystemOrder.Tutorial)
                        .Into(out ui.m_TutorialPanelRoot),
                    Ui.Widget<FadeController>("Fade").Into(out ui.m_FadeController),
                    Ui.Widget<ProgressController>("ProgressBar").Into(out ui.m_ProgressBar),
                    Ui.Widget<LoadingLogoController>("LoadingLogo").Into(out ui.m_LoadingLogo),
                    Ui.Block("FrontalCollider", Palette.Midnight).Fill().With<WaitCover>()
                        .OnSystem(SystemOrder.InputBlocker).Hidden().Into(out ui.m_FrontalCollider),
                    Ui.Group("DialogRoot").Fill().Into(out ui.m_DialogRoot))
                .OnLayer(Constant.LAYER_MASK_UI_SYSTEM));
        // Stays off until OnFirstFrame has created the dialogs and turns it on.
        ui.m_SystemCanvas.Enabled = false;
        return root;
    }

    /// <summary>
    /// Layout looks this template up by the same path, and CreateDialogs needs the Label inside it.
    /// The width of 750 is what OpenScrollTextDialog sets for its default size, 800 - 50.
    /// </summary>
    [Template(ScrollTextPath)]
    private static Node ScrollTextLayout() =>
        Ui.ScrollWell("ScrollText", Ui.Column("Content").Padding(20, 12).StretchChildren().Children(
            Ui.Label("Text", TextStyle.Body))).Size(750, 400);
}
