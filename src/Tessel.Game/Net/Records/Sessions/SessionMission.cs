namespace Tessel.Net;

/// <summary>A goal within a session.</summary>
public sealed class SessionMission
{
    public string Description;
    public MissionStatus Status;
    public int Progress;
    public int Goal;
    public CommonItem[] Rewards;
}
