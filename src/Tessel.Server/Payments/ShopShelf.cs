namespace Tessel.Server;

/// <summary>
/// The products of the currency shop and the rules of buying them: offers limited in number and time, and the
/// monthly limit past which a purchase asks first.
/// </summary>
internal static class ShopShelf
{
    public const int MonthlyStopperYen = 50_000;
    public const string OnceOffer = "gold_pack_once";
    public const string SaleOffer = "gold_pack_sale";

    private static readonly BillingMenu[] Plain =
        [Menu(1, 120, 0, 120), Menu(2, 480, 20, 480), Menu(3, 980, 70, 980), Menu(4, 3000, 300, 3000)];

    public static string MonthOf(DateTime now) => $"{now.AddHours(9):yyyy-MM}";

    /// <summary>Offers first, then the plain products; an offer that has been bought up stays, and says so.</summary>
    public static BillingMenu[] For(Player player, DateTime now) =>
        [.. Offers(player, now).Where(menu => menu.BonusInfo!.EndAt is not { } end || end > now), .. Plain];

    public static BillingMenu? Find(Player player, DateTime now, string productId) =>
        Array.Find(For(player, now), menu => menu.ProductId == productId);

    public static bool IsSoldOut(BillingMenu menu) =>
        menu.BonusInfo is { } offer && offer.CurrentPurchaseCount >= offer.Limit;

    /// <summary>Whether this purchase would take the month past the limit, for a player who keeps one.</summary>
    public static bool PassesStopper(Player player, DateTime now, BillingMenu menu) =>
        player.IsStopper
        && player.MonthlySpent.GetValueOrDefault(MonthOf(now)) + menu.PriceTaxInclude > MonthlyStopperYen;

    public static void Count(Player player, DateTime now, BillingMenu menu)
    {
        var month = MonthOf(now);
        player.MonthlySpent[month] = player.MonthlySpent.GetValueOrDefault(month) + menu.PriceTaxInclude;
        if (menu.BonusInfo is { } offer)
        {
            player.OfferPurchases[offer.ProductId] = player.OfferPurchases.GetValueOrDefault(offer.ProductId) + 1;
        }
    }

    /// <summary>Leaves the player one deposit of the product, once the checks before a purchase have passed.</summary>
    public static void Allow(Player player, BillingMenu menu) =>
        player.PurchaseAllowances[menu.ProductId] = player.PurchaseAllowances.GetValueOrDefault(menu.ProductId) + 1;

    /// <summary>Uses up one deposit of the product, or says that there is none.</summary>
    public static bool TryUseAllowance(Player player, BillingMenu menu)
    {
        var left = player.PurchaseAllowances.GetValueOrDefault(menu.ProductId);
        if (left <= 0)
        {
            return false;
        }

        if (left == 1)
        {
            player.PurchaseAllowances.Remove(menu.ProductId);
        }
        else
        {
            player.PurchaseAllowances[menu.ProductId] = left - 1;
        }

        return true;
    }

    /// <summary>The end of the sale, which the header and the footer also show.</summary>
    public static DateTime SaleEnd(DateTime now) => GachaLineup.EndOfMonth(now);

    private static IEnumerable<BillingMenu> Offers(Player player, DateTime now)
    {
        yield return Offer(player, OnceOffer, "はじめての方限定パック", "のくたダイヤ600個（通常の5倍）", 600, 0, 120, 1, null);
        yield return Offer(
            player, SaleOffer, "流れ星の増量パック", "のくたダイヤ1,000個＋おまけ500個", 1000, 500, 980, 3, SaleEnd(now));
    }

    private static BillingMenu Offer(
        Player player, string id, string name, string reward, short gold, short bonus, short price, short limit,
        DateTime? end) => new()
        {
            ProductId = id,
            GoldCount = gold,
            FreeGoldCount = bonus,
            Price = price,
            PriceTaxInclude = price,
            AssetName = id,
            OrderNo = 0,
            BonusInfo = new()
            {
                ProductId = id,
                ProductName = name,
                BonusText = "",
                RewardText = reward,
                Limit = limit,
                CurrentPurchaseCount = (short)player.OfferPurchases.GetValueOrDefault(id),
                EndAt = end,
            },
        };

    private static BillingMenu Menu(short order, short gold, short bonus, short price) => new()
    {
        ProductId = $"gold_{gold}",
        GoldCount = gold,
        FreeGoldCount = bonus,
        Price = price,
        PriceTaxInclude = price,
        AssetName = $"gold_{gold}",
        OrderNo = order,
    };
}
