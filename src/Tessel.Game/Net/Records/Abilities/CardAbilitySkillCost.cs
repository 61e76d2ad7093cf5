namespace Tessel.Net;

/// <summary>The price of one skill level.</summary>
public sealed class CardAbilitySkillCost
{
    public int Level;
    public CommonItem[] Costs;
}
