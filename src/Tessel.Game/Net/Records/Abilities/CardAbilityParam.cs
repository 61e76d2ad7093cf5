namespace Tessel.Net;

/// <summary>What a step of an ability board adds.</summary>
public sealed class CardAbilityParam
{
    public CardAbilityType Type;
    public int Value;
}
