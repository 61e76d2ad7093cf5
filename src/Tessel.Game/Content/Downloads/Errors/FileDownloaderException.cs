namespace Vantor.FileDownload;

/// <summary>Why a download failed, how grave that is and whether another try may help.</summary>
public abstract class FileDownloaderException(string message, Exception? innerException = null)
    : Exception(message, innerException)
{
    public const int ERROR_LEVEL_IGNORABLE = -1;
    public const int ERROR_LEVEL_LOW = 0;
    public const int ERROR_LEVEL_NORMAL = 1;
    public const int ERROR_LEVEL_HIGH = 5;
    public const int ERROR_LEVEL_FATAL = 10;

    public const int ERROR_CODE_UNKNOWN = 0;
    public const int ERROR_CODE_ABORT = 1;
    public const int ERROR_CODE_TIMEOUT = 2;
    public const int ERROR_CODE_HTTP = 3;
    public const int ERROR_CODE_IO = 4;
    public const int ERROR_CODE_REQUEST = 5;

    public string? RelativeFilePath { get; private set; }

    public string? RequestUrl { get; private set; }

    public string? relativeFilePath => RelativeFilePath;

    public string? requestUrl => RequestUrl;

    public virtual bool IsRetryable => false;

    public virtual int ErrorCode => ERROR_CODE_UNKNOWN;

    public virtual int SubErrorCode => 0;

    public virtual int ErrorLevel => ERROR_LEVEL_HIGH;

    internal void SetRequestInfo(DownloadRequestInfo info) =>
        (RelativeFilePath, RequestUrl) = (info.RelativeFilePath, info.RequestUrl);
}
