using System.Text.Json;

namespace Tessel.Server;

/// <summary>
/// The shop's products, the checks before a purchase, and the pretend store's receipts. No money changes hands.
/// </summary>
internal static class PaymentHandlers
{
    private const string NotChecked = "購入前の確認が済んでいないため、この購入は受け付けられません。";

    [Handler]
    private static PaymentsListResponse List(Call call, PaymentsListRequest request) =>
        new() { BillingMenus = ShopShelf.For(call.Player, call.Now) };

    /// <summary>
    /// The server, not the client, decides whether the password is right and the month's limit is passed. A purchase
    /// that may go ahead leaves an allowance for its deposit; the monthly limit only warns.
    /// </summary>
    [Handler]
    private static PaymentsCanPurchaseResponse CanPurchase(Call call, PaymentsCanPurchaseRequest request)
    {
        var player = call.Player;
        var menu = ShopShelf.Find(player, call.Now, request.ProductId ?? "") ?? throw new Refusal("この商品は販売を終了しました。");
        Refusal.Unless(player.Birthday is not null, "年齢確認が済んでいません。");
        Refusal.Unless(!ShopShelf.IsSoldOut(menu), "この商品はこれ以上購入できません。");
        if (player.ParentalPasswordHash is { } hash)
        {
            Refusal.Unless(Passwords.Match(request.Password ?? "", hash), "パスワードが違います。");
        }

        ShopShelf.Allow(player, menu);
        return new() { IsStopper = ShopShelf.PassesStopper(player, call.Now, menu) };
    }

    [Handler]
    private static UserSettingRegisterBirthdayResponse RegisterBirthday(
        Call call, UserSettingRegisterBirthdayRequest request)
    {
        var thisYear = call.Now.AddHours(9).Year;
        Refusal.Unless(
            request.Year >= thisYear - 120 && request.Year <= thisYear && request.Month is >= 1 and <= 12,
            "生年月を正しく入力してください。");
        call.Player.Birthday ??= new BirthMonth(request.Year, request.Month);
        return new() { UserSetting = call.Player.ToUserSetting() };
    }

    /// <summary>
    /// The store sends this itself, with the player's token in the body. A new receipt takes an allowance that the
    /// checks before the purchase left; one sent again is answered without granting anything.
    /// </summary>
    [Handler]
    private static PaymentsAndroidDepositResponse Deposit(Call call, PaymentsAndroidDepositRequest request)
    {
        var player = call.Store.PlayerOf(request.MainToken ?? "") ?? throw Refusal.NotLoggedIn();
        var receipt = Read(request);
        Refusal.Unless(receipt.UserIdHash == player.Hash(), "この購入は別のアカウントのものです。");
        if (ShopShelf.Find(player, call.Now, receipt.ProductId ?? "") is not { } menu)
        {
            return new() { Code = PaymentResult.SystemFailure };
        }

        var isNew = call.Store.Claim("receipt", receipt.OrderId, player);
        if (isNew)
        {
            if (ShopShelf.IsSoldOut(menu))
            {
                return new() { Code = PaymentResult.CancelledBeforePurchase, Data = player.ToWallet(call.Now) };
            }

            Refusal.Unless(ShopShelf.TryUseAllowance(player, menu), NotChecked);

            player.PaidGold += menu.GoldCount;
            player.FreeGold += menu.FreeGoldCount;
            ShopShelf.Count(player, call.Now, menu);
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
}
