namespace Tessel.Server;

/// <summary>Keeps the server's secrets from the machine's other users.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A folder that exists already is the user's own choice, and stays as open as it is.</summary>
    public static DirectoryInfo CreateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);

    /// <summary>Makes an empty file unless there is one.</summary>
    public static void CreateFile(string path)
    {
        if (!File.Exists(path))
        {
            WriteFile(path, []);
        }
    }

    /// <summary>Writes all or nothing.</summary>
    public static void WriteFile(string path, byte[] contents)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

        File.Delete(temporary);
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // Nothing, then: not a part of the file beside it either.
            File.Delete(temporary);
            throw;
        }
    }
}
