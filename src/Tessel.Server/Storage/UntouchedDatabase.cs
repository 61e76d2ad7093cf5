using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tessel.Server;

/// <summary>
/// A database file as SQLite reads it, with what its journal holds, opened so that not a byte is written to the file or
/// its journal: until it is known to be ours it may be another program's, whose file and journal stay as that program
/// left them. Or else a copy of it, made beside it in a folder of the server's own, on which anything may be done and
/// which may then take the file's place.
/// </summary>
internal sealed class UntouchedDatabase : IDisposable
{
    /// <summary>The journals that may hold what the file does not: a write-ahead log, or a rollback journal.</summary>
    private static readonly string[] Journals = ["-wal", "-journal"];

    /// <summary>The end of the name of the folder, beside the database, where its copy is upgraded.</summary>
    private const string CopiesEnd = "-upgrade";

    /// <summary>Where a copy is made, in the folder of the copies.</summary>
    private readonly string? copy;

    /// <summary>The journal's shared index that reading the file made beside it, which is let go after.</summary>
    private readonly string? madeIndex;

    /// <summary>The sizes and times of the file and its journals when the copy was made.</summary>
    private readonly string? copied;

    private bool disposed;

    private UntouchedDatabase(
        SqliteConnection connection, string? copy = null, string? copied = null, string? madeIndex = null)
    {
        Connection = connection;
        this.copy = copy;
        this.copied = copied;
        this.madeIndex = madeIndex;
    }

    public SqliteConnection Connection { get; }

    /// <summary>Whether a copy of the file is read in its place, which may be written to as well.</summary>
    public bool IsCopy => copy is not null;

    /// <summary>
    /// The folder beside the database where its copy is upgraded, which is the server's alone: whatever a start that was
    /// stopped left there is thrown away at the next.
    /// </summary>
    public static string CopiesOf(string path) => path + CopiesEnd;

    /// <exception cref="SqliteException">SQLite cannot open it.</exception>
    /// <exception cref="ServerStartException">
    /// A journal beside it may not be read, or a copy cannot be made beside it; the message says why.
    /// </exception>
    public static UntouchedDatabase Open(string path, Func<string, long> freeSpace)
    {
        var journals = JournalsOf(path);
        if (journals.Count == 0)
        {
            // Told that nothing changes the file, SQLite takes no lock on it and makes no journal beside it; with no
            // journal to read, the file alone is what any reader sees.
            return new(Opened($"{UriOf(path)}?immutable=1", SqliteOpenMode.ReadOnly));
        }

        if (journals is ["-wal"] && IsMarked(path))
        {
            // A file that bears our mark was left so by a server of ours, whose write-ahead log a reader may read in
            // place: SQLite then writes the log's shared index alone. That spares a copy of a whole file that a killed
            // server left with a few writes in its log; the file is still held to our tables before anything is
            // written to it.
            return InPlace(path, Store.BusyFor);
        }

        // The first reader rolls a rollback journal left by a crash back into the file, so the file and its journals
        // are copied and the copies read in their place.
        return Copied(path, journals, freeSpace);
    }

    /// <summary>A copy of the file, with its journals, on which anything may be done.</summary>
    /// <exception cref="SqliteException">SQLite cannot open it.</exception>
    /// <exception cref="ServerStartException">
    /// It, or a journal beside it, may not be read, or there is no room for the copy; the message says why.
    /// </exception>
    public static UntouchedDatabase Copy(string path, Func<string, long> freeSpace) =>
        Copied(path, JournalsOf(path), freeSpace);

    /// <summary>How much room an upgrade needs on the database's disk: its copy, and what the steps add to it.</summary>
    public static long RoomFor(string path)
    {
        var size = JournalsOf(path).Prepend("").Sum(journal => new FileInfo(path + journal) is { Exists: true } file
            ? file.Length
            : 0);
        return (size + (size / 4) + (1 << 20) - 1) / (1 << 20) * (1 << 20);
    }

    /// <summary>Throws away what a start that was stopped left of its copy beside the database.</summary>
    /// <exception cref="ServerStartException">It may not be removed; the message says what to do.</exception>
    public static void Sweep(string path)
    {
        var copies = CopiesOf(path);
        try
        {
            if (Directory.Exists(copies))
            {
                Directory.Delete(copies, recursive: true);
            }
            else if (File.Exists(copies))
            {
                File.Delete(copies);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The local server cannot remove {copies}, which a start that was stopped left beside its database " +
                $"{path}. Remove it, and start again.",
                exception)
            {
                Kind = StartRefusal.Unwritable,
                ReadOnly = copies,
            };
        }
    }

    /// <summary>
    /// Takes the file, once known to be ours, from any other program for its upgrade: opened as its server opens it and
    /// with its write lock held, so that nothing is written to it until its copy takes its place. What its journals hold
    /// is what the copy holds too, as it was copied with them.
    /// </summary>
    /// <exception cref="ServerStartException">
    /// It may not be written, or another program holds it beyond the time given; the message says which.
    /// </exception>
    public static UntouchedDatabase Hold(string path, TimeSpan busyFor, string upgrade)
    {
        var held = InPlace(path, busyFor);
        try
        {
            // Asked to open a file that the system lets it read and not write, SQLite opens it to be read alone.
            if (raw.sqlite3_db_readonly(held.Connection.Handle, "main") == 1)
            {
                throw ServerStartException.Unwritable(path, isFolder: false, new IOException($"{path} is read-only"));
            }

            using var command = held.Connection.CreateCommand();
            command.CommandText = "BEGIN EXCLUSIVE";
            command.ExecuteNonQuery();
            return held;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
        {
            held.Dispose();
            throw new ServerStartException(
                $"The local server's database {path} cannot be {upgrade} while another program holds it " +
                $"({exception.Message.ReplaceLineEndings(" ")}). Close that program, or the game that runs on the " +
                "same folder, and start again.",
                exception)
            {
                Kind = StartRefusal.Held,
                DamagedFile = path,
            };
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Puts the copy, which must be let go of first, in the file's place by a rename on the same disk. The file, held
    /// since before it was copied, first has SQLite fold what its journals hold into it, as its next reader would have
    /// done, so that no journal of the file is ever read against the copy; a start stopped at any point leaves the
    /// file and its journals, or the file alone with what they held, or the copy in its place.
    /// </summary>
    /// <param name="held">The file, as <see cref="Hold"/> gave it; it is let go of here.</param>
    /// <exception cref="ServerStartException">The file may not be replaced; the message says why.</exception>
    public void Replace(string path, UntouchedDatabase held)
    {
        Connection.Dispose();
        if (JournalsOf(copy!).Count != 0)
        {
            throw new InvalidOperationException($"The copy {copy} has a journal still.");
        }

        try
        {
            using (held)
            {
                using (var command = held.Connection.CreateCommand())
                {
                    command.CommandText = "COMMIT; PRAGMA wal_checkpoint(TRUNCATE)";
                    using var row = command.ExecuteReader();
                    if (row.Read() && row.GetInt64(0) != 0)
                    {
                        throw new IOException($"another program reads {path}");
                    }
                }

                // Let go of as its server lets go of it, which takes the log and its index away.
                raw.sqlite3_db_config(held.Connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 0, out _);
                held.Connection.Dispose();
            }

            if (JournalsOf(path).Count != 0)
            {
                throw new IOException($"another program holds the journal of {path}");
            }

            File.Move(copy!, path, overwrite: true);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw ServerStartException.Unwritable(Path.GetDirectoryName(Path.GetFullPath(path))!, isFolder: true, exception);
        }
        catch (Exception exception) when (exception is IOException or SqliteException)
        {
            throw new ServerStartException(
                $"The local server cannot put its upgraded database in place of {path}, which stays as it was " +
                $"({exception.Message.ReplaceLineEndings(" ")}). Close any other program that has it open, and start " +
                "again.",
                exception)
            {
                Kind = StartRefusal.Held,
                DamagedFile = path,
            };
        }
    }

    /// <summary>Whether this is a copy of the file as it is now, which nothing has written to since.</summary>
    public bool IsCopyOf(string path) => copied is not null && copied == StampOf(path);

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Connection.Dispose();
        if (madeIndex is not null)
        {
            File.Delete(madeIndex);
        }

        if (copy is not null && Directory.Exists(Path.GetDirectoryName(copy)))
        {
            Directory.Delete(Path.GetDirectoryName(copy)!, recursive: true);
        }
    }

    private static string StampOf(string path) => string.Join(
        ' ',
        Journals.Prepend("").Select(end => new FileInfo(path + end))
            .Select(file => file is { Exists: true, Length: > 0 } ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "-"));

    /// <summary>
    /// The file itself, opened as its server opens it but told not to fold its log into it as it is let go of; the
    /// log's shared index, if this made it, goes with it.
    /// </summary>
    private static UntouchedDatabase InPlace(string path, TimeSpan busyFor)
    {
        var index = path + "-shm";
        var made = !File.Exists(index);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = SqliteOpenMode.ReadWrite,
            DefaultTimeout = (int)busyFor.TotalSeconds,
        }.ToString());
        try
        {
            connection.Open();
            raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            return new(connection, madeIndex: made ? index : null);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static List<string> JournalsOf(string path) =>
        [.. Journals.Where(journal => new FileInfo(path + journal) is { Exists: true, Length: > 0 })];

    /// <summary>Whether the file's header bears our mark, read as bytes so that nothing is opened through SQLite.</summary>
    private static bool IsMarked(string path)
    {
        Span<byte> header = stackalloc byte[100];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length
            && Encoding.ASCII.GetString(header[..15]) == "SQLite format 3"
            && System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[68..]) == Store.ApplicationId;
    }

    private static UntouchedDatabase Copied(string path, List<string> journals, Func<string, long> freeSpace)
    {
        var copies = CopiesOf(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var needed = RoomFor(path);
        if (freeSpace(folder) is var free && free < needed)
        {
            throw ServerStartException.NoRoom(path, folder, needed, free, new IOException($"{free} bytes free in {folder}"));
        }

        var opened = false;
        try
        {
            Sweep(path);
            OwnerOnly.CreateFolder(copies);
            var copy = Path.Combine(copies, Path.GetFileName(path));
            var copied = StampOf(path);
            foreach (var journal in journals.Prepend(""))
            {
                File.Copy(path + journal, copy + journal);
            }

            var database = new UntouchedDatabase(Opened(copy, SqliteOpenMode.ReadWrite), copy, copied);
            opened = true;
            return database;
        }
        catch (IOException exception) when (IsDiskFull(exception))
        {
            throw ServerStartException.NoRoom(path, folder, needed, freeSpace(folder), exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw File.Exists(path) && !Directory.Exists(copies)
                ? ServerStartException.Unwritable(folder, isFolder: true, exception)
                : ServerStartException.Unreadable(path, exception);
        }
        finally
        {
            if (!opened && Directory.Exists(copies))
            {
                Directory.Delete(copies, recursive: true);
            }
        }
    }

    /// <summary>Whether the system said that a disk had no room left.</summary>
    public static bool IsDiskFull(IOException exception) => OperatingSystem.IsWindows()
        ? (exception.HResult & 0xFFFF) is 0x27 or 0x70
        : exception.HResult == 28 || exception.Message.Contains("No space left", StringComparison.Ordinal);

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
