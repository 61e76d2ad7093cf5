namespace Tessel.Driver;

/// <summary>
/// A kill that lies in wait while the script plays on, and strikes when a request comes: before the server acts,
/// while its answer arrives, or some frames after it has arrived. The player's record is noted as the request comes.
/// </summary>
internal static class ArmedKill
{
    private const int KillingPatience = 60;

    [Command("arm kill before")]
    private static void BeforeServerActs(Playthrough game, string path, int ordinal = 1) =>
        Arm(game, path, "hang", ordinal, () => Strike(game));

    [Command("arm kill during")]
    private static void DuringAnswer(Playthrough game, string path, int ordinal = 1) =>
        Arm(game, path, "cut", ordinal, () => Strike(game));

    [Command("arm kill after")]
    private static void AfterAnswer(Playthrough game, string path, int ordinal = 1, int frames = 1)
    {
        var answeredAt = -1;
        Arm(game, path, "whole", ordinal, () => Interlocked.Exchange(ref answeredAt, Clock.Frame));
        game.Stepped += () =>
        {
            var answered = Volatile.Read(ref answeredAt);
            if (answered >= 0 && Clock.Frame >= answered + frames)
            {
                Strike(game);
                WaitForTheEnd();
            }
        };
    }

    /// <summary>Plays no further than the kill; fails if the armed moment does not come in a minute.</summary>
    [Command("killed")]
    private static void Killed(Playthrough game)
    {
        game.StepUntil(() => false, "The armed kill never struck");
    }

    /// <summary>The ledger's counters moved by one charge, or not at all.</summary>
    [Command("ledger once")]
    private static void ChargedOnceAtMost(Playthrough game, string[] changes) => Ledger.Check(game, changes, false);

    /// <summary>The ledger's counters moved by one charge: the answer had arrived, so it cannot be lost.</summary>
    [Command("ledger done")]
    private static void ChargedOnce(Playthrough game, string[] changes) => Ledger.Check(game, changes, true);

    private static void Arm(Playthrough game, string path, string status, int ordinal, Action breaking)
    {
        File.Delete(Path.Combine(AppHost.DataFolder, "driver-ledger.json"));
        game.Server.Faults.Add(new Fault(path, status)
        {
            Spared = ordinal - 1,
            Arriving = Ledger.Note,
            Breaking = async () =>
            {
                breaking();
                if (status != "whole")
                {
                    await Task.Delay(Timeout.Infinite);
                }
            },
        });
    }

    private static void Strike(Playthrough game)
    {
        game.SaveClock();
        KillCommands.Witness();
        Console.WriteLine(GameProcess.KillMark);
    }

    /// <summary>Holds the game where it is until the driver ends it, or ends it itself if nobody does.</summary>
    private static void WaitForTheEnd()
    {
        Thread.Sleep(TimeSpan.FromSeconds(KillingPatience));
        Environment.Exit(1);
    }
}
