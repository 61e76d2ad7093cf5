/*
 * Downloads a file in one piece: Start clears the way and opens the request, Downloading polls it
 * until it is done or late, and WriteFile stores the bytes. Each failure goes through Failed,
 * which ends the try and calls Finish.
 */
namespace Vantor.FileDownload;

/// <summary>
/// Takes the whole body into memory and then writes the file itself, so that a subclass can add to it.
/// </summary>
public class WWWCacheFileDownload : DownloadMethod
{
    private HttpDownload? www;

    public override string GetCreateFilePath() =>
        Manager.GetFullFilePathWithVersion(info.RelativeFilePath, info.Version);

    protected override void Start()
    {
        // Each step reports its own failure, so the first one that fails stops the rest and the
        // try fails once.
        if (TryDeleteCacheFile(info.RelativeFilePath) && TryCreateDirectoryIfNeeded(info.RelativeFilePath))
        {
            Attempt(
                () => www = HttpDownload.ToMemory(HttpClients.Default, new Uri(info.RequestUrl)),
                cause => new CreateRequestException("failed create webrequest.", cause));
        }
    }

    protected override IEnumerator Downloading()
    {
        while (!www!.IsDone && !CheckTimeOut())
        {
            yield return null;
        }

        // Asked again after the loop, so a body that is complete at the deadline still counts.
        if (!www.IsDone)
        {
            Failed(new DownloadTimeOutException());
        }
        else if (www.Error is not null)
        {
            Failed(new WWWException(www));
        }
        else
        {
            Attempt(() => WriteFile(www.Bytes), cause => new CreateFileException(cause));
        }
    }

    protected override void Finish()
    {
        www?.Dispose();
        www = null;
    }

    protected virtual void WriteFile(byte[] bytes)
    {
        var target = GetCreateFilePath();
        // Written beside the target and then moved, so a broken write leaves no partial file under
        // the final name.
        var temporary = target + WebRequestCacheFileDownload.TempSuffix;
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, target, overwrite: true);
    }
}
