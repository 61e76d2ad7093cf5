/*
 * Builds the link button, centred on its own size within a block of the article's width, and
 * stores the parts that Set fills.
 */
namespace Tessel.OutGame;

partial class UINewsContentButton
{
    [Template]
    private static Node Layout(UINewsContentButton block) => Ui.Group("Button").Size(UINewsContentController.BlockWidth, 80)
        .Children(Ui.Image("NewsLink", Skin.ButtonPink).Size(320, 64).Children(
                Ui.RichText("Text", TextStyle.Button).OneLine().Fill(20, 0, 20, 4).Into(out block.text))
            .AsButton().Into(out block.button));
}
