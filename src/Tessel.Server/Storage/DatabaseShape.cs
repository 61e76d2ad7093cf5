using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>
/// What tells whose a database is: what marks it, its version, and each of its tables, views and triggers with its
/// columns. Indexes are left out, since they hold nothing that is not in the tables.
/// </summary>
/// <param name="Entries">In the order of their names, each a kind and a name, such as "table players".</param>
internal sealed record DatabaseShape(long Owner, long Version, IReadOnlyList<(string Kind, string Columns)> Entries)
{
    /// <summary>The whole shape in one line, which is the same for two shapes that are.</summary>
    public string Key =>
        $"{Owner:x8} {Version}: {string.Join("; ", Entries.Select(entry => $"{entry.Kind} ({entry.Columns})"))}";

    public static DatabaseShape Of(SqliteConnection database)
    {
        var entries = new List<(string Kind, List<string> Columns)>();
        using (var command = database.CreateCommand())
        {
            command.CommandText = """
                SELECT entry.type || ' ' || entry.name, info.name FROM sqlite_schema AS entry
                    LEFT JOIN pragma_table_info(entry.name) AS info
                WHERE entry.type <> 'index' AND entry.name NOT LIKE 'sqlite\_%' ESCAPE '\'
                ORDER BY entry.name, info.cid
                """;
            using var row = command.ExecuteReader();
            while (row.Read())
            {
                if (entries.Count == 0 || entries[^1].Kind != row.GetString(0))
                {
                    entries.Add((row.GetString(0), []));
                }

                if (!row.IsDBNull(1))
                {
                    entries[^1].Columns.Add(row.GetString(1));
                }
            }
        }

        return new DatabaseShape(
            (long)Read(database, "PRAGMA application_id")!,
            (long)Read(database, "PRAGMA user_version")!,
            [.. entries.Select(entry => (entry.Kind, string.Join(", ", entry.Columns)))]);
    }

    /// <summary>Whether the file holds no page at all, as a file just made for a new database does.</summary>
    public static bool IsEmpty(SqliteConnection database) => (long)Read(database, "PRAGMA page_count")! == 0;

    private static object? Read(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
