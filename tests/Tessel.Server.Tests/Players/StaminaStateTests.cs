/*
 * Checks how a stamina gauge refills over time and what filling it does when it is already past
 * full.
 */
namespace Tessel.Server.Tests.Players;

public sealed class StaminaStateTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);

    /// <summary>A gauge of 20 that refills a point every 5 minutes, at 50 after recoveries or 8 after plays.</summary>
    [Theory]
    [InlineData(50, true, 0, 50, 50)]
    [InlineData(50, true, 60, 50, 50)]
    [InlineData(50, false, 0, 50, 50)]
    [InlineData(8, true, 0, 8, 20)]
    [InlineData(8, true, 30, 14, 20)]
    [InlineData(8, true, 600, 20, 20)]
    public void AGaugeCarriedPastFullKeepsWhatItHolds(int amount, bool refilling, int minutes, int later, int filled)
    {
        var gauge = new StaminaState(amount, 20, 300, refilling ? Now : null);
        var then = Now.AddMinutes(minutes);

        Assert.Equal((later, filled), (gauge.At(then).Amount, gauge.At(then).Filled(then).Amount));
    }
}
