namespace Tessel.Server;

/// <summary>The fortune of the day: a draw over four ranks, of which the first is the big win.</summary>
internal static class FortuneDraw
{
    public const int FortuneId = 1;

    /// <summary>By rank, the top one first.</summary>
    public static readonly (Reward Prize, int Weight)[] Ranks =
    [
        (Reward.Gold(300), 5), (Reward.Item(18, 2), 15), (Reward.Coin(20000), 30), (Reward.Coin(5000), 50),
    ];

    /// <summary>
    /// The rank won on the n-th draw. The first draw is always the big win; later ones follow the weights, from a
    /// seed of their number, so that the same day gives the same draw.
    /// </summary>
    public static int Draw(int number)
    {
        if (number <= 1)
        {
            return 0;
        }

        var roll = DrawDice.For(number, -FortuneId).NextIndex(Ranks.Sum(rank => rank.Weight));
        for (var index = 0; index < Ranks.Length; index++)
        {
            if ((roll -= Ranks[index].Weight) < 0)
            {
                return index;
            }
        }

        return Ranks.Length - 1;
    }

    public static Fortune ToRecord(int gotIndex) => new()
    {
        FortuneId = FortuneId,
        FrameColor = "#FF0060",
        Rewards = [.. Ranks.Select(rank => rank.Prize.ToItem())],
        GotIndex = gotIndex,
        CardImage = new() { CardId = 11020000 },
        Serif = "今日の運勢、占ってみよっか！",
        ResultCardImages = [new() { CardId = 11010000 }, new() { CardId = 11020000 }],
    };
}
