/*
 * Answers the client's requests about items: the list of item masters, the use of a held item, and
 * recoveries of LP or BP bought with gold. Use checks the stock, applies the effect by item type
 * and takes the items last. RecoverLp and RecoverSp share IsNew and Charge: the first tells
 * whether the request's token was seen before, the second takes the gold and stores the token. The
 * three calls that change the player answer with the wallet as of call.Now.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessel.Server;

/// <summary>The item masters, and the use of recovery and boost items.</summary>
internal static class ItemHandlers
{
    [Handler]
    private static ItemTopResponse Top(Call call, ItemTopRequest request) =>
        new() { Items = [.. GameCatalog.Default.Items.Select(Masters.ToItem)] };

    [Handler]
    private static ItemUseResponse Use(Call call, ItemUseRequest request)
    {
        var player = call.Player;
        var entry = GameCatalog.Default.Items.FirstOrDefault(item => item.Id == request.Id);
        // Must come first: an unknown id leaves entry null, and the lines below read it. The lower
        // bound keeps a negative amount from adding items at the subtraction.
        Refusal.Unless(entry is not null && request.Amount is > 0 and <= Masters.ItemCapacity);
        Refusal.Unless(player.Items.GetValueOrDefault(entry.Id) >= request.Amount, $"{entry.Name}が不足しています。");
        var item = entry.ToItem();
        switch (item.Type)
        {
            // A ratio item's points follow the gauge's Max: with Value 50 and Max 101, one item
            // gives (5050 + 99) / 100 = 51, and two give 102.
            case ItemType.RecoveryLP or ItemType.RecoveryFullLP:
                player.Lp = player.Lp.Recover(
                    StaminaRecovery.PointsOf(item, request.Amount, player.Lp.Max), call.Now, TextTemp.CommonLP);
                break;
            case ItemType.RecoverySP or ItemType.RecoveryFullSP:
                player.Sp = player.Sp.Recover(
                    StaminaRecovery.PointsOf(item, request.Amount, player.Sp.Max), call.Now, TextTemp.CommonSP);
                break;
            case ItemType.EventPointBoost:
                // One boost runs at a time, so a second item would have no effect to give.
                Refusal.Unless(request.Amount == 1);
                Refusal.Unless(!player.IsBoosting(call.Now), "ほかのブーストアイテムを使用中です。");
                player.Boosts[item.Id] = new BoostRun(call.Now + StaminaRecovery.BoostTime);
                break;
            default:
                throw new Refusal("このアイテムはここでは使用できません。");
        }

        // Comes after the switch, so a refused type or a running boost costs no item. The key
        // exists, since the stock was checked to be at least 1.
        player.Items[item.Id] -= request.Amount;
        return new() { Data = player.ToWallet(call.Now) };
    }

    /// <summary>Fills the LP up with gold. A token sent again is answered without a second charge.</summary>
    [Handler]
    private static GoldRecoveryLpResponse RecoverLp(Call call, GoldRecoveryLpRequest request)
    {
        var player = call.Player;
        if (IsNew(player, request.T))
        {
            player.Lp = player.Lp.Recover(player.Lp.Max, call.Now, TextTemp.CommonLP);
            Charge(player, request.T, request.BeforeAmount, StaminaRecovery.LpPrice);
        }

        return new() { Data = player.ToWallet(call.Now) };
    }

    /// <summary>Buys BP with gold, one price for each point.</summary>
    [Handler]
    private static GoldRecoverySpResponse RecoverSp(Call call, GoldRecoverySpRequest request)
    {
        var player = call.Player;
        Refusal.Unless(request.Count is > 0 and <= 99);
        if (IsNew(player, request.T))
        {
            // Count is 1 to 99, so the price is at most 20 * 99 = 1980 gold.
            player.Sp = player.Sp.Recover(request.Count, call.Now, TextTemp.CommonSP);
            Charge(player, request.T, request.BeforeAmount, StaminaRecovery.SpPrice * request.Count);
        }

        return new() { Data = player.ToWallet(call.Now) };
    }

    /// <summary>Whether a recovery's token is yet to be charged; one sent again is answered as it stands.</summary>
    private static bool IsNew(Player player, [NotNullWhen(true)] string? token)
    {
        // An empty or missing token could not tell a repeat from a new purchase, and the length
        // limit bounds what is stored with the player.
        Refusal.Unless(token is { Length: > 0 and <= 64 });
        return !player.RecoveryTokens.Contains(token);
    }

    /// <summary>Takes the gold for a recovery and keeps its token.</summary>
    private static void Charge(Player player, string token, int beforeAmount, int price)
    {
        // The client sends the gold it showed before buying, free and paid together: with 30 free
        // and 40 paid it must send 70.
        Refusal.Unless(beforeAmount == player.FreeGold + player.PaidGold, "所持数が変わりました。\nもう一度お試しください。");
        Refusal.Unless(player.TrySpendGold(price), "のくたダイヤが不足しています。");
        // Stored only after the gold is taken, so a refused purchase can be tried again with the
        // same token.
        player.RecoveryTokens.KeepLatest(token);
    }
}
