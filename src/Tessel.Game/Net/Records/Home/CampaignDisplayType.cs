namespace Tessel.Net;

/// <summary>Where a campaign's badge is shown.</summary>
public enum CampaignDisplayType
{
    Lesson = 1,
    Session = 2,
    Other = 3,
}
