namespace Vantor.FileDownload;

public sealed class AbortRequestException() : FileDownloaderException("Abort Download Request")
{
    public override int ErrorCode => ERROR_CODE_ABORT;

    public override int ErrorLevel => ERROR_LEVEL_IGNORABLE;
}

public sealed class DownloadTimeOutException() : FileDownloaderException("Time Out")
{
    public override bool IsRetryable => true;

    public override int ErrorCode => ERROR_CODE_TIMEOUT;

    public override int ErrorLevel => ERROR_LEVEL_LOW;
}

public sealed class CreateRequestException(string message, Exception cause) : FileDownloaderException(message, cause)
{
    public override int ErrorCode => ERROR_CODE_REQUEST;
}

/// <summary>An error status or a broken connection. The sub-code is the status, 0 when none arrived.</summary>
public abstract class HttpFailureException(string message, int status) : FileDownloaderException(message)
{
    public override bool IsRetryable => true;

    public override int ErrorCode => ERROR_CODE_HTTP;

    public override int SubErrorCode => status;

    public override int ErrorLevel => ERROR_LEVEL_NORMAL;
}

public sealed class WWWException(HttpDownload www) : HttpFailureException(www.Error ?? "", www.Status);

public sealed class WebRequestException(HttpDownload request)
    : HttpFailureException($"responseCode({request.Status}), {request.Error}", request.Status);
