/*
 * Checks that Capped.Add stops a gain at the cap, yet leaves a holding already above it: 99,200 +
 * 6,201 stops at 99,999, while 106,200 stays and can still be spent down.
 */
namespace Tessel.Server.Tests.Players;

public sealed class CappedTests
{
    /// <summary>
    /// The int.MaxValue cases fail if the sum is taken in plain int arithmetic and wraps round.
    /// </summary>
    [Theory]
    [InlineData(99_200, 500, 99_999, 99_700)]
    [InlineData(99_200, 6_201, 99_999, 99_999)]
    [InlineData(99_999, 1, 99_999, 99_999)]
    [InlineData(106_200, 6_201, 99_999, 106_200)]
    [InlineData(106_200, 0, 99_999, 106_200)]
    [InlineData(106_200, -10_000, 99_999, 96_200)]
    [InlineData(0, int.MaxValue, 999, 999)]
    [InlineData(int.MaxValue, int.MaxValue, 999, int.MaxValue)]
    public void AddingNeverLowersWhatIsHeld(int held, int amount, int cap, int sum) =>
        Assert.Equal(sum, Capped.Add(held, amount, cap));
}
