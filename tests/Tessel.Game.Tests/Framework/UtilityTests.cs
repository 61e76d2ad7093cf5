/*
 * Pins the exact results of small helpers: formatting, rates, rounding, bingo lines, random
 * strings, timers and flattening. Most tests call one static helper with fixed input; the timer
 * test drives frames of a set length through FrameLoop.
 */
using Tessel.Framework;
using Tessel.Net;
using Vantor;
using Vantor.Extensions;

namespace Tessel.Game.Tests.Framework;

public sealed class UtilityTests : RuntimeTest
{
    /// <summary>
    /// The unit is picked before rounding, so 1_048_575, one short of a megabyte, reads 1024 KB.
    /// 1152 is 1.125 KB and rounds to the even digit, 1.12.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 Bytes")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1152, "1.12 KB")]
    [InlineData(1_048_575, "1024 KB")]
    [InlineData(5_242_880, "5 MB")]
    [InlineData(1_073_741_823, "1 GB")]
    public void ByteCountsTakeTheirLargestUnit(long count, string text) =>
        Assert.Equal(text, Utility.LongToByteFormatString(count, 2));

    /// <summary>
    /// Equal bounds give 1, and so does a maximum of 0 here. With a minimum of -10, the value -5 is
    /// simply divided by 10, giving -0.5.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 20, 0.5f)]
    [InlineData(5, 10, 10, 1)]
    [InlineData(5, 10, 20, 0)]
    [InlineData(-5, -10, 10, -0.5f)]
    [InlineData(-5, -10, 0, 1)]
    public void ARateDoesNotSubtractANegativeMinimum(float value, float min, float max, float rate) =>
        Assert.Equal(rate, Utility.getValueRate(value, min, max));

    [Fact]
    public void SmallConversionsKeepTheirOddCorners()
    {
        Assert.Equal((1.24f, -1.24f), (Utility.ToRoundUp(1.2341f, 2), Utility.ToRoundUp(-1.2341f, 2)));
        Assert.Equal([0, 64, 128], new[] { 0, 64, 65 }.Select(Utility.NextPowerOfTwo));
        Assert.Equal([11_200_000, 12_210_000], new[] { 20, 21 }.Select(Utility.GetDefaultCardIDByCharaID));
        // 3 and 6 share only bit 2, which is enough here. The call is written statically because
        // Enum's own HasFlag, which wants all bits, would win over the extension.
        Assert.True(Extensions.HasFlag((CardStateFlag)3, (CardStateFlag)6));
        // The match is case-sensitive, and a miss gives the enum's zero value, Sunday.
        Assert.Equal(
            (DayOfWeek.Monday, DayOfWeek.Sunday),
            ("Monday".ToEnum<DayOfWeek>(), "monday".ToEnum<DayOfWeek>()));
        Assert.Equal(Color.White, Utility.StringToColor("no colour"));
        Assert.Null(TypeHelper.GetType(null));
        Assert.Throws<InvalidOperationException>(() => TypeHelper.GetType("No.Such", enforceExisting: true));
        // With 10 ticks to the unit, the samples are 1 and 3, so the second row totals 4 and
        // averages 2.
        Assert.Equal("COUNT,NOW,TOTAL,AVERAGE\n1,1,1,1\n2,3,4,2\n", DebugLog.MeasureTimer.Report([10, 30], 10));
    }

    [Theory]
    [InlineData(new[] { 0, 5, 10, 15 }, new[] { 9 })]
    [InlineData(new[] { 1, 5, 9, 13, 12, 14, 15, 3, 6 }, new[] { 1, 7, 8 })]
    public void BingoLinesAreFoundInAscendingOrder(int[] received, int[] lines)
    {
        List<int> found = [-1];
        Utility.SetupBingoLineIds4x4(
            [.. Enumerable.Range(0, 16)
                .Select(cell => new SugorokuBingoBoardInfo { Received = received.Contains(cell) })],
            found);

        Assert.Equal([-1, .. lines], found);
    }

    [Fact]
    public void RequestTokensDoNotFollowTheSeedButShufflesDo()
    {
        List<int> cards = [.. Enumerable.Range(0, 20)];
        var runs = Enumerable.Range(0, 2).Select(_ =>
        {
            Chance.Seed(7);
            return (Token: Utility.GenerateRandomString(), Order: Utility.Shuffle(cards));
        }).ToList();

        Assert.Matches("^[0-9a-zA-Z]{32}$", runs[0].Token);
        Assert.NotEqual(runs[0].Token, runs[1].Token);
        Assert.Equal(runs[0].Order, runs[1].Order);
        Assert.NotEqual(cards, runs[0].Order);
        Assert.Equal(cards, runs[0].Order.Order());
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void ATimerStopsExactlyAtTheEndOfItsWait(bool countDown, float end)
    {
        var timer = new UserTimer();
        FrameLoop.Step(0.2f);
        Assert.False(timer.update());

        timer.usedWaitTimer(0.5f, countDown);
        // Frames of 0.2 bring a wait of 0.5 to 0.2, 0.4 and then 0.6, which is cut to 0.5, or to 0
        // when counting down.
        Assert.False(timer.update());
        Assert.Equal(0.4f, timer.getWaitTimerRate(), 5);
        Assert.Equal((false, true, end), (timer.update(), timer.update(), timer.getWaitTimer()));
    }

    [Fact]
    public void FlatteningGivesTheLeavesDepthFirst()
    {
        var leaves = new object[] { 1, new object[] { new[] { 2 }.GetEnumerator(), 3 }.GetEnumerator(), 4 }
            .GetEnumerator().Flatten();
        var seen = "";
        while (leaves.MoveNext())
        {
            seen += leaves.Current;
        }

        Assert.Equal("1234", seen);
    }
}
