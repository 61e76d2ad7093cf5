/*
 * Builds the deck selection screen: the rival, the gauge forecast and the boost choices in a left
 * column, the deck, its buttons and the start in a right one, and two hidden dialog bodies beside
 * them. Layout calls one method for each block, and these store the nodes they make in the panel's
 * fields, which the rest of the class then fills, shows or hides. Column sizes are sums of the
 * block heights and gaps, so a changed height has to be carried into its column.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateSessionDeckSelect
{
    private const float SideWidth = 600;
    /// <summary>
    /// With the 30-unit outer margins, the two columns need 30 + 600 + 660 + 30 = 1320 units of
    /// width before they meet.
    /// </summary>
    private const float DeckWidth = 660;
    /// <summary>
    /// The left column's fixed height of 580 is 292 for the rival, 150 for the forecast, 110 for
    /// the boost row and two gaps of 14; change it along with any of these.
    /// </summary>
    private const float RivalHeight = 292;
    private const float ForecastHeight = 150;
    private const float Gap = 14;
    /// <summary>
    /// The name bar starts 14 units down and is 48 high, so it ends at 62 and the deck page begins
    /// 4 units below it.
    /// </summary>
    private const float DeckPageTop = 66;
    private const float DeckPageBottom = 8;
    private const float ButtonsHeight = 52;
    private const float StartHeight = 100;
    private const float DeckGap = 6;

    // Both sides keep clear of the header and the footer when the screen is at its shortest, 750 units high.
    private const float Top = HeaderManager.Height + 6;
    /// <summary>
    /// At 750 units the 580-high left column leaves 170, so the header and the footer may take 158
    /// together once both 6-unit margins are counted.
    /// </summary>
    private const float Bottom = FooterManager.Height + 6;

    /// <summary>
    /// Follows the height of the deck page, so a taller page grows the panel and the right column
    /// with it. The page gets 66 + 8 = 74 units added here, and the column a further 6 + 52 + 6 +
    /// 100 = 164.
    /// </summary>
    private static float DeckPanelHeight => DeckPageTop + UILiveSessionDeck.PageSize.Y + DeckPageBottom;

    /// <summary>
    /// The block methods write to the fields of the state passed in, and its dialog objects must
    /// already exist, because the two bodies store nodes inside them.
    /// </summary>
    [Template]
    private static Node Layout(PanelLiveStateSessionDeckSelect state)
    {
        var root = Ui.Group("LiveSessionDeckSelect").Fill().Children(
            Ui.Group("Left").Fill(30, Top, 0, Bottom)
                .Into(out state.leftRectTransform).Children(
                    Ui.Column("Rival", spacing: Gap, align: Anchor.Top).Size(SideWidth, 580).Anchor(Anchor.Left)
                        .Pivot(Anchor.Left).Children(state.RivalPanel(), state.ForecastPanel(), state.BoostRow())),
            Ui.Group("Right").Fill(0, Top, 30, Bottom)
                .Into(out state.rightRectTransform).Children(
                    Ui.Column("Decks", spacing: DeckGap, align: Anchor.Top)
                        .Size(DeckWidth, DeckPanelHeight + DeckGap + ButtonsHeight + DeckGap + StartHeight)
                        .Anchor(Anchor.Right)
                        .Pivot(Anchor.Right).Children(state.DeckPanel(), state.DeckButtons(), state.StartRow())),
            state.RecommendBody(),
            state.BoostDialogBody());
        return root;
    }

    /// <summary>
    /// The shadow is as large as the rival's picture but sits 14 units further right and 4 higher,
    /// so its silhouette shows past the edge once SetEnemyStatus gives it the same sprite. The
    /// label goes into two fields, a node to show or hide and an image to tint. The label, the
    /// bonus tag, the balloon and both event buttons start hidden, since SetEnemyStatus and
    /// SetEvent show them only for sessions that have a use for them.
    /// </summary>
    private Node RivalPanel() => Ui.Panel("RivalPanel", Skin.PanelNight).Size(SideWidth, RivalHeight).Children(
        Ui.Image("Shadow").Size(264).Anchor(Anchor.BottomLeft, 24, 4).Pivot(Anchor.BottomLeft).NoHits()
            .Into(out rivalImageShadow),
        Ui.Picture("Rival").Size(264).Anchor(Anchor.BottomLeft, 10, 0).Pivot(Anchor.BottomLeft).NoHits()
            .Into(out rivalImage),
        Ui.Column("About", spacing: 6, align: Anchor.Left).Size(290, 176).Anchor(Anchor.Right, -12, 10).Children(
            Ui.Image("Label", Skin.TagPink).Size(120, 34).Hidden().Into(out rivalLabelObject)
                .Into(out rivalLabelImage)
                .Children(Ui.Label("Text", TextStyle.Tag).Fill(8, 0).OneLine().Into(out rivalLabelText)),
            Ui.Label("Caption", TextStyle.NoteOnNight, "ライバル").OneLine(),
            Ui.RichText("Music", TextStyle.Title).Width(290).OneLine().Into(out musicText),
            Ui.Row("Strength", spacing: 18).Children(
                Ui.RichText("Level", TextStyle.Banner).FontSize(46).OneLine().Into(out rivalLevelText),
                Ui.Image("Icon").Size(40).NoHits().Into(out rivalElementIconImage),
                Ui.Label("Name", TextStyle.Value).OneLine().Into(out rivalElementText))),
        Ui.Tag("Bonus", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "ボーナスバトル")).Anchor(Anchor.TopLeft, 14, -12)
            .NoHits().Hidden().Into(out eventBonusImage),
        Ui.Image("TimeBalloon", Skin.Balloon).Size(200, 46).Anchor(Anchor.TopRight, -12, -12).NoHits().Hidden()
            .Into(out balloonObject).Children(
                Ui.RichText("Time", TextStyle.Strong).FontSize(20).Fill(8, 0).OneLine().Into(out balloonText)),
        Ui.Row("EventButtons", spacing: 10, Anchor.Right).Size(300, 48).Anchor(Anchor.BottomRight, -14, 12)
            .Pivot(Anchor.BottomRight).Children(
                Ui.PillButton("EventSuspend", "中止する", ButtonLook.Paper, 48).Width(140).Hidden()
                    .Into(out eventSuspendButton),
                Ui.PillButton("EventLater", "あとで", ButtonLook.Paper, 48).Width(140).Hidden()
                    .Into(out eventLaterButton)));

    /// <summary>
    /// Two fills share one track: the sky one is a child of the pink gauge and covers the same
    /// area, so each can be set on its own. The track is 600 - 48 = 552 wide, which leaves 24 units
    /// at either side. The balloon over the bottom edge stays hidden until there is a text for it.
    /// </summary>
    private Node ForecastPanel() => Ui.Panel("Forecast", Skin.Panel).Size(SideWidth, ForecastHeight).Children(
        Ui.Label("Caption", TextStyle.Strong, "ゲージ予想").Anchor(Anchor.TopLeft, 24, -18).OneLine(),
        Ui.Row("Values", spacing: 6).Anchor(Anchor.TopRight, -24, -16).Pivot(Anchor.TopRight).Children(
            Ui.RichText("Projected", TextStyle.Heading).OneLine().Into(out deckParamText),
            Ui.Label("Slash", TextStyle.Note, "/").OneLine(),
            Ui.RichText("Whole", TextStyle.Note).OneLine().Into(out totalTPText)),
        Ui.Gauge("Gauge", Skin.GaugePink, out rivalGuageImage).Size(SideWidth - 48, 24).Anchor(Anchor.Top, 0, -64)
            .Children(Ui.Image("Carried", Skin.GaugeSky).Fill().With<SlicedImageFill>().Into(out playerGuageImage)),
        Ui.Image("Projection", Skin.Balloon).Size(200, 52).Anchor(Anchor.Bottom, 0, 12).NoHits().Hidden()
            .Into(out skipInfoBalloonObject).Children(
                Ui.RichText("Text", TextStyle.Heading).Fill(8, 0).OneLine().Into(out skipInfoBalloonText)));

    /// <summary>
    /// The row of choices is 500 wide, which holds three of them: 3 × 150 + 2 × 16 = 482, while a
    /// fourth would need 648. The 100 units to its right are for the 80-unit item button and its
    /// offset of 6. The one choice built here is kept as boostButtonResource.
    /// </summary>
    private Node BoostRow() => Ui.Group("BoostRow").Size(SideWidth, 110).Children(
        Ui.Label("Caption", TextStyle.OnPicture, "ブースト倍率").Anchor(Anchor.TopLeft, 4, 0).OneLine(),
        Ui.Row("BoostButtons", spacing: 16, Anchor.Left).Size(SideWidth - 100, 76).Anchor(Anchor.BottomLeft)
            .Pivot(Anchor.BottomLeft).Into(out boostButtonRoot).Children(BoostChoice().Into(out boostButtonResource)),
        Ui.RoundButton("UseBoostItem", Icons.Bell, "アイテム", size: 80).Anchor(Anchor.BottomRight, -6, 0).Hidden()
            .Into(out useBoostItemButton),
        Ui.Group("BoostBalloon").Size(230, 74).Anchor(Anchor.TopRight, 132, 52).Into(out boostBalloonRoot));

    /// <summary>A choice of the boost row: pink while chosen, with the multiplier over its caption.</summary>
    private static Node BoostChoice()
    {
        // The tree comes first because it yields the plate and the text that the look below refers
        // to. The plate's inset of -1 makes it reach one unit past the base on each side, so that
        // no rim of the unchosen skin shows around it.
        var button = Ui.Image("Boost", Skin.TabOff).Size(150, 76).Children(
            Ui.Image("Selected", Skin.TabOn).Fill(-1).Into(out Image plate),
            Ui.RichText("Value", TextStyle.ButtonOnPaper with { LineSpacing = 0.9f }).FontSize(30).Fill(4, 2)
                .Into(out RichText value));
        var look = new ButtonExtension.ButtonSet
        {
            images = [new() { image = plate, isShowActive = true }],
            richTexts = [new() { text = value, activeColor = Palette.White, inactiveColor = Palette.Indigo }],
        };
        // Starts the choice as not chosen, with the pink plate off and the text in indigo, so that
        // the look agrees with the button before anything is selected.
        look.SetEnable(false);
        return button.AsButton(ButtonTapSound.ChangeTab, selectedLook: look);
    }

    // The panel holds the whole page of the deck, its band beneath the cards included.
    private Node DeckPanel() => Ui.Panel("DeckPanel", Skin.Panel)
        .Size(DeckWidth, DeckPanelHeight).Children(
        Ui.Group("NameBar").Size(DeckWidth - 150, 48).Anchor(Anchor.Top, 0, -14).Children(
            Ui.Well("Name").Fill().Children(
                Ui.Icon("Mark", Icons.Cards, Palette.Indigo, 28).Anchor(Anchor.Left, 14),
                Ui.Label("Text", TextStyle.Heading).Fill(52, 0, 14, 0).Align(Anchor.Left).OneLine()
                    .Into(out deckNameText)),
            MoveArrow.Layout("DeckPrev", MoveArrow.Direction.Left).Into(out arrowLeft),
            MoveArrow.Layout("DeckNext", MoveArrow.Direction.Right).Into(out arrowRight)),
        UILiveSessionDeckScrollView.Layout(out scrollView).Anchor(Anchor.Top, 0, -DeckPageTop),
        Ui.Tag("InvalidSkill", Skin.TagNight, Ui.Label("Text", TextStyle.Tag, "発動しないスキルがあります"))
            .Padding(14, 0).Anchor(Anchor.TopLeft, 18, 20).NoHits().Hidden().Into(out invalidSKillObject));

    /// <summary>
    /// The row has room for three of these buttons at once. Without the gold one they take 170 +
    /// 170 + 190 and two gaps of 12, 554 of the 660 units; with the gold one in place of the
    /// mission button they take 634. SetBonusMission shows the gold one only for a session without
    /// missions of its own.
    /// </summary>
    private Node DeckButtons() =>
        Ui.Row("DeckButtons", spacing: 12, Anchor.Right).Size(DeckWidth, ButtonsHeight).Children(
            Ui.PillButton("SessionReward", "ミッション", ButtonLook.Paper, ButtonsHeight).Width(170)
                .Into(out buttonReward),
            Ui.PillButton("SessionBonusMission", "ボーナスミッション", ButtonLook.Gold, ButtonsHeight).Width(250).Hidden()
                .Into(out bonusMissionButton),
            Ui.PillButton("SessionSkill", "スキル詳細", ButtonLook.Paper, ButtonsHeight).Width(170)
                .Into(out buttonDeckSkillDetail),
            Ui.PillButton("SessionRecommend", "おまかせ編成", ButtonLook.Paper, ButtonsHeight).Width(190)
                .Into(out buttonRecommend));

    /// <summary>
    /// The start button takes 306 of the 660 units and leaves 354 for the link balloon on the left.
    /// Its caption, the item picture and the amount are separate fields, so each can change without
    /// building the button again.
    /// </summary>
    private Node StartRow() => Ui.Group("StartRow").Size(DeckWidth, StartHeight).Children(
        UICharaUnisonLinkBalloon.Layout(out unisonLinkBalloon).Anchor(Anchor.Left, 0, 10),
        Ui.Image("SessionStart", Skin.ButtonPink).Size(306, StartHeight).Anchor(Anchor.Right).Children(
                Ui.Label("Text", TextStyle.Button, "バトル開始").FontSize(30).Anchor(Anchor.Top, 0, -12).OneLine()
                    .Into(out playButtonText),
                Ui.Image("Cost", Skin.Capsule).Size(180, 36).Anchor(Anchor.Bottom, 0, 14)
                    .Into(out buttonRequireTweenTransform).Children(
                        Ui.Picture("Item").Size(32).Anchor(Anchor.Left, 22).NoHits().Into(out usingItem),
                        Ui.RichText("Require", TextStyle.Strong).Fill(4, 0).OneLine().Into(out buttonRequreText)))
            .AsButton(ButtonTapSound.Tap).Into(out buttonSessionStart));

    /// <summary>
    /// The hidden body that RecommendDeckDialog.Open hands to the custom dialog. Both element icons
    /// go into one list, since they show the same element and are set in one loop. The contents are
    /// 280 + 26 + 40 + 26 + 280 = 652 wide, within the 700 of the body.
    /// </summary>
    private Node RecommendBody() => Ui.Group("RecommendBody").Size(700, 150).Hidden().Into(out recommendDeckDialog.rect)
        .Children(Ui.Row("Compare", spacing: 26).Children(
            Ui.Well("Now").Size(280, 110).Children(
                Ui.Label("Caption", TextStyle.Note, "現在のユニット").Anchor(Anchor.Top, 0, -12),
                Ui.Row("Value", spacing: 8).Anchor(Anchor.Bottom, 0, 16).Children(
                    Ui.Image("Element").Size(36).NoHits().Into(recommendDeckDialog.elementIconImages),
                    Ui.RichText("Param", TextStyle.Heading).OneLine().Into(out recommendDeckDialog.prevParamText))),
            Ui.Icon("Arrow", Icons.Next, Palette.Emphasis, 40),
            Ui.Well("Recommended").Size(280, 110).Children(
                Ui.Label("Caption", TextStyle.Note, "おすすめユニット").Anchor(Anchor.Top, 0, -12),
                Ui.Row("Value", spacing: 8).Anchor(Anchor.Bottom, 0, 16).Children(
                    Ui.Image("Element").Size(36).NoHits().Into(recommendDeckDialog.elementIconImages),
                    Ui.RichText("Param", TextStyle.Heading).OneLine()
                        .Into(out recommendDeckDialog.recommendParamText)))));

    /// <summary>
    /// Hidden like the body above, and reached through boostItemUseDialog.rect; the single row in
    /// it is kept as the dialog's itemResource.
    /// </summary>
    private Node BoostDialogBody() => Ui.Group("BoostItemBody").Size(920, 320).Hidden()
        .Into(out boostItemUseDialog.rect).Children(
            Ui.Column("Rows", spacing: 8, align: Anchor.Top).Fill(10).Children(
                UIBoostItemScrollItem.Layout(out boostItemUseDialog.itemResource)));
}
