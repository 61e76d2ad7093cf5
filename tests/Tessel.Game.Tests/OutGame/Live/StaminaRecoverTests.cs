/*
 * Checks which rows the stamina recovery dialog offers, for LP and for BP, from items held and
 * from gold. GetRecoverItems gives a row for each count of an item up to what the shortage needs
 * and the player holds, and GetGoldItems prices a full recovery or whole units. Since stamina
 * recovers with time, the constructor fixes both the wall clock and the server time.
 */
using Tessel.Data;
using Tessel.Game.Tests.Net;
using Tessel.Net;
using Tessel.OutGame;
using Rows = Tessel.OutGame.UIStaminaRecoverDialog;

namespace Tessel.Game.Tests.OutGame.LiveTab;

public sealed class StaminaRecoverTests : NetworkTest
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private static readonly Item Soda = new()
    {
        Id = 16,
        Type = ItemType.RecoveryLP,
        ValueType = Tessel.Net.ValueType.Fixed,
        Value = 10,
        Name = "いちごソーダ",
    };

    /// <summary>
    /// Restores a share of the maximum rather than a fixed amount: 50 percent of 120 is 60 LP.
    /// </summary>
    private static readonly Item Drops = new()
    {
        Id = 18,
        Type = ItemType.RecoveryFullLP,
        ValueType = Tessel.Net.ValueType.Ratio,
        Value = 50,
        Name = "星しずく",
        Description = "LPを半分回復します。",
    };

    private static readonly Item Lemonade = new()
    {
        Id = 17,
        Type = ItemType.RecoverySP,
        ValueType = Tessel.Net.ValueType.Fixed,
        Value = 1,
        Name = "ラムネソーダ",
    };

    public StaminaRecoverTests()
    {
        WallClock.Source = new SteppedTime(DateTimeOffset.UnixEpoch);
        SetServerTime(Now);
    }

    /// <summary>
    /// The count is rounded up to cover the shortage: 25 at 10 each takes three sodas, or two if
    /// only two are held. The drops restore 60 each, so 70 takes two even with three held.
    /// </summary>
    [Theory]
    [InlineData(25, 5, 0, "いちごソーダ ×1 10回復します|いちごソーダ ×2 20回復します|いちごソーダ ×3 30回復します")]
    [InlineData(25, 2, 0, "いちごソーダ ×1 10回復します|いちごソーダ ×2 20回復します")]
    [InlineData(25, 0, 1, "星しずく ×1 LPを半分回復します。")]
    [InlineData(70, 0, 3, "星しずく ×1 LPを半分回復します。|星しずく ×2 LPを半分回復します。")]
    [InlineData(25, 0, 0, "")]
    public void EachItemOffersEveryCountUpToTheShortageThatIsHeld(int shortage, int sodas, int drops, string rows)
    {
        // Nine lemonades are held throughout but restore SP, so they must not show up in any of
        // these LP rows.
        var held = new Dictionary<int, int> { [Soda.Id] = sodas, [Drops.Id] = drops, [Lemonade.Id] = 9 };
        var offered = Rows.GetRecoverItems(
            isSp: false, shortage, maxValue: 120, [Soda, Lemonade, Drops], id => held.GetValueOrDefault(id));
        Assert.Equal(rows, string.Join('|', offered.Select(row => $"{row.Name} ×{row.Amount} {row.Description}")));
    }

    /// <summary>
    /// The shortage of 2 stops the lemonade at two rows although five are held, and the soda is
    /// left out as an LP item.
    /// </summary>
    [Fact]
    public void BpItemsSayWhatTheyRestore() => Assert.Equal(
        ["BPを1回復", "BPを2回復"],
        Rows.GetRecoverItems(isSp: true, 2, 5, [Soda, Lemonade], _ => 5).Select(row => row.Description));

    /// <summary>
    /// A value of 0 sells one full recovery, described by the maximum of 20 rather than the 6 that
    /// are short. A value of 10 sells whole units only: at 72 of 100 two fit into the 28 short, for
    /// 5 and 10 gold, and at 95 none fits.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50, 14, "50 LPを20回復")]
    [InlineData(true, 10, 5, 72, "5 BPを10回復|10 BPを20回復")]
    [InlineData(true, 10, 5, 95, "")]
    public void GoldBuysAFullRecoveryOrWholeUnitsUpToTheRefillPoint(
        bool isSp, int value, int price, int current, string rows)
    {
        var max = isSp ? 100 : 20;
        var stamina = new Stamina { Limit = 999 };
        stamina.SetTime(GlobalDataManager.I.Time);
        // Recovery starts at Now, the same moment as the server time, so no interval has passed
        // and the amount stays at the one given.
        stamina.UpdateAmount(new Stamina
        {
            Amount = current,
            RecoveryMax = max,
            RecoverIntervalSec = 300,
            RecoveryStartedAt = Now,
            Limit = 999,
        });
        var offered = Rows.GetGoldItems(isSp, stamina, new GoldUseParam { Amount = price, Value = value });
        Assert.All(offered, row => Assert.Equal((CommonItemType.Gold, 0), (row.Type, row.Id)));
        Assert.Equal(rows, string.Join('|', offered.Select(row => $"{row.Amount} {row.Description}")));
    }
}
