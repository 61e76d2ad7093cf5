namespace Tessel;

public sealed class UICampaignBadge : Component
{
    // PENDING
    public static UICampaignBadge Create(Node parent, Vector2 position) => new Node("Badge", parent).Add<UICampaignBadge>();

    public void Set(Campaign campaign) { }

    public void SetEndTime(DateTime endTime) { }
}
