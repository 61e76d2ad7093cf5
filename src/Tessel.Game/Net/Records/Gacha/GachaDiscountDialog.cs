namespace Tessel.Net;

/// <summary>An offer of a cheaper draw.</summary>
public sealed class GachaDiscountDialog
{
    public CommonItem BeforeCost;
    public CommonItem AfterCost;

    /// <summary>What the user must hold to take the offer.</summary>
    public CommonItem ExtraItem;
}
