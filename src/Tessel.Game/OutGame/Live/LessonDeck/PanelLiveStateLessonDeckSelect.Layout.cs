/*
 * Builds the screen's node tree in code and, while doing so, hands the created nodes to the fields
 * that the rest of the class works with. Layout places two columns between header and footer: Side
 * on the left with guest, missions and bonuses, and Board on the right with the deck pages and
 * buttons. The out arguments and Into calls do the assigning, so the tree has to be built before
 * OnInit or OnEnter touches a field. Texts, sprites and click actions that depend on the lesson
 * are set later by those methods.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateLessonDeckSelect
{
    /// <summary>
    /// Offsets inside the side panels are worked out by hand for this width. In the guest panel the
    /// icon runs from 18 to 148, the gauge from 166 to 336, the rate starts at 346, and the name
    /// ends at 402. In the missions panel the stars run from 154 to 258 and the button starts at
    /// 420 - 16 - 132 = 272. A narrower column would make them overlap.
    /// </summary>
    private const float SideWidth = 420;
    /// <summary>
    /// Also part of the start button's width, Pages.X + 80 - 390 - 2 * Gap. The 390 is the sum of
    /// the two tool buttons before it, 190 + 200, so the row comes out exactly as wide as the sheet
    /// above. Change either button's width and the 390 has to follow.
    /// </summary>
    private const float Gap = 14;
    /// <summary>
    /// The right column is sized from one deck page: the sheet is 80 wider, which leaves 40 on each
    /// side of the centred pages, and 100 higher, for the deck name above them and the margin of 14
    /// below.
    /// </summary>
    private static readonly Vector2 Pages = UICardLessonDeck.PageSizeOf(UILiveLessonDeck.SlotSize);

    /// <summary>
    /// Runs as a static method, so it reaches the fields through the state passed in. Side writes
    /// the star images into the elements of starBaseImages and starImages, so both arrays must
    /// already exist and hold at least as many elements as the three stars it creates.
    /// </summary>
    [Template]
    private static Node Layout(PanelLiveStateLessonDeckSelect state) => Ui.Group("LessonDeckSelect").Fill().Children(
        Ui.Group("Left").Fill(36, HeaderManager.Height + 16, 0, FooterManager.Height + 14)
            .Into(out state.leftRectTransform).Children(state.Side().Anchor(Anchor.TopLeft)),
        Ui.Group("Right").Fill(0, HeaderManager.Height + 16, 36, FooterManager.Height + 14)
            .Into(out state.rightRectTransform).Children(state.Board().Anchor(Anchor.TopRight)));

    /// <summary>The lesson: its guest, its missions and the bonus that runs.</summary>
    private Node Side() => Ui.Column("Lesson", spacing: Gap).Width(SideWidth).Children(
        Ui.Panel("Guest", Skin.Panel).Size(SideWidth, 200).Children(
            Ui.Tag("Caption", Skin.TagSky, Ui.Label("Text", TextStyle.Tag, "ゲスト")).Anchor(Anchor.TopLeft, 20, -14),
            Ui.Group("Icon").Size(GuestIconSize).Anchor(Anchor.BottomLeft, 18, 18).NoHits().Into(out guestRoot),
            Ui.Label("Name", TextStyle.Heading).Align(Anchor.Left).OneLine().Anchor(Anchor.TopLeft, 166, -50)
                .Size(236, 36).Into(out guestNameText),
            Ui.Label("Sensitivity", TextStyle.Note, "ゲスト感度").Anchor(Anchor.TopLeft, 166, -100).OneLine(),
            Ui.Group("Gauge").Size(170, 14).Anchor(Anchor.TopLeft, 166, -140).NoHits().Into(out guestStoryGaugeRoot),
            Ui.RichText("Rate", TextStyle.Strong).OneLine().Anchor(Anchor.TopLeft, 346, -132).Into(out sensitivityRate)),
        Ui.Panel("Missions", Skin.Panel).Size(SideWidth, 92).Children(
            Ui.Label("Caption", TextStyle.Strong).OneLine().Size(128, 34).Align(Anchor.Left).Anchor(Anchor.Left, 22)
                .Into(out missionText),
            Ui.Row("Stars", spacing: 4).Anchor(Anchor.Left, 154).Children(Enumerable.Range(0, 3).Select(index =>
                Ui.Group($"Star{index + 1}").Size(32).Children(
                    Ui.Image("Base").Fill().Into(out starBaseImages[index]),
                    Ui.Image("Achieved").Fill().Into(out starImages[index])))),
            Ui.PillButton("LessonMission", "ミッション", ButtonLook.Sky, 56).Width(132).Anchor(Anchor.Right, -16)
                .Into(out buttonMission)),
        Ui.Group("Bonuses").Size(SideWidth, 96).Children(
            Ui.Panel("PairBonus", Skin.Panel).Fill().Into(out bonusPairBadgeObj).Children(
                Ui.Tag("Caption", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "ペアボーナス")).Anchor(Anchor.Left, 18),
                Face("Left", out bonusPairLeftIcon).Anchor(Anchor.Left, 170),
                Face("Right", out bonusPairRightIcon).Anchor(Anchor.Left, 250),
                Ui.RoundButton("PairHelp", Icons.Question, size: 52).Anchor(Anchor.Right, -18)
                    .Into(out bonusPairHelpButton)),
            Ui.Panel("Campaign", Skin.Panel).Fill().Into(out liveCampaignBadgeObj).Children(
                Ui.RichText("Title", TextStyle.Strong).Align(Anchor.Left).OneLine().Fill(20, 0, 220, 0)
                    .Into(out liveCampaignTitle),
                Ui.Row("Two", spacing: 6).Anchor(Anchor.Right, -18).Into(out liveCampaignIcon2Obj).Children(
                    Item("Left", out liveCampaignIconLeft), Item("Right", out liveCampaignIconRight)),
                Ui.Row("Three", spacing: 6).Anchor(Anchor.Right, -18).Into(out liveCampaignIcon3Obj).Children(
                    Item("First", out liveCampaignIcon1),
                    Item("Second", out liveCampaignIcon2),
                    Item("Third", out liveCampaignIcon3)))),
        Ui.PillButton("LessonBonusMission", "ボーナスミッション", ButtonLook.Gold, 56).Width(SideWidth)
            .Into(out bonusMissionButton));

    /// <summary>The decks: a page a deck between arrows, the deck's tools, and the start with its cost.</summary>
    private Node Board() => Ui.Column("Decks", spacing: Gap).Width(Pages.X + 80).Children(
        Ui.Panel("Sheet", Skin.Panel).Size(Pages.X + 80, Pages.Y + 100).Children(
            Ui.Well("Name").Dock(Anchor.Top, 52, 18, 40).Children(
                Ui.Icon("Mark", Icons.Cards, Palette.Indigo, 30).Anchor(Anchor.Left, 16),
                Ui.Label("Text", TextStyle.Heading).Fill(56, 0, 16, 0).Align(Anchor.Left).OneLine()
                    .Into(out deckNameText)),
            Ui.Group("Pages").Size(Pages.X, Pages.Y).Anchor(Anchor.Bottom, 0, 14).Children(
                UILiveLessonDeckScrollView.Layout(out scrollView)
                    .Anchor(Anchor.Center),
                MoveArrow.Layout("DeckPrev", MoveArrow.Direction.Left).Into(out arrowLeft),
                MoveArrow.Layout("DeckNext", MoveArrow.Direction.Right).Into(out arrowRight))),
        Ui.Row("Tools", spacing: Gap).Children(
            Ui.PillButton("LessonDeckSkill", "スキル詳細", ButtonLook.Paper, 64).Width(190).Into(out buttonSkillDetail),
            Ui.PillButton("LessonDeckRecommend", "おまかせ編成", ButtonLook.Paper, 64).Width(200)
                .Into(out buttonRecommend),
            Ui.Image("LessonStart", Skin.ButtonPink).Size(Pages.X + 80 - 390 - 2 * Gap, 96).Children(
                    Ui.Label("Caption", TextStyle.Button, "レッスン開始").FontSize(30).Anchor(Anchor.Top, 0, -12).OneLine(),
                    Ui.Image("CostPlate", Skin.Capsule).Tint(Palette.White).Size(150, 34).Anchor(Anchor.Bottom, 0, 12)
                        .Children(Ui.RichText("Cost", TextStyle.Strong).OneLine().Into(out buttonRequreText)))
                .AsButton(ButtonTapSound.Tap).Into(out buttonLessonStart)));

    /// <summary>
    /// The picture is inset by 4 in the circle of 68, which leaves a white rim around a face of 60.
    /// </summary>
    private static Node Face(string name, out LoadingImage icon) => Ui.Image(name, Skin.Circle).Size(68)
        .Tint(Palette.White).NoHits().Children(Ui.Picture("Icon").Fill(4).Into(out icon));

    /// <summary>
    /// Three of these at 60 with two spaces of 6 take 192, and 210 with the margin of 18 at the
    /// right. The campaign title keeps 220 free on that side, so a change of size here has to be
    /// matched there.
    /// </summary>
    private static Node Item(string name, out LoadingImage icon) =>
        Ui.Picture(name).Size(60).NoHits().Into(out icon);
}
