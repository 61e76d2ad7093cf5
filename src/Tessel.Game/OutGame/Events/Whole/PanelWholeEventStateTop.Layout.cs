/*
 * Builds the statue page and hands its nodes to the fields that the rest of the class fills and
 * shows. Layout joins the stage, the board with its buttons, and the new step's banner. On the
 * way, Stage and Board add nodes to shared lists, which Layout turns into arrays, so the order in
 * the tree becomes the index order used later.
 */
namespace Tessel.OutGame.Whole;

partial class PanelWholeEventStateTop
{
    /// <summary>Where the statue stands: its foot, from the middle of the screen's lower edge.</summary>
    private const float StageX = -250;

    private const float Ground = FooterManager.Height + 40;

    /// <summary>A sprite's unit is a hundred of a canvas's.</summary>
    private const float SpriteScale = 100;

    [Template]
    private static Node Layout(PanelWholeEventStateTop top)
    {
        // Filled by the nested calls below, so the arrays can be taken only after the whole tree
        // is built; earlier they would be empty.
        List<Node> roots = [];
        List<Node> hidden = [];
        List<WholeEventRewardListItem> rewards = [];
        var root = Ui.Group("WholeEventTop").Fill().Children(
            Ui.Picture("Background").Cover(1334f / 750).Into(out top.m_backgounrdImage),
            Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(Stage(top, roots, hidden)),
            Ui.Group("Right").Fill().Into(out top.rightRectTransform).Children(
                Board(top, rewards),
                Buttons(top)),
            NewStepBanner(top));
        (top.m_chibiCharaRoots, top.m_onClickHintDisableObj) = ([.. roots], [.. hidden]);
        // Slot i belongs to step i + 1, which SetRewards and the new step's stamp rely on.
        top.m_rewardItemButtons = [.. rewards];
        return root;
    }

    /// <summary>
    /// The carpenters' order decides which card each gets from GetCardId, and their number is how
    /// many answers ProgressBuildingExec waits for. The carts go into the hidden list so that they
    /// vanish while the how-to dialog is open; the carpenters vanish through their own roots.
    /// CarpenterFar, at 335, stands 15 units outside the 640-wide stage.
    /// </summary>
    private static Node Stage(PanelWholeEventStateTop top, List<Node> roots, List<Node> hidden) =>
        Ui.Group("Stage").Size(640, 560).Anchor(Anchor.Bottom, StageX, Ground).Pivot(Anchor.Bottom).Children(
            Ui.Image("CompleteFlash", Skin.Glow).Size(620, 620).Anchor(Anchor.Bottom, 0, 40).Tint(Palette.Gold)
                .NoHits().With(new WholeEventFlash()).Hidden().Into(out top.m_buildCompleteFlashObj),
            Ui.Picture("Statue").Size(330, 462).Anchor(Anchor.Bottom, 0, 20).NoHits().Into(out top.m_statueImage),
            Carpenter("CarpenterLeft", -215, 26).Into(roots),
            Carpenter("CarpenterRight", 215, 26).Into(roots),
            Carpenter("CarpenterFar", 335, 26).Into(roots),
            MoveTrucksController.Layout(out top.m_moveTrucksController).Into(hidden));

    private static Node Carpenter(string name, float x, float y) => Ui.Point(name).Anchor(Anchor.Bottom, x, y);

    /// <summary>
    /// The column's entries add up to 388 units of height before spacing, against a board of 452,
    /// so another row needs a taller board or smaller entries.
    /// </summary>
    private static Node Board(PanelWholeEventStateTop top, List<WholeEventRewardListItem> rewards) =>
        Ui.Panel("Board").Size(500, 452).Anchor(Anchor.TopRight, -24, -(HeaderManager.Height + 14)).Children(
            Ui.Column("Counts", 2).Fill(26, 18, 26, 0).Children(
                Ui.Picture("TextAll").Size(340, 40).Into(out top.m_textAllImage),
                Ui.RichText("AllCount", TextStyle.Emphasis).FontSize(46).OneLine().Size(440, 58)
                    .Into(out top.m_allUserItemCountText),
                Ui.Row("Next", 8).Size(440, 34).Children(
                    Ui.Label("Caption", TextStyle.Note, "つぎの段階まで あと"),
                    Ui.RichText("Count", TextStyle.Strong).OneLine().Into(out top.m_nextItemCountText)),
                Ui.Rule().Size(440, 2),
                Ui.Row("Own", 12).Size(440, 46).Children(
                    Ui.Picture("TextPersonal").Size(240, 34).Into(out top.m_textPersonalImage),
                    Ui.RichText("Count", TextStyle.Heading).OneLine().Into(out top.m_userItemCountText)),
                Ui.RichText("Update", TextStyle.Note).OneLine().Size(440, 26).Into(out top.m_buildUpdateText),
                Ui.RichText("Term", TextStyle.Note).OneLine().Size(440, 26).Into(out top.m_termText),
                Ui.Gap(0, 6),
                Ui.Label("RewardsCaption", TextStyle.Strong, "段階報酬").Size(440, 30),
                Ui.Row("Rewards", 14).Size(440, 120).Children(
                    Reward(1).Into(rewards),
                    Reward(2).Into(rewards),
                    Reward(3).Into(rewards),
                    Reward(4).Into(rewards))));

    /// <summary>
    /// The number only names and captions the slot; its index comes from the order of the calls, so
    /// Reward(3) must stay third.
    /// </summary>
    private static Node Reward(int step) => WholeEventRewardListItem.Layout($"Reward{step}", $"{step}段階");

    /// <summary>
    /// Action starts hidden, and SetActionButton shows it only when the data brings a button.
    /// OnInit gives all five their clicks.
    /// </summary>
    private static Node Buttons(PanelWholeEventStateTop top) =>
        Ui.Row("Buttons", 16).Size(500, 96).Anchor(Anchor.BottomRight, -24, FooterManager.Height + 20)
            .Pivot(Anchor.BottomRight).Align(Anchor.Right).Children(
                Ui.RoundButton("HowTo", Icons.Question, "遊び方", size: 76).Into(out top.m_howToButton),
                Ui.RoundButton("News", Icons.Bell, "お知らせ", size: 76).Into(out top.m_newsButton),
                Ui.RoundButton("EventStory", Icons.Book, "ストーリー", size: 76).Into(out top.eventStoryButton),
                Ui.Image("Action", Skin.ButtonSky).Size(150, 76).Children(
                        Ui.Picture("Image").Fill().NoHits().Into(out top.actionButtonImage))
                    .AsButton().Hidden().Into(out top.actionButton),
                Ui.PillButton("Lesson", "レッスンへ", ButtonLook.Pink, 76).Width(196).Into(out top.lessonButton));

    /// <summary>
    /// The text is a sprite renderer, so it needs the factor of 100, and ProgressBuildingExec grows
    /// it from zero back to that scale. Its sorting order, 4, is one above the 3 given to the
    /// banner. The whole stays hidden until a new step is played, then shows for three seconds.
    /// </summary>
    private static Node NewStepBanner(PanelWholeEventStateTop top) =>
        Ui.Group("NewStep").Size(2400, 210).Anchor(Anchor.Center, 0, 10).OnShell(3).Hidden()
            .Into(out top.m_buildingNewStepObj)
            .Children(
                Ui.Image("Shade", Skin.White).Fill().Tint(Palette.Dim).NoHits(),
                Ui.Image("Ribbon", Skin.White).Size(2400, 150).Tint(Palette.Emphasis.WithAlpha(0.9f)).NoHits(),
                Ui.Point("Text").Scale(SpriteScale).OnLayer(Constant.LAYER_MASK_UI)
                    .With(new SpriteRenderer { SortingLayer = SortinLayers.GetID(SortinLayers.Layer.UI), SortingOrder = 4 }).Into(out top.m_buildingNewStepTextSprite));
}
