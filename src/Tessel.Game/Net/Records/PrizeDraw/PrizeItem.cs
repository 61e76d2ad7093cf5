namespace Tessel.Net;

/// <summary>A prize in a box.</summary>
public sealed class PrizeItem
{
    public int Id;

    /// <summary>How many the full box holds.</summary>
    public int Amount;

    public CommonItem Item;

    /// <summary>How many have been drawn.</summary>
    public int HasAmount;
}
