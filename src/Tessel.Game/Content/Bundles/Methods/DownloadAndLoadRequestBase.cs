using System.Diagnostics.CodeAnalysis;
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
        InitCrcLoadStatus();
        do
        {
            StartDownload();
            while (!isCached)
            {
                yield return null;
            }

            if (!TryCreateLoadRequest(out var operation))
            {
                yield break;
            }

            while (!operation.IsDone)
            {
                yield return null;
            }

            if (operation.Value is { } bundle)
            {
                LoadSuccess(bundle);
                yield break;
            }

            bundleLoadRequest = null;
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

    /// <summary>A bundle without a checksum is loaded unchecked from the start.</summary>
    private void InitCrcLoadStatus() => loadStatus = Crc == 0 ? LoadStatus.NoneCrc : LoadStatus.FirstCrc;

    private uint GetCrcByStatus() => loadStatus < LoadStatus.NoneCrc ? Crc : 0;

    /// <summary>A file that cannot even be opened fails the request.</summary>
    private bool TryCreateLoadRequest([NotNullWhen(true)] out Operation<AssetArchive>? operation)
    {
        operation = bundleLoadRequest = CreateLoadRequest(GetCrcByStatus());
        if (operation is null)
        {
            TriggerError(new FaildLoadFromFileException(Name));
        }

        return operation is not null;
    }

    private void LoadSuccess(AssetArchive bundle)
    {
        SetBundle(bundle);
        bundleLoadRequest = null;
    }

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
