/*
 * Builds the panel's node tree and binds its parts to the fields that the rest of the class writes
 * to. The left half holds a row of buttons above the stacked pages; the right half holds the
 * player's standing and, below it, the item that a box draw costs. Parts of both modes are built
 * at once and the prize-draw ones start hidden, so OnEnter only has to switch nodes on or off. The
 * four page components are created here too, and each sits on the node that it later shows or
 * hides.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateEventDetail
{
    /// <summary>
    /// Distance from the screen's top to the button rows. Offsets from a top anchor are negative
    /// downwards, hence -Top below. A row is 50 high and the panels start at Top + 62, which leaves
    /// a gap of 12.
    /// </summary>
    private const float Top = HeaderManager.Height + 14;
    private const float Margin = 30;
    /// <summary>
    /// A ranking row of 800 plus the pages' side inset of 20 on either side gives 840. Widening the
    /// row therefore widens the page, and the button rows with it. Five box buttons fill that width
    /// exactly: 5 * 160 + 4 * 10 = 840.
    /// </summary>
    private const float PageWidth = UILiveEventRankingScrollItem.Width + 40;
    /// <summary>
    /// The standing panel insets its contents by 24 on both sides, hence SideWidth - 48 = 312. Its
    /// point text gets SideWidth - 110 = 250, which fits beside the 48 wide icon and the spacing of
    /// 10. The cost panel uses fixed offsets instead: its texts start at 104 and end at 334, so a
    /// narrower side needs those changed by hand.
    /// </summary>
    private const float SideWidth = 360;

    [Template]
    private static Node Layout(PanelLiveStateEventDetail state)
    {
        // The pages must exist before the tree is built, because calls further down write straight
        // into their fields, as with out reward.scrollView. The locals and the state's fields
        // refer to the same objects.
        var (reward, bands, ranking, box) =
            (state.reward = new(), state.rankingReward = new(), state.ranking = new(), state.gachaBoxReward = new());
        // The tabs go into tabButtons in the order of DisplayType, since a tab's index is cast to
        // that type. Tabs and Boxes share one place, so only one of them may be active at a time.
        // EnterGachaBox looks up the button's child by the name "Fade" and skips it silently when
        // it is not found, so a rename here would lose the dimming without an error. The standing
        // panel ends at Top + 262, and the cost panel follows at Top + 274.
        return Ui.Group("EventDetail").Fill().Children(
            Ui.Group("Left").Fill().Into(out state.leftRectTransform).Children(
                Ui.Row("Tabs", spacing: 10).Size(PageWidth, 50).Anchor(Anchor.TopLeft, Margin, -Top)
                    .Align(Anchor.Left).Into(out state.infoButtonObject).Children(
                        Ui.Choice("EventRewardTab", "ポイント報酬", 200).Into(out state.tabButtons[0]),
                        Ui.Choice("EventRankingRewardTab", "ランキング報酬", 220).Into(out state.tabButtons[1]),
                        Ui.Choice("EventRankingTab", "ランキング", 200).Into(out state.tabButtons[2])),
                Ui.Row("Boxes", spacing: 10).Size(PageWidth, 50).Anchor(Anchor.TopLeft, Margin, -Top)
                    .Align(Anchor.Left).Hidden().Into(out state.boxGachaButtonObject).Children(
                        Ui.Choice("BoxButton", "", 160).Children(
                                Ui.Image("Fade", Skin.TabOff).Tint(Palette.Dim).Fill().NoHits()
                                    .With<Image>(image => image.Enabled = false))
                            .Into(out state.gachaBoxButtonResource)),
                Ui.Group("PageColumn").Fill(0, Top + 62, 0, FooterManager.Height + 12).Children(
                Ui.Panel("Pages", Skin.Panel).Dock(Anchor.Left, PageWidth, Margin).Children(
                        Ui.Group("PointRewardPage").Fill(20, 16).With(reward).Children(
                            UILiveEventRewardScrollView.Layout(out reward.scrollView).Fill()),
                        Ui.Group("RankingRewardPage").Fill(20, 16).Hidden().With(bands)
                            .Children(RankingRewardList(out bands.scrollRect, out bands.scrollResource)),
                        Ui.Group("RankingPage").Fill(20, 16).Hidden().With(ranking).Children(
                            UILiveEventRankingScrollView.Layout(out ranking.scrollView).Fill()),
                        Ui.Group("BoxPage").Fill(20, 16).Hidden().With(box).Children(
                            Ui.Row("Total", spacing: 8).Dock(Anchor.Top, 40).Align(Anchor.Right).Children(
                                Ui.Label("Caption", TextStyle.Note, "景品の総数").OneLine(),
                                Ui.RichText("Count", TextStyle.Strong).Size(100, 40).OneLine()
                                    .Into(out box.boxGachaTotalText)),
                            UILiveEventBoxGachaRewardScrollView.Layout(out box.scrollView).Fill(0, 44, 0, 0))))),
            Ui.Group("Right").Fill().Into(out state.rightRectTransform).Children(
                Ui.Panel("Standing", Skin.Panel).Size(SideWidth, 200).Anchor(Anchor.TopRight, -Margin, -(Top + 62))
                    .Children(
                        Ui.Label("Caption", TextStyle.Note, "現在のポイント").Anchor(Anchor.TopLeft, 24, -16).OneLine(),
                        Ui.Row("Points", spacing: 10).Size(SideWidth - 48, 56).Anchor(Anchor.TopLeft, 24, -46)
                            .Align(Anchor.Left).Children(
                                Ui.Picture("PointIcon").Size(48).Into(out state.pointImage),
                                Ui.RichText("Point", TextStyle.Heading with { Size = 32 }).Size(SideWidth - 110, 56)
                                    .Align(Anchor.Left).OneLine().Into(out state.pointText)),
                        Ui.Group("Rank").Size(SideWidth - 48, 70).Anchor(Anchor.BottomLeft, 24, 14)
                            .Into(out state.rankingObject).Children(
                                Ui.Label("Caption", TextStyle.Note, "自分の順位").Anchor(Anchor.TopLeft, 0, 0)
                                    .OneLine(),
                                Ui.RichText("Rank", TextStyle.Emphasis with { Size = 30 }).Dock(Anchor.Bottom, 42)
                                    .Align(Anchor.Left).OneLine().Into(out state.rankText))),
                Ui.Panel("BoxItem", Skin.Panel).Size(SideWidth, 120).Anchor(Anchor.TopRight, -Margin, -(Top + 274))
                    .Hidden().Into(out state.boxGachaObject).Children(
                        Ui.Picture("Icon").Size(64).Anchor(Anchor.Left, 24).Into(out state.boxGachaItemImage),
                        Ui.RichText("Name", TextStyle.Strong).Size(230, 36).Anchor(Anchor.TopLeft, 104, -20)
                            .Align(Anchor.Left).OneLine().Into(out state.boxGachaItemName),
                        Ui.RichText("Count", TextStyle.Heading).Size(230, 40).Anchor(Anchor.BottomLeft, 104, 18)
                            .Align(Anchor.Left).OneLine().Into(out state.boxGachaText))));
    }

    /// <summary>The rows of the rank bands, made on the page's first showing from the row beneath them.</summary>
    private static Node RankingRewardList(out ScrollArea area, out UILiveEventRankingRewardScrollItem band) =>
        Ui.ScrollArea(
                "RankingRewardList",
                Ui.Column("Content", spacing: 8).Pivot(Anchor.Top).FitHeight().Children(
                    Ui.Widget<UILiveEventRankingRewardScrollItem>("Band").Hidden().Into(out band)),
                LayoutAxis.Vertical)
            .Fill().Into(out area);
}
