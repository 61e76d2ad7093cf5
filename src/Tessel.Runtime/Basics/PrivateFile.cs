namespace Tessel.Runtime;

/// <summary>Writes files that only their owner can read, and that are never seen half written.</summary>
public static class PrivateFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(temporary, options))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The names, in order, under which damaged copies of a file are kept beside it.</summary>
    public static IEnumerable<string> DamagedCopies(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}");

    /// <summary>
    /// Moves a file that could not be read out of the way, under a name that says so, and gives it. A folder that
    /// stands in the file's place is moved the same way, since nothing could be written there either.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = DamagedCopies(path).First(copy => !Path.Exists(copy));
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }
}
