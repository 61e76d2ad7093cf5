/*
 * Builds a paragraph's one text; its left alignment stands when Set gets an unknown parameter.
 */
namespace Tessel.OutGame;

partial class UINewsContentText
{
    [Template]
    private static Node Layout(UINewsContentText block) =>
        Ui.RichText("Text", TextStyle.Body with { Align = Anchor.Left, Size = 22 }).Size(UINewsContentController.BlockWidth, 10)
            .FitHeight().Into(out block.text);
}
