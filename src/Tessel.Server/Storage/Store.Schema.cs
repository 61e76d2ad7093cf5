using System.Text.Json;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tessel.Server;

/// <summary>The database's shape: its version, and the steps that bring an earlier one to it.</summary>
internal sealed partial class Store
{
    /// <summary>
    /// The steps in order, each bringing a database of one version to the next: the first brings version 0 to 1, the
    /// second 1 to 2, and so on. Databases of the first servers read version 0 whatever shape they had reached, so the
    /// steps up to the one that first kept a version find out for themselves what is done already; later steps need
    /// not. A database's tables at each version are what the steps make of them, so a step, once out, is never changed:
    /// see <see cref="Known"/>.
    /// </summary>
    private static readonly Action<Store>[] Steps =
    [
        // 1: the first tables.
        store => store.Execute("""
            CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, state TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, player TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS claims (kind TEXT, key TEXT, player TEXT NOT NULL, PRIMARY KEY (kind, key));
            CREATE TABLE IF NOT EXISTS answers (request BLOB UNIQUE, body BLOB, clears_cache INTEGER, login TEXT);
            CREATE TABLE IF NOT EXISTS reports (player TEXT, message TEXT, trace TEXT);
            CREATE TABLE IF NOT EXISTS opinions (player TEXT, message TEXT);
            """),

        // 2: answers are found by their key as well; the answers kept before stay, without keys.
        store => store.KeyAnswers(),

        // 3: the used keys have a table of their own.
        store => store.KeepKeys(),

        // 4: the answers that are still kept are few beside the keys, so their indexes hold them alone; the first
        // indexes of them held every key.
        store => store.Execute("""
            DROP INDEX IF EXISTS answered_by_player;
            DROP INDEX IF EXISTS answered_by_age;
            CREATE INDEX IF NOT EXISTS answer_keys_by_key ON answer_keys (key);
            CREATE INDEX IF NOT EXISTS answer_keys_by_player ON answer_keys (player, kept_at);
            CREATE INDEX IF NOT EXISTS answer_keys_by_age ON answer_keys (kept_at);
            CREATE INDEX IF NOT EXISTS kept_answers_by_player ON answer_keys (player, kept_at) WHERE answered = 1;
            CREATE INDEX IF NOT EXISTS kept_answers_by_age ON answer_keys (kept_at) WHERE answered = 1;
            """),

        // 5: each player counts its cards.
        store => store.StartCardCounters(),

        // 6: a player's kept calls are ranked by the order in which they came, which the clock cannot tell as it can
        // step back; the calls kept so far are numbered in the order of their times. Answers kept from now on are
        // packed. Every key's record gets its key, which those made for the answers kept before them lacked.
        store => store.Execute("""
            ALTER TABLE answer_keys ADD COLUMN arrival INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE answers ADD COLUMN packed INTEGER NOT NULL DEFAULT 0;
            UPDATE answer_keys SET key = (SELECT key FROM answers WHERE answers.request = answer_keys.request)
                WHERE key IS NULL;
            UPDATE answer_keys SET arrival = ranked.arrival FROM (
                    SELECT rowid AS id, row_number() OVER (PARTITION BY player ORDER BY kept_at, rowid) AS arrival
                    FROM answer_keys) AS ranked
                WHERE answer_keys.rowid = ranked.id;
            DROP INDEX answer_keys_by_player;
            DROP INDEX kept_answers_by_player;
            CREATE INDEX answer_keys_by_arrival ON answer_keys (player, arrival);
            CREATE INDEX kept_answers_by_arrival ON answer_keys (player, arrival) WHERE answered = 1;
            """),

        // 7: the file says that it is ours.
        store => store.Execute($"PRAGMA application_id = {ApplicationId}"),

        // 8: each player's code is claimed, so that it is given to nobody else.
        store => store.ClaimPlayerCodes(),

        // 9: each kept call says what of it may age, so that the store finds what has aged by an index of those calls
        // alone, rather than by stepping past every idle player's latest ones at each call.
        store => store.KeepAgings(),
    ];

    /// <summary>
    /// The tables of the first servers, which kept no version. They grew them as the steps up to
    /// <see cref="FirstKeptVersion"/> do, and those steps find out for themselves what is done already.
    /// </summary>
    private const string FirstTables = """
        CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE tokens (hash BLOB PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE claims (kind TEXT, key TEXT, player TEXT NOT NULL, PRIMARY KEY (kind, key));
        CREATE TABLE answers (request BLOB UNIQUE, body BLOB, clears_cache INTEGER, login TEXT);
        CREATE TABLE reports (player TEXT, message TEXT, trace TEXT);
        """;

    /// <summary>
    /// The indexes that the first servers made beside the first table of keys, which no step makes: the step that
    /// brings them to version 4 drops them.
    /// </summary>
    private const string FirstIndexes = """
        CREATE INDEX answered_by_player ON answer_keys (player, answered, kept_at);
        CREATE INDEX answered_by_age ON answer_keys (answered, kept_at);
        """;

    /// <summary>The version that the first server to keep one made or brought its database to.</summary>
    private const int FirstKeptVersion = 5;

    /// <summary>The shapes that our servers have left databases in, once worked out; see <see cref="Known"/>.</summary>
    private static OurShapes? known;

    /// <summary>The version of the database that this server makes and reads, kept in the file's user_version.</summary>
    public static int SchemaVersion => Steps.Length;

    /// <summary>What the file's application_id holds in a database of ours: "TSDB".</summary>
    internal const int ApplicationId = 0x54534442;

    /// <summary>
    /// Ends the start when the file is not a database of ours, before anything is written to it: another program's, or
    /// one from a later version of the game, which this one would spoil. An empty one is a new database.
    /// </summary>
    /// <exception cref="ServerStartException">It is not ours; the message says whose it seems to be.</exception>
    private static void RefuseUnlessOurs(SqliteConnection file, string path, TimeProvider clock)
    {
        string? foreign;
        var kind = StartRefusal.Foreign;
        try
        {
            // A file that bears our mark is held to our tables too: the mark is four letters that another program may
            // have chosen as well, and one that did would have its tables written to, and every call fail on them.
            var shape = DatabaseShape.IsEmpty(file) ? null : DatabaseShape.Of(file);
            foreign = shape is null ? null : Unrecognised(shape, Known(clock));
            if (shape is { Owner: ApplicationId } && shape.Version > SchemaVersion)
            {
                kind = StartRefusal.Newer;
            }
        }
        catch (SqliteException exception)
        {
            foreign = exception.Message;
        }

        if (foreign is not null)
        {
            throw Refusal(path, kind, $"is not the game's: {foreign}", new InvalidDataException(foreign));
        }
    }

    /// <summary>
    /// Every shape that a database of ours has had, found by running the steps in memory: from the first servers'
    /// tables as each of the first steps left them, which they kept at version 0, through every later version. A server
    /// that kept versions made or brought its database to one by the steps alone, and the first of them ran each step
    /// in a transaction of its own with the version it reaches, so a database may have stopped at any version. Beside
    /// them, every index that one of our servers made.
    /// </summary>
    private static OurShapes Known(TimeProvider clock) => LazyInitializer.EnsureInitialized(ref known, () =>
    {
        var shapes = new List<DatabaseShape>();
        for (var grown = 0; grown <= FirstKeptVersion; grown++)
        {
            using var store = new Store(clock);
            store.Execute(FirstTables);
            foreach (var step in Steps[..grown])
            {
                step(store);
            }

            shapes.Add(DatabaseShape.Of(store.connection));
            for (var version = 1; version <= SchemaVersion; version++)
            {
                Steps[version - 1](store);
                store.Execute($"PRAGMA user_version = {version}");
                shapes.Add(DatabaseShape.Of(store.connection));
            }
        }

        using var first = new Store(clock);
        first.Execute(FirstTables);
        foreach (var step in Steps[..3])
        {
            step(first);
        }

        first.Execute(FirstIndexes);
        return new OurShapes(
            shapes, shapes.Append(DatabaseShape.Of(first.connection)).SelectMany(shape => shape.Indexes).ToHashSet());
    });

    /// <summary>
    /// What makes a file that is not empty another program's, or null for one of ours: its tables, views and triggers
    /// are those of one of our versions, each as that version made it, with the indexes that SQLite made for their
    /// keys, and each of its other indexes is one that a version of ours made. One may lack such an index, which holds
    /// nothing that its table does not; but an index of another program's may hold every row to a rule of its own,
    /// which would fail our writes. A name that SQLite keeps for its own objects does not make one SQLite's: a trigger
    /// so named would still undo our writes.
    /// </summary>
    private static string? Unrecognised(DatabaseShape shape, OurShapes ours)
    {
        var strangeIndex = shape.Indexes.FirstOrDefault(index => !ours.Indexes.Contains(index));
        if (strangeIndex is null && ours.Shapes.Any(known => known.Key == shape.Key))
        {
            return null;
        }

        if (shape.Owner is not (0 or ApplicationId))
        {
            return $"its application id is {shape.Owner:x8}";
        }

        if (shape.Owner == ApplicationId && shape.Version > SchemaVersion)
        {
            return $"it is of a later version of the game, {shape.Version}";
        }

        var entries = ours.Shapes.SelectMany(known => known.Entries).ToHashSet();
        if ((shape.Entries.FirstOrDefault(entry => !entries.Contains(entry)) ?? strangeIndex) is { } stranger)
        {
            var named = entries.Concat(ours.Indexes).Concat(DatabaseShape.SQLiteTables)
                .Where(known => (known.Kind, known.Name) == (stranger.Kind, stranger.Name)).ToList();
            var (kind, name) = (stranger.Kind, stranger.Name);
            return named.Count == 0 ? $"it holds the {kind} {name}"
                : named.All(known => known.Definition != stranger.Definition)
                    ? $"its {kind} {name} reads \"{stranger.Definition}\", as no version of the game made it"
                    : $"its {kind} {name} is listed for the table {stranger.Table}, as no version of the game made it";
        }

        // SQLite's indexes of the tables' keys go with the tables.
        var made = shape.Entries.Where(entry => entry.Definition != "").ToList();
        var held = made.Count == 0
            ? "no tables"
            : $"only {string.Join(", ", made.Select(entry => $"{entry.Kind} {entry.Name}"))}";
        return $"it holds {held} at version {shape.Version}, as no version of the game left it";
    }

    /// <summary>
    /// Ends the start on a file that is not a sound database of ours, and brings one of an earlier version to this
    /// server's on a copy beside it, which then takes its place: a step that fails, or a start that is stopped, leaves
    /// the file and its journals as they were, and no step runs twice. A database brought up in place would have what
    /// its journal holds folded into it, and the journal's files made or let go beside it, even when the upgrade is
    /// rolled back. A new, empty database is made in place, and one of this version is not copied.
    /// </summary>
    /// <returns>The file's version, which is this server's once it has been upgraded.</returns>
    /// <exception cref="ServerStartException">
    /// It is damaged or not ours, a step failed, or there is no room beside it for the copy; the message says which.
    /// </exception>
    private static int UpgradeBeside(string path, TimeProvider clock, Func<string, long> freeSpace)
    {
        var file = UntouchedDatabase.Open(path, freeSpace);
        try
        {
            Check(file.Connection, path);
            RefuseUnlessOurs(file.Connection, path, clock);
            ServerStartException.RefuseUnwritableJournals(path);
            if (DatabaseShape.IsEmpty(file.Connection))
            {
                return 0;
            }

            var version = (int)DatabaseShape.Of(file.Connection).Version;
            if (version == SchemaVersion)
            {
                return version;
            }

            if (!file.IsCopy)
            {
                file.Dispose();
                file = UntouchedDatabase.Copy(path, freeSpace);
            }

            UpgradeCopy(file, path, version, clock);

            // Only once every step has passed is the file taken from any other program, which may have written to it
            // since, or have left a rollback journal that taking it rolls back: then it is copied and upgraded again.
            using var held = UntouchedDatabase.Hold(path, BusyFor, $"brought from version {version} to {SchemaVersion}");
            if (!file.IsCopyOf(path))
            {
                file.Dispose();
                file = UntouchedDatabase.Copy(path, freeSpace);
                UpgradeCopy(file, path, version, clock);
            }

            file.Replace(path, held);
            return SchemaVersion;
        }
        finally
        {
            file.Dispose();
        }
    }

    /// <summary>Brings a copy of the database to this server's version; a step that fails names the database.</summary>
    private static void UpgradeCopy(UntouchedDatabase copy, string path, int version, TimeProvider clock)
    {
        using var store = new Store(clock, copy.Connection);

        // The copy is thrown away if a step fails, so it needs no journal; and what SQLite sorts stays in memory, as
        // the system's temporary folder may be small or missing.
        store.Execute("PRAGMA journal_mode = OFF; PRAGMA temp_store = MEMORY");
        store.Upgrade(path, version);
    }

    /// <summary>
    /// Brings the database to this server's version, all at once so that a step that fails leaves it as it was. That
    /// ends the start as on a damaged database: this version cannot use it. The transaction is begun as one that
    /// writes, so that even a database of this version is known to be the server's to write.
    /// </summary>
    /// <param name="from">Its version, as read before it was opened.</param>
    /// <param name="made">Whether it is a new database, made here.</param>
    /// <exception cref="ServerStartException">
    /// A step failed, or the file may not be written, or another program holds it; the message says which.
    /// </exception>
    private void Upgrade(string path, int from, bool made = false)
    {
        // Asked to open a file that the system lets it read and not write, SQLite opens it to be read alone.
        if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
        {
            connection.Dispose();
            throw ServerStartException.Unwritable(path, isFolder: false, new IOException($"{path} is read-only"));
        }

        var reached = from;
        try
        {
            InTransaction(() =>
            {
                reached = from = (int)(long)Scalar("PRAGMA user_version")!;
                for (; reached < SchemaVersion; reached++)
                {
                    Steps[reached](this);
                }

                return from == SchemaVersion ? 0 : Execute($"PRAGMA user_version = {SchemaVersion}");
            });
        }
        catch (Exception exception)
        {
            connection.Dispose();
            if (NoRoomRefusal(exception, path, upgrading: !made && from != SchemaVersion, made) is { } refusal)
            {
                throw refusal;
            }

            var why = exception.Message.ReplaceLineEndings(" ");
            var step = Math.Min(reached + 1, SchemaVersion);
            throw Refusal(
                path,
                exception is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED }
                    ? StartRefusal.Held
                    : from == SchemaVersion ? StartRefusal.Unwritable : StartRefusal.StepFails,
                from == SchemaVersion
                    ? $"cannot be written ({why})"
                    : $"cannot be brought from version {from} to {SchemaVersion}: the step to version {step} failed ({why})",
                exception);
        }
    }

    /// <summary>
    /// The refusal of the start where SQLite failed for want of room on the database's disk, else null. SQLite says
    /// that the disk is full where a write of the file or its log ran out of room, and only that it could not read or
    /// write where the log's shared index could not grow: then the disk's free space tells.
    /// </summary>
    /// <param name="upgrading">Whether the database was being upgraded, rather than opened at this version.</param>
    /// <param name="made">Whether it is a new database, made here.</param>
    private static ServerStartException? NoRoomRefusal(Exception exception, string path, bool upgrading, bool made)
    {
        if (exception is not SqliteException { SqliteErrorCode: raw.SQLITE_FULL or raw.SQLITE_IOERR } error)
        {
            return null;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var free = new DriveInfo(folder).AvailableFreeSpace;
        if (error.SqliteErrorCode != raw.SQLITE_FULL && free >= RoomToOpen)
        {
            return null;
        }

        return upgrading
            ? ServerStartException.NoRoom(
                path, folder, Math.Max(UntouchedDatabase.RoomFor(path), RoomToOpen), free, exception)
            : ServerStartException.NoRoom(
                path, folder, RoomToOpen, free, exception, made ? "make its database" : "write its database");
    }

    /// <summary>
    /// Claims the code of every player made before codes were claimed. A player whose code somebody made earlier has
    /// already, or who has none, gets a new one.
    /// </summary>
    private void ClaimPlayerCodes()
    {
        var unclaimed = new List<string>();
        var codes = Prepare(
            $"SELECT id, json_extract(state, '$.{nameof(Player.Code)}') FROM players WHERE json_valid(state) ORDER BY rowid",
            []);
        using (var row = codes.ExecuteReader())
        {
            while (row.Read())
            {
                var id = row.GetString(0);
                if (row[1] is not string { Length: > 0 } code
                    || Execute(
                        "INSERT INTO claims VALUES ($1, $2, $3) ON CONFLICT DO NOTHING", PlayerCodes.Kind, code, id) == 0)
                {
                    unclaimed.Add(id);
                }
            }
        }

        foreach (var id in unclaimed)
        {
            try
            {
                if (ReadPlayer("SELECT state FROM players WHERE id = $1", id) is { } player)
                {
                    PlayerCodes.Give(player, this);
                    Save(player);
                }
            }
            catch (JsonException)
            {
                // A player that cannot be read fails its own calls, not the start of everybody's.
            }
        }
    }

    /// <summary>
    /// Tells each kept call what of it may age, by how many of its player's changing calls have come since, and indexes
    /// by their times the calls whose answers and keys may age: only those.
    /// </summary>
    private void KeepAgings()
    {
        Execute($"""
            ALTER TABLE answer_keys ADD COLUMN aging INTEGER NOT NULL DEFAULT {(int)Aging.None};
            DROP INDEX IF EXISTS answer_keys_by_age;
            DROP INDEX IF EXISTS kept_answers_by_age;
            CREATE INDEX aging_answers ON answer_keys (kept_at) WHERE {AnswersAge};
            CREATE INDEX aging_keys ON answer_keys (kept_at) WHERE {KeysAge};
            """);
        var moved = new List<(long Row, Aging Aging)>();
        var ranked = Prepare(
            $"SELECT rowid, {CallsSince} FROM answer_keys",
            []);
        using (var row = ranked.ExecuteReader())
        {
            while (row.Read())
            {
                var aging = Replay.AgingOf(row.IsDBNull(1) ? null : row.GetInt64(1));
                if (aging != Aging.None)
                {
                    moved.Add((row.GetInt64(0), aging));
                }
            }
        }

        foreach (var (call, aging) in moved)
        {
            Execute("UPDATE answer_keys SET aging = $1 WHERE rowid = $2", (int)aging, call);
        }
    }

    private void KeyAnswers()
    {
        if (Scalar("SELECT COUNT(*) FROM pragma_table_info('answers') WHERE name = 'key'") is 0L)
        {
            Execute("ALTER TABLE answers ADD COLUMN key BLOB");
        }

        Execute("CREATE UNIQUE INDEX IF NOT EXISTS answers_by_key ON answers (key)");
    }

    /// <summary>
    /// Makes the table of used keys, beside the answers. A database from before it keeps its answers, which then age
    /// from now as if they had been given now, and their keys stay known by the answers themselves while they last.
    /// </summary>
    private void KeepKeys()
    {
        if (Scalar("SELECT COUNT(*) FROM sqlite_master WHERE name = 'answer_keys'") is not 0L)
        {
            return;
        }

        // Only the first column of an old answer is read, so that even large bodies are not read through.
        Execute(
            """
            CREATE TABLE answer_keys (
                request BLOB PRIMARY KEY, key BLOB, player TEXT, kept_at INTEGER NOT NULL, changed INTEGER NOT NULL,
                answered INTEGER NOT NULL);
            INSERT INTO answer_keys (request, kept_at, changed, answered)
                SELECT request, $1, 1, 1 FROM answers WHERE request IS NOT NULL;
            """,
            clock.GetUtcNow().ToUnixTimeSeconds());
    }

    /// <summary>
    /// Starts the card counter of every player saved before it was kept above each card number that the database
    /// holds: the cards held and put away, and those that kept answers name. A sold card is held no more, but the
    /// answer of its draw still names it when its key comes again, so its number may name no other card. The answers
    /// of that time do not say whose they are, so such a player's counter starts above all of them; one that is known
    /// to be another player's does not count.
    /// </summary>
    private void StartCardCounters()
    {
        var players = new List<Player>();
        var unstarted = Prepare(
            $"""
            SELECT state FROM players
            WHERE json_valid(state) AND json_type(state, '$.{nameof(Player.LastCardNumber)}') IS NULL
            """,
            []);
        using (var row = unstarted.ExecuteReader())
        {
            while (row.Read())
            {
                try
                {
                    if (JsonSerializer.Deserialize<Player>(row.GetString(0)) is { } player)
                    {
                        players.Add(player);
                    }
                }
                catch (JsonException)
                {
                    // A player that cannot be read fails its own calls, not the start of everybody's.
                }
            }
        }

        if (players.Count == 0)
        {
            return;
        }

        // The highest number in the answers of each player, under no player for those whose owner is not known.
        var answered = new Dictionary<string, int>();
        var bodies = Prepare(
            """
            SELECT coalesce(answer_keys.player, ''), body FROM answers LEFT JOIN answer_keys USING (request)
            WHERE body IS NOT NULL
            """,
            []);
        using (var row = bodies.ExecuteReader())
        {
            while (row.Read())
            {
                var owner = row.GetString(0);
                answered[owner] = Math.Max(
                    answered.GetValueOrDefault(owner), AnsweredCardNumbers.Highest((byte[])row[1]));
            }
        }

        foreach (var player in players)
        {
            player.LastCardNumber = Math.Max(
                player.LastCardNumber,
                Math.Max(answered.GetValueOrDefault(""), answered.GetValueOrDefault(player.Id)));
            Save(player);
        }
    }

    /// <summary>The shapes of our databases, and the indexes that our servers made in them.</summary>
    private sealed record OurShapes(IReadOnlyList<DatabaseShape> Shapes, IReadOnlySet<SchemaEntry> Indexes);
}
