/*
 * Builds one square character button and hands its nodes to the component's fields through out
 * parameters. The picture takes no hits, which leaves the tap to the button around it.
 */
namespace Tessel.OutGame;

partial class CharaListItem
{
    public const float Side = 160;

    [Template("Prefab/OutGame/CharaListItem")]
    private static Node Layout(CharaListItem item) =>
        Ui.Group("CharaListItem").Size(Side).AsButton().Into(out item.button).Children(
            Ui.Image("Picture").Fill().NoHits().Into(out item.image),
            Mark("CardStory", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "カード")).Into(out item.headerCard),
            Mark("LessonStory", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "レッスン")).Into(out item.headerLesson),
            Mark("Level", Skin.TagNight, Ui.Row("Line", spacing: 4).Children(
                    Ui.Icon("Heart", Icons.Heart, Palette.Blush, 24),
                    Ui.RichText("Number", TextStyle.Tag).Into(out item.commuLv)))
                .Into(out item.commuLvRoot));

    /// <summary>
    /// The three tags share one spot, which works because Set turns on no more than one. They start
    /// hidden, so nothing shows before an entry is set.
    /// </summary>
    private static Node Mark(string name, Sprite plate, Node label) =>
        Ui.Tag(name, plate, label).Padding(14, 0).Anchor(Anchor.TopLeft, -8, 14).Hidden();
}
