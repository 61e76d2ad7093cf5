namespace Tessel.Net;

/// <summary>One bonus of a featured card.</summary>
public sealed class EventBuzzEffect
{
    public EventBuzzEffectType Type;
    public int Value;

    /// <summary>A percentage; 100 changes nothing.</summary>
    public float FValue;
}
