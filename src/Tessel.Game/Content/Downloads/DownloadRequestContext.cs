namespace Vantor.FileDownload;

/// <summary>A caller's handle on its request.</summary>
public interface IDownloadRequestContext
{
    /// <summary>Silences this caller's callbacks. The download goes on.</summary>
    void Cancel(bool force = false);
}

/// <summary>One caller of a download, who hears at most one outcome.</summary>
public sealed class DownloadRequestContext(
    Action<string>? onSuccess, Action<FileDownloaderException>? onError, Action<float>? onProgress)
    : IDownloadRequestContext
{
    public static readonly DownloadRequestContext EmptyContext = new(null, null, null);

    public bool IsCanceled { get; private set; }

    internal DownloadRequestContext? Next { get; set; }

    public void Cancel(bool force = false) => IsCanceled = true;

    public void Success(string fullFilePath) => Report(onSuccess, fullFilePath);

    public void Error(FileDownloaderException ex) => Report(onError, ex);

    public void NotifyProgress(float progress)
    {
        if (!IsCanceled)
        {
            onProgress?.Invoke(progress);
        }
    }

    private void Report<T>(Action<T>? callback, T outcome)
    {
        onSuccess = null;
        onError = null;
        if (!IsCanceled)
        {
            callback?.Invoke(outcome);
        }
    }
}
