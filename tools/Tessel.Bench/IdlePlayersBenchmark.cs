using Tessel.Net;
using Tessel.Server;
using static Tessel.Bench.ServerBenchmark;

namespace Tessel.Bench;

/// <summary>
/// A changing call on a store beside many players who have not called for a month, in turns with the same call on a
/// fresh store: what the store keeps of the idle players' calls may not slow anybody else's.
/// </summary>
internal static class IdlePlayersBenchmark
{
    private const int IdlePlayers = 10_000;

    /// <summary>Each idle player's changing calls, its registration included: as many as are kept whatever their age.</summary>
    private const int CallsEach = 4;

    private const int Turns = 200;

    private static readonly TimeSpan Idle = TimeSpan.FromDays(30);

    public static void Run()
    {
        var clock = new Clock();
        var idleFolder = Directory.CreateTempSubdirectory("tessel-idle-bench-").FullName;
        var freshFolder = Directory.CreateTempSubdirectory("tessel-fresh-bench-").FullName;
        try
        {
            using var idle = LocalServer.Start(new ServerOptions(idleFolder) { PlainHttp = true, Clock = clock });
            using var fresh = LocalServer.Start(new ServerOptions(freshFolder) { PlainHttp = true, Clock = clock });
            using var http = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
            Task<(string Token, double Milliseconds)> Register(string address, int index) =>
                Send(http, address, BenchCall.Of(new UserRegisterApi { Param = { Name = $"p{index}" } }), null, true);
            Task<(string Token, double Milliseconds)> Rename(string address, string token, int index) =>
                Send(http, address, Renaming(index), token, keyed: true);

            var tokens = Parallel(16, IdlePlayers, index => Register(idle.Address, index))
                .Select(sent => sent.Token).ToArray();
            Parallel(16, IdlePlayers * (CallsEach - 1), index => Rename(idle.Address, tokens[index % IdlePlayers], index));

            clock.Now += Idle;
            var players = new[] { idle.Address, fresh.Address }
                .Select(address => (Address: address, Token: Register(address, 0).Result.Token)).ToArray();

            // Enough calls at the new time that the store's own follows it, and warms the code up.
            for (var index = 0; index < 50; index++)
            {
                Array.ForEach(players, player => Rename(player.Address, player.Token, index).Wait());
            }

            var times = players.Select(_ => new List<double>()).ToArray();
            for (var turn = 0; turn < Turns; turn++)
            {
                for (var index = 0; index < players.Length; index++)
                {
                    var player = players[(turn + index) % players.Length];
                    times[(turn + index) % players.Length].Add(Rename(player.Address, player.Token, turn).Result.Milliseconds);
                }
            }

            var (besideIdle, alone) = (Median(times[0]), Median(times[1]));
            Console.WriteLine(FormattableString.Invariant(
                $"a deck renamed beside {IdlePlayers:N0} players idle {Idle.TotalDays} days, {CallsEach} calls each:"));
            Console.WriteLine(FormattableString.Invariant(
                $"  median {besideIdle:F2} ms, mean {times[0].Average():F2} ms"));
            Console.WriteLine(FormattableString.Invariant(
                $"the same on a fresh store: median {alone:F2} ms, mean {times[1].Average():F2} ms"));
            Console.WriteLine(FormattableString.Invariant($"ratio {besideIdle / alone:F2}, {Turns} turns"));
        }
        finally
        {
            Directory.Delete(idleFolder, recursive: true);
            Directory.Delete(freshFolder, recursive: true);
        }
    }

    private static BenchCall Renaming(int index) => BenchCall.Of(new DeckUpdateNameApi
    {
        Param = { Type = DeckType.Lesson, DeckNo = 1, Name = $"組{index}" },
    });

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>A clock that stands still until the bench moves it.</summary>
    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 3, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
