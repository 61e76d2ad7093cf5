/*
 * Switches the two purchase safeguards on and off in the player's state. Each handler answers with
 * ToUserSetting, built after the change, which tells the client whether a parental password is set
 * but doesn't carry the hash.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessel.Server;

/// <summary>The player's safeguards on purchases: the monthly warning and the parental password.</summary>
internal static class UserSettingHandlers
{
    private const int PasswordLength = 4;

    [Handler]
    private static UserSettingSetStopperResponse SetStopper(Call call, UserSettingSetStopperRequest request)
    {
        call.Player.IsStopper = true;
        return new() { UserSetting = call.Player.ToUserSetting() };
    }

    [Handler]
    private static UserSettingResetStopperResponse ResetStopper(Call call, UserSettingResetStopperRequest request)
    {
        call.Player.IsStopper = false;
        return new() { UserSetting = call.Player.ToUserSetting() };
    }

    /// <summary>The client checks the rules too, but only the server's check counts.</summary>
    [Handler]
    private static UserSettingSetParentalPasswordResponse SetParentalPassword(
        Call call, UserSettingSetParentalPasswordRequest request)
    {
        // A password already set can't be overwritten: it has to be reset first, which takes the
        // old one.
        Refusal.Unless(call.Player.ParentalPasswordHash is null, "保護者設定はすでにONになっています。");
        Refusal.Unless(IsAcceptable(request.Password), "パスワードは英字を含む4文字で入力してください。");
        Refusal.Unless(request.Password == request.ConfirmPassword, "再入力パスワードが一致しません");
        call.Player.ParentalPasswordHash = Passwords.Hash(request.Password);
        return new() { UserSetting = call.Player.ToUserSetting() };
    }

    [Handler]
    private static UserSettingResetParentalPasswordResponse ResetParentalPassword(
        Call call, UserSettingResetParentalPasswordRequest request)
    {
        var hash = call.Player.ParentalPasswordHash;
        // A missing hash and a wrong password get the same refusal. A null password is compared as
        // an empty string.
        Refusal.Unless(hash is not null && Passwords.Match(request.Password ?? "", hash), "パスワードが違います。");
        call.Player.ParentalPasswordHash = null;
        return new() { UserSetting = call.Player.ToUserSetting() };
    }

    /// <summary>
    /// A null password fails at the length test, so the later tests never see it. "12a4" passes,
    /// while "1234" fails for want of a letter.
    /// </summary>
    internal static bool IsAcceptable([NotNullWhen(true)] string? password) =>
        password?.Length == PasswordLength
        && password.All(char.IsAsciiLetterOrDigit)
        && password.Any(char.IsAsciiLetter);
}
