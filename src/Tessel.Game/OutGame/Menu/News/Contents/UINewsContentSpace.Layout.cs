/*
 * Builds an empty group, 16 high until Set gives it the content's height.
 */
namespace Tessel.OutGame;

partial class UINewsContentSpace
{
    [Template]
    private static Node Layout(UINewsContentSpace block) =>
        Ui.Group("Space").Size(UINewsContentController.BlockWidth, 16).Into(out block.element);
}
