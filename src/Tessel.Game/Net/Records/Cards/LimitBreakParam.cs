namespace Tessel.Net;

/// <summary>The caps of a card after a number of limit breaks.</summary>
public sealed class LimitBreakParam
{
    public int Step;
    public int MaxLevel;
    public int MaxReleaseRate;
}
