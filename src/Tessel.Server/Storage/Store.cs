using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>The database. A player's state is one JSON document, so a feature adds properties and no tables.</summary>
internal sealed partial class Store : IDisposable
{
    /// <summary>
    /// How long a player's answers beyond its latest few are kept. The client sends a call again with its key only from
    /// the dialog that offers a retry after a failed call, which waits for the player without end: the game may be left
    /// on it for a night, or a weekend with the computer asleep. Nothing else of the client's sends a key again, as
    /// keys live in the client's memory only, so that after a relaunch each call has a new one.
    /// </summary>
    public static readonly TimeSpan AnswersKeptFor = TimeSpan.FromDays(7);

    /// <summary>
    /// How long a used key is known after its answer is gone, so that a call that changed something is not run again.
    /// </summary>
    public static readonly TimeSpan KeysKeptFor = TimeSpan.FromDays(28);

    /// <summary>
    /// A client has one call on the wire at a time and sends nothing else while it waits to send one again, so the
    /// latest of a player's answers is all that a retry can ask for; these leave room for a few devices. Only calls
    /// that changed something are kept, so reads do not count.
    /// </summary>
    public const int AnswersKeptPerPlayer = 16;

    /// <summary>
    /// How many of a player's latest changing calls keep their answers and keys whatever their age. The call that a
    /// retry sends again is its device's latest; a clock set a month forward and back again would otherwise have let
    /// it go, and with it what it charged. These leave room for a few devices.
    /// </summary>
    public const int KeptWhateverTheirAge = 4;

    /// <summary>
    /// How many of a player's latest changing calls keep their keys whatever their age. A device may wait in its retry
    /// dialog while another of the player's goes on calling, and a clock a month ahead, or put right after a month
    /// behind, ages every call at once: a key that went by its age alone would let the waiting call run again. No
    /// player goes on for this many changing calls on one device with a retry left waiting on another; each player
    /// holds at most this many keys once its calls have aged.
    /// </summary>
    public const int KeysKeptWhateverTheirAge = 100;

    /// <summary>
    /// A changing call's key is known for <see cref="KeysKeptFor"/>, however many calls the player makes after it,
    /// unless the player makes more changing calls in that time than a person could. Each changing call is a tap that
    /// waits for its answer and for the screen it brings; at one every 2.4 seconds, day and night without sleep for the
    /// 28 days, a person would make a million. Only a program sends more, and this bounds how many keys it can leave
    /// in the database.
    /// </summary>
    public const int KeysKeptPerPlayer = 1_000_000;

    public const string FileName = "server.db";

    /// <summary>
    /// How long a statement waits for another program that has the database open to let go of it before it fails. The
    /// server is the database's only user, so one that waits at all has met another server on its folder.
    /// </summary>
    internal static readonly TimeSpan BusyFor = TimeSpan.FromSeconds(5);

    private const int ReportsKept = 200;

    /// <summary>
    /// The room that a database of this version, or a new one, needs on its disk to be opened: for its log and the
    /// log's shared index, and the first writes.
    /// </summary>
    private const long RoomToOpen = 1 << 20;

    /// <summary>When the store's latest calls were kept; its rows are numbered in the order that they came.</summary>
    private static readonly string LatestTimes =
        $"SELECT kept_at FROM answer_keys ORDER BY rowid DESC LIMIT {StoreTime.ToldBy}";

    /// <summary>How many aged answers and keys of anybody's each kept answer takes away, outpacing the new ones.</summary>
    private const int SweptAtOnce = 8;

    /// <summary>
    /// Which rows of answer_keys hold an answer that its age may let go, as an index holds them with nothing else:
    /// however many players' latest calls have aged, the sweep steps past none of them.
    /// </summary>
    private static readonly string AnswersAge = $"answered = 1 AND aging >= {(int)Aging.Answer}";

    /// <summary>Which rows of answer_keys their age may let go, as an index holds them.</summary>
    private static readonly string KeysAge = $"aging = {(int)Aging.Both}";

    /// <summary>How many changing calls the player of a row of answer_keys has made since; none for nobody's.</summary>
    private const string CallsSince =
        "(SELECT max(later.arrival) FROM answer_keys AS later WHERE later.player = answer_keys.player) - arrival";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;

    /// <summary>
    /// Each statement is compiled once: compiling the answers' upkeep for every request took more than running it.
    /// </summary>
    private readonly Dictionary<string, SqliteCommand> compiled = [];
    private SqliteTransaction? transaction;

    /// <param name="accountSaved">Whether a game holds an account of this database, which an empty file has lost.</param>
    /// <param name="freeSpace">How many bytes are free on the disk of a folder; the system's count, unless told.</param>
    public Store(string folder, TimeProvider clock, bool accountSaved = false, Func<string, long>? freeSpace = null)
    {
        this.clock = clock;
        var path = Path.Combine(folder, FileName);
        ServerStartException.RefuseFolderAt(
            path, "database", "Restore the file from a copy, or move the folder away to start with an empty one.");

        if (accountSaved && !File.Exists(path))
        {
            throw new ServerStartException(
                $"The local server's database {path} is missing, though the game holds an account of it. " +
                "Put it back, or start anew with an empty one.",
                new FileNotFoundException($"{path} is missing", path))
            {
                LostFile = path,
            };
        }

        if (accountSaved && new FileInfo(path) is { Exists: true, Length: 0 })
        {
            throw Refusal(
                path,
                StartRefusal.Damaged,
                "is empty, though the game holds an account of it",
                new InvalidDataException($"{path} is empty"));
        }

        UntouchedDatabase.Sweep(path);
        var version = 0;
        if (File.Exists(path))
        {
            version = UpgradeBeside(path, clock, freeSpace ?? FreeSpace);
        }

        // SQLite gives its journal the permissions of the database.
        var made = !File.Exists(path);
        OwnerOnly.CreateFile(path);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = SqliteOpenMode.ReadWrite,
            DefaultTimeout = (int)BusyFor.TotalSeconds,
        };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            Upgrade(path, version, made);

            // Only now, so that a new database is made whole in one transaction with a journal that rolls it back to
            // an empty file, which is a new database again: the switch writes the file's first page at once, and
            // makes the log.
            Execute("PRAGMA journal_mode = WAL");
        }
        catch (SqliteException exception) when (NoRoomRefusal(exception, path, upgrading: false, made) is { } refusal)
        {
            connection.Dispose();
            Forget(path, made);
            throw refusal;
        }
        catch
        {
            connection.Dispose();
            Forget(path, made);
            throw;
        }
    }

    /// <summary>A new database that could not be made is not left behind, nor its journals.</summary>
    private static void Forget(string path, bool made)
    {
        if (made)
        {
            Array.ForEach([path + "-journal", path + "-wal", path + "-shm", path], File.Delete);
        }
    }

    /// <summary>How many bytes the system says are free on the disk of a folder.</summary>
    private static long FreeSpace(string folder) => new DriveInfo(folder).AvailableFreeSpace;

    /// <summary>
    /// A store on a copy of a database that is thrown away after, or else on one in memory alone, on which the steps
    /// show what each version's tables are.
    /// </summary>
    private Store(TimeProvider clock, SqliteConnection? copy = null)
    {
        this.clock = clock;
        if (copy is null)
        {
            copy = new SqliteConnection("Data Source=:memory:");
            copy.Open();
        }

        connection = copy;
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

    /// <summary>Some player, for a reading that is only to be done once before the calls come.</summary>
    public Player? AnyPlayer() => ReadPlayer("SELECT state FROM players LIMIT 1");

    /// <summary>
    /// Ties something that only one player can have, such as a transfer code or a receipt, to a player.
    /// </summary>
    /// <returns>False if it is somebody's already.</returns>
    public bool Claim(string kind, string key, Player player) =>
        Execute("INSERT INTO claims VALUES ($1, $2, $3) ON CONFLICT DO NOTHING", kind, key, player.Id) > 0;

    public Player? OwnerOf(string kind, string key) =>
        ReadPlayer("SELECT state FROM players JOIN claims ON player = id WHERE kind = $1 AND key = $2", kind, key);

    /// <summary>The server's time, which follows the system clock, back as well as forward.</summary>
    public DateTimeOffset Now => DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>
    /// The time by which a kept call's answer and key age when its key comes again: the clock's, or the store's time
    /// (<see cref="StoreTime"/>) while the clock reads earlier than that. Only the call that reads it ages by a clock
    /// far ahead; the store lets go of what has aged by its own time alone (<see cref="Keep"/>).
    /// </summary>
    public DateTimeOffset Seen => DateTimeOffset.FromUnixTimeSeconds(StoreTime.KeptAt(Now.ToUnixTimeSeconds(), Told));

    /// <summary>The store's time, told by when its latest calls were kept; it never runs back.</summary>
    private long Told => StoreTime.Of(Column<long>(LatestTimes));

    /// <summary>What is held under a request's key: the record of this very request, or else of another one.</summary>
    public KeyRecord? Recall(RequestMark mark)
    {
        var command = Prepare(
            $"""
            SELECT request = $2, changed, kept_at, body, packed, clears_cache, login, {CallsSince}
            FROM answer_keys LEFT JOIN answers USING (request)
            WHERE request = $2 OR answer_keys.key = $1
            ORDER BY request = $2 DESC, arrival DESC LIMIT 1
            """,
            [mark.Key, mark.Request]);
        using var row = command.ExecuteReader();
        if (!row.Read())
        {
            return null;
        }

        var answer = row[3] is byte[] body
            ? new StoredAnswer(row.GetBoolean(4) ? KeptBody.Unpack(body) : body, row.GetBoolean(5), row[6] as string)
            : null;
        return new KeyRecord(
            row.GetBoolean(0),
            row.GetBoolean(1),
            DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(2)),
            row.IsDBNull(7) ? null : row.GetInt64(7),
            answer);
    }

    /// <summary>
    /// Keeps the answer of a call that changed something, for the player who made it, and lets go of that player's
    /// answers beyond the newest few and of anybody's that have aged, so that no player's traffic pushes out another's.
    /// A player's calls are ranked by the order in which they came, and the clock only tells their age, as it can
    /// step back. Each player's latest few are left alone whatever their age, as <see cref="Replay.Holds"/> says, and
    /// the rest age by the store's time, not by this call's reading of the clock, so that one call made while the
    /// clock is weeks ahead ages nobody's retry away. Each call is marked with what of it may age, and moved on as its
    /// player's later calls come, so that the aged ones are found by an index of those alone: the work is the same
    /// beside any number of idle players.
    /// </summary>
    /// <param name="player">Whom the call was for, once it was run; none for a call of nobody's.</param>
    public void Keep(RequestMark mark, StoredAnswer answer, string? player)
    {
        var now = Told;
        var keptAt = StoreTime.KeptAt(Now.ToUnixTimeSeconds(), now);
        var arrival = (long)Scalar(
            "SELECT coalesce(max(arrival), 0) + 1 FROM answer_keys WHERE player IS $1", player)!;
        Execute(
            """
            INSERT OR REPLACE INTO answers (request, body, packed, clears_cache, login, key)
                VALUES ($1, $2, 1, $3, $4, $5)
            """,
            mark.Request, KeptBody.Pack(answer.Body), answer.ClearsClientCache, answer.LoggedInPlayer, mark.Key);
        Execute(
            """
            INSERT INTO answer_keys (request, key, player, kept_at, arrival, changed, answered, aging)
                VALUES ($1, $2, $3, $4, $5, 1, 1, $6)
                ON CONFLICT DO UPDATE SET player = $3, kept_at = $4, arrival = $5, changed = 1, answered = 1, aging = $6
            """,
            mark.Request, mark.Key, player, keptAt, arrival, (int)Replay.AgingOf(player is null ? null : 0));

        // A player's calls are numbered one after another, so each aging begins for the one call that this one is the
        // first to come that many calls after.
        foreach (var (aging, callsSince) in player is null ? [] : Replay.AgingFrom)
        {
            Execute(
                "UPDATE answer_keys SET aging = $1 WHERE player = $2 AND arrival = $3",
                (int)aging, player, arrival - callsSince);
        }

        var letGo = Column<byte[]>(
            "SELECT request FROM answer_keys WHERE player IS $1 AND answered = 1 AND arrival <= $2",
            player, arrival - AnswersKeptPerPlayer);
        letGo.AddRange(Column<byte[]>(
            $"""
            SELECT request FROM answer_keys WHERE {AnswersAge} AND kept_at < $1 ORDER BY kept_at LIMIT $2
            """,
            now - (long)AnswersKeptFor.TotalSeconds, SweptAtOnce));
        foreach (var request in letGo)
        {
            Execute("DELETE FROM answers WHERE request = $1", request);
            Execute("UPDATE answer_keys SET answered = 0 WHERE request = $1", request);
        }

        Execute(
            "DELETE FROM answer_keys WHERE player IS $1 AND arrival <= $2", player, arrival - KeysKeptPerPlayer);

        // A key takes its answer with it, which nothing could give any more: the sweep of answers may still be busy
        // with older ones.
        var keysGone = Column<byte[]>(
            $"SELECT request FROM answer_keys WHERE {KeysAge} AND kept_at < $1 ORDER BY kept_at LIMIT $2",
            now - (long)KeysKeptFor.TotalSeconds, SweptAtOnce);
        foreach (var request in keysGone)
        {
            Execute("DELETE FROM answers WHERE request = $1", request);
            Execute("DELETE FROM answer_keys WHERE request = $1", request);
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
            ForgetCompiled();
            connection.Dispose();
        }
    }

    private void ForgetCompiled()
    {
        foreach (var command in compiled.Values)
        {
            command.Dispose();
        }

        compiled.Clear();
    }

    /// <summary>Ends the start when the file is not a sound database.</summary>
    /// <exception cref="ServerStartException">It is damaged; the message says where and what to do.</exception>
    private static void Check(SqliteConnection file, string path)
    {
        string verdict;
        try
        {
            using var command = file.CreateCommand();
            command.CommandText = "PRAGMA quick_check";
            verdict = command.ExecuteScalar() as string ?? "no answer";
        }
        catch (SqliteException exception)
        {
            verdict = exception.Message;
        }

        if (verdict != "ok")
        {
            throw Refusal(
                path,
                StartRefusal.Damaged,
                $"is damaged ({verdict.ReplaceLineEndings(" ")})",
                new InvalidDataException(verdict));
        }
    }

    /// <summary>Stops the start on a database that the server may not use as it is.</summary>
    /// <param name="kind">What the server found, by which the game tells the player.</param>
    /// <param name="what">What is wrong with it, following its name.</param>
    private static ServerStartException Refusal(string path, StartRefusal kind, string what, Exception cause) => new(
        $"The local server's database {path} {what}. " +
        "Restore it from a copy, or move it away to start with an empty one.",
        cause)
    {
        Kind = kind,
        DamagedFile = path,
    };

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

    private List<T> Column<T>(string sql, params object?[] values)
    {
        var command = Prepare(sql, values);
        using var row = command.ExecuteReader();
        var column = new List<T>();
        while (row.Read())
        {
            column.Add(row.GetFieldValue<T>(0));
        }

        return column;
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
