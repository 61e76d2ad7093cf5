namespace Tessel.Net;

/// <summary>The campaigns and features that are running now.</summary>
public sealed class TermDataSet
{
    public EventBuzzCard[]? BuzzCards;
    public Campaign[]? Campaigns;
    public PurchaseBonus[]? PurchaseBonus;
    public Campaign[]? OtherCampaigns;
    public FooterBalloon[]? FooterBalloon;
}
