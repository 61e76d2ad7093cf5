using Vantor.FileDownload;

namespace Vantor;

/// <summary>
/// The download manager as seen from one folder of the cache, downloading by method <typeparamref name="T"/>.
/// </summary>
public class FileDownloader<T>(string directory) : IFileDownloader
    where T : DownloadMethod, new()
{
    protected readonly FileDownloadManager m_DLManager = FileDownloadManager.I;
    protected readonly string m_Directory = directory;

    public virtual IDownloadRequestContext Request(
        string requestUrl,
        string relativeFilePath,
        string version,
        Action<string>? onSuccess,
        Action<FileDownloaderException>? onError,
        Action<float>? onProgress,
        int priority = 1) =>
        m_DLManager.Request<T>(
            requestUrl, CombineDir(relativeFilePath), version, onSuccess, onError, onProgress, priority);

    public void TryReplacePriority(string relativeFilePath, int priority) =>
        m_DLManager.TryReplacePriority(CombineDir(relativeFilePath), priority);

    public virtual bool CheckCacheFileVersion(string relativeFilePath, string version) =>
        m_DLManager.CheckCacheFileVersion(CombineDir(relativeFilePath), version);

    public void DeleteCacheFile(string relativeFilePath) => m_DLManager.DeleteCacheFile(CombineDir(relativeFilePath));

    public void RemoveCache() => m_DLManager.RemoveCache(m_Directory);

    public void Abort() => m_DLManager.Abort(m_Directory);

    protected string CombineDir(string relativeFilePath) => Path.Combine(m_Directory, relativeFilePath);
}
