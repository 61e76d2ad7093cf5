/*
 * Assembles the battle screen from four canvases with sorting orders 0, 10, 20 and 30. CanvasOf
 * makes each one with a root, and the parts' own Layout methods supply what hangs from it. Their
 * components go back through out parameters into the fields of ui and finish, and the tap area
 * goes to the caller.
 */
namespace Tessel.SessionPlay;

partial class SessionUIManager
{
    /// <summary>
    /// The battle screen, made for 1334x750: a wider window widens it, a narrower one makes it taller.
    /// </summary>
    public static Node Layout(SessionUIManager ui, SessionFinish finish, out TapReciever startTap)
    {
        var low = CanvasOf("LowCanvas", 0, out var lowRoot).Into(out ui.lowCanvas);
        var middle = CanvasOf("MiddleCanvas", 10, out var middleRoot).Into(out ui.middleCanvas);
        var high = CanvasOf("HighCanvas", 20, out var highRoot).Into(out ui.highCanvas);
        var overlay = CanvasOf("OverlayCanvas", 30, out var overlayRoot).Into(out ui.overlayCanvas);
        lowRoot.Children(
            UISessionHeader.Layout(ui, out ui.uiSessionHeader),
            UIsessionFooter.Layout(out ui.uisessionFooter),
            UISessionHeartEffect.Layout(out ui.uiSessionHeartEffect));
        // The three closing words are stored in finish rather than in ui; only the win shows rays.
        middleRoot.Children(
            SessionFinishEffect.Layout("WinEffect", "WIN!", Palette.Gold, hasRays: true, out finish.winEffectResource),
            SessionFinishEffect.Layout("LoseEffect", "LOSE…", Palette.Sky, hasRays: false, out finish.loseEffectResource),
            SessionFinishEffect.Layout(
                "TimeUpEffect", "TIME UP", Palette.Sky, hasRays: false, out finish.timeUpEffectResource));
        highRoot.Children(
            UISessionMainSkill.Layout(out ui.mainSkill),
            UISessionSkillEffect.Layout(out ui.skillEffect),
            UISessionResult.Layout(out ui.result));
        overlayRoot.Children(Ui.TapArea("StartTapArea").Into(out startTap));
        // Pause is a plain point beside the canvases, so it hangs from none of their roots.
        var pause = Ui.Point("Pause").With<UISessionPause>().Into(out ui.pause);
        return Ui.Point("SessionUI").With(ui).Children(low, middle, high, overlay, pause);
    }

    /// <summary>
    /// Returns the canvas for the screen's tree, and its root separately for the parts. The
    /// adjuster sits on the root but works with the canvas's scaler, so the canvas has to be built
    /// first.
    /// </summary>
    private static Node CanvasOf(string name, int order, out Node root)
    {
        var canvas = Ui.Canvas(name, SortinLayers.GetID(SortinLayers.Layer.UI), order)
            .With(new UICameraAttachment { CameraType = UICameraManager.CameraType.UI, SLayer = SortinLayers.Layer.UI })
            .Alpha();
        root = Ui.Group("Root").Fill().With(new CanvasAdjuster { Scaler = canvas.Require<CanvasScaler>() });
        return canvas.Children(root).OnLayer(Constant.LAYER_MASK_UI);
    }
}
