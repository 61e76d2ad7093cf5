/*
 * Builds the whole result screen as one hidden tree and fills the fields of its components on the
 * way. Layout makes the result component, then nests the two backgrounds, the card with its
 * balloon, the win pages inside the tap area, the lose page and the two parts for ranking and
 * bonus battle. OpenImpl later turns on what suits the outcome. WinPage and LosePage write nodes
 * and labels into the component they are given, so it must exist before its page is built. The
 * places where the entrances end are constants here, shared with the code that plays them.
 */
namespace Tessel.SessionPlay;

partial class UISessionResult
{
    /// <summary>
    /// The sheet, the win logo and the rows take their width from this: a row is 560 - 60 = 500
    /// wide, which is the sheet less its padding of 30 on either side.
    /// </summary>
    private const float PanelWidth = 560;
    /// <summary>
    /// With their right edge at LoseX, blocks of this width begin at 508 - 470 = 38, clear of the
    /// card, which ends at 17.
    /// </summary>
    private const float LoseWidth = 470;
    /// <summary>
    /// The card's left edge, counted from the middle. At 680 wide the card ends at 17, just short
    /// of the win sheet, which begins at 310 - 280 = 30. SlideChara ends on this value too, so the
    /// slide and the layout agree.
    /// </summary>
    private const float CharaX = -663;
    /// <summary>
    /// The middle of the win sheet and of its logo. The win page's entrance slides the sheet to
    /// this same X, so a change here moves both.
    /// </summary>
    internal const float InfoX = 310;
    internal const float InfoY = -55;
    /// <summary>
    /// The right edge and the top of the lose logo, as its pivot is the top right corner. The logo
    /// drops from 725 to LoseLogoY with its X unchanged.
    /// </summary>
    internal const float LoseLogoX = 578;
    internal const float LoseLogoY = 311;
    /// <summary>
    /// The right edge of both the rival and the rest block, and the X at which their slides end.
    /// </summary>
    internal const float LoseX = 508;
    /// <summary>
    /// Each Y on the lose page belongs to its block's own pivot: the rival's bottom, the gauge's
    /// top, the middle of the rest. From the top down the logo takes 311 to 221, the rival 184 to
    /// 54, the gauge 14 to -62 and the rest -159 to -299, so a new height or pivot can make
    /// neighbours overlap.
    /// </summary>
    internal const float RivalY = 54;
    internal const float RestY = -229;
    /// <summary>
    /// The gauge's right edge; at 500 wide it reaches from 86 to 586.
    /// </summary>
    internal const float GaugeX = 586;
    internal const float GaugeY = 14;

    /// <summary>The main card on the left with its line; the page of the result on the right.</summary>
    public static Node Layout(out UISessionResult result)
    {
        var part = new UISessionResult();
        result = part;
        // Hidden until OpenImpl activates it. Both backgrounds and both outcomes are built
        // whatever the result; CreateBackground picks the background, and OnInit keeps the win and
        // lose pages off until the result type is known.
        return Ui.Group("Result").Fill().With(part).Hidden().Children(
            Ui.Group("BackgroundWin").Fill().Into(out part.backgroundWin).Children(
                Ui.Image("Sky", Skin.White).Fill().Tint(Palette.Blush),
                Ui.Tiling(Palette.White.WithAlpha(0.18f)),
                Ui.Image("Rays", Skin.TalkRays).Anchor(Anchor.Left, 200, 0).Size(1500)
                    .Tint(Palette.PaleGold.WithAlpha(0.35f))),
            Ui.Group("BackgroundLose").Fill().Into(out part.backgroundLose).Children(
                Ui.Image("Sky", Skin.Backdrop).Fill().Tint(Color.Lerp(Palette.Midnight, Palette.Indigo, 0.5f)),
                Ui.Tiling(Palette.White.WithAlpha(0.05f))),
            // The card and its line stand left of the middle by a set amount, so that at every shape the page beside
            // them keeps its distance.
            Ui.Picture("MainChara").Anchor(Anchor.Bottom, CharaX, 0).Pivot(Anchor.BottomLeft).Size(680, 740).KeepAspect()
                .Into(out part.mainCharaImage),
            Ui.Group("BalloonRoot").Anchor(Anchor.Bottom, CharaX + 20, 90).Pivot(Anchor.BottomLeft).Size(440, 130)
                .Into(out part.balloonRoot)
                .Children(
                Ui.Image("Balloon", Skin.Balloon).Fill(),
                Ui.Label("Text", TextStyle.Body).Fill(30, 20, 30, 30).Into(out part.balloonText)),
            // Around the win pages: a tap on a page reaches it unless a drop takes it for its details, and a drag
            // still scrolls the missions.
            Ui.TapArea("ResultTapArea").Into(out part.tapReceiver).Children(
                Ui.Group("Win").Fill().With<UISessionResultWin>(win =>
                {
                    // This has to be set before the Children call that follows: its arguments
                    // write into part.winResource and read its common, and C# evaluates them only
                    // after With has returned.
                    part.winResource = win;
                    // Created by hand because WinPage needs the instance to fill its fields;
                    // WinPage then attaches it to its own node.
                    win.common = new UISessionResultWinCommon();
                }).Children(
                    Ui.Widget<UISessionResultWinBonusMission>("BonusPage").Into(out part.winResource.bonusMission),
                    WinPage(part.winResource.common))),
            LosePage(part.loseResource = new UISessionResultLose()),
            UISessionRankingChange.Layout(out part.rankingChange),
            SpecialSessionOccurrence.Layout(out part.bonusOccurrence));
    }

    /// <summary>The sheet under the logo, as high as the rows it holds: a page without drops is a short one.</summary>
    private static Node Panel(string name) =>
        Ui.Group(name).Anchor(Anchor.Center, InfoX, InfoY).Size(PanelWidth, 0).AsColumn(6).Padding(30)
            .Children(Ui.Image("Sheet", Skin.Panel).Fill().NoHits().Floating());

    /// <summary>
    /// One line of the sheet: the caption box of 240 and the value box of 260 together fill its
    /// 500. The row is returned so that a caller can add to it, as ExpPoint does with its mark, or
    /// keep it to switch it off, as EventBonus does. Without a style the value is drawn like the
    /// caption.
    /// </summary>
    private static Node Row(string name, string caption, out Label value, TextStyle? style = null) =>
        Ui.Group(name).Size(PanelWidth - 60, 52).Children(
            Ui.Label("Caption", TextStyle.Strong, caption).Anchor(Anchor.Left, 0, 0).Size(240, 44).Align(Anchor.Left),
            Ui.Label("Value", style ?? TextStyle.Strong).Anchor(Anchor.Right, 0, 0).Size(260, 44).Align(Anchor.Right)
                .OneLine().Into(out value),
            Ui.Rule());

    /// <summary>
    /// The event, bonus and drop rows are kept as nodes because OpenImpl hides those that the
    /// answer has nothing for. With everything shown the rows add up to 52 + 52 + 76 + 52 + 150 =
    /// 382; without an event or drops only 104 remain, and the sheet shrinks with them.
    /// </summary>
    private static Node WinPage(UISessionResultWinCommon part) =>
        Ui.Group("WinPage").Fill().With(part).Children(
            Ui.Label("WinLogo", TextStyle.Banner with { Size = 76 }, "バトルに勝利！").Anchor(Anchor.Center, InfoX, 250)
                .Size(PanelWidth, 110).OneLine().Into(out part.winLogoObject),
            Panel("WinInfo").Into(out part.infoRoot).Children(
                    // The campaign raises this battle's points, so its mark stands on their row.
                    Row("ExpPoint", "獲得" + TextTemp.CommonExpPointName, out part.expPointText).Children(
                        Ui.Image("ResultUp", Skin.TagGold).Anchor(Anchor.Left, 206, 0).Size(120, 28).NoHits()
                            .With<ResultUpIcon>().Into(out part.m_resultUpIcon).Children(
                                Ui.Label("Text", TextStyle.Tag, "報酬アップ中").Fill(6, 0, 6, 2).OneLine())),
                    Row("TotalExpPoint", "所持" + TextTemp.CommonExpPointName, out part.totalExpPointText),
                    EventPointRow(part),
                    Row("EventBonus", "ボーナス", out part.eventBonusPointText).Into(out part.eventBonusPointObject),
                    Ui.Group("GetItem").Size(PanelWidth - 60, 150).Into(out part.getItemObject).Children(
                        Ui.Label("Heading", TextStyle.Heading, "ドロップアイテム").Anchor(Anchor.TopLeft).Size(300, 40)
                            .Align(Anchor.Left),
                        Ui.Row("Grid", 10, Anchor.Left).Anchor(Anchor.BottomLeft).Size(PanelWidth - 60, 104)
                            .Into(out part.transGrid),
                        Ui.Group("BoostBalloonRoot").Size(10).Anchor(Anchor.Right, -120, 0)
                            .Into(out part.boostBalloonRoot))));

    /// <summary>The points of this battle, and beneath them the event's total.</summary>
    private static Node EventPointRow(UISessionResultWinCommon part) =>
        Ui.Group("EventPoint").Size(PanelWidth - 60, 76).Into(out part.winEventPointObject).Children(
            Ui.Label("Caption", TextStyle.Strong, "イベントポイント").Anchor(Anchor.Left).Size(240, 44).Align(Anchor.Left),
            Ui.Label("Value", TextStyle.Strong).Anchor(Anchor.TopRight, 0, -2).Size(260, 44).Align(Anchor.Right)
                .OneLine().Into(out part.eventPointText),
            Ui.Label("Total", TextStyle.Note).Anchor(Anchor.BottomRight, 0, 6).Size(260, 22).Align(Anchor.Right)
                .OneLine().Into(out part.totalEventPointText),
            Ui.Rule());

    /// <summary>
    /// The four blocks are stored as nodes because PlayEntrance moves each from its start to the
    /// constants used here. The texts for rival, music and damage stay empty until OpenImpl fills
    /// them.
    /// </summary>
    private static Node LosePage(UISessionResultLose part) =>
        Ui.Group("LosePage").Fill().With(part).Children(
            Ui.Group("LoseLogo").Anchor(Anchor.Center, LoseLogoX, LoseLogoY).Pivot(Anchor.TopRight).Size(500, 90)
                .Into(out part.logoRoot).Children(
                Ui.Label("Text", TextStyle.Banner with { Size = 80 }).Fill().OneLine().Into(out part.logoText)),
            // The blocks hang from their right edges, which line up, so that their left ones clear the card.
            Ui.Group("RivalInfo").Anchor(Anchor.Center, LoseX, RivalY).Pivot(Anchor.BottomRight).Size(LoseWidth, 130)
                .Into(out part.RivalInfoRect).Children(
                Ui.Image("Sheet", Skin.Panel).Fill().NoHits(),
                Ui.Label("Heading", TextStyle.Heading, "ライバル").Anchor(Anchor.Top, 0, -14).Size(LoseWidth - 60, 36),
                Ui.Label("Rival", TextStyle.Strong).Anchor(Anchor.Center, 0, -4).Size(LoseWidth - 60, 36).OneLine()
                    .Into(out part.rivalInfoText),
                Ui.Label("Music", TextStyle.Note).Anchor(Anchor.Bottom, 0, 14).Size(LoseWidth - 60, 28).OneLine()
                    .Into(out part.musicNameText)),
            Ui.Group("HpGaugeRoot").Anchor(Anchor.Center, GaugeX, GaugeY).Pivot(Anchor.TopRight).Size(500, 76)
                .Into(out part.hpGaugeRoot).Children(
                UISessionEnergyGauge.Layout("PlayerGauge", true, out part.restGauge)),
            Ui.Group("Rest").Anchor(Anchor.Center, LoseX, RestY).Size(LoseWidth, 140).Pivot(Anchor.Right)
                .Into(out part.restRect).Children(
                Ui.Image("Sheet", Skin.Panel).Fill().NoHits(),
                Ui.Label("Heading", TextStyle.Heading, "勝利まであと").Anchor(Anchor.Top, 0, -18).Size(LoseWidth - 60, 36),
                Ui.Label("Damage", TextStyle.Strong with { Size = 34 }).Anchor(Anchor.Bottom, 0, 22)
                    .Size(LoseWidth - 60, 50).OneLine().Into(out part.damageText)));
}
