namespace Tessel.Net;

/// <summary>A page of offers of the exchange.</summary>
public sealed class TradeItemGroup
{
    public int Id;
    public string Name;
    public TradeItem[] Items;
    public DateTime? EndAt;

    /// <summary>The things that the group's offers cost, each once.</summary>
    public List<CommonItem> GetSourceCommonItemList() =>
        [.. Items.SelectMany(offer => offer.Source).DistinctBy(cost => cost.Id)];
}
