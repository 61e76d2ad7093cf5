using System.Text;
using Microsoft.Data.Sqlite;

namespace Tessel.Server;

/// <summary>
/// A database file as SQLite reads it, with what its journal holds, opened so that not a byte is written to the file or
/// beside it: until it is known to be ours it may be another program's, whose file, journal and journal's shared index
/// stay as that program left them.
/// </summary>
internal sealed class UntouchedDatabase : IDisposable
{
    /// <summary>The journals that may hold what the file does not: a write-ahead log, or a rollback journal.</summary>
    private static readonly string[] Journals = ["-wal", "-journal"];

    /// <summary>The folder of the copies read in place of the file, if it has a journal.</summary>
    private readonly string? copies;

    private UntouchedDatabase(SqliteConnection connection, string? copies)
    {
        Connection = connection;
        this.copies = copies;
    }

    public SqliteConnection Connection { get; }

    /// <summary>Whether a copy of the file is read in its place, which may be written to as well.</summary>
    public bool IsCopy => copies is not null;

    /// <exception cref="SqliteException">SQLite cannot open it.</exception>
    /// <exception cref="ServerStartException">A journal beside it may not be read.</exception>
    public static UntouchedDatabase Open(string path)
    {
        var journals = JournalsOf(path);
        if (journals.Count == 0)
        {
            // Told that nothing changes the file, SQLite takes no lock on it and makes no journal beside it; with no
            // journal to read, the file alone is what any reader sees.
            return new(Opened($"{UriOf(path)}?immutable=1", SqliteOpenMode.ReadOnly), null);
        }

        // Any reader of a write-ahead log writes its shared index, and the first reader rolls a rollback journal left
        // by a crash back into the file, so the file and its journals are copied and the copies read in their place.
        return Copied(path, journals);
    }

    /// <summary>A copy of the file, with its journals, on which anything may be done.</summary>
    /// <exception cref="SqliteException">SQLite cannot open it.</exception>
    /// <exception cref="ServerStartException">It, or a journal beside it, may not be read.</exception>
    public static UntouchedDatabase Copy(string path) => Copied(path, JournalsOf(path));

    private static List<string> JournalsOf(string path) =>
        [.. Journals.Where(journal => new FileInfo(path + journal) is { Exists: true, Length: > 0 })];

    private static UntouchedDatabase Copied(string path, List<string> journals)
    {
        var copies = Directory.CreateTempSubdirectory("tessel-database-").FullName;
        var opened = false;
        try
        {
            var copy = Path.Combine(copies, Path.GetFileName(path));
            foreach (var journal in journals.Prepend(""))
            {
                File.Copy(path + journal, copy + journal);
            }

            var database = new UntouchedDatabase(Opened(copy, SqliteOpenMode.ReadWrite), copies);
            opened = true;
            return database;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw ServerStartException.Unreadable(path, exception);
        }
        finally
        {
            if (!opened)
            {
                Directory.Delete(copies, recursive: true);
            }
        }
    }

    public void Dispose()
    {
        Connection.Dispose();
        if (copies is not null)
        {
            Directory.Delete(copies, recursive: true);
        }
    }

    private static SqliteConnection Opened(string source, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, Mode = mode }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The file's address as SQLite reads one, each byte of the path escaped but for letters, digits and separators, so
    /// that no character of the path is taken for a part of the address.
    /// </summary>
    private static string UriOf(string path)
    {
        var full = Path.GetFullPath(path).Replace('\\', '/');
        var address = new StringBuilder(full.StartsWith('/') ? "file://" : "file:///");
        foreach (var part in Encoding.UTF8.GetBytes(full))
        {
            if (char.IsAsciiLetterOrDigit((char)part) || "/:-._".Contains((char)part))
            {
                address.Append((char)part);
            }
            else
            {
                address.Append($"%{part:X2}");
            }
        }

        return address.ToString();
    }
}
