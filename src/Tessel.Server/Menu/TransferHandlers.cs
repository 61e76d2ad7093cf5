using System.Globalization;
using System.Security.Cryptography;

namespace Tessel.Server;

/// <summary>The transfer code and its password, with which another device takes the account over.</summary>
internal static class TransferHandlers
{
    private const int ShortestPassword = 8;
    private const int LongestPassword = 10;
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    [Handler]
    private static AdvancedAccountMigrationNumberResponse Current(
        Call call, AdvancedAccountMigrationNumberRequest request)
    {
        var player = call.Player;
        var isValid = player.MigrationNumber > 0 && call.Now < player.MigrationExpireAt;
        return new()
        {
            MigrationNumber = isValid ? player.MigrationNumber : 0,
            ExpireAt = isValid ? player.MigrationExpireAt : default,
        };
    }

    /// <summary>A new code replaces the old one, whose password goes with it.</summary>
    [Handler]
    private static AdvancedAccountCreateMigrationNumberResponse Create(
        Call call, AdvancedAccountCreateMigrationNumberRequest request)
    {
        Refusal.Unless(
            request.Password?.Length is >= ShortestPassword and <= LongestPassword
            && request.Password.All(char.IsAsciiLetterOrDigit),
            "パスワードは英数字8〜10文字で入力してください。");
        Refusal.Unless(request.Password == request.ConfirmPassword, "再入力パスワードが一致しません");
        var player = call.Player;
        long code;
        do
        {
            // Nine digits or more, so that a code is never mistaken for a short number.
            code = RandomNumberGenerator.GetInt32(100_000_000, int.MaxValue);
        }
        while (!call.Store.Claim(AccountHandlers.TransferCode, code.ToString(CultureInfo.InvariantCulture), player));

        (player.MigrationNumber, player.MigrationExpireAt) = (code, call.Now + Lifetime);
        player.TransferPasswordHash = Passwords.Hash(request.Password);
        return new() { MigrationNumber = code, ExpireAt = player.MigrationExpireAt };
    }
}
