namespace Tessel.Net;

/// <summary>A shop campaign, shown as a balloon on the shop button.</summary>
public sealed class PurchaseBonus
{
    public DateTime EndAt;
    public string BalloonText;
}
