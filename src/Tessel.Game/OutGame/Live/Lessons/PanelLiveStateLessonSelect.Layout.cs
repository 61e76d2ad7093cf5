/*
 * Builds the panel's node tree and fills the authored fields that its handlers drive. The left
 * side holds two siblings, the group list and the open group's panel, so one can be hidden while
 * the other is shown; the right side holds the help button and the lesson list. Picture, missions
 * and event start at alpha 0 until a group is opened. GroupPanel places the event buttons to fit
 * the raised picture of an event group, since they are hidden for ordinary groups.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateLessonSelect
{
    /// <summary>
    /// Places only the help button, whose offset works out as HeaderManager.Height + 12 from the
    /// top edge.
    /// </summary>
    private const float Top = HeaderManager.Height + 18;
    /// <summary>
    /// Shared by the picture and the row of event buttons, so both keep the same width; the two
    /// buttons, 190 and 290, leave 20 between them.
    /// </summary>
    private const float PhotoWidth = 500;
    /// <summary>
    /// The picture's frame takes 24 less than this, 226, and the whole sheet 64 more, 314, which
    /// leaves room for the title. With an event group the sheet starts 14 under the header and ends
    /// at 328; the mission panel hangs from its lower edge down to 416, and the event buttons begin
    /// at 432. A new height moves these together, as the offsets are sums of this constant.
    /// </summary>
    private const float PhotoHeight = 250;

    /// <summary>
    /// The three category buttons must stay in this order, because OnClickButton and CategoryIndex
    /// turn index into category and back by adding or taking away 1. The missions are a child of
    /// the picture and fly along with it. The two balloons under the battle button lie in one
    /// place, and the event code shows one at a time.
    /// </summary>
    [Template]
    private static Node Layout(PanelLiveStateLessonSelect state) => Ui.Group("LessonSelect").Fill().Children(
        Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
            Ui.Group("Groups").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Alpha()
                .Into(out state.lessonSelectCanvasGroup).Children(
                    Ui.Row("Categories", spacing: 12).Anchor(Anchor.TopLeft, 36, -18).Children(
                        Ui.Choice("LessonMain", "メイン", 180).Into(out state.categoryButtons[0]),
                        Ui.Choice("LessonDaily", "デイリー", 180).Into(out state.categoryButtons[1]),
                        Ui.Choice("LessonEvent", "イベント", 180).Into(out state.categoryButtons[2])),
                    UILiveLessonScrollView.Layout(out state.lessonScrollView).Anchor(Anchor.Center, 0, -24)),
            state.GroupPanel()),
        Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
            Ui.RoundButton("LessonHelp", Icons.Question, size: 64).Anchor(Anchor.TopRight, -36, -(Top - 6))
                .Into(out state.helpButton),
            Ui.Group("ListArea").Fill(0, HeaderManager.Height + 10, 36, FooterManager.Height + 10).Children(
                Ui.Group("LessonList").Dock(Anchor.Right, LiveMusicContentListItem.Width + 24).Alpha()
                    .Into(out state.lessonContentCanvasGroup)
                    .Children(LiveMusicContentScrollView.Layout(out state.lessonContentScrollView).Fill()))));

    /// <summary>The open group: its picture with its name and time left, its missions beneath, and its event.</summary>
    private Node GroupPanel() => Ui.Group("OpenGroup").Fill().Children(
        Ui.Group("Picture").Fill().Alpha(0).Into(out lessonImageCanvasGroup).Children(
            Ui.Group("Photo").Size(PhotoWidth, PhotoHeight + 64).Pivot(Anchor.TopLeft)
                .Anchor(Anchor.TopLeft, 40, -(HeaderManager.Height + 14 + EventPhotoRise))
                .Into(out selectedLessonGroupPhoto).Children(
                    Ui.Panel("Sheet", Skin.Panel).Fill().NoHits().Children(
                        Ui.Image("Frame", Skin.RoundedSmall).Tint(Palette.Night)
                            .Dock(Anchor.Top, PhotoHeight - 24, 12, 12).Children(
                                Ui.Picture("Image").Fill(4).Into(out selectedLessonGroupImage),
                                Ui.Image("Limit", Skin.Capsule).Tint(Palette.Ink.WithAlpha(0.8f)).Size(220, 34)
                                    .Anchor(Anchor.Bottom, 0, 12).Into(out limitObject).Children(
                                        Ui.Icon("Clock", Icons.Clock, Palette.Gold, 22).Anchor(Anchor.Left, 14),
                                        Ui.RichText("Text", TextStyle.Value).Fill(40, 0, 12, 0).OneLine()
                                            .Into(out limitText))),
                        Ui.Label("Title", TextStyle.Heading).Dock(Anchor.Bottom, 44, 18, 20).OneLine()
                            .Into(out lessonTitleText)),
                    Ui.Group("Missions").Dock(Anchor.Bottom, 76, -88).Alpha(0).Into(out lessonMissionCanvasGroup)
                        .Children(
                            Ui.Panel("MissionPanel", Skin.Panel).Fill().Children(
                                Ui.Icon("Star", Icons.Star, Palette.Gold, 36).Anchor(Anchor.Left, 22),
                                Ui.Label("Caption", TextStyle.Strong, "ミッション達成").Anchor(Anchor.Left, 70)
                                    .OneLine(),
                                Ui.RichText("Count", TextStyle.Heading).Anchor(Anchor.Right, -28).OneLine()
                                    .Into(out missionText))))),
        Ui.Group("Event").Fill().Alpha(0).Into(out eventCanvasGroup).Children(
            Ui.Group("EventPanel").Size(PhotoWidth, 60).Pivot(Anchor.TopLeft)
                .Anchor(Anchor.TopLeft, 40, -(HeaderManager.Height + 14 + PhotoHeight + 64 + 104))
                .Into(out eventSceneObject).Children(
                    Ui.PillButton("LessonEventTop", "イベントへ", ButtonLook.Sky, height: 60).Size(190, 60)
                        .Anchor(Anchor.Left).Into(out toEventTopButton),
                    Ui.PillButton("LessonEventBattle", "イベントバトル", ButtonLook.Gold, height: 60).Size(290, 60)
                        .Anchor(Anchor.Right).Into(out toEventBattleButton).Children(
                            Ui.Image("MayOccur", Skin.Balloon).Size(250, 40).Anchor(Anchor.Bottom, 0, -46).NoHits()
                                .Into(out balloonOccurObject)
                                .Children(Ui.Label("Text", TextStyle.Note, "バトルが発生するかも！").OneLine().Fill(8, 0)),
                            Ui.Image("TimeLeft", Skin.Balloon).Size(250, 40).Anchor(Anchor.Bottom, 0, -46).NoHits()
                                .Into(out balloonLimitObjec)
                                .Children(Ui.RichText("Text", TextStyle.Strong).OneLine().Fill(8, 0)
                                    .Into(out eventBattleText))))));
}
