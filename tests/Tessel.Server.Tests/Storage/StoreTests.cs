using Microsoft.Data.Sqlite;

namespace Tessel.Server.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-store-").FullName;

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

        using var store = new Store(folder);
        var fresh = RequestMark.Of("new", "p1", "/api/user/top", [1, 2]);
        store.KeepAnswer(fresh, new StoredAnswer([7], ClearsClientCache: true, LoggedInPlayer: null));

        Assert.Equal([0x2a], store.FindAnswer(old)!.Body);
        Assert.False(store.IsKeyTaken(old));
        Assert.True(store.IsKeyTaken(RequestMark.Of("new", "p1", "/api/other", [])));
        Assert.False(store.IsKeyTaken(RequestMark.Of("new", "p2", "/api/user/top", [1, 2])));
        Assert.True(store.FindAnswer(fresh)!.ClearsClientCache);
    }
}
