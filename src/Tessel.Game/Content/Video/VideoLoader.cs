using Vantor.FileDownload;

namespace Tessel.Content;

/// <summary>Fetches movies into the download cache. Each request has callbacks of its own.</summary>
public class VideoLoader : Component
{
    /// <summary>The versioned files that have been found on disk, so that each is looked for only once.</summary>
    protected readonly HashSet<string> foundFiles = [];

    public delegate void OnLoaded(string path);

    public delegate void OnProgress(float progress);

    public delegate void OnError(FileDownloaderException error);

    /// <returns>The download; null when the movie was cached and <paramref name="onLoaded"/> has been called.</returns>
    public IDownloadRequestContext? Request(
        string url, string relativeFilePath, int version, OnLoaded? onLoaded, OnProgress? onProgress, OnError? onError)
    {
        var versionText = version.ToString();
        if (IsCached(relativeFilePath, versionText))
        {
            onLoaded?.Invoke(VideoFileDownload.GetFullFilePathWithVersion(relativeFilePath, versionText));
            return null;
        }

        return FileDownloadManager.I.Request<VideoFileDownload>(
            url,
            relativeFilePath,
            versionText,
            path => onLoaded?.Invoke(path),
            error => onError?.Invoke(error),
            progress => onProgress?.Invoke(progress),
            (int)FileDownloadManager.PRIORITY.NORMAL,
            ignoreCacheCheck: true);
    }

    public bool IsCached(string relativeFilePath, string version)
    {
        try
        {
            var path = VideoFileDownload.GetFullFilePathWithVersion(relativeFilePath, version);
            return foundFiles.Contains(path) || (File.Exists(path) && foundFiles.Add(path));
        }
        catch (InvalidCachePathException)
        {
            // The download that follows refuses the name, and tells the caller.
            return false;
        }
    }

    public void ClearFileVersionCache() => foundFiles.Clear();
}
