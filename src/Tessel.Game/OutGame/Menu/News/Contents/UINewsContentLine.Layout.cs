/*
 * Draws a rule 2 high across the middle of a block 18 high.
 */
namespace Tessel.OutGame;

partial class UINewsContentLine
{
    [Template]
    private static Node Layout(UINewsContentLine block) => Ui.Group("Line").Size(UINewsContentController.BlockWidth, 18)
        .Children(Ui.Image("Rule", Skin.White).Tint(Palette.Mist).Between(0, 0.5f, 1, 0.5f).Height(2));
}
