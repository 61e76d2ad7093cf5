/*
 * Builds the node tree of the event page and gives its parts to the panel's fields through out
 * arguments. The left side holds the picture, the ways onward and the action button; the right
 * side holds the corner buttons, the standing panel with its two pages, the boost balloon and the
 * featured cards. Positions are derived from the constants below, so a changed height moves what
 * hangs beneath it. Parts that depend on the event start hidden, and the Set methods show them
 * when the page is entered.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateEventTop
{
    /// <summary>
    /// Distance from the top of the screen area to the picture, 14 below the header. Offsets are
    /// negated where they are used, because y grows upwards from a top anchor.
    /// </summary>
    private const float Top = HeaderManager.Height + 14;
    private const float Margin = 30;
    /// <summary>
    /// Also the width of the button row below the picture. Lesson, one story button and bonus
    /// mission take 260 + 220 + 240 plus two gaps of 16, which is 752. The two story buttons
    /// exclude each other; together they would need 988 and overflow.
    /// </summary>
    private const float PictureWidth = 760;
    /// <summary>
    /// The button row starts 18 below the picture and is 120 high, so it ends 138 below; the action
    /// button at 148 leaves a gap of 10. Change these together.
    /// </summary>
    private const float PictureHeight = 342;
    /// <summary>
    /// Shared by the standing and featured card panels, which keeps their edges in line. Insets of
    /// 16 a side leave 438 for the pages, whose rows are 420 wide.
    /// </summary>
    private const float SideWidth = 470;
    /// <summary>
    /// After 58 for the caption and 30 for the dots, 242 remain for a page. On the standing page
    /// the next reward ends at 108 + 64 = 172 and the 60 high buttons start at 242 - 60 = 182, so
    /// there are 10 to spare.
    /// </summary>
    private const float StandingHeight = 330;
    /// <summary>
    /// Height of the strip under the pages. The pager's bottom inset and the position of the dots
    /// both use it, so they move together.
    /// </summary>
    private const float PagerBottom = 30;

    // The corner buttons' captions hang below them; the panels start this far down so the captions stand clear.
    private const float StandingTop = Top + 94;

    /// <summary>
    /// Several places here depend on order or position. The pages are passed as prize draw, then
    /// standing, and must match BoxPageIndex and StandingPageIndex. Running and Ended fill the same
    /// group, and SetEventEnd shows one of them. The boost balloon's root lies outside the pager,
    /// so it does not move with the pages, and Snapped sets its alpha instead; it sits 460 from the
    /// right, 40 inside the panel's left edge at 500. Dim covers the whole page, starts disabled,
    /// and is enabled while the card list is open.
    /// </summary>
    [Template]
    private static Node Layout(PanelLiveStateEventTop top) => Ui.Group("EventTop").Fill().Children(
        Ui.Group("Left").Fill().Into(out top.leftRectTransform).Children(
            Ui.Group("Picture").Size(PictureWidth, PictureHeight).Anchor(Anchor.TopLeft, Margin, -Top).Children(
                Ui.Panel("Sheet", Skin.Panel).Fill().NoHits().Children(
                    Ui.Image("Frame", Skin.RoundedSmall).Tint(Palette.Night).Fill(10).Children(
                        Ui.Picture("Image").Fill(4).Into(out top.backgounrdImage))),
                Ui.Image("Term", Skin.Capsule).Tint(Palette.Ink.WithAlpha(0.82f)).Size(420, 38)
                    .Anchor(Anchor.BottomLeft, 22, 20).NoHits().Children(
                        Ui.Icon("Clock", Icons.Clock, Palette.Gold, 22).Anchor(Anchor.Left, 14),
                        Ui.RichText("Text", TextStyle.Value).Fill(42, 0, 14, 0).OneLine().Into(out top.termText))),
            Ui.Group("Buttons").Size(PictureWidth, 120).Anchor(Anchor.TopLeft, Margin, -(Top + PictureHeight + 18))
                .Children(
                    Ui.Row("Running", spacing: 16).Fill().Into(out top.infoTopButtonObject).Children(
                        Ui.PillButton("EventLesson", "イベントレッスン", ButtonLook.Pink, 72).Width(260)
                            .Into(out top.lessonButton).Children(
                                Ui.Image("Countdown", Skin.Balloon).Size(230, 38).Anchor(Anchor.Top, 0, 30).NoHits()
                                    .Hidden().Into(out top.lessonBalloonObject).Children(
                                        Ui.RichText("Text", TextStyle.Strong).Fill(8, 0).OneLine()
                                            .Into(out top.lessonBattleText))),
                        Ui.PillButton("EventStory", "ストーリー", ButtonLook.Sky, 72).Width(220)
                            .Into(out top.eventStoryButton).Children(
                                Ui.Image("Opened", Skin.Balloon).Size(210, 38).Anchor(Anchor.Top, 0, 30).NoHits()
                                    .Hidden().Into(out top.eventStoryBalloonObject).Children(
                                        Ui.RichText("Text", TextStyle.Strong).Fill(8, 0).OneLine()
                                            .Into(out top.eventStroyText))),
                        Ui.PillButton("MainStory", "メインストーリー", ButtonLook.Sky, 72).Width(220).Hidden()
                            .Into(out top.mainStoryButton),
                        Ui.Group("BonusMission").Size(240, 72).Into(out top.bonusMissionObject).Children(
                            Ui.PillButton("EventBonusMission", "ボーナスミッション", ButtonLook.Gold, 72).Fill()
                                .Into(out top.bonusMissionButton))),
                    Ui.Panel("Ended", Skin.Panel).Fill().Hidden().Into(out top.eventEndObject).Children(
                        Ui.Picture("Face1").Size(84).Anchor(Anchor.Left, 24).Into(out top.mainCharaImage1),
                        Ui.Picture("Face2").Size(84).Anchor(Anchor.Left, 116).Into(out top.mainCharaImage2),
                        Ui.Label("Text", TextStyle.Heading, "イベントは終了しました").Anchor(Anchor.Left, 230)
                            .OneLine())),
            Ui.Image("ActionButton", Skin.ButtonNight).Size(240, 72)
                .Anchor(Anchor.TopLeft, Margin, -(Top + PictureHeight + 148)).Hidden().AsButton()
                .Into(out top.actionButton)
                .Children(Ui.Picture("Image").Fill().NoHits().Into(out top.actionButtonImage))),
        Ui.Group("Right").Fill().Into(out top.rightRectTransform).Children(
            Ui.Row("Corner", spacing: 14).Size(170, 64).Anchor(Anchor.TopRight, -Margin + 8, -(Top - 10)).Children(
                Ui.RoundButton("EventNews", Icons.Bell, "お知らせ", size: 62).Into(out top.newsButton),
                Ui.RoundButton("EventHelp", Icons.Question, "ヘルプ", size: 62).Into(out top.howToButton)),
            Ui.Panel("Standing", Skin.Panel).Size(SideWidth, StandingHeight)
                .Anchor(Anchor.TopRight, -Margin, -StandingTop).Children(
                    Ui.RichText("Caption", TextStyle.Heading).Dock(Anchor.Top, 44, 14, 24).OneLine()
                        .Into(out top.textCaption),
                    InsidePanel(CustomSnapView.Layout("Pages", 20, BoxPage(top), StandingPage(top)))
                        .Fill(16, 58, 16, PagerBottom).Into(out top.customSnapView)),
            Ui.Group("Boost").Size(10).Anchor(Anchor.TopRight, -(Margin + SideWidth - 40), -(StandingTop + 14)).Alpha()
                .Into(out top.boostBalloonCanvasGroup).Children(Ui.Group("Root").Fill().Into(out top.boostBalloonRoot)),
            Ui.Panel("Buzz", Skin.Panel).Size(SideWidth, 136)
                .Anchor(Anchor.TopRight, -Margin, -(StandingTop + StandingHeight + 10)).Hidden()
                .Into(out top.buzzCardObject).Children(
                    Ui.Label("Title", TextStyle.Strong, "ボーナスカード").Anchor(Anchor.TopLeft, 22, -8).OneLine(),
                    Ui.Row("Cards", spacing: 10).Size(270, 80).Anchor(Anchor.BottomLeft, 18, 10).Align(Anchor.Left)
                        .Into(out top.buzzCardRoot),
                    Ui.PillButton("EventGacha", "ガチャへ", ButtonLook.Pink, 60).Width(150)
                        .Anchor(Anchor.BottomRight, -18, 24).Into(out top.toGachaButton))),
        Ui.Image("Dim", Skin.White).Tint(Palette.Dim).Fill().With<Image>(image => image.Enabled = false)
            .Into(out top.imageFade));

    /// <summary>
    /// The pages fill the panel edge to edge, so their arrows stand inside its corners, either side of the caption,
    /// and their dots in the strip left below them, rather than on its rim.
    /// </summary>
    private static Node InsidePanel(Node pager)
    {
        // Half the strip's height below the pager's edge, here 15, puts the dots in the middle of
        // the strip.
        pager.Find("PageDots")!.AnchoredPosition = new Vector2(0, -PagerBottom / 2);
        // The number is the arrow's horizontal anchor: 1 is the right edge and 0 the left.
        foreach (var (name, side) in new[] { ("ArrowNext", 1f), ("ArrowPrev", 0f) })
        {
            // The names must match the nodes that CustomSnapView.Layout makes, since a missing one
            // fails on the next line.
            var arrow = pager.Find(name)!;
            // Equal minimum and maximum anchors pin the arrow to one top corner, so it does not
            // stretch with the pager.
            arrow.AnchorMin = arrow.AnchorMax = new Vector2(side, 1);
            // The factor turns the side into a direction inwards: side 1 gives -24 and side 0
            // gives 24. The pager starts 58 below the panel's top, so 24 up puts the arrow 34
            // below it, level with the caption.
            arrow.AnchoredPosition = new Vector2((1 - 2 * side) * 24, 24);
        }

        return pager;
    }

    /// <summary>The player's points, rank and next reward, with the ways to the ranking and the reward list.</summary>
    private static Node StandingPage(PanelLiveStateEventTop top) => Ui.Group("StandingPage").Children(
        Ui.Row("Points", spacing: 10).Size(420, 52).Anchor(Anchor.TopLeft, 0, 0).Align(Anchor.Left).Children(
            Ui.Picture("PointIcon").Size(48).Into(out top.pointImage),
            Ui.RichText("Point", TextStyle.Heading with { Size = 34 }).Size(360, 52).Align(Anchor.Left).OneLine()
                .Into(out top.pointText)),
        Ui.Group("Rank").Size(420, 48).Anchor(Anchor.TopLeft, 0, -56).Into(out top.rankingObject).Children(
            Ui.Label("Caption", TextStyle.Note, "自分の順位").Anchor(Anchor.Left, 4).OneLine(),
            Ui.RichText("Rank", TextStyle.Emphasis with { Size = 30 }).Size(220, 48).Anchor(Anchor.Left, 120)
                .Align(Anchor.Left).OneLine().Into(out top.rankText)),
        Ui.Well("NextReward").Size(420, 64).Anchor(Anchor.TopLeft, 0, -108).Children(
            Ui.Group("Next").Fill().Into(out top.nextRewardObject).Children(
                Ui.Label("Caption", TextStyle.Note, "次の報酬まで").Anchor(Anchor.Left, 16).OneLine(),
                Ui.RichText("Missing", TextStyle.Strong).Size(170, 40).Anchor(Anchor.Left, 142).Align(Anchor.Left)
                    .OneLine().Into(out top.nextRewardText),
                Ui.Group("Item").Size(NextRewardIconSize).Anchor(Anchor.Right, -10)
                    .Into(out top.nextRewardItemRoot)),
            Ui.Image("Complete", Skin.TagGold).Size(260, 40).Hidden()
                .Into(out top.nextRewardComplete).Children(
                    Ui.Label("Text", TextStyle.Tag, "すべての報酬を達成").Fill().OneLine())),
        Ui.Row("Ways", spacing: 16).Size(420, 60).Anchor(Anchor.BottomLeft, 0, 0).Children(
            Ui.PillButton("EventReward", "報酬一覧", ButtonLook.Paper, 60).Width(200).Into(out top.rewardButton),
            Ui.PillButton("EventRanking", "ランキング", ButtonLook.Pink, 60).Width(200).Into(out top.rankingButton)));
}
