/*
 * Downloads a file in three stages: Start prepares the folder in the background, Downloading sends
 * the request and polls it, and a last step moves the temporary file to its final name. The
 * deadline is set before Start, so preparation uses up part of it. Finish drops the request and
 * any leftover temporary file.
 */
namespace Vantor.FileDownload;

/// <summary>
/// Streams the body into a temporary file and moves it into place, so that a stored file is always whole.
/// </summary>
public class WebRequestCacheFileDownload : DownloadMethod
{
    internal const string TempSuffix = "__tmp";

    private HttpDownload? webRequest;
    private string fullFilePath;
    private string? tempCachePath;
    /// <summary>
    /// Volatile, because the background preparation sets it while Downloading polls it.
    /// </summary>
    private volatile bool preparationCompleted;

    public override string GetCreateFilePath() =>
        Manager.GetFullFilePathWithVersion(info.RelativeFilePath, info.Version);

    public override float GetProgress() => webRequest?.Progress ?? 0;

    protected override void Start()
    {
        fullFilePath = GetCreateFilePath();
        tempCachePath = fullFilePath + TempSuffix;
        preparationCompleted = false;
        BackgroundWork.Run(
            () => TryDeleteCacheFile(info.RelativeFilePath) && TryCreateDirectoryIfNeeded(info.RelativeFilePath),
            isPrepared => preparationCompleted = isPrepared);
    }

    protected override IEnumerator Downloading()
    {
        // A failed preparation leaves the flag false. Failed has by then dropped this enumerator,
        // so the loop is simply not resumed.
        while (!preparationCompleted)
        {
            yield return null;
        }

        if (!Attempt(Send, DescribeSendFailure))
        {
            yield break;
        }

        while (!webRequest!.IsDone)
        {
            if (CheckTimeOut())
            {
                Failed(new DownloadTimeOutException());
                yield break;
            }

            yield return null;
        }

        // FileError separates trouble with writing the file from trouble with the request.
        if (webRequest.Error is not null)
        {
            Failed(webRequest.FileError is { } cause
                ? new CreateFileException(cause)
                : new WebRequestException(webRequest));
            yield break;
        }

        // The request that wrote the temporary file is disposed a step before the move.
        ForgetRequest();
        yield return null;
        Attempt(() => File.Move(tempCachePath!, fullFilePath, overwrite: true), cause => new MoveFileException(cause));
    }

    protected override void Finish()
    {
        ForgetRequest();
        // False for null and after a successful move, so only the remains of an unfinished try are
        // deleted.
        if (File.Exists(tempCachePath))
        {
            Attempt(() => File.Delete(tempCachePath), cause => new DeleteFileException(cause));
        }
    }

    private static FileDownloaderException DescribeSendFailure(Exception cause) =>
        cause is IOException or UnauthorizedAccessException
            ? new CreateFileException(cause)
            : new CreateRequestException("failed create webrequest.", cause);

    private void Send() => webRequest = WebRequestHelper.SendRequest(info.RequestUrl, tempCachePath!);

    private void ForgetRequest()
    {
        if (webRequest is not null)
        {
            WebRequestHelper.Abort(webRequest);
            webRequest = null;
        }
    }
}
