/*
 * Lets callers fetch files into a cache folder and manage them by relative path and version. The
 * extension class only shortens the call and ends in the same interface method.
 */
using Vantor.FileDownload;

namespace Vantor;

/// <summary>Downloads into one folder of the cache; paths are relative to that folder.</summary>
public interface IFileDownloader
{
    IDownloadRequestContext Request(
        string requestUrl,
        string relativeFilePath,
        string version,
        Action<string>? onSuccess,
        Action<FileDownloaderException>? onError,
        Action<float>? onProgress,
        int priority = 1);

    void TryReplacePriority(string relativeFilePath, int priority);

    bool CheckCacheFileVersion(string relativeFilePath, string version);

    void DeleteCacheFile(string relativeFilePath);

    void RemoveCache();

    void Abort();
}

public static class IFileDownloaderExtension
{
    /// <summary>
    /// A call without onProgress does not fit the interface's own method, so the compiler picks
    /// this one, which passes null for it.
    /// </summary>
    public static IDownloadRequestContext Request(
        this IFileDownloader downloader,
        string requestUrl,
        string relativeFilePath,
        string version,
        Action<string>? onSuccess,
        Action<FileDownloaderException>? onError,
        int priority = 1) =>
        downloader.Request(requestUrl, relativeFilePath, version, onSuccess, onError, null, priority);
}
