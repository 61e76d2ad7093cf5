using System.Security.Cryptography;
using System.Text;
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Driver;

/// <summary>
/// The commands that play towards Home and have the game killed on the way. They answer at the chosen moment and play
/// on, so that the kill, which comes from outside, meets the game in the middle of whatever it does next.
/// </summary>
internal static class KillCommands
{
    private static string WitnessFile => Path.Combine(AppHost.DataFolder, "driver-account.txt");

    private static string TokenDigest =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(RegisterUtil.GetRegisteredUserToken())));

    [Command("play on")]
    private static void PlayOn(Playthrough game)
    {
        new Guide(game).PlayToHome();
        if (!Guide.IsTutorialOver)
        {
            throw new ScriptFailure("Home takes taps, but the tutorial has not ended.");
        }
    }

    [Command("kill at")]
    private static void KillAtFrame(Playthrough game, int frame)
    {
        game.Stepped += () =>
        {
            if (Clock.Frame == frame)
            {
                CallForKill(game);
            }
        };
        PlayToTheEnd(game);
    }

    [Command("kill before")]
    private static void KillBeforeRequest(Playthrough game, string path, int ordinal = 1) =>
        KillAtRequest(game, new Fault(path, "hang"), ordinal);

    [Command("kill during")]
    private static void KillDuringAnswer(Playthrough game, string path, int ordinal = 1) =>
        KillAtRequest(game, new Fault(path, "cut"), ordinal);

    /// <summary>
    /// If a token had been saved when the game was killed, that account must be the one logged in now.
    /// </summary>
    [Command("account kept")]
    private static void AccountKept(Playthrough game)
    {
        var hadAccount = File.Exists(WitnessFile);
        if (GlobalDataManager.I?.Data.User is null || (hadAccount && File.ReadAllText(WitnessFile) != TokenDigest))
        {
            throw new ScriptFailure("The account is lost.");
        }

        Console.WriteLine(hadAccount ? "The account is kept." : "No account had been saved.");
    }

    private static void KillAtRequest(Playthrough game, Fault fault, int ordinal)
    {
        game.Server.Faults.Add(fault with { Spared = ordinal - 1, Breaking = Break });
        PlayToTheEnd(game);

        async Task Break()
        {
            // Time for what has been sent to arrive and be written down.
            await Task.Delay(TimeSpan.FromMilliseconds(50));
            CallForKill(game);
            await Task.Delay(Timeout.Infinite);
        }
    }

    /// <summary>Keeps the token, if one is saved, for <c>account kept</c> after the next launch.</summary>
    public static bool Witness()
    {
        if (!RegisterUtil.IsRegisterd())
        {
            return false;
        }

        PrivateFile.Write(WitnessFile, Encoding.UTF8.GetBytes(TokenDigest));
        return true;
    }

    private static void PlayToTheEnd(Playthrough game)
    {
        game.Stepped += WitnessOnce;
        new Guide(game, readsEpisodes: true).PlayToHome();
        throw new ScriptFailure($"Home came first, after {Clock.Frame} frames and these requests: "
            + string.Join(", ", game.Server.Faults.Log.CountBy(path => path.Split('/')[1])));

        void WitnessOnce()
        {
            if (Witness())
            {
                game.Stepped -= WitnessOnce;
            }
        }
    }

    private static void CallForKill(Playthrough game)
    {
        game.SaveClock();
        Console.WriteLine(GameProcess.EndOfAnswer);
    }
}
