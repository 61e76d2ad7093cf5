namespace Tessel.Net;

/// <summary>What it costs to raise one skill of a user card.</summary>
public sealed class CardAbilitySkill
{
    /// <summary>Where the skill's icon stands on the board.</summary>
    public Point Point;

    public SkillType Type;
    public CardAbilitySkillCost[] Costs;

    public int GetLevelUPCost(int from, int to) =>
        Costs.Where(cost => from < cost.Level && cost.Level <= to).Sum(cost => cost.Costs[0].Amount);
}
