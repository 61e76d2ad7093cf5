using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class ProfileRuleTests
{
    // Cards 1 (A) and 2 (B) are the pair; 3 (C) is of B's character, 4 (D) of a third one.
    private static readonly Dictionary<int, int> CharaOf = new() { [1] = 10, [2] = 20, [3] = 20, [4] = 30 };

    [Theory]
    [InlineData(3, 0, new[] { 3, 1 })]
    [InlineData(2, 0, new[] { 2, 1 })]
    [InlineData(4, 1, new[] { 1, 4 })]
    [InlineData(4, 0, new[] { 4, 2 })]
    [InlineData(1, 1, new[] { 2, 1 })]
    [InlineData(1, 0, null)]
    [InlineData(2, 1, null)]
    public void APickedCardNeverLeavesOneCharacterInBothSlots(int picked, int slot, int[]? pair) =>
        Assert.Equal(
            pair,
            PanelMenuStateProfile.PairAfterPick([1, 2], slot, new UserCard { CardNo = picked }, no => CharaOf[no]));

    [Fact]
    public void APairThatIsNotTwoCardsChangesNothing() =>
        Assert.Null(PanelMenuStateProfile.PairAfterPick([1], 0, new UserCard { CardNo = 4 }, no => CharaOf[no]));

    [Theory]
    [InlineData(150, 100, 200, 0.5f)]
    [InlineData(300, 300, 300, 1f)]
    [InlineData(100, 100, 200, 0f)]
    public void TheRankGaugeIsFullAtTheHighestRank(int exp, int prev, int next, float ratio) =>
        Assert.Equal(ratio, PanelMenuStateProfile.RankRatio(new ExpGauge { Exp = exp, Prev = prev, Next = next }));
}
