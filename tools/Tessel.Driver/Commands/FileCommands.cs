using Microsoft.Data.Sqlite;

namespace Tessel.Driver;

/// <summary>The commands that look for files, by a name with wildcards, anywhere in the data folder.</summary>
internal static class FileCommands
{
    [Command("file")]
    private static void Exists(Playthrough game, string pattern) => game.StepUntil(
        () => Find(pattern).Any(), "The data folder has no such file", patience: 5 * Playthrough.FramesPerSecond);

    [Command("no file")]
    private static void Absent(Playthrough game, string pattern)
    {
        if (Find(pattern).FirstOrDefault() is { } file)
        {
            throw new ScriptFailure($"There is {file.FullName}.");
        }
    }

    /// <summary>Waits for an answer to stall, and for the first of its bytes to reach the file.</summary>
    [Command("stalled in")]
    private static void Stalled(Playthrough game, string pattern)
    {
        game.StepUntil(() => game.Server.Faults.HangingCount > 0, "No answer has stalled");
        if (!SpinWait.SpinUntil(() => Find(pattern).Any(file => file.Length > 0), TimeSpan.FromSeconds(30)))
        {
            throw new ScriptFailure("Nothing has been written to such a file.");
        }
    }

    /// <summary>Spoils a file of the data folder, named relative to it, in a way that a disk or a person might.</summary>
    [Command("damage")]
    private static void Damage(Playthrough game, string name, string how, string text = "")
    {
        var path = Path.Combine(AppHost.DataFolder, name);
        // Writing is how a script puts a file there; everything else spoils what is there.
        if (how is not ("write" or "sqlite") && !File.Exists(path) && !Directory.Exists(path))
        {
            throw new ScriptFailure($"The data folder has no {name} to damage.");
        }

        switch (how)
        {
            case "delete":
                DeleteDatabase(path);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "cut":
                var bytes = File.ReadAllBytes(path);
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "garbage":
                var noise = new byte[Math.Max(64, new FileInfo(path).Length)];
                new Random(7).NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            case "write":
                File.WriteAllText(path, text.Replace('\'', '"'));
                break;
            case "sqlite":
                // Another program's database, which SQLite reads well.
                DeleteDatabase(path);
                using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = text;
                    command.ExecuteNonQuery();
                }

                break;
            case "folder":
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "file":
                Directory.Delete(path, recursive: true);
                File.WriteAllText(path, "");
                break;
            case "read-only" when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~Writable);
                break;
            case "unreadable" when !OperatingSystem.IsWindows():
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            default:
                throw new ScriptFailure(
                    "A file is damaged by delete, empty, cut, garbage, write, sqlite, folder, file, read-only or " +
                    "unreadable.");
        }
    }

    /// <summary>A database goes with its journal.</summary>
    private static void DeleteDatabase(string path)
    {
        foreach (var file in new[] { path, path + "-wal", path + "-shm" }.Where(File.Exists))
        {
            File.Delete(file);
        }
    }

    private const UnixFileMode Writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private static IEnumerable<FileInfo> Find(string pattern) =>
        new DirectoryInfo(AppHost.DataFolder).EnumerateFiles(pattern, SearchOption.AllDirectories);
}
