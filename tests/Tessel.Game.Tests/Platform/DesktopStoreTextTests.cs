using Tessel.Net;
using Tessel.Platform;

namespace Tessel.Game.Tests.Platform;

public sealed class DesktopStoreTextTests
{
    [Fact]
    public void TheStoreAsksWithTheShownNameAndPrice()
    {
        var plain = new BillingMenu { ProductId = "gold_3000", GoldCount = 3000, FreeGoldCount = 300, PriceTaxInclude = 3000 };
        var offer = new BillingMenu
        {
            ProductId = "gold_pack_once",
            GoldCount = 600,
            PriceTaxInclude = 120,
            BonusInfo = new() { ProductName = "はじめての方限定パック" },
        };

        // Paid and free diamonds are added up, 3000 + 300 = 3300; the offer shows its bonus name
        // instead of a count.
        Assert.EndsWith("「のくたダイヤ 3300個」（¥3000）を購入しますか？", InAppBillingHelper.Ask(plain));
        Assert.EndsWith("「はじめての方限定パック」（¥120）を購入しますか？", InAppBillingHelper.Ask(offer));
        Assert.DoesNotContain("gold_", InAppBillingHelper.Ask(plain) + InAppBillingHelper.Ask(offer));
    }

    [Fact]
    public void TheAchievementsScreenListsEveryAchievementWithItsState()
    {
        var screen = GameServiceAchievements.Describe(new SortedSet<string> { "入学おめでとう", "old key" });
        var lines = screen.Split('\n');

        Assert.Equal("4件中 2件を達成しました", lines[0]);
        Assert.All(GameServiceAchievements.All, entry => Assert.Contains(entry.Key, screen));
        // The word for reached is contained in the word for not reached, so the longer one must be
        // ruled out separately.
        Assert.Contains(lines, line => line.Contains("入学おめでとう") && line.Contains("達成") && !line.Contains("未達成"));
        Assert.Contains(lines, line => line.Contains("カードを50枚集めた") && line.Contains("未達成"));
        Assert.Contains(lines, line => line.Contains("old key") && !line.Contains("未達成"));
    }
}
