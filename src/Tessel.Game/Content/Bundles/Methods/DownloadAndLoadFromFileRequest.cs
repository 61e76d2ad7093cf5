using Vantor.FileDownload;

namespace Vantor.AssetBundles;

/// <summary>Downloads a bundle and loads it once, unchecked.</summary>
public abstract class DownloadAndLoadFromFileRequest : LoadingMethod
{
    private bool isCached;
    private string assetBundleFilePath = "";
    private IDownloadRequestContext? downloadContext;
    private Operation<AssetArchive>? loadFromFileRequest;

    public override bool IsDownloading => !isCached;

    protected abstract ulong GetLoadFileOffest();

    protected override IEnumerator LoadingImpl()
    {
        downloadContext = Download(fullPath => (isCached, assetBundleFilePath) = (true, fullPath));
        while (!isCached)
        {
            yield return null;
        }

        loadFromFileRequest = AssetArchive.OpenAsync(assetBundleFilePath, crc: 0, (long)GetLoadFileOffest());
        while (!loadFromFileRequest.IsDone)
        {
            yield return null;
        }

        var bundle = loadFromFileRequest.Value;
        loadFromFileRequest = null;
        SetBundle(bundle);
        if (bundle is null)
        {
            LoadFaild();
        }
    }

    protected override IEnumerator AbortImpl()
    {
        downloadContext?.Cancel();
        return Discard(loadFromFileRequest);
    }
}
