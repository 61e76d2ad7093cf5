/*
 * Adds a countdown to the next total-login reward to the inherited show. SetTotalLoginBonusData
 * has to come before Prepare, whose last step, OnPrepare, picks the reward and writes the count as
 * it stood a day earlier. PlayInternal then flips it to today's count and stamps the reward if its
 * day has come, and closing today's dialog leads on to that reward.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>The daily login bonus, which also counts the days logged in towards the next total-login reward.</summary>
public sealed partial class PanelNormalLoginBonus : PanelLoginBonus
{
    private const float FlipSeconds = 0.25f;

    [Authored] private Node? totalLoginRoot;
    [Authored] private Node? totalRewardIconRoot;
    [Authored] private RichText? totalAmount;
    [Authored] private RichText? remainAmount;
    private LoginBonus? totalLogin;
    private LoginBonusReward? totalReward;
    private CommonItemIcon? totalRewardIcon;
    private GetIcon? totalRewardGetIcon;

    public void SetTotalLoginBonusData(LoginBonus totalLogin) => this.totalLogin = totalLogin;

    protected override IEnumerator OnPrepare()
    {
        SetTotalLoginReward(totalLogin);
        yield break;
    }

    protected override TweenChain PlayInternal(TweenChain sequence)
    {
        // The base adds its steps to this same sequence, so its return value is not needed, and
        // the flip follows the daily stamp.
        base.PlayInternal(sequence);
        if (remainAmount is { } remain)
        {
            sequence.Then(remain.Node.ScaleYTo(0, FlipSeconds))
                .Call(() =>
                {
                    // With a reward on day 10 and 7 days logged in, the text turns from 4 to 3
                    // while it is flat and its change cannot be seen.
                    if (totalReward is not null)
                    {
                        remain.SetText(Days(totalReward.Day - totalLogin!.DayCount));
                    }
                })
                .Then(remain.Node.ScaleYTo(1, FlipSeconds));
        }

        if (totalRewardGetIcon is { } stamp)
        {
            sequence.Then(stamp.PlayTween());
        }

        return sequence;
    }

    protected override void ShowAtRest()
    {
        base.ShowAtRest();
        // A flip cut short could leave the number squashed.
        remainAmount?.Node.SetLocalScaleY(1);
        totalRewardGetIcon?.SetActive(true);
    }

    /// <summary>
    /// Takes the place of the base's complete reward: the second dialog opens only if the total
    /// reward was stamped today.
    /// </summary>
    protected override void OnCloseConfirmDialog()
    {
        if (!totalRewardGetIcon.IsAlive())
        {
            onTapNext();
            return;
        }

        OpenItemGet(totalReward!.Rewards);
    }

    private static string Days(int count) => count.ToString(CultureInfo.InvariantCulture);

    private void SetTotalLoginReward(LoginBonus? total)
    {
        // Hidden first, so each early return below leaves the footer out of sight.
        totalLoginRoot?.Active = false;
        totalReward = null;
        if (total is null)
        {
            return;
        }

        totalAmount?.SetText(Days(total.DayCount));
        if (totalRewardIconRoot is null || total.Rewards is null)
        {
            return;
        }

        // Takes the first match in the array's order, today's own day included. Entries without
        // items are passed over, which is what allows Rewards[0] below.
        totalReward = Array.Find(total.Rewards, reward => reward.Day >= total.DayCount && reward.Rewards.Length > 0);
        if (totalReward is null)
        {
            return;
        }

        totalLoginRoot?.Active = true;
        totalRewardIcon ??= CommonItemIcon.Create(totalRewardIconRoot);
        totalRewardIcon.Set(totalReward.Rewards[0], totalRewardIconRoot.Rect.Width);
        totalAmount?.SetText(Days(total.DayCount));
        // One more than what is left today, so on the reward's own day it starts at 1 and flips to
        // 0.
        remainAmount?.SetText(Days(totalReward.Day - total.DayCount + 1));
        // The stamp exists only on the exact day, and its presence is what PlayInternal and
        // OnCloseConfirmDialog go by. It stays inactive until the show reaches it.
        if (totalReward.Day == total.DayCount)
        {
            totalRewardGetIcon ??= getIconResource.Instantiate(totalRewardIcon.Node).Require<GetIcon>();
            totalRewardGetIcon.Node.Active = false;
            totalRewardGetIcon.InitEffect();
            totalRewardGetIcon.Node.SetLocalPosition(Vector3.Zero);
        }
    }
}
