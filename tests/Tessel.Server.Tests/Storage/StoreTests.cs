using Microsoft.Data.Sqlite;

namespace Tessel.Server.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    private static readonly StoredAnswer Answer = new([7], ClearsClientCache: false, LoggedInPlayer: null);

    private readonly string folder = Directory.CreateTempSubdirectory("tessel-store-").FullName;
    private readonly MovableClock clock = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AnAnswerKeptBeforeKeysWereKeptIsStillGivenAndItsKeyThenNamesOnlyNewAnswers()
    {
        var old = RequestMark.Of("old", "p1", "/api/user/top", [1, 2]);
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = """
                CREATE TABLE answers (request BLOB UNIQUE, body BLOB, clears_cache INTEGER, login TEXT);
                INSERT INTO answers VALUES ($request, x'2a', 0, NULL);
                """;
            command.Parameters.AddWithValue("$request", old.Request);
            command.ExecuteNonQuery();
        }

        using var store = new Store(folder, clock);
        var fresh = RequestMark.Of("new", "p1", "/api/user/top", [1, 2]);
        store.KeepAnswer(fresh, new StoredAnswer([7], ClearsClientCache: true, LoggedInPlayer: null), "p1", true);

        Assert.Equal([0x2a], store.FindAnswer(old)!.Body);
        Assert.Equal(KeyUse.Unused, store.UseOf(RequestMark.Of("old", "p1", "/api/other", [])));
        Assert.Equal(KeyUse.OtherRequest, store.UseOf(RequestMark.Of("new", "p1", "/api/other", [])));
        Assert.Equal(KeyUse.Unused, store.UseOf(RequestMark.Of("new", "p2", "/api/user/top", [1, 2])));
        Assert.True(store.FindAnswer(fresh)!.ClearsClientCache);
    }

    [Fact]
    public void AnAnswerKeptBeforeAgesFromTheUpgradeAndIsThenRefusedRatherThanRunAgain()
    {
        var old = RequestMark.Of("old", "p1", "/api/trade-item/trade", [1]);
        using (var store = new Store(folder, clock))
        {
            store.KeepAnswer(old, Answer, "p1", changed: false);
        }

        // As a server before the table of keys left it: the answers alone, and no version.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "DROP TABLE answer_keys; PRAGMA user_version = 0";
            command.ExecuteNonQuery();
        }

        clock.Now += TimeSpan.FromDays(100);
        using (var store = new Store(folder, clock))
        {
            Assert.Equal(Answer.Body, store.FindAnswer(old)!.Body);
            clock.Now += Store.AnswersKeptFor + TimeSpan.FromSeconds(1);
            store.KeepAnswer(RequestMark.Of("new", "p2", "/api/user/top", []), Answer, "p2", changed: false);

            Assert.Null(store.FindAnswer(old));
            Assert.Equal(KeyUse.ChangedBefore, store.UseOf(old));
        }
    }

    [Fact]
    public void EachPlayerKeepsItsLatestAnswersWhateverOthersSend()
    {
        using var store = new Store(folder, clock);
        var mine = RequestMark.Of("mine", "p1", "/api/trade-item/trade", [1]);
        store.KeepAnswer(mine, Answer, "p1", changed: true);
        var others = Enumerable.Range(0, 6000).Select(index => RequestMark.Of($"{index}", "p2", "/api/home/top", []))
            .ToList();
        store.InTransaction(() =>
        {
            others.ForEach(mark => store.KeepAnswer(mark, Answer, "p2", changed: mark != others[0]));
            return 0;
        });

        Assert.Equal(Answer.Body, store.FindAnswer(mine)!.Body);
        Assert.All(others[^Store.AnswersKeptPerPlayer..], mark => Assert.NotNull(store.FindAnswer(mark)));
        var gone = others[^(Store.AnswersKeptPerPlayer + 1)];
        Assert.Null(store.FindAnswer(gone));
        Assert.Equal(KeyUse.ChangedBefore, store.UseOf(gone));
        Assert.Equal(KeyUse.OtherRequest, store.UseOf(RequestMark.Of($"{others.Count - 20}", "p2", "/api/other", [])));

        // The first was answered without changing anything, and its key is forgotten among the player's later ones.
        Assert.Equal(KeyUse.Unused, store.UseOf(others[0]));
        Assert.Equal(KeyUse.ChangedBefore, store.UseOf(others[^Store.KeysKeptPerPlayer]));
    }

    [Fact]
    public void AnswersAgeOutByTheClockBeforeTheirKeysAndTheKeysAfterThat()
    {
        using var store = new Store(folder, clock);
        var paid = RequestMark.Of("paid", "p1", "/api/trade-item/trade", [1]);
        var read = RequestMark.Of("read", "p1", "/api/trade-item/list", []);
        store.KeepAnswer(paid, Answer, "p1", changed: true);
        store.KeepAnswer(read, Answer, "p1", changed: false);
        void SomebodyCalls(string key) =>
            store.KeepAnswer(RequestMark.Of(key, "p2", "/api/home/top", []), Answer, "p2", changed: false);

        clock.Now += Store.AnswersKeptFor;
        SomebodyCalls("a week on");
        Assert.NotNull(store.FindAnswer(paid));

        clock.Now += TimeSpan.FromSeconds(1);
        SomebodyCalls("a moment later");
        Assert.Equal(
            [(null, KeyUse.ChangedBefore), (null, KeyUse.RunBefore)],
            new[] { paid, read }.Select(mark => (store.FindAnswer(mark), store.UseOf(mark))));

        clock.Now += Store.KeysKeptFor - Store.AnswersKeptFor;
        SomebodyCalls("a month on");
        Assert.Equal([KeyUse.Unused, KeyUse.Unused], new[] { paid, read }.Select(store.UseOf));
    }

    /// <summary>Opening starts the card counters of old players; a player that cannot be read waits for its call.</summary>
    [Fact]
    public void APlayerThatCannotBeReadDoesNotStopTheStart()
    {
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = """
                CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL);
                INSERT INTO players VALUES ('p1', '{"Name": "こと'), ('p2', '[1]'), ('p3', '{"Cards": 5}'), ('p4', 'null');
                """;
            command.ExecuteNonQuery();
        }

        using var store = new Store(folder, clock);
    }
}
