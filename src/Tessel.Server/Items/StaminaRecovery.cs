namespace Tessel.Server;

/// <summary>What recovery items restore, and what a recovery costs in gold.</summary>
internal static class StaminaRecovery
{
    /// <summary>How long a boost item works once it is used.</summary>
    public static readonly TimeSpan BoostTime = TimeSpan.FromMinutes(30);

    /// <summary>Gold for a full recovery of LP.</summary>
    public const int LpPrice = 50;

    /// <summary>Gold for one BP.</summary>
    public const int SpPrice = 20;

    public static GoldUseParam[] Prices =>
    [
        new() { Type = GoldUseType.RecoveryLp, Amount = LpPrice, Value = 0 },
        new() { Type = GoldUseType.RecoverySp, Amount = SpPrice, Value = 1 },
    ];

    /// <summary>
    /// The points that items restore: a fixed item its value each, a ratio item that share of the gauge's refill
    /// point, rounded up.
    /// </summary>
    public static int PointsOf(Item item, int amount, int max) => amount * (item.ValueType == Net.ValueType.Ratio
        ? (item.Value * max + 99) / 100
        : item.Value);
}
