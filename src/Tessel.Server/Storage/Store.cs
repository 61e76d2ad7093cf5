using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>The database. A player's state is one JSON document, so a feature adds properties and no tables.</summary>
internal sealed partial class Store : IDisposable
{
    /// <summary>
    /// How long a player's answers are kept. The client sends a call again with its key only from the dialog that
    /// offers a retry after a failed call, which waits for the player without end: the game may be left on it for a
    /// night, or a weekend with the computer asleep. Nothing else of the client's sends a key again, as keys live in
    /// the client's memory only, so that after a relaunch each call has a new one.
    /// </summary>
    public static readonly TimeSpan AnswersKeptFor = TimeSpan.FromDays(7);

    /// <summary>
    /// How long a used key is known after its answer is gone, so that a call that changed something is not run again.
    /// </summary>
    public static readonly TimeSpan KeysKeptFor = TimeSpan.FromDays(28);

    /// <summary>
    /// A client has one call on the wire at a time and sends nothing else while it waits to send one again, so the
    /// latest of a player's answers is all that a retry can ask for; these leave room for a few devices.
    /// </summary>
    public const int AnswersKeptPerPlayer = 16;

    /// <summary>The keys outlast their answers fourfold, in number as in time.</summary>
    public const int KeysKeptPerPlayer = 64;

    public const string FileName = "server.db";

    private const int ReportsKept = 200;

    /// <summary>How many aged answers and keys of anybody's each kept answer takes away, outpacing the new ones.</summary>
    private const int SweptAtOnce = 8;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;

    /// <summary>
    /// Each statement is compiled once: compiling the answers' upkeep for every request took more than running it.
    /// </summary>
    private readonly Dictionary<string, SqliteCommand> compiled = [];
    private SqliteTransaction? transaction;

    /// <param name="accountSaved">Whether a game holds an account of this database, which an empty file has lost.</param>
    public Store(string folder, TimeProvider clock, bool accountSaved = false)
    {
        this.clock = clock;
        // SQLite gives its journal the permissions of the database.
        var path = Path.Combine(folder, FileName);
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

        if (accountSaved && new FileInfo(path) is { Exists: true, Length: 0 })
        {
            throw new ServerStartException(
                $"The local server's database {path} is empty, though the game holds an account of it. " +
                "Restore it from a copy, or move it away to start with an empty one.",
                new InvalidDataException($"{path} is empty"))
            {
                DamagedFile = path,
            };
        }

        OwnerOnly.CreateFile(path);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        Check(path);
        Execute("PRAGMA journal_mode = WAL");
        Upgrade();
    }

    /// <summary>How many rows have changed since the database opened, which tells whether a call changed anything.</summary>
    public long Changes => (long)Scalar("SELECT total_changes()")!;

    /// <summary>Runs one request's work alone. When this returns it is on disk; if it throws, none of it is.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            return Alone(work);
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

    /// <summary>
    /// The answer kept for a request, while it is younger than <see cref="AnswersKeptFor"/>: an older one that waits to
    /// be swept away is gone as well, so that what a request gets does not hang on whether anybody has called since.
    /// </summary>
    public StoredAnswer? FindAnswer(RequestMark mark)
    {
        var command = Prepare(
            """
            SELECT body, clears_cache, login FROM answers LEFT JOIN answer_keys USING (request)
            WHERE request = $1 AND (kept_at IS NULL OR kept_at >= $2)
            """,
            [mark.Request, clock.GetUtcNow().ToUnixTimeSeconds() - (long)AnswersKeptFor.TotalSeconds]);
        using var row = command.ExecuteReader();
        return row.Read() ? new StoredAnswer((byte[])row[0], row.GetBoolean(1), row[2] as string) : null;
    }

    /// <summary>What is known of a request whose answer is not kept, or of its key.</summary>
    public KeyUse UseOf(RequestMark mark) =>
        Scalar("SELECT changed FROM answer_keys WHERE request = $1", mark.Request) switch
        {
            1L => KeyUse.ChangedBefore,
            0L => KeyUse.RunBefore,
            _ when Scalar(
                """
                SELECT EXISTS (SELECT 1 FROM answer_keys WHERE key = $1) OR EXISTS (SELECT 1 FROM answers WHERE key = $1)
                """,
                mark.Key) is 1L => KeyUse.OtherRequest,
            _ => KeyUse.Unused,
        };

    /// <summary>
    /// Keeps an answer for the player who made the call, and lets go of that player's answers beyond the latest few
    /// and of anybody's that have aged, so that no player's traffic pushes out another's.
    /// </summary>
    /// <param name="player">Whom the call was for, once it was run; none for a call of nobody's.</param>
    /// <param name="changed">Whether the call changed anything, which makes running it again unsafe.</param>
    public void KeepAnswer(RequestMark? mark, StoredAnswer answer, string? player, bool changed)
    {
        if (mark is null)
        {
            return;
        }

        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        Execute(
            """
            INSERT OR REPLACE INTO answers (request, body, clears_cache, login, key) VALUES ($1, $2, $3, $4, $5);
            INSERT INTO answer_keys (request, key, player, kept_at, changed, answered) VALUES ($1, $5, $6, $7, $8, 1)
                ON CONFLICT DO UPDATE SET player = $6, kept_at = $7, changed = $8, answered = 1;
            """,
            mark.Request, answer.Body, answer.ClearsClientCache, answer.LoggedInPlayer, mark.Key, player, now, changed);
        const string LetGo = """
            SELECT request FROM (
                SELECT request FROM answer_keys WHERE player IS $1 AND answered = 1
                    ORDER BY kept_at DESC, rowid DESC LIMIT -1 OFFSET $2)
            UNION SELECT request FROM (
                SELECT request FROM answer_keys WHERE answered = 1 AND kept_at < $3 ORDER BY kept_at LIMIT $4)
            """;
        Execute(
            $"""
            DELETE FROM answers WHERE request IN ({LetGo});
            UPDATE answer_keys SET answered = 0 WHERE request IN ({LetGo});
            DELETE FROM answer_keys WHERE rowid IN (
                SELECT rowid FROM answer_keys WHERE player IS $1 ORDER BY kept_at DESC, rowid DESC LIMIT -1 OFFSET $5);
            DELETE FROM answer_keys WHERE rowid IN (
                SELECT rowid FROM answer_keys WHERE kept_at < $6 ORDER BY kept_at LIMIT $4);
            """,
            player,
            AnswersKeptPerPlayer,
            now - (long)AnswersKeptFor.TotalSeconds,
            SweptAtOnce,
            KeysKeptPerPlayer,
            now - (long)KeysKeptFor.TotalSeconds);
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
            foreach (var command in compiled.Values)
            {
                command.Dispose();
            }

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
            var command = Prepare("PRAGMA quick_check", []);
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

    private T Alone<T>(Func<T> work)
    {
        transaction = connection.BeginTransaction();
        try
        {
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            transaction.Dispose();
            transaction = null;
        }
    }

    private static byte[] HashOf(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private Player? ReadPlayer(string sql, params object?[] values)
    {
        var command = Prepare(sql, values);
        return command.ExecuteScalar() is string state ? JsonSerializer.Deserialize<Player>(state) : null;
    }

    private object? Scalar(string sql, params object?[] values)
    {
        var command = Prepare(sql, values);
        return command.ExecuteScalar();
    }

    private int Execute(string sql, params object?[] values)
    {
        var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        if (!compiled.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddRange(
                values.Select((_, index) => new SqliteParameter { ParameterName = $"${index + 1}" }));
            compiled.Add(sql, command);
        }

        command.Transaction = transaction;
        for (var index = 0; index < values.Length; index++)
        {
            command.Parameters[index].Value = values[index] ?? DBNull.Value;
        }

        return command;
    }
}
