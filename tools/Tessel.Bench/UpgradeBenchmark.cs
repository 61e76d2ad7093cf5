using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Tessel.Server;

namespace Tessel.Bench;

/// <summary>
/// The start of the local server on a database one version back that holds a million kept calls, which upgrades it on
/// a copy beside it that then takes its place, in turns with the same upgrade done on the file in place, as it would be
/// with no copy: the copy may not cost much beside the upgrade itself.
/// </summary>
internal static class UpgradeBenchmark
{
    private const int Players = 10_000;

    private const int CallsEach = 100;

    /// <summary>The calls of each player whose answers are kept, as a store keeps them.</summary>
    private const int AnsweredEach = 16;

    private const int Turns = 3;

    /// <summary>Turns this server's tables into those of the version before, which did not mark what of a call ages.</summary>
    private const string UnmarkedCalls = """
        DROP INDEX aging_answers; DROP INDEX aging_keys; ALTER TABLE answer_keys DROP COLUMN aging;
        CREATE INDEX answer_keys_by_age ON answer_keys (kept_at);
        CREATE INDEX kept_answers_by_age ON answer_keys (kept_at) WHERE answered = 1;
        PRAGMA user_version = 8;
        """;

    public static void Run()
    {
        var clock = new Clock();
        var root = Directory.CreateTempSubdirectory("tessel-upgrade-bench-").FullName;
        try
        {
            var made = Stopwatch.StartNew();
            var template = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "template")).FullName, Store.FileName);
            Make(Path.GetDirectoryName(template)!, clock);
            var size = new FileInfo(template).Length / 1e6;
            Console.WriteLine(FormattableString.Invariant(
                $"{Players * CallsEach:N0} calls at version {Store.SchemaVersion - 1}: {size:F0} MB, made in {made.Elapsed.TotalSeconds:F1} s"));

            var times = new[] { new List<double>(), new List<double>() };
            for (var turn = 0; turn < Turns * 2; turn++)
            {
                var inPlace = (turn % 2 == 1) == (turn / 2 % 2 == 0);
                var folder = Directory.CreateDirectory(Path.Combine(root, $"{turn}")).FullName;
                var path = Path.Combine(folder, Store.FileName);
                File.Copy(template, path);
                var watch = Stopwatch.StartNew();
                if (inPlace)
                {
                    UpgradeInPlace(path, clock);
                }
                else
                {
                    new Store(folder, clock).Dispose();
                }

                times[inPlace ? 1 : 0].Add(watch.Elapsed.TotalSeconds);
                Console.WriteLine(FormattableString.Invariant(
                    $"  {(inPlace ? "in place" : "start"),-8} {watch.Elapsed.TotalSeconds:F2} s"));
                Directory.Delete(folder, recursive: true);
            }

            var (start, inPlaceMedian) = (Median(times[0]), Median(times[1]));
            Console.WriteLine(FormattableString.Invariant(
                $"start, upgraded on a copy: median {start:F2} s; the upgrade in place: median {inPlaceMedian:F2} s"));
            Console.WriteLine(FormattableString.Invariant($"ratio {start / inPlaceMedian:F2}, {Turns} turns each"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// A database as a server of the version before leaves it after a long time of play: every player's latest calls
    /// with their answers, and the keys of the older ones.
    /// </summary>
    private static void Make(string folder, TimeProvider clock)
    {
        new Store(folder, clock).Dispose();
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, Store.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"""
            {UnmarkedCalls}
            BEGIN;
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < {Players - 1})
                INSERT INTO players SELECT 'p' || i, json_object('Id', 'p' || i, 'Name', 'p' || i) FROM n;
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < {(Players * CallsEach) - 1})
                INSERT INTO answer_keys (request, key, player, kept_at, changed, answered, arrival)
                SELECT randomblob(32), randomblob(16), 'p' || (i % {Players}), $now - {Players * CallsEach} + i, 1,
                    i / {Players} >= {CallsEach - AnsweredEach}, i / {Players} + 1
                FROM n;
            INSERT INTO answers (request, body, packed, clears_cache, login, key)
                SELECT request, randomblob(120), 1, 0, NULL, key FROM answer_keys WHERE answered = 1;
            COMMIT;
            """;
        command.Parameters.AddWithValue("$now", clock.GetUtcNow().ToUnixTimeSeconds());
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The start as it would be without a copy: the file is held to our tables as the start holds it, then upgraded
    /// in place in one transaction through its own journal, which is folded into it as it is let go of.
    /// </summary>
    private static void UpgradeInPlace(string path, TimeProvider clock)
    {
        using (var file = UntouchedDatabase.Open(path, _ => long.MaxValue))
        {
            Check(null, file.Connection, path);
            RefuseUnlessOurs(null, file.Connection, path, clock);
        }

        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var store = Opened(clock, connection);
        Upgrade(store, path, Store.SchemaVersion - 1, made: false);
        Execute(store, "PRAGMA journal_mode = WAL", []);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern Store Opened(TimeProvider clock, SqliteConnection? copy);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod)]
    private static extern void Check(Store? store, SqliteConnection file, string path);

    [UnsafeAccessor(UnsafeAccessorKind.StaticMethod)]
    private static extern void RefuseUnlessOurs(Store? store, SqliteConnection file, string path, TimeProvider clock);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void Upgrade(Store store, string path, int from, bool made);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern int Execute(Store store, string sql, object?[] values);

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>A clock that stands still.</summary>
    private sealed class Clock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 6, 1, 3, 0, 0, TimeSpan.Zero);
    }
}
