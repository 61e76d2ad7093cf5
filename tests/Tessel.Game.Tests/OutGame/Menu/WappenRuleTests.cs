using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class WappenRuleTests
{
    [Theory]
    [InlineData(1, 2, true, 3, 3, 2)]
    [InlineData(1, 2, false, 3, 1, 3)]
    [InlineData(1, 2, true, 2, 2, 1)]
    [InlineData(1, 2, false, 1, 2, 1)]
    [InlineData(1, 0, true, 0, 0, 1)]
    [InlineData(0, 0, false, 4, 0, 4)]
    public void ABadgeWornInTheOtherSlotTradesPlaces(
        int main, int sub, bool isMainSlot, int chosen, int newMain, int newSub) =>
        Assert.Equal((newMain, newSub), PanelMenuStateWappen.PairAfterChoice(main, sub, isMainSlot, chosen));
}
