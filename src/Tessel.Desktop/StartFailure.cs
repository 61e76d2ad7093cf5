using Tessel.Server;

namespace Tessel.Desktop;

/// <summary>
/// What a player is told of a start that failed before the first frame: a player who started the game from an icon
/// has no console to read the line that whoever started it from one reads.
/// </summary>
public static class StartFailure
{
    public const string Title = TextTemp.StartFailed;

    /// <summary>The game's own words where the cause is known, else the console's line.</summary>
    public static string Notice(Exception exception) => exception switch
    {
        HostException { Notice: { } notice } => notice,
        ServerStartException { DamagedFile: { } file } => string.Format(TextTemp.TitleLocalServerDamaged, file),
        ServerStartException { Barred: { } path } => string.Format(TextTemp.StartServerFileBarred, path),
        ServerStartException { ReadOnly: { } path } => string.Format(TextTemp.TitleLocalServerReadOnly, path),
        ServerStartException { InTheWay: { } path } => string.Format(
            Directory.Exists(path) ? TextTemp.StartServerFileIsFolder : TextTemp.StartServerFolderIsFile,
            path),
        _ => string.Format(TextTemp.StartFailedBecause, exception.Message),
    };

    /// <summary>Says so on the console and in a message box, which waits for the player.</summary>
    public static void Show(Exception exception)
    {
        var line = exception is HostException or ServerStartException ? exception.Message : exception.ToString();
        Console.Error.WriteLine($"tessel: {line}");
        SystemMessageBox.ShowError(Title, Notice(exception), "Tessel could not start", exception.Message);
    }
}
