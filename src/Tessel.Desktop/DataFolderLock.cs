namespace Tessel.Desktop;

/// <summary>Keeps a second game off a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <exception cref="HostException">The folder cannot be written or is in use.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        FileStream taken;
        try
        {
            Directory.CreateDirectory(folder);
            taken = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new HostException(
                $"Another Tessel is using {folder}. Close it, or choose another folder with --data-dir.", exception)
            {
                Notice = string.Format(TextTemp.StartDataFolderInUse, folder),
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(folder, exception);
        }

        // The lock of an earlier game opens in a folder that has since been made read-only, where nothing new could be
        // saved.
        try
        {
            File.Create(Path.Combine(folder, "lock.new"), 1, FileOptions.DeleteOnClose).Dispose();
            return taken;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            taken.Dispose();
            throw CannotWrite(folder, exception);
        }
    }

    private static HostException CannotWrite(string folder, Exception cause) =>
        new($"{folder} cannot be written. Make it writable, or choose another folder with --data-dir.", cause)
        {
            Notice = string.Format(TextTemp.StartDataFolderReadOnly, folder),
        };
}
