namespace Tessel.Net;

/// <summary>A daily reward in the days before a date.</summary>
public sealed class CountdownCampaign
{
    public int Id;
    public int DayCount;
    public CommonItem[] Rewards;
    public int[] CardIds;
    public DateTime StartAt;
    public DateTime EndAt;
}
