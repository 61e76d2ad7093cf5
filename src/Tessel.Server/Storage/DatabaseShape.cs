using System.Text;
using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>
/// What tells whose a database is: what marks it, its version, and every object of its schema as SQLite keeps it, with
/// the statement that made each table, view, trigger and index, which holds every column with its type, default and
/// constraints; the indexes that SQLite makes itself for a table's keys have none. Any name may stand there, SQLite's
/// own included, as a program that writes the schema itself can give it, so none is passed over but the tables that
/// SQLite keeps for itself in any file, each as SQLite makes it: the one that counts the keys of tables that never
/// reuse one, and those that ANALYZE keeps its findings in. Any program may leave them in a file, and what they hold
/// does nothing to our rows.
/// </summary>
/// <param name="Entries">
/// The tables, views and triggers and SQLite's indexes of the tables' keys, in the order of their names.
/// </param>
/// <param name="Indexes">The indexes that statements made, in the order of their names.</param>
internal sealed record DatabaseShape(
    long Owner, long Version, IReadOnlyList<SchemaEntry> Entries, IReadOnlyList<SchemaEntry> Indexes)
{
    /// <summary>The operators of more than one character, the longer before those they begin with.</summary>
    private static readonly string[] Operators = ["->>", "->", "<>", "<=", ">=", "!=", "==", "||", "<<", ">>"];

    /// <summary>
    /// The tables that SQLite keeps for itself, as it makes them: a build of SQLite other than ours, such as that of a
    /// tool that the player opened the file with, makes the older or newer tables of ANALYZE's findings.
    /// </summary>
    public static readonly IReadOnlyList<SchemaEntry> SQLiteTables =
    [
        SQLiteTable("sqlite_sequence", "name,seq"),
        SQLiteTable("sqlite_stat1", "tbl,idx,stat"),
        SQLiteTable("sqlite_stat2", "tbl,idx,sampleno,sample"),
        SQLiteTable("sqlite_stat3", "tbl,idx,neq,nlt,ndlt,sample"),
        SQLiteTable("sqlite_stat4", "tbl,idx,neq,nlt,ndlt,sample"),
    ];

    /// <summary>The whole shape but its indexes in one line, which is the same for two shapes that are.</summary>
    public string Key => $"{Owner:x8} {Version}: {string.Join("; ", Entries)}";

    public static DatabaseShape Of(SqliteConnection database)
    {
        var (entries, indexes) = (new List<SchemaEntry>(), new List<SchemaEntry>());
        using (var command = database.CreateCommand())
        {
            command.CommandText = """
                SELECT type, name, tbl_name, coalesce(sql, '') FROM sqlite_schema ORDER BY name
                """;
            using var row = command.ExecuteReader();
            while (row.Read())
            {
                var entry = new SchemaEntry(
                    row.GetString(0), row.GetString(1), row.GetString(2), Normalised(row.GetString(3)));
                if (!SQLiteTables.Contains(entry))
                {
                    (entry is { Kind: "index", Definition: not "" } ? indexes : entries).Add(entry);
                }
            }
        }

        return new DatabaseShape(
            (long)Read(database, "PRAGMA application_id")!, (long)Read(database, "PRAGMA user_version")!, entries, indexes);
    }

    /// <summary>Whether the file holds no page at all, as a file just made for a new database does.</summary>
    public static bool IsEmpty(SqliteConnection database) => (long)Read(database, "PRAGMA page_count")! == 0;

    /// <summary>
    /// A statement as it reads whatever its spacing, comments, case and quotes: keywords and names, which SQLite takes
    /// in any case, in small letters and a name unquoted where it can be; strings as they stand.
    /// </summary>
    public static string Normalised(string sql)
    {
        var text = new StringBuilder();
        var at = 0;
        while (at < sql.Length)
        {
            var (token, end) = TokenAt(sql, at);
            at = end;
            if (token == "")
            {
                continue;
            }

            var joined = text.Length == 0 || text[^1] == '(' || token is "," or ")";
            text.Append(joined ? "" : " ").Append(token);
        }

        return text.ToString();
    }

    /// <summary>The token that starts at a place in a statement, or "" for spacing and comments, and where it ends.</summary>
    private static (string Token, int End) TokenAt(string sql, int at)
    {
        var next = at + 1 < sql.Length ? sql[at + 1] : '\0';
        switch (sql[at])
        {
            case var space when char.IsWhiteSpace(space):
                return ("", at + 1);
            case '-' when next == '-':
                var line = sql.IndexOf('\n', at);
                return ("", line < 0 ? sql.Length : line + 1);
            case '/' when next == '*':
                var close = sql.IndexOf("*/", at + 2, StringComparison.Ordinal);
                return ("", close < 0 ? sql.Length : close + 2);
            case '\'':
                var (literal, afterLiteral) = Quoted(sql, at, '\'');
                return ($"'{literal.Replace("'", "''", StringComparison.Ordinal)}'", afterLiteral);
            case '"' or '`' or '[':
                var (name, afterName) = Quoted(sql, at, sql[at] == '[' ? ']' : sql[at]);
                return (NameOf(name), afterName);
            case var letter when IsWordPart(letter):
                var end = at;
                while (end < sql.Length && IsWordPart(sql[end]))
                {
                    end++;
                }

                return (sql[at..end].ToLowerInvariant(), end);
            default:
                var operatorLength = Operators.FirstOrDefault(
                    symbol => string.CompareOrdinal(sql, at, symbol, 0, symbol.Length) == 0)?.Length ?? 1;
                return (sql.Substring(at, operatorLength), at + operatorLength);
        }
    }

    /// <summary>What a quoted string or name holds, a doubled closing quote standing for one, and where it ends.</summary>
    private static (string Held, int End) Quoted(string sql, int at, char closing)
    {
        var held = new StringBuilder();
        var index = at + 1;
        while (index < sql.Length)
        {
            if (sql[index] != closing)
            {
                held.Append(sql[index++]);
            }
            else if (closing != ']' && index + 1 < sql.Length && sql[index + 1] == closing)
            {
                held.Append(closing);
                index += 2;
            }
            else
            {
                return (held.ToString(), index + 1);
            }
        }

        return (held.ToString(), index);
    }

    private static string NameOf(string name) => name.Length > 0 && name.All(IsWordPart) && !char.IsAsciiDigit(name[0])
        ? name.ToLowerInvariant()
        : $"\"{name.ToLowerInvariant().Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

    private static bool IsWordPart(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '$' or > '\x7f';

    private static SchemaEntry SQLiteTable(string name, string columns) =>
        new("table", name, name, Normalised($"CREATE TABLE {name}({columns})"));

    private static object? Read(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}

/// <summary>A table, view, trigger or index of a database, with the statement that made it.</summary>
/// <param name="Kind">As SQLite names it: "table", "view", "trigger" or "index".</param>
/// <param name="Table">The table that it is listed for: its own name for a table or view.</param>
/// <param name="Definition">
/// The statement, <see cref="DatabaseShape.Normalised"/>; "" for an index that SQLite made for a table's key.
/// </param>
internal sealed record SchemaEntry(string Kind, string Name, string Table, string Definition)
{
    public override string ToString() => $"{Kind} {Name} for {Table}: {Definition}";
}
