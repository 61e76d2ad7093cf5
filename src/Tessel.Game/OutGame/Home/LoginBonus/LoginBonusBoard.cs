using System.Globalization;
using Vantor.Extensions;

namespace Tessel.OutGame;

/// <summary>What every login bonus screen shows alike: the page of days, the complete reward and the period.</summary>
public static class LoginBonusBoard
{
    /// <summary>The page that holds today; 0 for a board without slots.</summary>
    public static int PageOf(int dayCount, int slots) => slots == 0 ? 0 : Math.Max(dayCount - 1, 0) / slots;

    /// <summary>
    /// Fills the slots with a page of days: the days already taken carry their stamp, and today's slot is handed
    /// to <paramref name="onToday"/>. A row whose slots all stay empty is hidden.
    /// </summary>
    public static void FillPage(
        PanelLoginBonus.IconData[] slots, int page, LoginBonus data, Node getIconResource,
        Action<PanelLoginBonus.IconData> onToday)
    {
        var parents = new HashSet<Node>();
        var rewards = data.Rewards ?? [];
        foreach (var (index, slot) in slots.Index())
        {
            if (slot.iconRoot is not { } iconRoot)
            {
                continue;
            }

            if (!slot.icon.IsAlive())
            {
                slot.icon = CommonItemIcon.Create(iconRoot);
            }

            slot.getIcon ??= getIconResource.Instantiate(slot.icon!.Node).Require<GetIcon>();
            slot.getIcon.Node.Active = false;
            slot.getIcon.Node.SetLocalPosition(Vector3.Zero);

            var at = index + page * slots.Length;
            var reward = at < rewards.Length ? rewards[at] : null;
            var isShown = reward is { Rewards.Length: > 0 };
            if (slot.root is { } root)
            {
                root.Active = isShown;
                if (root.Parent is { } parent)
                {
                    parent.Active = false;
                    if (isShown)
                    {
                        parents.Add(parent);
                    }
                }
            }

            if (!isShown)
            {
                continue;
            }

            slot.icon!.Set(reward!.Rewards[0], iconRoot.Rect.Width);
            slot.getIcon.SetActive(reward.Day < data.DayCount);
            if (reward.Day == data.DayCount)
            {
                slot.reward = reward;
                slot.getIcon.InitEffect();
                onToday(slot);
            }

            slot.num?.SetText(reward.Day.ToString(CultureInfo.InvariantCulture));
        }

        foreach (var parent in parents)
        {
            parent.Active = true;
        }
    }

    /// <summary>Shows the reward for every day, and gives its stamp when today is the last day.</summary>
    public static GetIcon? SetCompleteReward(Node? root, Node? iconRoot, LoginBonus data, Node getIconResource)
    {
        if (root is null)
        {
            return null;
        }

        root.Active = false;
        if (data.CompleteRewards is not { Length: > 0 } rewards || iconRoot is null)
        {
            return null;
        }

        root.Active = true;
        var icon = CommonItemIcon.Create(iconRoot);
        icon.Set(rewards[0], iconRoot.Rect.Width);
        if (data.Rewards is not { Length: > 0 } days || days[^1].Day != data.DayCount)
        {
            return null;
        }

        var stamp = getIconResource.Instantiate(icon.Node).Require<GetIcon>();
        stamp.Node.Active = false;
        stamp.InitEffect();
        stamp.Node.SetLocalPosition(Vector3.Zero);
        return stamp;
    }

    /// <summary>Shows the period on the label's parent, only when both its ends are known.</summary>
    public static void SetDate(Label? date, LoginBonus data)
    {
        if (date?.Node.Parent is not { } parent)
        {
            return;
        }

        parent.Active = false;
        if (data.StartAt.IsValid() && data.EndAt.IsValid())
        {
            parent.Active = true;
            date.SetText(string.Format(
                CultureInfo.InvariantCulture,
                "{0} ~ {1}",
                TimeManager.DateTimeToString(data.StartAt, TextTemp.CommonTime),
                TimeManager.DateTimeToString(data.EndAt, TextTemp.CommonTime)));
        }
    }
}
