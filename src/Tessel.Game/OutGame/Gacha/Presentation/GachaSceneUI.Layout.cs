/*
 * Lays out the interface at sorting order 10, above the stage at 0 on the same layer. The prompt
 * and its text take no hits, so that a tap on them reaches the tap area, whose listeners
 * GachaSceneUI manages.
 */
namespace Tessel.OutGame;

partial class GachaSceneUI
{
    [Template(AssetPath)]
    private static Node Layout(GachaSceneUI ui) =>
        Ui.Group("GachaSceneUI").Fill().Sorted(SortinLayers.GetID(GachaScene.SceneLayer), 10).Children(
            Ui.TapArea("GachaTapArea").Into(out ui.m_TapReciver),
            Ui.Group("Touch").Size(520, 80).Anchor(Anchor.Bottom, 0, 28).Hidden().Into(out ui.m_TouchScreen).NoHits()
                .Children(Ui.Label("Text", TextStyle.Banner, "画面をタップ").FontSize(40)),
            Ui.PillButton("GachaSkip", "スキップ", ButtonLook.Paper, 56).Width(170).Anchor(Anchor.TopRight, -30, -24)
                .Into(out ui.skipButton),
            Ui.Group("Root").Fill().Into(out ui.root))
        .OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
}
