/*
 * Builds the body of the story point dialog: a line with the caption and the points, the gauge,
 * and the next story's text. The body and the won-points label start hidden; Open shows the body,
 * and the gauge routine or the OK button shows the label. The label's position here is where it
 * comes to rest, since Open reads it before the label is moved.
 */
namespace Tessel.OutGame;

partial class UIEventStoryPointDialog
{
    private const float Width = 560;

    [Template("Prefab/OutGame/Event/EventStoryPointDialog")]
    private static Node Layout(UIEventStoryPointDialog dialog) => Ui.Group("EventStoryPoint").Children(
        Ui.Column("Body", spacing: 16).Width(Width).Hidden().Into(out dialog.rect).Children(
            Ui.Group("Points").Size(Width, 56).Children(
                Ui.Label("Caption", TextStyle.Strong, "ストーリー開放ポイント").Anchor(Anchor.Left, 10).OneLine(),
                Ui.RichText("Value", TextStyle.Heading).Size(140, 44).Anchor(Anchor.Right, -10).Align(Anchor.Right)
                    .OneLine().Into(out dialog.pointText),
                Ui.Image("Won", Skin.TagPink).Size(100, 38).Anchor(Anchor.Right, -160).NoHits().Hidden()
                    .Into(out dialog.expGetTransform).Children(
                        Ui.RichText("Text", TextStyle.Tag).Fill().OneLine().Into(out dialog.expGetText))),
            Ui.Gauge("Gauge", Skin.GaugePink, out dialog.gaugeController).Size(Width - 20, 22),
            Ui.Label("Next", TextStyle.Body).Size(Width, 64).ShrinkToFit().Into(out dialog.nextStoryText)));
}
