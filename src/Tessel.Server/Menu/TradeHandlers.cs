/*
 * Lists the offers of TradeShelf and carries out trades against the player's state. Trade first
 * checks the offer, its rank, the count left and the funds, then calls Give, then Spend, and last
 * records the new count in player.Trades. The answer is built after that, so the wallet and the
 * offer's record show the state after the trade. List and Trade both describe an offer through
 * ToRecord.
 */
namespace Tessel.Server;

/// <summary>The exchange, where medals and coins buy items, cards, room for cards and gacha points.</summary>
internal static class TradeHandlers
{
    [Handler]
    private static TradeItemListResponse List(Call call, TradeItemListRequest request) => new()
    {
        TradeItemGroups =
        [
            .. TradeShelf.Groups.Select(group => new TradeItemGroup
            {
                Id = group.Id,
                Name = group.Name,
                EndAt = group.EndsWithMonth ? GachaLineup.EndOfMonth(call.Now) : null,
                Items = [.. group.Offers.Select(offer => ToRecord(call, group, offer))],
            }),
        ],
    };

    /// <summary>
    /// Takes an open offer up to what is left of it and what the player can pay. Room for cards and gacha points
    /// are given at once; everything else goes to the present box.
    /// </summary>
    [Handler]
    private static TradeItemTradeResponse Trade(Call call, TradeItemTradeRequest request)
    {
        var player = call.Player;
        // An unknown id is refused here, so that Value on the next line is never read from null.
        Refusal.Unless(TradeShelf.Find(request.TradeItemId) is not null, "この交換は終了しました。");
        var (group, offer) = TradeShelf.Find(request.TradeItemId)!.Value;
        Refusal.Unless(IsOpen(player, offer), "交換条件を満たしていません。");
        var taken = player.Trades.GetValueOrDefault(offer.Id);
        // The lower bound matters as much as the upper: a negative count would make the price
        // negative, and Spend would then add to the balance.
        Refusal.Unless(request.Count >= 1 && request.Count <= TradeShelf.LeftCount(offer, taken, call.Today),
            "交換できる回数を超えています。");
        // Widened to long before multiplying, so that the product can't wrap around. Taking offer
        // 101 three times costs 3 × 10 = 30 medals, gives 3 of item 16 and lowers the day's
        // remainder from 5 to 2.
        var price = (long)offer.Price.Amount * request.Count;
        Refusal.Unless(Held(player, offer.Price) >= price, "交換に必要なアイテムが足りません。");
        var gift = offer.Gift with { Amount = offer.Gift.Amount * request.Count };
        // Read before Give, which may raise it; the dialog shows the points before and after.
        var before = player.GachaPoint;
        // Giving comes before paying because a grant of gacha points can be refused: the refusal
        // then leaves the price unspent and the trade uncounted.
        var sent = Give(call, gift);
        Spend(player, offer.Price, (int)price);
        player.Trades[offer.Id] = TradeShelf.Taken(offer, taken, call.Today, request.Count);
        var data = player.ToWallet(call.Now);
        data.CardCapacity = new IntObject { Value = player.CardCapacity };
        // Built only after Trades is updated, so that its LeftCount already allows for this trade.
        var traded = ToRecord(call, group, offer);
        return new()
        {
            Data = data,
            Badge = new() { PresentCount = sent ? 1 : 0 },
            Dialog = gift.Type == CommonItemType.GachaPoint ? GachaPoints(gift, before, player.GachaPoint) : null,
            GetItems = [ItemOf(gift)],
            TradedItem = traded,
            TradedItems = [traded],
        };
    }

    /// <returns>Whether it went to the present box.</returns>
    private static bool Give(Call call, Reward gift)
    {
        var player = call.Player;
        switch (gift.Type)
        {
            case CommonItemType.CardCapacity:
                player.CardCapacityBought += gift.Amount;
                return false;
            case CommonItemType.GachaPoint:
                Refusal.Unless(player.TryGrant(gift), "これ以上ガチャポイントを受け取れません。");
                return false;
            default:
                player.SendPresent(gift, TextIdPresent.TradeItem, call.Now);
                return true;
        }
    }

    /// <summary>
    /// Only items and coins can pay. Another price type throws here, before Trade has changed
    /// anything, and Spend relies on that when it treats whatever isn't coins as an item.
    /// </summary>
    private static long Held(Player player, Reward price) => price.Type switch
    {
        CommonItemType.Item => player.Items.GetValueOrDefault(price.Id),
        CommonItemType.Coin => player.Coin,
        _ => throw new InvalidOperationException($"{price.Type} is no price of the exchange."),
    };

    private static void Spend(Player player, Reward price, int amount)
    {
        if (price.Type == CommonItemType.Coin)
        {
            player.Coin -= amount;
        }
        else
        {
            // The entry exists by now: prices are above zero, and Held counts a missing item as 0,
            // which Trade has refused.
            player.Items[price.Id] -= amount;
        }
    }

    /// <summary>
    /// Rank 0 skips the level lookup. Offer 106 has rank 50, so it is locked at level 49 and open
    /// at 50.
    /// </summary>
    private static bool IsOpen(Player player, TradeEntry offer) =>
        offer.Rank == 0 || LevelCurve.Rank.Gauge(player.RankExp).Level >= offer.Rank;

    /// <summary>
    /// The count left is raised to 0 if the stored count exceeds the limit, so the client gets no
    /// negative number. A daily offer resets at the start of the next game day, while the end date
    /// follows the group.
    /// </summary>
    private static TradeItem ToRecord(Call call, TradeGroupEntry group, TradeEntry offer)
    {
        var gift = ItemOf(offer.Gift);
        var isOpen = IsOpen(call.Player, offer);
        return new TradeItem
        {
            Id = offer.Id,
            Name = gift.Name,
            Source = [ItemOf(offer.Price)],
            Dest = [gift],
            LeftCount = Math.Max(0, TradeShelf.LeftCount(offer, call.Player.Trades.GetValueOrDefault(offer.Id), call.Today)),
            ResetAt = offer.Daily ? call.StartOf(call.Today.AddDays(1)) : null,
            EndAt = group.EndsWithMonth ? GachaLineup.EndOfMonth(call.Now) : null,
            OpenCondition = isOpen ? null : new OpenConditionData
            {
                Type = OpenConditionType.UserLevel,
                Goal = offer.Rank,
                Text = $"プレイヤーランク{offer.Rank}で交換できるようになります。",
            },
            Status = isOpen ? OpenStatus.Open : OpenStatus.Lock,
            OrderNo = offer.Id,
        };
    }

    /// <summary>
    /// Room for cards is described by hand, with its own name; other rewards describe themselves
    /// through ToItem.
    /// </summary>
    private static CommonItem ItemOf(Reward reward) => reward.Type == CommonItemType.CardCapacity
        ? new CommonItem { Type = reward.Type, Amount = reward.Amount, Name = "カード所持枠" }
        : reward.ToItem();

    private static DialogDataSet GachaPoints(Reward gift, int before, int after) => new()
    {
        GachaPointGrantInfo = new GachaPointGrantInfo { Items = [gift.ToItem()], BeforePoint = before, AfterPoint = after },
    };
}
