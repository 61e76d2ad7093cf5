/*
 * Builds a reward's tile of 150 by 156: the icon at the top, and a 44-high label at the bottom
 * whose text shrinks to fit.
 */
namespace Tessel.OutGame;

partial class UILiveEventRankingRewardItem
{
    [Template("Prefab/OutGame/Event/LiveEventRankingRewardIcon")]
    private static Node Layout(UILiveEventRankingRewardItem reward) => Ui.Group("RankingReward").Size(150, 156)
        .Children(
            Ui.Group("Icon").Size(IconSize).Anchor(Anchor.Top).Into(out reward.itemRoot),
            Ui.Label("Text", TextStyle.Note).Dock(Anchor.Bottom, 44).ShrinkToFit().Into(out reward.text));
}
