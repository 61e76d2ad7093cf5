using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>The database's shape: its version, and the steps that bring an earlier one to it.</summary>
internal sealed partial class Store
{
    /// <summary>
    /// The steps in order, each bringing a database of one version to the next: the first brings version 0 to 1, the
    /// second 1 to 2, and so on. A step runs in one transaction with the version it reaches, so that it is done once
    /// or not at all. Databases of the first servers read version 0 whatever shape they had reached, so the steps up to
    /// the one that first kept a version find out for themselves what is done already; later steps need not.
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
    ];

    /// <summary>
    /// The tables of the databases made before they were marked as ours, each with the columns it has had. Such a file
    /// is ours if it holds these alone; an empty one is a new database.
    /// </summary>
    private static readonly Dictionary<string, string[]> UnmarkedTables = new()
    {
        ["players"] = ["id state"],
        ["tokens"] = ["hash player"],
        ["claims"] = ["kind key player"],
        ["answers"] =
        [
            "request body clears_cache login",
            "request body clears_cache login key",
            "request body clears_cache login key packed",
        ],
        ["reports"] = ["player message trace"],
        ["opinions"] = ["player message"],
        ["answer_keys"] =
            ["request key player kept_at changed answered", "request key player kept_at changed answered arrival"],
    };

    /// <summary>The version of the database that this server makes and reads, kept in the file's user_version.</summary>
    public static int SchemaVersion => Steps.Length;

    /// <summary>What the file's application_id holds in a database of ours: "TSDB".</summary>
    internal const int ApplicationId = 0x54534442;

    /// <summary>
    /// Ends the start when the file is not a database of ours, before anything is written to it: another program's, or
    /// one from a later version of the game, which this one would spoil.
    /// </summary>
    /// <exception cref="ServerStartException">It is not ours; the message says whose it seems to be.</exception>
    private void CheckOwner(string path)
    {
        var owner = (long)Scalar("PRAGMA application_id")!;
        var version = (long)Scalar("PRAGMA user_version")!;
        var foreign = owner switch
        {
            ApplicationId when version > SchemaVersion => $"it is of a later version of the game, {version}",
            ApplicationId => null,
            0 => Unrecognised(),
            _ => $"its application id is {owner:x8}",
        };
        if (foreign is not null)
        {
            connection.Dispose();
            throw new ServerStartException(
                $"The local server's database {path} is not the game's: {foreign}. " +
                "Restore it from a copy, or move it away to start with an empty one.",
                new InvalidDataException(foreign))
            {
                DamagedFile = path,
            };
        }
    }

    /// <summary>What makes an unmarked file another program's, or null for one of ours.</summary>
    private string? Unrecognised()
    {
        var shapes = new Dictionary<string, (string Type, List<string> Columns)>();
        try
        {
            var command = Prepare(
                """
                SELECT entry.type, entry.name, info.name FROM sqlite_schema AS entry
                    LEFT JOIN pragma_table_info(entry.name) AS info
                WHERE entry.type <> 'index' AND entry.name NOT LIKE 'sqlite\_%' ESCAPE '\' ORDER BY entry.name, info.cid
                """,
                []);
            using var row = command.ExecuteReader();
            while (row.Read())
            {
                var name = row.GetString(1);
                if (!shapes.TryGetValue(name, out var shape))
                {
                    shapes[name] = shape = (row.GetString(0), []);
                }

                if (!row.IsDBNull(2))
                {
                    shape.Columns.Add(row.GetString(2));
                }
            }
        }
        catch (SqliteException exception)
        {
            // Such as a table of a module that this build does not have.
            return exception.Message;
        }

        foreach (var (name, (type, columns)) in shapes)
        {
            if (type != "table" || !UnmarkedTables.TryGetValue(name, out var known))
            {
                return $"it holds the {type} {name}";
            }

            if (!known.Contains(string.Join(' ', columns)))
            {
                return $"its table {name} has the columns {string.Join(", ", columns)}";
            }
        }

        return null;
    }

    /// <summary>Runs the steps that the database has not had yet, in order.</summary>
    private void Upgrade()
    {
        for (var version = (long)Scalar("PRAGMA user_version")!; version < SchemaVersion; version++)
        {
            var step = Steps[version];
            InTransaction(() =>
            {
                step(this);
                return Execute($"PRAGMA user_version = {version + 1}");
            });
        }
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
                        "INSERT OR IGNORE INTO claims VALUES ($1, $2, $3)", PlayerCodes.Kind, code, id) == 0)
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
}
