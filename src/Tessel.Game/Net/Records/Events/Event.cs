namespace Tessel.Net;

/// <summary>The master record of an event.</summary>
public sealed class Event : IServerData<int>
{
    public int EventId;
    public string Name;
    public bool HasRanking;
    public int GachaId;
    public CardImage[] CardImages;
    public int NewsId;
    public DateTime StartAt;

    /// <summary>When play ends.</summary>
    public DateTime EndAt;

    /// <summary>When the event's screens close.</summary>
    public DateTime CloseAt;

    /// <summary>When the count of the ranking is done.</summary>
    public DateTime AggregateAt;

    public EventPointRewardSet[] PointRewardSets;
    public EventRankingReward[] RankingRewards;
    public PrizeDrawBox[]? Boxes;
    public CommonItem BoxCostItem;
    public bool HasPrizeDraw;
    public string BoxGroupName;
    public bool HasBonusMission;
    public ActionButton? ActionButton;
    public string TutorialAssetName;

    /// <summary>The quintet, whose cards gain <see cref="BonusCharaPercent"/>.</summary>
    public int[]? BonusCharaIds;

    public int BonusCharaPercent;
    public int StoryButtonType;

    public bool IsEnd => EndAt <= HeldData.Now;

    /// <summary>Play has ended and the ranking is being counted.</summary>
    public bool IsAggregate => IsEnd && HeldData.Now < AggregateAt;

    public bool IsClose => CloseAt <= HeldData.Now;

    public bool HasGachaBox => Boxes is { Length: > 0 };

    public bool HasQuintet => BonusCharaIds is { Length: > 0 };

    private IEnumerable<EventPointReward> PointRewards => (PointRewardSets ?? []).SelectMany(set => set.Rewards ?? []);

    public int GetKey() => EventId;

    public PrizeDrawBox? GetBox(int boxId) => Boxes?.FirstOrDefault(box => box.Id == boxId);

    public bool HasNextBoxGrade(int grade) => Boxes is not null && Boxes.Any(box => box.Grade > grade && box.CanTrade);

    /// <summary>Takes over how many of each prize have been drawn from a newer copy of a box.</summary>
    public void UpdateGachaBox(PrizeDrawBox box)
    {
        foreach (var prize in (Boxes ?? []).Where(held => held.Id == box.Id).SelectMany(held => held.Items))
        {
            prize.HasAmount = (box.Items.LastOrDefault(newer => newer.Id == prize.Id) ?? prize).HasAmount;
        }
    }

    public EventPointReward? GetNextReward(int point) => PointRewards.FirstOrDefault(reward => reward.Point > point);

    /// <summary>How many episodes the point rewards have opened.</summary>
    public int GetCurrentStory(int point) => CountStories(
        PointRewards.Where(reward => reward.Point <= point || reward.Status == EventRewardStatus.Received));

    public int GetTotalStoryCount() => CountStories(PointRewards);

    public bool IsQuintetChara(int charaId) => BonusCharaIds is not null && BonusCharaIds.Contains(charaId);

    /// <summary>The percentage that applies to the parameters of a character's cards.</summary>
    public int GetQuintetRatio(int charaId) => IsQuintetChara(charaId) ? BonusCharaPercent + 100 : 100;

    private static int CountStories(IEnumerable<EventPointReward> rewards) =>
        rewards.SelectMany(reward => reward.Items ?? []).Count(item => item.Type == CommonItemType.EventStory);
}
