namespace Tessel.Server;

/// <summary>The server cannot start. The message is one line that tells the user what to do.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>
    /// What the server found in its database, or in its folder, that stopped the start, if that was the cause: the game
    /// tells it in its window once the window is open.
    /// </summary>
    public StartRefusal? Kind { get; init; }

    /// <summary>
    /// The database that stopped the start because the server may not use it as it is, if that was the cause:
    /// <see cref="Kind"/> says what it found.
    /// </summary>
    public string? DamagedFile { get; init; }

    /// <summary>
    /// The database that the game holds an account of and that is not there, if that was the cause. The server makes a
    /// new one only when told to, so that the player may put the old one back first.
    /// </summary>
    public string? LostFile { get; init; }

    /// <summary>A file where the server keeps a folder, or a folder where it keeps a file, if that was the cause.</summary>
    public string? InTheWay { get; init; }

    /// <summary>A file of the server's that its permissions keep it from reading or writing, if that was the cause.</summary>
    public string? Barred { get; init; }

    /// <summary>
    /// A file or folder of the server's that it may read and not write, if that was the cause: a database that the
    /// system lets it read alone, or its folder, where it makes its database's journal.
    /// </summary>
    public string? ReadOnly { get; init; }

    /// <summary>
    /// The folder whose disk has no room for what the server must write there, if that was the cause: the data folder,
    /// where a database is upgraded on a copy beside it.
    /// </summary>
    public string? NoRoomIn { get; init; }

    /// <summary>How many bytes the server needs free on the disk of <see cref="NoRoomIn"/>.</summary>
    public long RoomNeeded { get; init; }

    /// <summary>
    /// Stops the start where the server may not write in its folder, which only trying tells: the system may bar the
    /// user whatever the folder's permissions say, and let an administrator write whatever they say.
    /// </summary>
    internal static void RefuseUnwritableFolder(string folder)
    {
        var probe = Path.Combine(folder, $".write-check-{Guid.NewGuid():N}");
        try
        {
            using var file = new FileStream(
                probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, isFolder: true, exception);
        }
    }

    /// <summary>
    /// Stops the start where a journal beside the database may not be written, as a server that another user ran and
    /// that was killed leaves them: SQLite would open the database with it to be read alone, and every write would fail.
    /// Only trying tells, as with the folder; the journal is opened and let go, not written.
    /// </summary>
    internal static void RefuseUnwritableJournals(string database)
    {
        foreach (var journal in new[] { "-wal", "-shm", "-journal" }.Select(end => database + end).Where(File.Exists))
        {
            try
            {
                using var file = new FileStream(journal, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw Unwritable(journal, isFolder: false, exception, "its database's journal");
            }
        }
    }

    /// <param name="file">What the file is to the server, as in "its database", when it is not a folder.</param>
    public static ServerStartException Unwritable(
        string path, bool isFolder, Exception cause, string file = "its database")
    {
        var message = isFolder
            ? $"The local server cannot write in its folder {path}. " +
                "Give the user who starts the game the right to write in it, and start again."
            : $"The local server cannot write {file} {path}, which is read-only. " +
                "Give the user who starts the game the right to write it, and start again.";
        return new(message, cause) { Kind = StartRefusal.Unwritable, ReadOnly = path };
    }

    /// <summary>Stops the start where a folder stands in place of one of the server's files, leaving it as it is.</summary>
    /// <param name="file">What the file is to the server, as in "the local server's database".</param>
    /// <param name="advice">What the user may do, which ends the message.</param>
    internal static void RefuseFolderAt(string path, string file, string advice)
    {
        if (Directory.Exists(path))
        {
            throw new ServerStartException(
                $"The local server's {file} {path} is a folder, not a file. {advice}",
                new IOException($"{path} is a folder"))
            {
                InTheWay = path,
            };
        }
    }

    /// <summary>
    /// Stops the start where the disk of the database's folder has no room for its upgrade, or for what the server
    /// writes beside a database of this version, makes of a new one or keeps of its certificates.
    /// </summary>
    /// <param name="file">The file that could not be written: the database, unless told.</param>
    /// <param name="doing">
    /// What the server does to it: "upgrade its database", "write its database", "make its database" or "write its
    /// certificates".
    /// </param>
    internal static ServerStartException NoRoom(
        string file, string folder, long needed, long free, Exception cause, string doing = "upgrade its database")
    {
        const double megabyte = 1024 * 1024;
        return new(
            $"The local server cannot {doing} {file}: the disk of its folder {folder} has " +
            $"{Math.Floor(Math.Max(free, 0) / megabyte):N0} MB free, and " +
            $"{(doing.StartsWith("upgrade", StringComparison.Ordinal) ? "the upgrade" : "the server")} needs " +
            $"{Math.Ceiling(needed / megabyte):N0} MB there. Make room on that disk, and start again" +
            (doing is "upgrade its database" or "write its database" ? "; the database stays as it was." : "."),
            cause)
        {
            Kind = StartRefusal.NoRoom,
            NoRoomIn = folder,
            RoomNeeded = needed,
        };
    }

    public static ServerStartException Unreadable(string path, Exception cause) => new(
        $"The local server may not read or write {path}. " +
        "Give the user who starts the game the right to read and write it and its folder.",
        cause)
    {
        Barred = path,
    };
}
