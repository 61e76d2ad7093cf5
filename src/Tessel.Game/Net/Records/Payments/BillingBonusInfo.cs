namespace Tessel.Net;

/// <summary>A bonus that comes with a product.</summary>
public sealed class BillingBonusInfo
{
    public string ProductId;
    public string ProductName;
    public string BonusText;
    public string RewardText;

    /// <summary>How often it may be bought.</summary>
    public short Limit;

    public short CurrentPurchaseCount;
    public short PresentCount;
    public short NewsId;
    public short OrderNo;
    public DateTime? EndAt;
}
