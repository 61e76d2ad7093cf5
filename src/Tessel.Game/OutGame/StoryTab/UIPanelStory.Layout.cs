/*
 * Builds the Story tab's tree and fills the panel's fields with the nodes that its other methods
 * move, load and hide. The frame receives one template for each state, and beside those stand the
 * tab row and the stage with the shared episode list and the chosen banner. OnInit then makes the
 * button group from the collected tabs.
 */
namespace Tessel.OutGame;

partial class UIPanelStory
{
    /// <summary>Where the chosen banner stands beside the open list.</summary>
    public static readonly Vector2 SelectedBannerPosition = new(-480, 0);

    /// <summary>The middle of the area below the tabs, from the middle of the screen.</summary>
    public const float StageY = -20;

    /// <summary>
    /// A caption's place here is its tab's index, which is cast to StoryState on a tap: the third
    /// caption has index 2 and opens (StoryState)2. The order must therefore follow that enum, or a
    /// tab opens the wrong state.
    /// </summary>
    private static readonly string[] TabCaptions =
        ["メイン", "キャラ", "カード", "レッスン", "イベント", "スペシャル"];

    /// <summary>
    /// EpisodeSelectParent starts hidden and is switched on by OnInit. From then on the list is
    /// shown or hidden through episodeSelectRoot alone.
    /// </summary>
    [Template(PanelManager.PanelPath + nameof(OutGamePanelType.Story))]
    private static Node Layout(UIPanelStory panel)
    {
        var tabs = new List<ButtonExtension>();
        // Chara, Card and Lesson all run on PanelStoryStateChara, Lesson with a template found by
        // path, so a change to that class reaches three tabs.
        var root = panel.Frame(
                "PanelStory",
                (StoryState.Main, Templates.Of<PanelStoryStateMain>()),
                (StoryState.Chara, Templates.Of<PanelStoryStateChara>()),
                (StoryState.Card, Templates.Of<PanelStoryStateChara>()),
                (StoryState.Lesson,
                    Resources.Require<Node>(PanelStoryStateChara.LessonTemplatePath).Require<PanelStoryStateChara>()),
                (StoryState.Event, Templates.Of<PanelStoryStateEvent>()),
                (StoryState.Special, Templates.Of<PanelStoryStateSpecial>()))
            .Children(
                Ui.Row("StoryTabs", spacing: 10).Anchor(Anchor.Top, 0, -(HeaderManager.Height + 14)).Children(
                    TabCaptions.Select((caption, index) =>
                        Ui.Choice($"StoryTab{(StoryState)index}", caption, 168).Into(tabs))),
                Ui.Group("Stage").Size(1334, 500).At(0, StageY).Children(
                    Ui.Group("EpisodeSelectParent").Fill().Hidden().Children(
                        StoryEpisodeSelectScrollView.Layout(out panel.episodeSelectScrollView).At(140, 0)
                            .Into(out panel.episodeSelectRoot)),
                    Ui.Group("SelectStory").Size(330, 186).At(SelectedBannerPosition.X, 0).Hidden()
                        .Into(out panel.selectStoryRect).Children(
                            Ui.Image("Shadow", Skin.Shadow).Fill(-14, -10, -14, -20).NoHits(),
                            Ui.Picture("Picture").Fill().Into(out panel.selectStoryImage),
                            Ui.Image("Rim", Skin.RoundedRim).Fill().NoHits(),
                            Ui.Picture("PartBadge").Size(90, 45).Anchor(Anchor.TopLeft, 12, -10)
                                .Into(out panel.selectStoryBadgeImage),
                            Ui.Tag("Back", Skin.TagNight, Ui.Row("Line", spacing: 6).Children(
                                    Ui.Icon("Icon", Icons.Back, Palette.White, 24),
                                    Ui.Label("Text", TextStyle.Tag, "もどる")))
                                // It hangs below the picture, whose own title runs along its lower edge.
                                .Padding(14, 0).Anchor(Anchor.Top, 0, -192))
                        .AsButton().Into(out panel.selectStoryButton)));
        // Select is lazy, so the buttons are collected only while the row takes its children; the
        // list can be copied only after the tree is built.
        panel.tabButtons = [.. tabs];
        return root;
    }
}
