/*
 * Builds a rank band's row: a plain layer with the rank tag, a border layer over the same area,
 * and a strip for the rewards at the right. The border layer starts hidden, and Set shows the
 * plain one. The reward widget in the strip is a model that Set copies for each reward, with the
 * strip as the copies' parent.
 */
namespace Tessel.OutGame;

partial class UILiveEventRankingRewardScrollItem
{
    [Template("Prefab/OutGame/Event/LiveEventRankingRewardItem")]
    private static Node Layout(UILiveEventRankingRewardScrollItem row) =>
        Ui.Image("RankingRewardRow", Skin.Cell).Size(UILiveEventRewardScrollItem.Width, 176).Children(
            Ui.Group("Plain").Fill().Into(out row.noborderObject).Children(
                Ui.Image("Rank", Skin.TagNight).Size(220, 52).Anchor(Anchor.Left, 20).Children(
                    Ui.RichText("Text", TextStyle.Title).Fill(10, 0).OneLine().Into(out row.rankRangeText))),
            Ui.Group("Border").Fill().Hidden().Into(out row.borderObject).Children(
                Ui.RichText("Text", TextStyle.Note).Dock(Anchor.Top, 30, 6, 20).Into(out row.borderText)),
            Ui.Row("Rewards", spacing: 18).Size(500, 160).Anchor(Anchor.Right, -16).Align(Anchor.Left)
                .Into(out row.rewardItemRoot).Children(
                    Ui.Widget<UILiveEventRankingRewardItem>("Reward").Into(out row.rewardItemResource)));
}
