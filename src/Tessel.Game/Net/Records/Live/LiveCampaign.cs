namespace Tessel.Net;

/// <summary>A campaign shown on the Live tab.</summary>
public sealed class LiveCampaign
{
    public int Id;
    public int ItemId1;
    public int ItemId2;
    public int ItemId3;
    public string Title;
    public string Description;
    public DateTime EndAt;
}
