namespace Tessel.Net;

/// <summary>An offer of the exchange.</summary>
public sealed class TradeItem
{
    public int Id;
    public string Name;

    /// <summary>What one trade costs.</summary>
    public CommonItem[] Source;

    /// <summary>What one trade gives.</summary>
    public CommonItem[] Dest;

    public int LeftCount;

    /// <summary>When <see cref="LeftCount"/> is restocked.</summary>
    public DateTime? ResetAt;

    public DateTime? EndAt;
    public OpenConditionData? OpenCondition;
    public OpenStatus Status;
    public int OrderNo;
}
