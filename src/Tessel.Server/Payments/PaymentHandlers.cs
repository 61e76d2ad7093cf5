using System.Text.Json;

namespace Tessel.Server;

/// <summary>Turns the pretend store's receipts into gold. No money changes hands.</summary>
internal static class PaymentHandlers
{
    private static readonly BillingMenu[] Menus =
        [Menu(1, 120, 0), Menu(2, 480, 20), Menu(3, 980, 70), Menu(4, 3000, 300)];

    /// <summary>The store sends this itself, with the player's token in the body.</summary>
    [Handler]
    private static PaymentsAndroidDepositResponse Deposit(Call call, PaymentsAndroidDepositRequest request)
    {
        var player = call.Store.PlayerOf(request.MainToken ?? "") ?? throw Refusal.NotLoggedIn();
        var receipt = Read(request);
        Refusal.Unless(receipt.UserIdHash == player.Hash(), "この購入は別のアカウントのものです。");
        if (Array.Find(Menus, candidate => candidate.ProductId == receipt.ProductId) is not { } menu)
        {
            return new() { Code = PaymentResult.SystemFailure };
        }

        var isNew = call.Store.Claim("receipt", receipt.OrderId, player);
        if (isNew)
        {
            player.PaidGold += menu.GoldCount;
            player.FreeGold += menu.FreeGoldCount;
            call.ActAs(player);
            call.ClearClientCache();
        }

        return new() { Code = PaymentResult.Ok, BillingMenus = isNew ? [menu] : [], Data = player.ToWallet(call.Now) };
    }

    private static StoreReceipt Read(PaymentsAndroidDepositRequest request)
    {
        try
        {
            var receipt = JsonSerializer.Deserialize<StoreReceipt>(request.SignedData ?? "");
            Refusal.Unless(request.Signature == StoreReceipt.Pretend && receipt?.OrderId?.Length is > 0 and <= 64);
            return receipt;
        }
        catch (JsonException)
        {
            throw new Refusal();
        }
    }

    private static BillingMenu Menu(short order, short gold, short bonus) =>
        new() { ProductId = $"gold_{gold}", GoldCount = gold, FreeGoldCount = bonus, OrderNo = order };
}
