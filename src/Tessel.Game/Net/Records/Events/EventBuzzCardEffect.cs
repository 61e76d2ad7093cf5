namespace Tessel.Net;

/// <summary>A featured card's bonuses at one limit-break count.</summary>
public sealed class EventBuzzCardEffect
{
    public int LimitBreak;
    public EventBuzzEffect[] Effects;
}
