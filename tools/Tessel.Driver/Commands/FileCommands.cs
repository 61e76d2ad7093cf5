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

    private static IEnumerable<FileInfo> Find(string pattern) =>
        new DirectoryInfo(AppHost.DataFolder).EnumerateFiles(pattern, SearchOption.AllDirectories);
}
