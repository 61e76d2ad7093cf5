using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Tessel.Server.Tests.Storage;

/// <summary>The system's temporary folder is the whole process's, so the cases that change it run alone.</summary>
[CollectionDefinition(nameof(SystemTemporaryFolder), DisableParallelization = true)]
public sealed class SystemTemporaryFolder;

/// <summary>
/// A database of an earlier version, upgraded on a copy beside it that then takes its place, as a player's machine
/// leaves it: whatever the system's temporary folder is, after a start that was killed, and with a killed server's
/// journal beside it.
/// </summary>
[Collection(nameof(SystemTemporaryFolder))]
public sealed class UpgradeTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-upgrade-").FullName;
    private readonly MovableClock clock = new();
    private string? mounted;

    private string DatabasePath => Path.Combine(folder, Store.FileName);

    private string Copies => DatabasePath + "-upgrade";

    public void Dispose()
    {
        if (mounted is not null)
        {
            Run("umount", mounted);
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <param name="made">
    /// The database: of this version or the one before, closed, or with a killed server's log beside it that holds a
    /// player made after the log was last folded into the file.
    /// </param>
    /// <param name="temporary">The system's temporary folder: as it is, missing, or on a disk with no room left.</param>
    /// <param name="left">What a killed start left beside the database: nothing, or its copy, part made or put in place.</param>
    [Theory]
    [InlineData("old", "missing", "")]
    [InlineData("old", "full", "")]
    [InlineData("old killed", "missing", "")]
    [InlineData("old killed", "full", "")]
    [InlineData("current killed", "missing", "")]
    [InlineData("old", "as it is", "part of a copy")]
    [InlineData("current", "as it is", "a copy put in place")]
    public void TheDatabaseIsUpgradedOnceBesideItWithAllItHeldAndNothingLeftOver(
        string made, string temporary, string left)
    {
        var killed = made.EndsWith("killed", StringComparison.Ordinal);
        Leave(current: made.StartsWith("current", StringComparison.Ordinal), killed);
        if (left != "")
        {
            Directory.CreateDirectory(Copies);
            var copy = Path.Combine(Copies, Store.FileName);
            var bytes = File.ReadAllBytes(DatabasePath);
            File.WriteAllBytes(copy, left == "part of a copy" ? bytes[..(bytes.Length / 2)] : []);
            File.WriteAllBytes(copy + "-wal", RandomNumberGenerator.GetBytes(4096));
        }

        var probed = 0;
        var system = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", temporary switch
        {
            "missing" => Path.Combine(folder, "no such folder"),
            "full" => FullFolder(),
            _ => system,
        });
        try
        {
            new Store(folder, clock, freeSpace: _ =>
            {
                probed++;
                return long.MaxValue;
            }).Dispose();
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", system);
        }

        Assert.False(Path.Exists(Copies));
        Assert.Equal(made.StartsWith("old", StringComparison.Ordinal) ? 1 : 0, probed);
        Assert.Equal([Store.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Except(
            ["no such folder", "full"]));
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT (SELECT user_version FROM pragma_user_version), (SELECT group_concat(id) FROM players),
                (SELECT integrity_check FROM pragma_integrity_check)
            """;
        using var row = command.ExecuteReader();
        Assert.True(row.Read());
        Assert.Equal(
            (Store.SchemaVersion, killed ? "p1,p2" : "p1", "ok"), (row.GetInt32(0), row.GetString(1), row.GetString(2)));
    }

    /// <summary>
    /// Where the data folder's disk has no room for the copy, the start ends on a line that names the database and the
    /// folder, and how much room it needs; the file and its log stay as they were, and no copy is left. The log's
    /// shared index is written by any reader of the log.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoRoomBesideTheDatabaseEndsTheStartOnHowMuchItNeeds(bool killed)
    {
        Leave(current: false, killed);
        RefusedForRoom(_ => (1 << 20) - 1, "0 MB");
    }

    /// <summary>The same where the disk fills while the database is copied, which another program may do.</summary>
    [SmallDiskFact]
    public void ADiskThatFillsAsTheDatabaseIsCopiedEndsTheStartOnHowMuchItNeeds()
    {
        Assert.True(Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder));
        mounted = folder;
        Leave(current: false, killed: false);
        Fill(folder);
        var probed = 0;
        RefusedForRoom(_ => probed++ == 0 ? long.MaxValue : new DriveInfo(folder).AvailableFreeSpace, "0 MB");
    }

    /// <summary>
    /// A database of this version, or none yet, on a disk with no room left: the start ends on the room that the
    /// server needs there, as for an upgrade, where it was told as a file that may not be written or as an upgrade
    /// that needs nothing. The database stays as it was, and a new one is not left behind.
    /// </summary>
    [SmallDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADiskWithNoRoomLeftEndsTheStartOnTheRoomThatTheServerNeeds(bool current)
    {
        Assert.True(Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder));
        mounted = folder;
        if (current)
        {
            Leave(current: true, killed: false);
        }

        var before = current ? File.ReadAllBytes(DatabasePath) : null;
        Fill(folder);

        var refused = Assert.Throws<ServerStartException>(() => new Store(folder, clock));

        Assert.Equal((StartRefusal.NoRoom, folder, 1 << 20), (refused.Kind, refused.NoRoomIn, refused.RoomNeeded));
        Assert.Contains(
            $"{(current ? "write" : "make")} its database {DatabasePath}: the disk of its folder {folder} has 0 MB " +
            "free, and the server needs 1 MB there. Make room on that disk",
            refused.Message);
        Assert.False(Path.Exists(Copies));
        Assert.Equal(before, File.Exists(DatabasePath) ? File.ReadAllBytes(DatabasePath) : null);
    }

    /// <summary>
    /// A new database on a disk with a little room, from none to more than it needs: each start either opens it or ends
    /// on the room that the server needs, and leaves no file behind, whichever of its first writes meets the end of the
    /// disk, where one that could make the tables and not the log ended on SQLite's own error.
    /// </summary>
    [SmallDiskFact]
    public void ANewDatabaseOnADiskWithLittleRoomIsMadeOrEndsTheStartOnTheRoomItNeeds()
    {
        Assert.True(Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder));
        mounted = folder;
        var refusals = 0;
        for (var room = 0; room <= 256 << 10; room += 8 << 10)
        {
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[new DriveInfo(folder).AvailableFreeSpace - room]);
            try
            {
                new Store(folder, clock).Dispose();
            }
            catch (ServerStartException refused) when (refused.Kind == StartRefusal.NoRoom)
            {
                refusals++;
                Assert.Contains($"make its database {DatabasePath}", refused.Message);
                Assert.Equal(["filler"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
            }
        }

        Assert.InRange(refusals, 1, 32);
    }

    private void RefusedForRoom(Func<string, long> freeSpace, string free)
    {
        Dictionary<string, byte[]> Files() => Directory.GetFiles(folder)
            .Where(file => !file.EndsWith("-shm", StringComparison.Ordinal)).ToDictionary(file => file, File.ReadAllBytes);
        var before = Files();

        var refused = Assert.Throws<ServerStartException>(() => new Store(folder, clock, freeSpace: freeSpace));

        Assert.Equal(
            (StartRefusal.NoRoom, folder, true),
            (refused.Kind, refused.NoRoomIn, refused.RoomNeeded > new FileInfo(DatabasePath).Length));
        Assert.Contains(DatabasePath, refused.Message);
        Assert.Contains($"its folder {folder} has {free} free, and the upgrade needs 1 MB there", refused.Message);
        Assert.Contains("Make room on that disk", refused.Message);
        Assert.False(Path.Exists(Copies));
        Assert.Equal(before, Files());
    }

    /// <summary>
    /// Leaves a database in the folder with a player, p1, and a kept call: of this version, or of the one before,
    /// which did not mark what of each call ages. A killed server's log beside it holds a second player.
    /// </summary>
    private void Leave(bool current, bool killed)
    {
        var maker = Directory.CreateDirectory(Path.Combine(folder, "maker")).FullName;
        using (var store = new Store(maker, clock))
        {
            store.Save(new Player { Id = "p1", Name = "p1", CreatedAt = clock.Now.UtcDateTime });
            store.Keep(
                RequestMark.Of("key", "p1", "/api/deck/update-name", []), new StoredAnswer([7], false, null), "p1");
        }

        var path = Path.Combine(maker, Store.FileName);
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = current ? "" : StoreTests.UnmarkedCalls + "PRAGMA user_version = 8;";
            command.CommandText += killed ? "PRAGMA wal_autocheckpoint = 0; INSERT INTO players VALUES ('p2', '{}');" : "";
            if (command.CommandText != "")
            {
                command.ExecuteNonQuery();
            }

            if (killed)
            {
                Array.ForEach(Directory.GetFiles(maker), file => File.Copy(file, Path.Combine(folder, Path.GetFileName(file))));
            }
        }

        if (!killed)
        {
            File.Copy(path, DatabasePath);
        }

        Directory.Delete(maker, recursive: true);
        Assert.Equal(killed, new FileInfo(DatabasePath + "-wal") is { Exists: true, Length: > 0 });
    }

    /// <summary>
    /// A folder on a disk with no room left: a small one made for the case where the system lets the tests mount one,
    /// or else a folder under a file, where nothing can be made either.
    /// </summary>
    private string FullFolder()
    {
        var full = Directory.CreateDirectory(Path.Combine(folder, "full")).FullName;
        if (SmallDiskFactAttribute.Mounts && Run("mount", "-t", "tmpfs", "-o", "size=16k", "tmpfs", full))
        {
            mounted = full;
            Fill(full);
            return full;
        }

        File.WriteAllText(Path.Combine(full, "file"), "");
        return Path.Combine(full, "file");
    }

    private static void Fill(string disk)
    {
        try
        {
            using var filler = File.OpenWrite(Path.Combine(disk, "filler"));
            while (true)
            {
                filler.Write(new byte[4096]);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    internal static bool Run(string tool, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>Cases that mount a small disk of their own, where the system lets the tests mount one.</summary>
internal sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public override string? Skip => SmallDiskFactAttribute.Mounts ? null : "Needs the right to mount a small disk.";
}

/// <summary>A case that mounts a small disk of its own, where the system lets the tests mount one.</summary>
internal sealed class SmallDiskFactAttribute : FactAttribute
{
    /// <summary>Whether a disk can be mounted here, which is tried once.</summary>
    public static bool Mounts { get; } = Try();

    public override string? Skip => Mounts ? null : "Needs the right to mount a small disk.";

    private static bool Try()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            return false;
        }

        var folder = Directory.CreateTempSubdirectory("tessel-disk-").FullName;
        try
        {
            return UpgradeTests.Run("mount", "-t", "tmpfs", "-o", "size=16k", "tmpfs", folder)
                && UpgradeTests.Run("umount", folder);
        }
        finally
        {
            Directory.Delete(folder);
        }
    }
}
