using System.Collections.Concurrent;

namespace Tessel.Driver;

/// <summary>
/// Many random scripts, made from seeds. Each is kept as a file, so that a failure can be played again.
/// </summary>
internal sealed class Campaign(IReadOnlyList<(string Name, string Script)> runs)
{
    private const int GamesAtOnce = 3;
    private const int MonkeySteps = 2000;

    // A little less than the first run has; a kill that lies beyond its end fails and tells the true figures.
    private const int FirstRunFrames = 4300;
    private const int FramesToTutorial = 600;
    private const int FirstRunCalls = 33;
    private const int FirstRunDownloads = 420;

    private static readonly string Folder = Path.Combine("artifacts", "campaigns");

    public static Campaign? From(string[] words) => words switch
    {
        ["kills"] => From(["kills", "1", "200"]),
        ["first-runs"] => From(["first-runs", "1", "50"]),
        ["monkey", ("new" or "veteran") and var account, .. var rest] => Monkeys(account, rest),
        ["monkey", .. var rest] => Monkeys("both", rest),
        ["kills", var first, var last] when Seeds(first, last) is { } seeds => new([.. seeds.Select(KillMoments.Kill)]),
        ["first-runs", var first, var last] when Seeds(first, last) is { } seeds => new([.. seeds.Select(Kill)]),
        _ => null,
    };

    public bool Play(TextWriter output)
    {
        Directory.CreateDirectory(Folder);
        var failures = new ConcurrentBag<string>();
        var inTurn = Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(inTurn, new ParallelOptions { MaxDegreeOfParallelism = GamesAtOnce }, run =>
        {
            var (script, log) = (Path.Combine(Folder, run.Name + ".txt"), new StringWriter());
            File.WriteAllText(script, run.Script + "\n");
            var passed = Journey.Play(script, dataFolder: null, log);
            if (!passed)
            {
                failures.Add(run.Name);
            }

            output.WriteLine($"{(passed ? "passed" : "FAILED")} {script}  {log}".TrimEnd());
        });

        // Runs are named after their kind and seed, such as "kill-gacha-17".
        foreach (var kind in runs.GroupBy(run => run.Name[..run.Name.LastIndexOf('-')]))
        {
            var failed = kind.Count(run => failures.Contains(run.Name));
            output.WriteLine($"{kind.Key,-24} {kind.Count(),4} runs {kind.Count() - failed,4} passed {failed,4} failed");
        }

        output.WriteLine($"{runs.Count - failures.Count} passed, {failures.Count} failed");
        return failures.IsEmpty;
    }

    private static IEnumerable<int>? Seeds(string first, string last) =>
        int.TryParse(first, out var from) && int.TryParse(last, out var to) && from <= to
            ? Enumerable.Range(from, to - from + 1)
            : null;

    /// <summary>
    /// Each seed plays on a new account and on the veteran's, or on the one account named.
    /// </summary>
    private static Campaign? Monkeys(string account, string[] words) => words switch
    {
        [] => Monkeys(account, ["1", "20"]),
        [var first, var last] => Monkeys(account, [first, last, $"{MonkeySteps}"]),
        [var first, var last, var steps] when Seeds(first, last) is { } seeds
            && int.TryParse(steps, out var length) && length > 0 =>
            new([.. seeds.SelectMany(seed => Monkeys(account, seed, length))]),
        _ => null,
    };

    private static IEnumerable<(string, string)> Monkeys(string account, int seed, int steps)
    {
        if (account != "veteran")
        {
            yield return ($"monkey-new-{seed}", $"launch\nmonkey {seed} {steps}");
        }

        if (account != "new")
        {
            yield return ($"monkey-veteran-{seed}", $"launch veteran\nmonkey {seed} {steps}");
        }
    }

    /// <summary>
    /// Most frames are spent reading, so the moments at which something is written get a share of their own.
    /// </summary>
    private static (string, string) Kill(int seed)
    {
        var random = new Random(seed);
        var moment = (seed % 5) switch
        {
            0 => $"at {random.Next(2, FramesToTutorial)}",
            1 => $"at {random.Next(FramesToTutorial, FirstRunFrames)}",
            2 => $"during /assets/* {random.Next(FirstRunDownloads) + 1}",
            3 => $"before /api/* {random.Next(FirstRunCalls) + 1}",
            _ => $"during /api/* {random.Next(FirstRunCalls) + 1}",
        };
        return ($"kill-{seed}", $"launch\nkill {moment}\nlaunch\nplay on\naccount kept");
    }
}
