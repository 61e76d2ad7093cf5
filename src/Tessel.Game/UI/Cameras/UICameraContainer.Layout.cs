/*
 * Builds the interface cameras as a stack ordered by depth. Only the first clears the colour; the
 * later ones clear depth alone, so each draws over the picture so far.
 */
using static Tessel.Constant;

namespace Tessel.UI;

partial class UICameraContainer
{
    // The cameras of 3D scenes take depths between those of the first two.
    [Template(Path)]
    private static Node Layout(UICameraContainer set) =>
        Ui.Point("UICameraContainer").Children(
            Lens("ClearCamera", -100, ClearMode.Color).Into(out set.clearCamera),
            Lens("UICamera", 10, ClearMode.Depth, 0, LAYER_MASK_UI, LAYER_MASK_UI_SCENE, LAYER_MASK_UI_SCENE_FX)
                .With<UICameraEffect>().Into(out set.uiCamera).Into(out set.m_UICameraEffect),
            Lens("VideoCamera", 20, ClearMode.Depth, VideoLayer).Into(out set.videoCamera),
            Lens("SystemCamera", 30, ClearMode.Depth, LAYER_MASK_UI_SYSTEM, LAYER_MASK_UI_SYSTEM_FX)
                .Into(out set.systemCamera),
            Lens("ScreenEffectCamera", 40, ClearMode.Depth, ScreenEffectLayer).Into(out set.screenEffectCamera));

    /// <summary>
    /// Layer 14 gives the mask 16384, and no layers give 0. Summing equals combining bits only
    /// while the layers differ: 14 passed twice would select layer 15.
    /// </summary>
    private static Node Lens(string name, float depth, ClearMode clear, params int[] layers) =>
        Ui.Point(name).With(
            new Camera { Depth = depth, ClearMode = clear, LayerMask = layers.Sum(layer => 1 << layer) });
}
