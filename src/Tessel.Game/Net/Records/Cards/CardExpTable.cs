namespace Tessel.Net;

/// <summary>One experience curve for cards.</summary>
public sealed class CardExpTable : IServerData<int>
{
    public Rarity Rarity;
    public int ExpTableType;

    /// <summary>Entry i holds the total experience at which level i + 1 begins.</summary>
    public LevelExp[] ExpTable;

    public int GetKey() => ExpTableType;

    /// <summary>The experience that a card still needs within a level before the next one begins.</summary>
    public int GetRequireExp(UserCard userCard, int targetLevel)
    {
        var gauge = userCard.ExpGauge;
        if (targetLevel < gauge.Level)
        {
            return 0;
        }

        var reached = targetLevel == gauge.Level ? gauge.Exp : ExpTable[targetLevel - 1].Exp;
        return ExpTable[targetLevel].Exp - reached;
    }
}
