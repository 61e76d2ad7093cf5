namespace Tessel.Net;

/// <summary>A course that a character can sleep through.</summary>
public sealed class DiaryCourse
{
    public int DiaryCourseId;
    public string Title;
    public string AssetName;
    public int NeedLp;
    public int SleepTime;
    public bool IsUsing;
    public CommonItem[] Rewards;
}
