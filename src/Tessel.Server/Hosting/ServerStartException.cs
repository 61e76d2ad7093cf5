namespace Tessel.Server;

/// <summary>The server cannot start. The message is one line that tells the user what to do.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The database that stopped the start because it is damaged, if that was the cause.</summary>
    public string? DamagedFile { get; init; }

    /// <summary>A file where the server keeps a folder, or a folder where it keeps a file, if that was the cause.</summary>
    public string? InTheWay { get; init; }

    /// <summary>A file of the server's that its permissions keep it from reading or writing, if that was the cause.</summary>
    public string? Barred { get; init; }

    public static ServerStartException Unreadable(string path, Exception cause) => new(
        $"The local server may not read or write {path}. " +
        "Give the user who starts the game the right to read and write it and its folder.",
        cause)
    {
        Barred = path,
    };
}
