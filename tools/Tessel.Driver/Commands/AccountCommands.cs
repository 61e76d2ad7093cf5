using Tessel.Data;
using Tessel.Net;
using VantorNative;

namespace Tessel.Driver;

/// <summary>The commands about the account that is logged in.</summary>
internal static class AccountCommands
{
    /// <summary>Waits for the login of a user, and checks how many cards the client then holds.</summary>
    [Command("user")]
    private static void User(Playthrough game, string name, int cards)
    {
        game.StepUntil(() => GlobalDataManager.I?.Data.User?.Name == name, $"{name} is not logged in");
        if (GlobalDataManager.I.Data.UserCard.Count is var held && held != cards)
        {
            throw new ScriptFailure($"The client holds {held} cards.");
        }
    }

    /// <summary>Links the account to the device's game service, so that it can be taken over by that.</summary>
    [Command("join game-service")]
    private static void JoinGameService(Playthrough game)
    {
        NetworkNative.SignInGameService();
        game.StepUntil(NetworkNative.IsGameServiceSignedIn, "The game service has not signed in");
        var isLinked = false;
        NetworkManager.I.Request(new AdvancedAccountRegisterApi
        {
            Param = { GameServiceId = NetworkNative.GetGameServicePlayerId()! },
            OnSuccess = _ => isLinked = true,
        });
        game.StepUntil(() => isLinked, "The account has not been linked");
    }
}
