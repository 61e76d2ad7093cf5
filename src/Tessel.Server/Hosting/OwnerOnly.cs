namespace Tessel.Server;

/// <summary>Keeps the server's secrets from the machine's other users.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        Directory.CreateDirectory(path);
        Restrict(path, ReadWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Writes into a folder made by <see cref="CreateFolder"/>, all or nothing.</summary>
    public static void WriteFile(string path, byte[] contents)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, contents);
        Restrict(temporary, ReadWrite);
        File.Move(temporary, path, overwrite: true);
    }

    private static void Restrict(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, mode);
        }
    }
}
