namespace Tessel.Net;

/// <summary>What a featured card's bonus applies to.</summary>
public enum EventBuzzEffectType
{
    EventNormalSession = 1,
    EventBonusSession = 2,
    GetPoint = 3,
    CardParams = 4,
}
