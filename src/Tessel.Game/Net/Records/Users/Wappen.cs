namespace Tessel.Net;

/// <summary>An emblem, earned by a goal and worn on the profile.</summary>
public sealed class Wappen
{
    public int Id;
    public WappenCategory Category;
    public string Description;
    public int Progress;
    public int Goal;
    public int OrderNo;
    public ReadStatus Status;
    public ActionButton? ActionButton;
}
