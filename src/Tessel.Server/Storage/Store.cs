using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>The database. A player's state is one JSON document, so a feature adds properties and no tables.</summary>
internal sealed class Store : IDisposable
{
    private const int AnswersKept = 5000;
    private const int ReportsKept = 200;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Store(string folder)
    {
        // SQLite gives its journal the permissions of the database.
        var path = Path.Combine(folder, "server.db");
        if (Directory.Exists(path))
        {
            throw new ServerStartException(
                $"The local server's database {path} is a folder, not a file. " +
                "Restore the file from a copy, or move the folder away to start with an empty one.",
                new IOException($"{path} is a folder"))
            {
                DamagedFile = path,
            };
        }

        OwnerOnly.CreateFile(path);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Check(path);
        Execute("""
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, state TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, player TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS claims (kind TEXT, key TEXT, player TEXT NOT NULL, PRIMARY KEY (kind, key));
            CREATE TABLE IF NOT EXISTS answers (request BLOB UNIQUE, body BLOB, clears_cache INTEGER, login TEXT);
            CREATE TABLE IF NOT EXISTS reports (player TEXT, message TEXT, trace TEXT);
            CREATE TABLE IF NOT EXISTS opinions (player TEXT, message TEXT);
            """);

        // A database made before answers were found by their key as well keeps its answers, without keys.
        if (Scalar("SELECT COUNT(*) FROM pragma_table_info('answers') WHERE name = 'key'") is 0L)
        {
            Execute("ALTER TABLE answers ADD COLUMN key BLOB");
        }

        Execute("CREATE UNIQUE INDEX IF NOT EXISTS answers_by_key ON answers (key)");
    }

    /// <summary>Runs one request's work alone. When this returns it is on disk; if it throws, none of it is.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Save(Player player) => Execute(
        "INSERT INTO players VALUES ($1, $2) ON CONFLICT DO UPDATE SET state = $2 WHERE state <> $2",
        player.Id,
        JsonSerializer.Serialize(player));

    public string IssueToken(string playerId)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        Execute("INSERT INTO tokens VALUES ($1, $2)", HashOf(token), playerId);
        return token;
    }

    public Player? PlayerOf(string token) =>
        ReadPlayer("SELECT state FROM players JOIN tokens ON player = id WHERE hash = $1", HashOf(token));

    /// <summary>
    /// Ties something that only one player can have, such as a transfer code or a receipt, to a player.
    /// </summary>
    /// <returns>False if it is somebody's already.</returns>
    public bool Claim(string kind, string key, Player player) =>
        Execute("INSERT OR IGNORE INTO claims VALUES ($1, $2, $3)", kind, key, player.Id) > 0;

    public Player? OwnerOf(string kind, string key) =>
        ReadPlayer("SELECT state FROM players JOIN claims ON player = id WHERE kind = $1 AND key = $2", kind, key);

    public StoredAnswer? FindAnswer(RequestMark mark)
    {
        using var command = Prepare("SELECT body, clears_cache, login FROM answers WHERE request = $1", [mark.Request]);
        using var row = command.ExecuteReader();
        return row.Read() ? new StoredAnswer((byte[])row[0], row.GetBoolean(1), row[2] as string) : null;
    }

    /// <summary>Whether an answer is kept for another request with the same key.</summary>
    public bool IsKeyTaken(RequestMark mark) =>
        Scalar("SELECT COUNT(*) FROM answers WHERE key = $1", mark.Key) is not 0L;

    public void KeepAnswer(RequestMark? mark, StoredAnswer answer)
    {
        if (mark is not null)
        {
            Execute(
                """
                INSERT INTO answers (request, body, clears_cache, login, key) VALUES ($1, $2, $3, $4, $5);
                DELETE FROM answers WHERE rowid <= last_insert_rowid() - $6
                """,
                mark.Request, answer.Body, answer.ClearsClientCache, answer.LoggedInPlayer, mark.Key, AnswersKept);
        }
    }

    public void KeepReport(Player? player, string message, string trace) => Execute(
        "INSERT INTO reports VALUES ($1, $2, $3); DELETE FROM reports WHERE rowid <= last_insert_rowid() - $4",
        player?.Id, message, trace, ReportsKept);

    public void KeepOpinion(Player player, string message) => Execute(
        "INSERT INTO opinions VALUES ($1, $2); DELETE FROM opinions WHERE rowid <= last_insert_rowid() - $3",
        player.Id, message, ReportsKept);

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    /// <summary>Ends the start when the file is not a sound database, before anything is written to it.</summary>
    /// <exception cref="ServerStartException">It is damaged; the message says where and what to do.</exception>
    private void Check(string path)
    {
        string verdict;
        try
        {
            using var command = Prepare("PRAGMA quick_check", []);
            verdict = command.ExecuteScalar() as string ?? "no answer";
        }
        catch (SqliteException exception)
        {
            verdict = exception.Message;
        }

        if (verdict != "ok")
        {
            connection.Dispose();
            throw new ServerStartException(
                $"The local server's database {path} is damaged ({verdict.ReplaceLineEndings(" ")}). " +
                "Restore it from a copy, or move it away to start with an empty one.",
                new InvalidDataException(verdict))
            {
                DamagedFile = path,
            };
        }
    }

    private static byte[] HashOf(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private Player? ReadPlayer(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteScalar() is string state ? JsonSerializer.Deserialize<Player>(state) : null;
    }

    private object? Scalar(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteScalar();
    }

    private int Execute(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(
            values.Select((value, index) => new SqliteParameter($"${index + 1}", value ?? DBNull.Value)));
        return command;
    }
}
