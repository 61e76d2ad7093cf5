namespace Tessel.Net;

/// <summary>A box of an event's prize draw, drawn from until it is empty.</summary>
public sealed class PrizeDrawBox
{
    public int Id;
    public string Name;
    public string BtnName;
    public DateTime EndAt;
    public string BoxImg;
    public PrizeItem[] Items;
    public int Grade;

    /// <summary>The price of one draw, in the event's cost item.</summary>
    public int CostAmount;

    /// <summary>There is still something in the box.</summary>
    public bool CanTrade => Items.Any(prize => prize.HasAmount < prize.Amount);

    public int GetRemainCount() => Items.Sum(prize => prize.Amount - prize.HasAmount);

    public int GetTotalCount() => Items.Sum(prize => prize.Amount);
}
