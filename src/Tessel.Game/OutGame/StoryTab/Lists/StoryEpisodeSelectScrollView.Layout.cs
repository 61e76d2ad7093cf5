/*
 * Builds the panel of the episode list and returns its node tree, while the component that drives
 * it leaves through the out parameter. The captions, the filter's two faces and the empty note are
 * stored in that component's fields as the tree is built, so they can be used once Layout returns.
 * Which of them show is decided later by SetCaption and ApplyFilter.
 */
namespace Tessel.OutGame;

partial class StoryEpisodeSelectScrollView
{
    public static readonly Vector2 ClosedSize = new(100, 488);
    public static readonly Vector2 OpenSize = new(810, 488);

    /// <summary>The list on its panel, with the captions and the filter above it.</summary>
    public static Node Layout(out StoryEpisodeSelectScrollView list)
    {
        var view = list = new StoryEpisodeSelectScrollView();
        // The rows' top inset of 68 equals the caption strip's 56 plus its margin of 12, so a
        // change to the strip has to reach the rows as well.
        return Ui.Panel("EpisodeSelect").Size(OpenSize.X, OpenSize.Y).Clip().Children(
            Ui.Group("Captions").Dock(Anchor.Top, 56, margin: 12).Children(
                Caption("LessonCaption", "レッスンストーリー", Icons.Note).Into(out view.lessonCaption),
                Caption("CardCaption", "カードストーリー", Icons.Cards).Into(out view.cardCaption),
                Ui.Image("EpisodeFilter", Skin.TabOff).Size(180, 48).Anchor(Anchor.TopRight, -4, -6)
                    .Children(
                        Ui.Image("On", Skin.TabOn).Fill().Hidden().Into(out view.filterOn).Children(
                            Ui.Label("Text", TextStyle.Value, "未読のみ").OneLine()),
                        Ui.Group("Off").Fill().Into(out view.filterOff).Children(
                            Ui.Label("Text", TextStyle.Value, "未読のみ").Tint(Palette.Indigo).OneLine()))
                    .AsButton(ButtonTapSound.ChangeTab).Into(out view.filterButton)),
            view.Rows("Episodes", Ui.Widget<StoryEpisodeSelectListItem>("Episode"), gap: 8, margin: 4)
                .Fill(15, 68, 15, 12),
            Ui.Label("NoEpisode", TextStyle.Note, "表示できるエピソードがありません").Hidden()
                .Into(out view.noEpisode));
    }

    /// <summary>
    /// Both captions start hidden at the same anchor; showing the two at once would lay one over
    /// the other.
    /// </summary>
    private static Node Caption(string name, string text, Sprite icon) =>
        Ui.Row(name, spacing: 10).Anchor(Anchor.Left, 16, -4).Hidden().Children(
            Ui.Icon("Icon", icon, Palette.Emphasis, 34),
            Ui.Label("Text", TextStyle.Heading, text));
}
