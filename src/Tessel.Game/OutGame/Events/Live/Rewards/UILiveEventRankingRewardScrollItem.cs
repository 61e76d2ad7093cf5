/*
 * Fills a row from a rank band: Set writes the range text, copies the model reward once for each
 * item, and shows the plain layer instead of the border. A band with null items gets no icons.
 */
namespace Tessel.OutGame;

/// <summary>A band of final ranks and what it gives, an icon for each reward.</summary>
public sealed partial class UILiveEventRankingRewardScrollItem : Component
{
    [Authored] private RichText rankRangeText;
    [Authored] private Node noborderObject;
    [Authored] private Node borderObject;
    [Authored] private RichText borderText;
    [Authored] private UILiveEventRankingRewardItem rewardItemResource;
    [Authored] private Node rewardItemRoot;
    private UILiveEventRankingRewardItem[] items = [];

    /// <summary>One rank, a closed band, or a band that runs on without end.</summary>
    public static string RangeText(EventRankingReward band) => band.RankTo switch
    {
        { } to when to == band.RankFrom => string.Format(TextTemp.CommonRank, band.RankFrom),
        > 0 and var to => string.Format(TextTemp.EvetRankingRewardRange, band.RankFrom, to),
        _ => string.Format(TextTemp.EvetRankingRewardRangeEnd, band.RankFrom),
    };

    public void Set(EventRankingReward rankingReward)
    {
        // From 1 to 1 reads as a single rank and from 11 to 50 as a range; from 501 with a null or
        // 0 end, the band is open-ended.
        rankRangeText.Text = RangeText(rankingReward);
        // The model is active while it is copied, so that the copies start out visible, and is
        // hidden afterwards so that it does not appear as an extra reward.
        rewardItemResource.Node.Active = true;
        items =
        [
            .. (rankingReward.Items ?? []).Select(item =>
            {
                var reward = rewardItemResource.Instantiate(rewardItemRoot);
                reward.Set(item);
                return reward;
            }),
        ];
        rewardItemResource.Node.Active = false;
        borderObject.Active = false;
        noborderObject.Active = true;
    }
}
