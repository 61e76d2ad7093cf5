namespace Tessel.Net;

/// <summary>A bonus that runs for a while.</summary>
public sealed class Campaign
{
    public CampaignType Type;
    public string Text;

    /// <summary>What the campaign applies to, such as groups of the exchange.</summary>
    public int[] TargetIds;

    public int Rate;

    /// <summary>The badge picture; empty for none.</summary>
    public string Parameter;

    public DateTime EndAt;
    public CampaignDisplayType DisplayType;

    public bool IsValidLesson() => DisplayType == CampaignDisplayType.Lesson;

    public bool IsValidSession() => DisplayType == CampaignDisplayType.Session;
}
