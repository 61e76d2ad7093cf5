/*
 * Follows one passing reward of a square through its rise, its disappearance and the arrival of
 * the next, by stepping time and reading the icon's scale and height.
 */
using Tessel.Net;
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class SugorokuSquareTests : ShellTest
{
    [Fact]
    public void APassingRewardRisesAwayToItsEndBeforeTheNextSwellsIn()
    {
        var root = Ui.Widget<SugorokuNode>("Square");
        root.SetParent(Shell.Node);
        var square = root.Require<SugorokuNode>();
        CommonItem Coin(int amount) => new() { Type = CommonItemType.Gold, Id = 1, Amount = amount, Name = "ゴールド" };
        square.SetUp(new SugorokuNodeInfo { NodeNo = 1, NextNodeNos = [], RewardType = SugorokuRewardType.Pass, Rewards = [Coin(1), Coin(2)] }, null);
        var icon = root.Find("PassingReward/Reward")!;
        Step();
        Assert.Equal(1f, icon.LocalScale.X);

        square.OnPassing();
        StepSeconds(0.2f);
        // PassingCount goes up only once the rise has ended: at 0.2 seconds the icon is still on
        // its way, at 0.6 it is counted and shrunk to 0.
        Assert.Equal(0, square.PassingCount);
        Assert.InRange(icon.AnchoredPosition.Y, 1f, 59f);
        StepSeconds(0.4f);
        Assert.Equal((1, 0f), (square.PassingCount, icon.LocalScale.X));

        // OnPassing does not bring in the second reward by itself; this routine does.
        StartRoutine(square.SetNextPassingReward());
        StepSeconds(0.5f);
        Assert.Equal((1f, 0f), (icon.LocalScale.X, icon.AnchoredPosition.Y));
    }
}
