namespace Tessel.OutGame;

// The rows on offer, worked out once for each opening.
partial class UIStaminaRecoverDialog
{
    /// <summary>The gold rows: one full recovery, or each whole number of units up to the refill point.</summary>
    public static ItemRecover[] GetGoldItems(bool isSp, Stamina stamina, GoldUseParam param)
    {
        var staminaName = isSp ? TextTemp.CommonSP : TextTemp.CommonLP;
        if (param.IsAllRecover)
        {
            return [Gold(param.Amount, stamina.RecoveryMax)];
        }

        var count = (stamina.RecoveryMax - stamina.CurrentAmount) / param.Value;
        return [.. Enumerable.Range(1, Math.Max(count, 0)).Select(i => Gold(i * param.Amount, i * param.Value))];

        ItemRecover Gold(int gold, int points) => new()
        {
            Type = CommonItemType.Gold,
            Amount = gold,
            Name = TextTemp.CommonGoldName,
            Description = string.Format(TextTemp.LiveRecover, staminaName, points),
        };
    }

    /// <summary>
    /// For each recovery item of the stamina's kind, a row for every count from one up to the count that covers the
    /// shortage, as far as the player holds that many.
    /// </summary>
    /// <param name="activeItems">The item masters valid now, in their order.</param>
    /// <param name="heldOf">How many of an item the player holds, by its id.</param>
    public static ItemRecover[] GetRecoverItems(
        bool isSp, int shortage, int maxValue, IEnumerable<Item> activeItems, Func<int, int> heldOf)
    {
        var kinds = isSp ? (ItemType.RecoverySP, ItemType.RecoveryFullSP) : (ItemType.RecoveryLP, ItemType.RecoveryFullLP);
        var rows = new List<ItemRecover>();
        foreach (var item in activeItems.Where(item => item.Type == kinds.Item1 || item.Type == kinds.Item2))
        {
            var value = item.ValueType == Net.ValueType.Ratio
                ? (int)Math.Ceiling(item.Value / 100f * maxValue)
                : item.Value;
            if (value < 1)
            {
                continue;
            }

            var count = (shortage + value - 1) / value;
            var held = heldOf(item.Id);
            rows.AddRange(Enumerable.Range(1, Math.Max(count, 0)).Where(amount => held >= amount)
                .Select(amount => new ItemRecover(item, amount)));
        }

        return [.. rows];
    }
}
