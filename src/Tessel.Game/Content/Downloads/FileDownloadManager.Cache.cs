using Vantor.FileDownload;

namespace Vantor;

partial class FileDownloadManager
{
    private readonly HashSet<string> checkedFileVersion = [];
    private readonly Lock checkedFileVersionLock = new();

    public string cacheDirectoryPath { get; private set; }

    /// <summary>
    /// A file that stands where the cache or a folder above it should be, so that nothing can be downloaded; else null.
    /// </summary>
    public string? CacheBlockedBy { get; private set; }

    public static string GetFilePathWithVersion(string relativeFilePath, string version) =>
        $"{relativeFilePath}.{version}";

    /// <summary>Every cache path is made here, because names and versions come from the servers.</summary>
    /// <exception cref="InvalidCachePathException">The path does not lie below the cache root.</exception>
    public string GetFullFilePath(string relativeFilePath) =>
        TryGetFullFilePath(relativeFilePath) ?? throw new InvalidCachePathException(relativeFilePath);

    /// <inheritdoc cref="GetFullFilePath"/>
    public string GetFullFilePathWithVersion(string relativeFilePath, string version) =>
        GetFullFilePath(GetFilePathWithVersion(relativeFilePath, version));

    /// <summary>Null when the path does not lie below the cache root.</summary>
    public string? TryGetFullFilePath(string relativeFilePath)
    {
        if (relativeFilePath.Contains('\0'))
        {
            return null;
        }

        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(relativeFilePath, cacheDirectoryPath));
        return fullPath.StartsWith(cacheDirectoryPath + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? fullPath
            : null;
    }

    public bool CheckCacheFileVersion(string relativeFilePath, string version)
    {
        if (TryGetFullFilePath(GetFilePathWithVersion(relativeFilePath, version)) is not { } fullPath)
        {
            return false;
        }

        lock (checkedFileVersionLock)
        {
            return checkedFileVersion.Contains(fullPath) || (File.Exists(fullPath) && checkedFileVersion.Add(fullPath));
        }
    }

    /// <summary>Deletes every stored version of the file. May be called from any thread.</summary>
    public void DeleteCacheFile(string relativeFilePath)
    {
        var fullPath = GetFullFilePath(relativeFilePath);
        var folder = Path.GetDirectoryName(fullPath)!;
        bool IsVersion(string path) => path == fullPath || path.StartsWith(fullPath + ".", StringComparison.Ordinal);

        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder).Where(IsVersion) : [])
        {
            File.Delete(file);
        }

        // A known file that vanished behind our back must be forgotten too, or it would never be fetched again.
        lock (checkedFileVersionLock)
        {
            checkedFileVersion.RemoveWhere(IsVersion);
        }
    }

    public void RemoveCache(string relativePath) => RemoveDirectory(GetFullFilePath(relativePath));

    public void RemoveAllCache() => RemoveDirectory(cacheDirectoryPath);

    protected virtual string CreateCacheDirectoryPath() => Path.Combine(AppHost.CacheFolder, "cache");

    private static void IgnoreFileErrors(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed stays, and a cache that cannot be made is reported by the first download.
        }
    }

    private void InitCacheDirectory()
    {
        cacheDirectoryPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(CreateCacheDirectoryPath()));
        IgnoreFileErrors(() => Directory.CreateDirectory(cacheDirectoryPath));
        CacheBlockedBy = FileInTheWay(cacheDirectoryPath);
    }

    private static string? FileInTheWay(string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    private void RemoveDirectory(string fullPath)
    {
        if (Directory.Exists(fullPath))
        {
            var everything =
                new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
            foreach (var file in Directory.GetFiles(fullPath, "*", everything))
            {
                IgnoreFileErrors(() => File.Delete(file));
            }

            IgnoreFileErrors(() => Directory.Delete(fullPath, recursive: true));
        }

        lock (checkedFileVersionLock)
        {
            checkedFileVersion.Clear();
        }
    }
}
