namespace Tessel.Net;

/// <summary>A button on the home screen that leads to special missions.</summary>
public sealed class SpecialMission
{
    public CommonMissionCategory Category;
    public string ButtonImg;
    public DateTime EndAt;
}
