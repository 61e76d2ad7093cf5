/*
 * Builds the stage from five picture layers and three rows of three character slots, nine in all,
 * with sorting orders rising from Back at 1 to Front at 70. The pieces are not registered here:
 * OnCreated finds them by searching the children.
 */
namespace Story;

partial class StoryCanvas
{
    private const float SideSlotX = 400;

    [Template]
    private static Node Layout(StoryCanvas stage) => Ui.Group("Stage").Fill().Children(
        Ui.Group("Content").Fill().Into(out stage.m_Root).Children(
            StoryLayerController.Piece(Layer.Back, order: 1),
            StoryLayerController.Piece(Layer.BackCutIn, order: 10),
            Row(TargetLayer.B, order: 20),
            Row(TargetLayer.M, order: 30),
            Row(TargetLayer.F, order: 40),
            StoryLayerController.Piece(Layer.CutIn, order: 50),
            StoryLayerController.Piece(Layer.BgFrame, order: 60),
            StoryLayerController.Piece(Layer.Front, order: 70))).NoHits();

    /// <summary>
    /// The three slots share the row's order and stand at -400, 400 and 0, the centre being added
    /// last.
    /// </summary>
    private static Node Row(TargetLayer depth, int order) =>
        Ui.Group($"Row{depth}").Fill().Sorted(StoryScene.SortingLayer, order).Children(
            StoryCharaController.Piece(TargetType.L, depth, -SideSlotX),
            StoryCharaController.Piece(TargetType.R, depth, SideSlotX),
            StoryCharaController.Piece(TargetType.C, depth, 0));
}
