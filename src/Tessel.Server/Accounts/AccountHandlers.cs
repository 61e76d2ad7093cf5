/*
 * Answers the calls that log a player in or attach something to the account. Each one checks its
 * request first and refuses by throwing, then hands a player to call.LogIn or changes call.Player.
 * Nothing is saved here: ApiPipeline stores the call's player after the handler has returned.
 */
namespace Tessel.Server;

/// <summary>Registering, and taking an account over from another device.</summary>
internal static class AccountHandlers
{
    public const string TransferCode = "transfer-code";

    private const string GameServiceId = "game-service-id";
    private const int LongestName = 10;
    private const int WrongCodeOrPassword = 2;

    [Handler]
    private static UserRegisterResponse Register(Call call, UserRegisterRequest request)
    {
        // A missing name fails the pattern too, so Name is not null below. The length is that of
        // the trimmed name, which is also the one kept.
        Refusal.Unless(request.Name?.Trim().Length is >= 1 and <= LongestName, "名前は1文字以上10文字以内で入力してください。");
        Refusal.Unless(!request.Name.Any(char.IsControl), "名前に使用できない文字が含まれています。");
        call.LogIn(NewPlayers.Beginner(request.Name.Trim(), call));
        return new();
    }

    [Handler]
    private static AdvancedAccountLoginByMigrationNumberResponse LogInByCode(
        Call call, AdvancedAccountLoginByMigrationNumberRequest request)
    {
        var code = request.MigrationNumber.ToString();
        // NewPlayers.Veteran claims this code for the account it makes, so later logins find that
        // account in the store instead of making another.
        var player = call.Store.OwnerOf(TransferCode, code)
            ?? (code == call.Options.VeteranCode ? NewPlayers.Veteran(call) : null);
        // An unknown code, one no longer accepted and a wrong password all get the same answer.
        // The password comes last because its hash is slow to derive.
        if (player?.TransferPasswordHash is not { } hash
            || !player.AcceptsTransferCode(request.MigrationNumber, call.Now)
            || !Passwords.Match(request.Password ?? "", hash))
        {
            throw new Refusal("コードまたはパスワードが違います。") { Type = ErrorType.TransferErrorCode, Code = WrongCodeOrPassword };
        }

        call.LogIn(player);
        return new();
    }

    [Handler]
    private static AdvancedAccountLoginResponse LogInByGameService(Call call, AdvancedAccountLoginRequest request)
    {
        call.LogIn(call.Store.OwnerOf(GameServiceId, Passwords.Digest(request.GameServiceId ?? ""))
            ?? throw new Refusal("連携されているデータが見つかりませんでした。"));
        return new();
    }

    /// <summary>The id alone logs a player in, so it is kept like a token: only as a digest.</summary>
    [Handler]
    private static AdvancedAccountRegisterResponse LinkGameService(Call call, AdvancedAccountRegisterRequest request)
    {
        Refusal.Unless(request.GameServiceId?.Length is >= 16 and <= 256);
        var key = Passwords.Digest(request.GameServiceId);
        // Linking the same id again succeeds for its owner; only an id held by another player is
        // refused.
        Refusal.Unless(
            call.Store.Claim(GameServiceId, key, call.Player)
            || call.Store.OwnerOf(GameServiceId, key)?.Id == call.Player.Id,
            "このアカウントはすでに別のデータと連携されています。");
        return new();
    }

    [Handler]
    private static PushNotificationRegisterResponse RegisterPushToken(
        Call call, PushNotificationRegisterRequest request)
    {
        Refusal.Unless(request.DeviceToken?.Length is > 0 and <= 4096);
        call.Player.PushToken = request.DeviceToken;
        return new();
    }
}
