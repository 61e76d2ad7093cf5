/*
 * Runs the one benchmark named on the command line and returns 0 once it has run, 1 if it stopped
 * with a HostException, or 2 with the usage text if the arguments fit nothing. The child flags are
 * tried first, because WatchedGame starts this same program again to play the game in a process of
 * its own.
 */
using Tessel.Bench;

var benchmarks = new Dictionary<string, Action>
{
    ["decode"] = DecodeBenchmark.Run,
    ["frames"] = FramesBenchmark.Run,
    ["frames-alone"] = FramesBenchmark.RunAlone,
    ["stage-effects"] = StageEffectsBenchmark.Run,
    ["start"] = LaunchBenchmarks.Start,
    ["first-start"] = LaunchBenchmarks.FirstStart,
    ["first-picture"] = () => FirstPictureBenchmark.Run([]),
    ["rest"] = LaunchBenchmarks.Rest,
    ["server"] = ServerBenchmark.Run,
    ["server-browsing"] = ServerBenchmark.RunBrowsing,
    ["server-idle"] = IdlePlayersBenchmark.Run,
    ["server-upgrade"] = UpgradeBenchmark.Run,
    ["taps"] = () => TapsBenchmark.Run([]),
    ["text"] = TextBenchmark.Run,
};
if (args is [WatchedGame.ChildFlag, .. var options])
{
    WatchedGame.Play(options);
    return 0;
}

if (args is [TapsBenchmark.ChildFlag])
{
    TapsBenchmark.RunAlone();
    return 0;
}

// Another build's runtime, run in turns with this one.
if (args is ["taps", .. var runtimes] && runtimes.Length > 0)
{
    // Replaces the entry that has no other runtimes, then cuts the arguments to the bare name,
    // since the lookup below takes exactly one: "taps A B" runs as "taps" with A and B held by the
    // lambda.
    benchmarks["taps"] = () => TapsBenchmark.Run(runtimes);
    args = ["taps"];
}

// Other checkouts, built beside this one, are launched in turns with it.
if (args is ["first-picture", .. var checkouts] && checkouts.Length > 0)
{
    benchmarks["first-picture"] = () => FirstPictureBenchmark.Run(checkouts);
    args = ["first-picture"];
}

// No argument, an unknown name or a word too many all end here.
if (args is not [var name] || !benchmarks.TryGetValue(name, out var run))
{
    var names = string.Join('|', benchmarks.Keys);
    Console.Error.WriteLine($"Usage: dotnet run -c Release --project tools/Tessel.Bench -- {names}");
    Console.Error.WriteLine("       ... -- first-picture [OTHER-CHECKOUT...]   (launched in turns with this one)");
    Console.Error.WriteLine("       ... -- taps [FOLDER-OF-ANOTHER-RUNTIME...]   (run in turns with this one)");
    return 2;
}

try
{
    run();
    return 0;
}
catch (HostException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
