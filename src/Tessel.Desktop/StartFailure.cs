using Tessel.Server;

namespace Tessel.Desktop;

/// <summary>
/// What a player is told of a start that failed before the first frame: a player who started the game from an icon
/// has no console to read the line that whoever started it from one reads.
/// </summary>
public static class StartFailure
{
    public const string Title = TextTemp.StartFailed;

    private const double Megabyte = 1024 * 1024;

    /// <summary>The game's own words where the cause is known, else the console's line.</summary>
    public static string Notice(Exception exception) => exception switch
    {
        HostException { Notice: { } notice } => notice,
        ServerStartException { Kind: { } kind } refused => Refused(kind, refused),
        ServerStartException { Barred: { } path } => string.Format(TextTemp.StartServerFileBarred, path),
        ServerStartException { InTheWay: { } path } => string.Format(
            Directory.Exists(path) ? TextTemp.StartServerFileIsFolder : TextTemp.StartServerFolderIsFile,
            path),
        _ => string.Format(TextTemp.StartFailedBecause, exception.Message),
    };

    /// <summary>What the server found, with the file or folder and what to do, as the server's line says it.</summary>
    private static string Refused(StartRefusal kind, ServerStartException refused) => kind switch
    {
        StartRefusal.Foreign => string.Format(TextTemp.TitleLocalServerForeign, refused.DamagedFile),
        StartRefusal.Newer => string.Format(TextTemp.TitleLocalServerNewer, refused.DamagedFile),
        StartRefusal.StepFails => string.Format(TextTemp.TitleLocalServerStepFails, refused.DamagedFile),
        StartRefusal.NoRoom => string.Format(
            TextTemp.TitleLocalServerNoRoom, refused.NoRoomIn, $"{Math.Ceiling(refused.RoomNeeded / Megabyte):N0} MB"),
        StartRefusal.Held => string.Format(TextTemp.TitleLocalServerHeld, refused.DamagedFile),
        StartRefusal.Unwritable => string.Format(
            TextTemp.TitleLocalServerReadOnly, refused.ReadOnly ?? refused.DamagedFile),
        _ => string.Format(TextTemp.TitleLocalServerDamaged, refused.DamagedFile),
    };

    /// <summary>Says so on the console and in a message box, which waits for the player.</summary>
    public static void Show(Exception exception)
    {
        var line = exception is HostException or ServerStartException ? exception.Message : exception.ToString();
        Console.Error.WriteLine($"tessel: {line}");
        SystemMessageBox.ShowError(Title, Notice(exception), "Tessel could not start", exception.Message);
    }
}
