/*
 * Answers the gacha page with its offers and carries out draws, which change the player's cards,
 * money, tickets, items, stamps and press counts. Lot finds the button through GachaLineup, gives
 * back a kept lot when the same draw is sent again, and otherwise runs its checks before Charge
 * takes the cost. Stamp rewards then go through Grant, because one of them can raise the rarity
 * promised to the draw that follows. The finished lot is kept on the player and Answer builds the
 * reply from it, so first and repeated answers share one path.
 */
namespace Tessel.Server;

/// <summary>The list of gachas and the draw. A draw is charged once; one sent again gets its first answer.</summary>
internal static class GachaHandlers
{
    [Handler]
    private static GachaTopResponse Top(Call call, GachaTopRequest request) =>
        new() { GachaList = [.. GachaLineup.All.Select(gacha => ToRecord(gacha, call.Player, call.Now))] };

    [Handler]
    private static GachaLotResponse Lot(Call call, GachaLotRequest request)
    {
        var player = call.Player;
        Refusal.Unless(request.T is { Length: > 0 and <= 64 });
        if (GachaLineup.FindButton(request.Id, player) is not var (gacha, button))
        {
            throw new Refusal("このガチャは終了しました。");
        }

        // A kept lot is answered before the limit, the cost and the dice come into play, so a
        // repeat is neither charged nor drawn anew. The tutorial's button falls back to
        // TutorialLot, which brings back its first cards even under a new token.
        if ((player.LatestLots.FindByToken(request.T) ?? (button == TutorialDraw.Button ? player.TutorialLot : null)) is { } kept)
        {
            // A token stays bound to the button it was first used with; sent with another button's
            // id, it is refused.
            Refusal.Unless(kept.ButtonId == request.Id);
            return Answer(call, gacha, button, kept);
        }

        // A limit below 1 means no limit. With a limit of 1, as on button 104, zero presses pass
        // and one is refused.
        Refusal.Unless(button.Limit < 1 || player.GachaPresses.GetValueOrDefault(button.Id) < button.Limit,
            "このガチャはこれ以上引けません。");
        var owned = OwnedAmount(player, button, call.Now);
        // The amount sent with the request must equal the present one exactly; having more than
        // the cost is not enough.
        Refusal.Unless(request.BeforeAmount == owned, "所持数が変わりました。\nもう一度お試しください。");
        Refusal.Unless(owned >= button.CostAmount, $"{GachaLineup.NameOf(button.CostType, button.CostId)}が不足しています。");
        // The whole lot must fit: ten cards with a capacity of 100 pass at 90 held and are refused
        // at 91.
        Refusal.Unless(player.Cards.Count + button.LotCount <= player.CardCapacity,
            "カードの所持数が上限に達しています。");

        // The player is changed from here on, so any further check belongs above this line.
        Charge(player, button, call.Now);
        var promise = button.Promise;
        if (button.Stamps && gacha.Stamp is { } sheet)
        {
            var (place, rewards) = sheet.Push(player.StampPlaces.GetValueOrDefault(sheet.Id, StampSheet.Fresh), 1);
            player.StampPlaces[sheet.Id] = place;
            foreach (var reward in rewards)
            {
                // The promise is threaded through the rewards, so the highest one met reaches Draw
                // below.
                promise = Grant(player, reward, promise);
            }
        }

        // The count before its increment seeds the dice along with the gacha's id, so the next
        // draw gets another seed. DrawDice is a struct and goes in by ref, so that its state moves
        // on in this variable and not in a copy.
        var dice = DrawDice.For(player.DrawCount++, gacha.Id);
        var drawn = gacha.Rates.Draw(ref dice, button.LotCount, promise, gacha.PickUps, call.Now);
        // The set must be filled before AddCard runs; a lazy query would find the new cards
        // already owned and flag none as new.
        var before = player.Cards.Select(card => card.CardId).ToHashSet();
        // ToArray makes AddCard run once per card. The lot below goes through the cards twice, and
        // a lazy query would add them again.
        var cards = drawn.Select(entry => player.AddCard(entry.Id)).ToArray();
        // Counted before Answer, which reads it for the button's total and for TermDelete.
        player.GachaPresses[button.Id] = player.GachaPresses.GetValueOrDefault(button.Id) + 1;
        var lot = new KeptLot(
            request.T,
            button.Id,
            [.. cards.Select(card => card.Number)],
            [.. cards.Select(card => !before.Contains(card.CardId))]);
        player.LatestLots.KeepLatest(lot);
        if (button == TutorialDraw.Button)
        {
            player.TutorialLot = lot;
        }

        call.ClearClientCache();
        return Answer(call, gacha, button, lot);
    }

    public static GachaButton ToRecord(GachaButtonOffer button, Player player) => new()
    {
        Id = button.Id,
        Cost = GachaLineup.Item(button.CostType, button.CostId, button.CostAmount),
        LotCount = button.LotCount,
        ButtonImg = button.Image,
        CanReLottery = true,
        FixRarityImg = button.PromiseImage,
        LimitCount = button.Limit,
        TotalLotCount = player.GachaPresses.GetValueOrDefault(button.Id),
        StampImg = button.Stamps ? "stamp" : "",
        ActionFlg = button.Shakes ? (int)ActionFlg.Shake : 0,
    };

    private static Gacha ToRecord(GachaOffer gacha, Player player, DateTime now)
    {
        // An endless gacha carries the default DateTime in place of an end.
        var endAt = gacha.Endless ? default : GachaLineup.EndOfMonth(now);
        return new()
        {
            Id = gacha.Id,
            Name = gacha.Name,
            EndAt = endAt,
            BgImg = "",
            Description = gacha.Description,
            ExtraText = gacha.ExtraText,
            Buttons = [.. TutorialDraw.ButtonsOf(gacha, player).Select(button => ToRecord(button, player))],
            Stamp = gacha.Stamp?.ToRecord(
                player.StampPlaces.GetValueOrDefault(gacha.Stamp.Id, StampSheet.Fresh), GachaLineup.EndOfMonth(now)),
            GachaDiscountDialog = gacha.Discount is var (extra, before, after)
                ?
                [
                    new()
                    {
                        ExtraItem = extra,
                        BeforeCost = GachaLineup.Item(CommonItemType.Gold, 0, before),
                        AfterCost = GachaLineup.Item(CommonItemType.Gold, 0, after),
                    },
                ]
                : null,
        };
    }

    /// <summary>
    /// Only the cards and their new flags come from the lot. Wallet, badge, stamps and press count
    /// are read from the player now, so a repeated answer shows present amounts.
    /// </summary>
    private static GachaLotResponse Answer(Call call, GachaOffer gacha, GachaButtonOffer button, KeptLot lot)
    {
        var player = call.Player;
        var data = player.ToWallet(call.Now);
        // Cards that the player no longer holds are left out of the results. The index is taken
        // before they drop out, so each remaining card still meets its own IsNew flag.
        data.UserCards = [.. player.ToUserCards().Where(card => lot.CardNumbers.Contains(card.CardNo))];
        return new()
        {
            Results =
            [
                .. lot.CardNumbers.Select((number, index) => player.FindCard(number) is { } card
                    ? new AddCardInfo
                    {
                        UserCard = data.UserCards.First(record => record.CardNo == number),
                        IsNew = lot.IsNew[index],
                        Voice = VoiceOf(card),
                    }
                    : null).OfType<AddCardInfo>(),
            ],
            Data = data,
            Badge = Badges.Of(player),
            GachaButton = ToRecord(button, player),
            Stamp = gacha.Stamp?.ToRecord(
                player.StampPlaces.GetValueOrDefault(gacha.Stamp.Id, StampSheet.Fresh),
                GachaLineup.EndOfMonth(call.Now)),
            TermDelete = button.Limit > 0 && player.GachaPresses.GetValueOrDefault(button.Id) >= button.Limit
                ? [GachaLineup.BalloonId]
                : [],
        };
    }

    /// <summary>Rarer cards greet the player with a later line of their character.</summary>
    private static VoiceData VoiceOf(OwnedCard card)
    {
        var character = GameCatalog.Default.Character(card.Entry.CharacterId);
        // With three lines, a rarity value of 3 gives index 1, and 5 is held to the last index, 2.
        var index = Math.Min((int)card.Entry.Rarity - 2, character.HomeLines.Count - 1);
        // Without lines the step above gives -1 or less; this lifts it to 0, and the count checks
        // below then send empty strings.
        index = Math.Max(index, 0);
        return new VoiceData
        {
            Scene = VoiceScene.GachaLotSpecial,
            CharaId = character.Id,
            CardId = card.CardId,
            Serif = character.HomeLines.Count > 0 ? character.HomeLines[index] : "",
            AssetName = character.HomeLines.Count > 0 ? character.HomeVoice(index) : "",
        };
    }

    /// <summary>
    /// Must measure the same holdings that Charge takes from. Other cost types count as 0, so a
    /// button with such a cost is refused.
    /// </summary>
    private static int OwnedAmount(Player player, GachaButtonOffer button, DateTime now) => button.CostType switch
    {
        CommonItemType.Gold => player.PaidGold + player.FreeGold,
        CommonItemType.LimitedItem => player.ActiveTickets(now),
        CommonItemType.Item => player.Items.GetValueOrDefault(button.CostId),
        _ => 0,
    };

    /// <summary>Free gold goes first, then the paid; tickets that run out first are used first.</summary>
    private static void Charge(Player player, GachaButtonOffer button, DateTime now)
    {
        switch (button.CostType)
        {
            case CommonItemType.Gold:
                Refusal.Unless(player.TrySpendGold(button.CostAmount));
                break;
            case CommonItemType.LimitedItem:
                // OrderBy reads all usable tickets before the first is handed over, so setting
                // Used inside the loop does not disturb the filter.
                foreach (var ticket in player.GachaTickets.Where(ticket => ticket.IsUsable(now))
                             .OrderBy(ticket => ticket.EndAt).Take(button.CostAmount))
                {
                    ticket.Used = true;
                }

                break;
            case CommonItemType.Item:
                // The indexer throws on a missing key; Lot's check that enough is owned ensures
                // the entry exists for a positive cost.
                player.Items[button.CostId] -= button.CostAmount;
                break;
        }
    }

    /// <summary>Gives a stamp's reward; a promise makes this draw's last card at least so rare.</summary>
    private static CardRarity Grant(Player player, CommonItem reward, CardRarity promise)
    {
        switch (reward.Type)
        {
            case CommonItemType.Coin:
                player.Coin += reward.Amount;
                break;
            case CommonItemType.Gold:
                player.FreeGold += reward.Amount;
                break;
            case CommonItemType.Item:
                player.AddItem(reward.Id, reward.Amount);
                break;
            case CommonItemType.GachaFix:
                var rarity = (GachaFixType)reward.Id == GachaFixType.PickUpSrFix ? CardRarity.SR : CardRarity.SSR;
                // A stamp never lowers the promise: an SR stamp on a button that already promises
                // SSR leaves SSR.
                return rarity > promise ? rarity : promise;
        }

        return promise;
    }
}
