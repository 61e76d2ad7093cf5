namespace Tessel.Desktop;

/// <summary>Keeps a second game off a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <exception cref="HostException">The folder cannot be written or is in use.</exception>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new HostException(
                $"Another Tessel is using {folder}. Close it, or choose another folder with --data-dir.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"{folder} cannot be written. Choose another folder with --data-dir.", exception);
        }
    }
}
