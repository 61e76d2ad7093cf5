using Vantor.FileDownload;

namespace Vantor.AssetBundles;

/// <summary>
/// Downloads a bundle and loads it against its checksum. A file that does not load is fetched anew, and as a last
/// resort loaded unchecked, in case it is the manifest that is wrong.
/// </summary>
public abstract class DownloadAndLoadRequestBase : LoadingMethod
{
    private bool isCached;
    private IDownloadRequestContext? downloadContext;
    private Operation<AssetArchive>? bundleLoadRequest;
    private LoadStatus loadStatus;

    public enum LoadStatus
    {
        FirstCrc = 0,
        RetryCrc = 1,
        NoneCrc = 2,
        RetryNoneCrc = 3,
        Faild = 4,
    }

    public override bool IsDownloading => !isCached;

    protected string assetBundleFilePath { get; private set; }

    protected abstract Operation<AssetArchive>? CreateLoadRequest(uint crc);

    protected virtual bool IsRetryableCrcLoad(LoadStatus status) =>
        status is LoadStatus.FirstCrc or LoadStatus.RetryCrc;

    protected override IEnumerator LoadingImpl()
    {
        loadStatus = Crc == 0 ? LoadStatus.NoneCrc : LoadStatus.FirstCrc;
        do
        {
            StartDownload();
            while (!isCached)
            {
                yield return null;
            }

            bundleLoadRequest = CreateLoadRequest(GetCrcByStatus());
            if (bundleLoadRequest is null)
            {
                TriggerError(new FaildLoadFromFileException(Name));
                yield break;
            }

            while (!bundleLoadRequest.IsDone)
            {
                yield return null;
            }

            var bundle = bundleLoadRequest.Value;
            bundleLoadRequest = null;
            if (bundle is not null)
            {
                SetBundle(bundle);
                yield break;
            }
        }
        while (TryReload());

        loadStatus = LoadStatus.Faild;
        LoadFaild();
    }

    protected override IEnumerator AbortImpl()
    {
        downloadContext?.Cancel();
        yield return Discard(bundleLoadRequest);
        bundleLoadRequest = null;
        GetDisposable()?.Dispose();
    }

    private uint GetCrcByStatus() => loadStatus < LoadStatus.NoneCrc ? Crc : 0;

    private void StartDownload()
    {
        isCached = false;
        downloadContext = Download(fullPath =>
        {
            isCached = true;
            assetBundleFilePath = fullPath;
            Update();
        });
    }

    private bool TryReload()
    {
        GetDisposable()?.Dispose();
        if (!IsRetryableCrcLoad(loadStatus))
        {
            return false;
        }

        var needsFreshFile = loadStatus is LoadStatus.FirstCrc or LoadStatus.NoneCrc;
        loadStatus++;
        return !needsFreshFile || TryDeleteFile();
    }
}
