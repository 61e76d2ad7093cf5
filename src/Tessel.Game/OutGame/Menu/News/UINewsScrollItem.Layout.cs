/*
 * Builds the row that serves both the news list and the title bar of an open article. The whole
 * group is the button, so a tap on the row ends in UINewsScrollItem.OnClick, and Set later fills
 * in the texts, colours and marks.
 */
namespace Tessel.OutGame;

partial class UINewsScrollItem
{
    public const float Width = 700;
    /// <summary>
    /// NewsDialog's article page also reserves this height above its blocks, so a change here moves
    /// them too.
    /// </summary>
    public const float Height = 92;

    [Template]
    private static Node Layout(UINewsScrollItem item) => Ui.Group("NewsRow").Size(Width, Height).Children(
            Ui.Image("Background", Skin.Rounded).Fill().Into(out item.bgImage),
            Ui.Image("Caption", Skin.Capsule).Size(130, 34).Anchor(Anchor.TopLeft, 16, -12).Into(out item.captionImage)
                .Children(Ui.RichText("Text", TextStyle.Tag).OneLine().Fill(8, 0).Into(out item.captionText)),
            Ui.RichText("Date", TextStyle.Note with { Align = Anchor.Left }).Size(260, 30)
                .Anchor(Anchor.TopLeft, 160, -14).Into(out item.updateDataText),
            Ui.RichText("Title", TextStyle.Strong with { Align = Anchor.Left }).OneLine(16).Size(Width - 90, 36)
                .Anchor(Anchor.BottomLeft, 18, 8).Into(out item.titleText),
            Ui.Image("New", Skin.TagPink).Size(64, 28).Anchor(Anchor.TopRight, -56, -12).Into(out item.newImage)
                .Children(Ui.Label("Text", TextStyle.Tag with { Size = 15 }, "NEW")),
            Ui.Icon("Arrow", Icons.Next, Palette.Slate, 32).Anchor(Anchor.Right, -14).Into(out item.arrowImage))
        .AsButton().Into(out item.button);
}
