using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tessel.Server.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    /// <summary>The tables of the first servers, which marked nothing in the file.</summary>
    internal const string FirstTables = """
        CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE tokens (hash BLOB PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE claims (kind TEXT, key TEXT, player TEXT NOT NULL, PRIMARY KEY (kind, key));
        CREATE TABLE answers (request BLOB UNIQUE, body BLOB, clears_cache INTEGER, login TEXT);
        CREATE TABLE reports (player TEXT, message TEXT, trace TEXT);
        CREATE TABLE opinions (player TEXT, message TEXT);
        """;

    /// <summary>What the servers from the one that kept answers by their keys to the one that kept keys alone added.</summary>
    private const string KeyTables = """
        ALTER TABLE answers ADD COLUMN key BLOB;
        CREATE UNIQUE INDEX answers_by_key ON answers (key);
        CREATE TABLE answer_keys (
            request BLOB PRIMARY KEY, key BLOB, player TEXT, kept_at INTEGER NOT NULL, changed INTEGER NOT NULL,
            answered INTEGER NOT NULL);
        """;

    private const string APlayer = "INSERT INTO players VALUES ('p1', '{}');";

    /// <summary>Turns this server's database into one of the servers that did not mark what of each kept call ages.</summary>
    internal const string UnmarkedCalls = """
        DROP INDEX aging_answers; DROP INDEX aging_keys; ALTER TABLE answer_keys DROP COLUMN aging;
        CREATE INDEX answer_keys_by_age ON answer_keys (kept_at);
        CREATE INDEX kept_answers_by_age ON answer_keys (kept_at) WHERE answered = 1;
        """;

    /// <summary>
    /// The tables that SQLite keeps for itself, each as SQLite makes it: one left by a table that never reused its keys
    /// and was dropped, and those of ANALYZE's findings, of which other builds of SQLite than ours make others.
    /// </summary>
    private const string SQLiteTables = """
        INSERT INTO players VALUES ('p1', '{}');
        CREATE TABLE counted (id INTEGER PRIMARY KEY AUTOINCREMENT);
        INSERT INTO counted DEFAULT VALUES;
        DROP TABLE counted;
        ANALYZE;
        PRAGMA writable_schema = ON;
        CREATE TABLE IF NOT EXISTS sqlite_stat2(tbl,idx,sampleno,sample);
        CREATE TABLE IF NOT EXISTS sqlite_stat3(tbl,idx,neq,nlt,ndlt,sample);
        CREATE TABLE IF NOT EXISTS sqlite_stat4(tbl,idx,neq,nlt,ndlt,sample);
        """;

    private static readonly StoredAnswer Answer = new([7], ClearsClientCache: false, LoggedInPlayer: null);

    private readonly string folder = Directory.CreateTempSubdirectory("tessel-store-").FullName;
    private readonly MovableClock clock = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Runs statements on the database, as a server of another version would have left it.</summary>
    private void OldDatabase(string sql, params object[] values)
    {
        var path = Path.Combine(folder, Store.FileName);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        command.ExecuteNonQuery();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "connection")]
    private static extern ref SqliteConnection ConnectionOf(Store store);

    private static Replayed What(Store store, RequestMark mark) => Replay.Decide(store.Recall(mark), store.Seen);

    /// <summary>The answer that a request sent again gets, if it gets one.</summary>
    private static StoredAnswer? KeptAnswer(Store store, RequestMark mark) =>
        What(store, mark) is Replayed.KeptAnswer ? store.Recall(mark)!.Answer : null;

    /// <param name="made">Statements that make the database as a server of ours left it.</param>
    /// <param name="left">
    /// How: closed; killed before it had written anything of its journal into the file; or made by this server first,
    /// which the statements then turn into an older one.
    /// </param>
    [Theory]
    [InlineData("", "closed")]
    [InlineData(FirstTables, "closed")]
    [InlineData(FirstTables + "ALTER TABLE answers ADD COLUMN key BLOB;", "closed")]
    [InlineData(UnmarkedCalls + "PRAGMA application_id = 0; PRAGMA user_version = 6", "by this server")]
    [InlineData(FirstTables + "DROP TABLE opinions;" + APlayer, "closed")]
    [InlineData(FirstTables + KeyTables + "PRAGMA user_version = 3;" + APlayer, "closed")]
    [InlineData("PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;" + FirstTables + APlayer, "killed")]
    [InlineData("BEGIN;" + FirstTables, "killed")]
    [InlineData(FirstTables + KeyTables + APlayer + "ANALYZE;", "closed")]
    [InlineData(SQLiteTables, "by this server")]
    public void ANewDatabaseOrOneOfOursFromBeforeTheMarkIsMarkedAsOursAtTheLatestVersion(string made, string left)
    {
        var path = Path.Combine(folder, Store.FileName);
        if (left == "by this server")
        {
            new Store(folder, clock).Dispose();
        }

        if (left == "killed")
        {
            MadeDatabase.Leave(folder, made, open: true);
        }
        else if (made != "")
        {
            OldDatabase(made);
        }

        new Store(folder, clock).Dispose();
        new Store(folder, clock).Dispose();

        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT application_id, user_version FROM pragma_application_id, pragma_user_version";
        using var row = command.ExecuteReader();
        Assert.True(row.Read());
        Assert.Equal((Store.ApplicationId, Store.SchemaVersion), (row.GetInt32(0), row.GetInt32(1)));
        row.Close();
        command.CommandText = "SELECT coalesce(group_concat(id), '') FROM players";
        Assert.Equal(made.Contains(APlayer) ? "p1" : "", command.ExecuteScalar());
    }

    [Fact]
    public void AnAnswerKeptBeforeKeysWereKeptIsStillGivenAndItsKeyThenNamesOnlyNewAnswers()
    {
        var old = RequestMark.Of("old", "p1", "/api/user/top", [1, 2]);
        OldDatabase(FirstTables + "INSERT INTO answers VALUES ($1, x'2a', 0, NULL);", old.Request);

        using var store = new Store(folder, clock);
        var fresh = RequestMark.Of("new", "p1", "/api/user/top", [1, 2]);
        store.Keep(fresh, new StoredAnswer([7], ClearsClientCache: true, LoggedInPlayer: null), "p1");

        Assert.Equal([0x2a], KeptAnswer(store, old)!.Body);
        Assert.Equal(Replayed.Run, What(store, RequestMark.Of("old", "p1", "/api/other", [])));
        Assert.Equal(Replayed.KeyReused, What(store, RequestMark.Of("new", "p1", "/api/other", [])));
        Assert.Equal(Replayed.Run, What(store, RequestMark.Of("new", "p2", "/api/user/top", [1, 2])));
        Assert.True(KeptAnswer(store, fresh)!.ClearsClientCache);
    }

    [Fact]
    public void AnAnswerKeptBeforeAgesFromTheUpgradeAndIsThenRefusedRatherThanRunAgain()
    {
        // As a server before the table of keys left it: the answers alone, whoever's they were and whatever they did.
        var old = RequestMark.Of("old", "p1", "/api/trade-item/trade", [1]);
        OldDatabase(FirstTables + "INSERT INTO answers VALUES ($1, x'07', 0, NULL);", old.Request);

        clock.Now += TimeSpan.FromDays(100);
        using (var store = new Store(folder, clock))
        {
            Assert.Equal(Answer.Body, KeptAnswer(store, old)!.Body);
            clock.Now += Store.AnswersKeptFor + TimeSpan.FromSeconds(1);
            store.Keep(RequestMark.Of("new", "p2", "/api/deck/update-name", []), Answer, "p2");

            Assert.Null(KeptAnswer(store, old));
            Assert.Equal(Replayed.AnswerGone, What(store, old));
        }
    }

    /// <summary>
    /// A database of the servers that ranked answers by their times: its answers are given as they were kept, and they
    /// rank by their times among the new ones.
    /// </summary>
    [Fact]
    public void AnswersKeptBeforeTheyWereRankedByArrivalAreGivenAndRankByTheirTimes()
    {
        var trade = RequestMark.Of("trade", "p1", "/api/trade-item/trade", [1]);
        var read = RequestMark.Of("read", "p1", "/api/trade-item/list", []);
        var gone = RequestMark.Of("gone", "p1", "/api/trade-item/trade", [2]);
        OldDatabase(
            FirstTables + KeyTables +
            """
            INSERT INTO answers VALUES ($1, x'2a', 0, NULL, $2), ($3, x'2b', 0, NULL, $4);
            INSERT INTO answer_keys VALUES
                ($1, $2, 'p1', $7, 1, 1), ($3, $4, 'p1', $7 - 60, 0, 1), ($5, $6, 'p1', $7 - 120, 1, 0);
            """,
            trade.Request,
            trade.Key,
            read.Request,
            read.Key,
            gone.Request,
            gone.Key,
            clock.GetUtcNow().ToUnixTimeSeconds());

        using var store = new Store(folder, clock);
        Assert.Equal([0x2a], KeptAnswer(store, trade)!.Body);
        Assert.Equal([0x2b], KeptAnswer(store, read)!.Body);
        Assert.Equal(Replayed.AnswerGone, What(store, gone));

        for (var index = 2; index < Store.AnswersKeptPerPlayer + 1; index++)
        {
            store.Keep(RequestMark.Of($"{index}", "p1", "/api/deck/update-name", []), Answer, "p1");
        }

        Assert.Equal([0x2a], KeptAnswer(store, trade)!.Body);
        Assert.Equal(Replayed.Run, What(store, read));
    }

    /// <summary>A player's changing calls push out a key only when there are more than a person could make.</summary>
    [Theory]
    [InlineData(Store.KeysKeptPerPlayer - 1, nameof(Replayed.AnswerGone))]
    [InlineData(Store.KeysKeptPerPlayer, nameof(Replayed.Run))]
    public void AChangingCallsKeyIsKnownThroughAllThatAPersonCouldSendAfterIt(int callsAfter, string firstGets)
    {
        using var store = new Store(folder, clock);
        var first = RequestMark.Of("first", "p1", "/api/trade-item/trade", [1]);
        store.Keep(first, Answer, "p1");
        store.Keep(RequestMark.Of("many", "p1", "/api/deck/update-name", []), Answer, "p1");

        // As if that many had come one after another: the store numbers a player's calls in the order they come.
        OldDatabase("UPDATE answer_keys SET arrival = $1 WHERE arrival = 2", callsAfter);
        store.Keep(RequestMark.Of("latest", "p1", "/api/deck/update-name", []), Answer, "p1");

        Assert.Equal(firstGets, $"{What(store, first)}");
    }

    [Fact]
    public void EachPlayerKeepsItsLatestAnswersWhateverOthersSend()
    {
        using var store = new Store(folder, clock);
        var mine = RequestMark.Of("mine", "p1", "/api/trade-item/trade", [1]);
        store.Keep(mine, Answer, "p1");
        var others = Enumerable.Range(0, 6000)
            .Select(index => RequestMark.Of($"{index}", "p2", "/api/deck/update-name", [])).ToList();
        store.InTransaction(() =>
        {
            others.ForEach(mark => store.Keep(mark, Answer, "p2"));
            return 0;
        });

        Assert.Equal(Answer.Body, KeptAnswer(store, mine)!.Body);
        Assert.All(others[^Store.AnswersKeptPerPlayer..], mark => Assert.NotNull(KeptAnswer(store, mark)));
        var gone = others[^(Store.AnswersKeptPerPlayer + 1)];
        Assert.Null(KeptAnswer(store, gone));
        Assert.Equal(Replayed.AnswerGone, What(store, gone));
        Assert.Equal(Replayed.KeyReused, What(store, RequestMark.Of($"{others.Count - 20}", "p2", "/api/other", [])));

        // However many the player made after it, the first one's key is known.
        Assert.Equal(Replayed.AnswerGone, What(store, others[0]));
    }

    [Fact]
    public void TheNewestAnswerIsKeptWhenTheClockHasSteppedBack()
    {
        using var store = new Store(folder, clock);
        var marks = Enumerable.Range(0, Store.AnswersKeptPerPlayer + 1)
            .Select(index => RequestMark.Of($"{index}", "p1", "/api/trade-item/trade", [1])).ToList();
        marks[..^1].ForEach(mark => store.Keep(mark, Answer, "p1"));

        clock.Now -= TimeSpan.FromSeconds(1);
        store.Keep(marks[^1], Answer, "p1");

        Assert.NotNull(KeptAnswer(store, marks[^1]));
        Assert.Null(KeptAnswer(store, marks[0]));
    }

    [Fact]
    public void AnswersAgeOutByTheClockBeforeTheirKeysAndTheKeysAfterThat()
    {
        using var store = new Store(folder, clock);
        var paid = RequestMark.Of("paid", "p1", "/api/trade-item/trade", [1]);
        store.Keep(paid, Answer, "p1");
        for (var index = 0; index < Store.KeptWhateverTheirAge; index++)
        {
            store.Keep(RequestMark.Of($"{index}", "p1", "/api/deck/update-name", []), Answer, "p1");
        }

        // Somebody calls for a while, so that the store's time, told by its latest calls, follows the clock.
        void SomebodyCalls(string key)
        {
            for (var index = 0; index < StoreTime.ToldBy; index++)
            {
                store.Keep(RequestMark.Of($"{key} {index}", "p2", "/api/deck/update-name", []), Answer, "p2");
            }
        }

        clock.Now += Store.AnswersKeptFor;
        SomebodyCalls("a week on");
        Assert.NotNull(KeptAnswer(store, paid));

        clock.Now += TimeSpan.FromSeconds(1);
        Assert.Null(KeptAnswer(store, paid));
        SomebodyCalls("a moment later");
        Assert.Equal((null, Replayed.AnswerGone), (store.Recall(paid)!.Answer, What(store, paid)));

        // Its key is held past its age until the player has made so many calls since as no waiting retry outlasts.
        clock.Now += Store.KeysKeptFor - Store.AnswersKeptFor;
        SomebodyCalls("a month on");
        Assert.Equal(Replayed.AnswerGone, What(store, paid));
        for (var index = Store.KeptWhateverTheirAge; index < Store.KeysKeptWhateverTheirAge - 1; index++)
        {
            store.Keep(RequestMark.Of($"{index}", "p1", "/api/deck/update-name", []), Answer, "p1");
        }

        Assert.Equal(Replayed.AnswerGone, What(store, paid));
        store.Keep(RequestMark.Of("the last", "p1", "/api/deck/update-name", []), Answer, "p1");
        Assert.Null(store.Recall(paid));
    }

    /// <summary>
    /// The calls that a database kept before each was marked with what of it ages are marked by how many of its
    /// player's calls came after: a month on, the one that is as many calls back as keys are held for goes at the next
    /// sweep, and the one after it is still known.
    /// </summary>
    [Fact]
    public void CallsKeptBeforeTheirAgingWasMarkedAgeByThePlayersLaterCalls()
    {
        var calls = Enumerable.Range(0, Store.KeysKeptWhateverTheirAge + 1)
            .Select(index => RequestMark.Of($"{index}", "p1", "/api/deck/update-name", [])).ToList();
        using (var store = new Store(folder, clock))
        {
            store.InTransaction(() =>
            {
                calls.ForEach(mark => store.Keep(mark, Answer, "p1"));
                return 0;
            });
        }

        OldDatabase(UnmarkedCalls + "PRAGMA user_version = 8");
        clock.Now += TimeSpan.FromDays(30);
        using (var store = new Store(folder, clock))
        {
            for (var index = 0; index < StoreTime.ToldBy; index++)
            {
                store.Keep(RequestMark.Of($"later {index}", "p2", "/api/deck/update-name", []), Answer, "p2");
            }

            Assert.Null(store.Recall(calls[0]));
            Assert.Equal(Replayed.AnswerGone, What(store, calls[1]));
            Assert.Equal(Replayed.KeptAnswer, What(store, calls[^Store.KeptWhateverTheirAge]));
        }
    }

    /// <summary>
    /// A changing call does no more work beside a thousand players whose latest calls have aged a month than on a store
    /// of its own, counted in the database's own steps, which the machine's load does not change.
    /// </summary>
    [Fact]
    public void AChangingCallsWorkDoesNotGrowWithIdlePlayers()
    {
        using var idle = new Store(folder, clock);
        using var alone = new Store(Directory.CreateDirectory(Path.Combine(folder, "alone")).FullName, clock);
        idle.InTransaction(() =>
        {
            for (var call = 0; call < 4_000; call++)
            {
                var player = $"idle {call % 1_000}";
                idle.Keep(RequestMark.Of($"{call}", player, "/api/deck/update-name", []), Answer, player);
            }

            return 0;
        });

        clock.Now += TimeSpan.FromDays(30);
        long StepsOfACall(Store store)
        {
            for (var call = 0; call < StoreTime.ToldBy; call++)
            {
                store.Keep(RequestMark.Of($"warm {call}", "p1", "/api/deck/update-name", []), Answer, "p1");
            }

            var steps = 0L;
            raw.sqlite3_progress_handler(
                ConnectionOf(store).Handle,
                1,
                _ =>
                {
                    steps++;
                    return 0;
                },
                null);
            store.Keep(RequestMark.Of("counted", "p1", "/api/deck/update-name", []), Answer, "p1");
            raw.sqlite3_progress_handler(ConnectionOf(store).Handle, 0, null, null);
            return steps;
        }

        var (besideIdle, onItsOwn) = (StepsOfACall(idle), StepsOfACall(alone));
        Assert.InRange(besideIdle, 1, onItsOwn * 3 / 2);
    }

    /// <summary>
    /// A key that goes takes its call's answer with it, though the sweep of aged answers is still busy with older ones:
    /// nothing could give that answer any more, and it would stay in the file for good.
    /// </summary>
    [Fact]
    public void AnAgedKeyTakesItsAnswerWithIt()
    {
        using var store = new Store(folder, clock);
        for (var index = 0; index < Store.AnswersKeptPerPlayer + Store.KeptWhateverTheirAge; index++)
        {
            store.Keep(RequestMark.Of($"{index}", "p1", "/api/deck/update-name", []), Answer, "p1");
        }

        clock.Now += TimeSpan.FromSeconds(1);
        store.Keep(RequestMark.Of("nobody's", null, "/api/user/register", []), Answer, null);
        clock.Now += Store.KeysKeptFor + TimeSpan.FromDays(1);
        for (var index = 0; index < StoreTime.ToldBy; index++)
        {
            store.Keep(RequestMark.Of($"a month on {index}", "p2", "/api/deck/update-name", []), Answer, "p2");
        }

        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, Store.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM answers WHERE request NOT IN (SELECT request FROM answer_keys)";
        Assert.Equal(0L, command.ExecuteScalar());
    }

    /// <summary>
    /// Players of a database from before codes were claimed keep their codes, but the later of two who share one, and
    /// one who has none, get new ones.
    /// </summary>
    [Fact]
    public void PlayersMadeBeforeCodesWereClaimedEachHaveACodeOfTheirOwn()
    {
        static string Of(string id, string? code) =>
            $$"""('{{id}}', '{"Id": "{{id}}", "Name": "{{id}}", "CreatedAt": "2026-01-01T00:00:00Z"{{(code is null ? "" : $", \"Code\": \"{code}\"")}}}')""";
        OldDatabase(FirstTables + $"""
            INSERT INTO players VALUES
                {Of("a", "750784436")}, {Of("b", "750784436")}, {Of("c", "012345678")}, {Of("d", null)};
            """);

        new Store(folder, clock).Dispose();

        var path = Path.Combine(folder, Store.FileName);
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT id, json_extract(state, '$.Code'), claims.player FROM players
                LEFT JOIN claims ON kind = 'player-code' AND key = json_extract(state, '$.Code')
            ORDER BY id
            """;
        using var row = command.ExecuteReader();
        var codes = new Dictionary<string, string>();
        while (row.Read())
        {
            Assert.Equal(row.GetString(0), row[2]);
            codes[row.GetString(0)] = row.GetString(1);
        }

        Assert.Equal(("750784436", "012345678"), (codes["a"], codes["c"]));
        Assert.Equal(codes.Count, codes.Values.Distinct().Count());
        Assert.All(codes.Values, code => Assert.Matches("^[0-9]{9}$", code));
    }

    /// <summary>
    /// A call kept while the clock is weeks behind ages from the latest time that the store had seen, not from the
    /// clock's reading, once the player's later calls have taken its place among the latest few.
    /// </summary>
    [Fact]
    public void ACallKeptWhileTheClockIsBehindAgesFromTheLatestTimeSeen()
    {
        using var store = new Store(folder, clock);
        store.Keep(RequestMark.Of("before", "p2", "/api/deck/update-name", []), Answer, "p2");
        clock.Now -= TimeSpan.FromDays(40);
        var paid = RequestMark.Of("paid", "p1", "/api/trade-item/trade", [1]);
        store.Keep(paid, Answer, "p1");
        for (var index = 0; index < Store.KeptWhateverTheirAge; index++)
        {
            store.Keep(RequestMark.Of($"{index}", "p1", "/api/deck/update-name", []), Answer, "p1");
        }

        clock.Now += TimeSpan.FromDays(40) + TimeSpan.FromMinutes(1);
        store.Keep(RequestMark.Of("after", "p2", "/api/deck/update-name", []), Answer, "p2");

        Assert.Equal(Answer.Body, KeptAnswer(store, paid)?.Body);
    }

    /// <summary>Opening starts the card counters of old players; a player that cannot be read waits for its call.</summary>
    [Fact]
    public void APlayerThatCannotBeReadDoesNotStopTheStart()
    {
        OldDatabase(FirstTables + """
            INSERT INTO players VALUES ('p1', '{"Name": "こと'), ('p2', '[1]'), ('p3', '{"Cards": 5}'), ('p4', 'null');
            """);

        using var store = new Store(folder, clock);
    }
}
