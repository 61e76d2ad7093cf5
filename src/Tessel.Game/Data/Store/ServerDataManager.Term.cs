using Tessel.OutGame;

namespace Tessel.Data;

partial class ServerDataManager
{
    /// <summary>The campaigns, buzz cards, purchase bonuses and footer balloons that run for a time.</summary>
    public TermDataSet? TermDataSet { get; private set; }

    private IEnumerable<PurchaseBonus> GoldSales =>
        (TermDataSet?.PurchaseBonus ?? []).Where(bonus => time.IsPlayable(bonus.EndAt));

    private IEnumerable<EventBuzzCard> BuzzCards =>
        (TermDataSet?.BuzzCards ?? []).Where(card => time.IsPlayable(card.EndAt));

    public void InitTerm() => TermDataSet = new();

    public void SaveTermData(TermDataSet? termDataSet) => TermDataSet = termDataSet;

    /// <summary>Null when there are none.</summary>
    public EventBuzzCard[]? GetAllBuzzCards() => NullIfEmpty(BuzzCards);

    /// <summary>The event's buzz cards and, unless ignored, those of no event. Null when there are none.</summary>
    public EventBuzzCard[]? GetEventBuzzCards(int eventId, bool isIgnoreMiniBuzzCard = false) =>
        NullIfEmpty(BuzzCards.Where(card => card.EventId == eventId || (card.EventId == 0 && !isIgnoreMiniBuzzCard)));

    public List<int> GetEventBuzzCardIds() => [.. BuzzCards.Select(card => card.CardId)];

    public EventBuzzCard.BuzzType GetEventBuzzType(int cardId) =>
        TermDataSet?.BuzzCards?.FirstOrDefault(card => card.CardId == cardId && card.EndAt >= time.CurrentTime)
            ?.GetBuzzType() ?? EventBuzzCard.BuzzType.None;

    public bool IsEventBuzzCardId(int cardId) => GetEventBuzzType(cardId) != EventBuzzCard.BuzzType.None;

    public bool IsEventBuzzCard(int eventId, int cardId) => GetBuzzCard(eventId, cardId) is not null;

    public EventBuzzCard? GetBuzzCard(int eventId, int cardId) =>
        eventId > 0 ? GetEventBuzzCards(eventId)?.FirstOrDefault(card => card.CardId == cardId) : null;

    public bool IsOpenCampaign() => GetOpenCampaigns().Length > 0;

    public Campaign[] GetOpenCampaigns() =>
        [.. (TermDataSet?.Campaigns ?? []).Where(campaign => time.IsPlayable(campaign.EndAt))];

    /// <summary>The latest end of all campaigns, also of those that are over.</summary>
    public DateTime? GetCampaignEndDate() => TermDataSet?.Campaigns?.Max(campaign => (DateTime?)campaign.EndAt);

    /// <summary>Null when the server sent no other campaigns at all.</summary>
    public Campaign[]? GetOtherValidCampaigns(CampaignType type) =>
        TermDataSet?.OtherCampaigns is { Length: > 0 } campaigns
            ? [.. campaigns.Where(campaign => campaign.Type == type && time.IsPlayable(campaign.EndAt))]
            : null;

    public DateTime? GetGoldSaleEndDate() => GoldSales.Max(bonus => (DateTime?)bonus.EndAt);

    /// <summary>The text of the sale that ends first.</summary>
    public string GetGoldSaleText() => GoldSales.MinBy(bonus => bonus.EndAt)?.BalloonText ?? "";

    public FooterBalloon[]? GetActiveFooterBalloons() =>
        TermDataSet?.FooterBalloon?.Where(balloon => !time.IsExpire(balloon.EndAt)).ToArray();

    public void RemoveFooterBalloons(List<int>? removeIds)
    {
        if (TermDataSet?.FooterBalloon is not { Length: > 0 } balloons || removeIds is not { Count: > 0 })
        {
            return;
        }

        TermDataSet.FooterBalloon = [.. balloons.Where(balloon => !removeIds.Contains(balloon.Id))];
        if (OutGameManager.IsValid())
        {
            OutGameManager.I.Footer.HideBalloons(removeIds);
        }
    }

    private static T[]? NullIfEmpty<T>(IEnumerable<T> items) => items.ToArray() is { Length: > 0 } all ? all : null;
}
