using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Gacha;

/// <summary>A draw's cost lines.</summary>
public sealed class GachaConsumedItemTests : ShellTest
{
    // The amounts are grouped, as every amount on the gacha screens; a shortfall turns the held amount pink and says what is missing.
    [Theory]
    [InlineData(2500, 12000, "2,500", "12,000", "")]
    [InlineData(12000, 2500, "12,000", "<color=#ff0060>2,500</color>", "<color=#ff0060>のくたダイヤが不足しています</color>")]
    public void TheLinesShowTheCostAndTheHeldAmount(int require, int amount, string required, string owned, string lack)
    {
        var node = GachaConsumedItem.Layout("Lines", out var lines);
        node.SetParent(UIManager.I.SystemCanvasRoot, false);
        var button = new GachaButton
        {
            Cost = new CommonItem { Type = CommonItemType.Gold, Name = "のくたダイヤ", Amount = require },
            LotCount = 10,
        };

        lines.Set(button, require, amount);

        Assert.Equal(required, Text("Required"));
        Assert.Equal(owned, Text("Owned"));
        Assert.Equal(lack, node.SelfAndDescendants().Single(part => part.Name == "Shortage").Require<RichText>().Text);

        string Text(string name)
        {
            var well = node.SelfAndDescendants().Single(part => part.Name == name);
            return well.SelfAndDescendants().Single(part => part.Name == "Amount" && part.Parent == well)
                .Require<RichText>().Text;
        }
    }
}
