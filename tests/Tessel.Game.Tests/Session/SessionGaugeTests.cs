using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionGaugeTests : GameTest
{
    [Fact]
    public void ChangesCountInTheOrderTheyCameAndOneThatMovesNothingHoldsNoneUp()
    {
        Mount(UISessionEnergyGauge.Layout("Gauge", true, out var gauge));
        var finishes = 0;
        gauge.OnFull = () => finishes++;
        gauge.Set(0, 1000);

        gauge.UpdateDamage(new SessionDamage(-100, true, true));
        gauge.UpdateDamage(new SessionDamage(500, true, false));
        gauge.UpdateDamage(new SessionDamage(300, true, true));
        Assert.True(gauge.IsBusy);
        StepSeconds(1.4f);
        Assert.Equal(500, gauge.CurrentHP);
        StepSeconds(1.8f);
        Assert.Equal(800, gauge.CurrentHP);
        Assert.False(gauge.IsBusy);

        gauge.UpdateDamage(new SessionDamage(-900, true, true));
        gauge.UpdateDamage(new SessionDamage(-50, true, true));
        gauge.UpdateDamage(new SessionDamage(1200, true, false));
        StepSeconds(5);
        Assert.Equal(1000, gauge.CurrentHP);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void TheGaugeWritesItsValueInPlainDecimal()
    {
        Mount(UISessionEnergyGauge.Layout("Gauge", true, out var gauge));
        gauge.Set(12345, 100000);
        Assert.Equal("12345", gauge.hpText.Text);
    }
}
