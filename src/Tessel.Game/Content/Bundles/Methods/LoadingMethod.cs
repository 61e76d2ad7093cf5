using Vantor.FileDownload;

namespace Vantor.AssetBundles;

/// <summary>The routine that turns one started request into a loaded bundle or an error.</summary>
public abstract class LoadingMethod
{
    private BundleRequestInfo info;
    private IEnumerator? m_Loading;
    private bool isStepping;

    public string Name => info.Name;

    public string Hash => info.Hash;

    public string Path => info.Path;

    public uint Crc => info.Crc;

    public AssetBundleLoaderBase.PRIORITY Priority => info.Priority;

    public virtual bool IsDownloading => false;

    /// <summary>Takes one step, unless the routine itself is asking; true when it has ended.</summary>
    public bool Update()
    {
        if (m_Loading is not null && !isStepping)
        {
            isStepping = true;
            try
            {
                m_Loading = m_Loading.MoveNext() ? m_Loading : null;
            }
            finally
            {
                isStepping = false;
            }
        }

        return m_Loading is null;
    }

    public IEnumerator Abort() => AbortImpl();

    /// <summary>What has to stay open for as long as the bundle is loaded.</summary>
    public virtual IDisposable? GetDisposable() => null;

    internal void Start(BundleRequestInfo request)
    {
        info = request;
        m_Loading = LoadingImpl();
        Update();
    }

    /// <summary>Waits for a load in flight and throws its result away.</summary>
    protected static IEnumerator Discard(Operation<AssetArchive>? loadRequest)
    {
        while (loadRequest is { IsDone: false })
        {
            yield return null;
        }

        loadRequest?.Value?.Close(destroyAssets: true);
    }

    protected abstract IEnumerator LoadingImpl();

    protected abstract IEnumerator AbortImpl();

    protected void TriggerSuccess() => info.TriggerSuccess();

    protected void TriggerError(AssetBundleLoaderException ex) => info.TriggerError(ex);

    protected void SetBundle(AssetArchive? bundle) => info.SetBundle(bundle);

    /// <summary>Fetches the bundle into the cache, or fails the request. A cached one is answered at once.</summary>
    protected IDownloadRequestContext Download(Action<string> onCached) => Download(onCached, OnErrorDownload);

    protected IDownloadRequestContext Download(Action<string> onCached, Action<FileDownloaderException> onError) =>
        info.Loader.Downloader.Request(Path, Name, Hash, onCached, onError, (int)Priority);

    /// <summary>A download that fails fails the request.</summary>
    protected void OnErrorDownload(FileDownloaderException error) =>
        TriggerError(new AssetBundleDownloadException(Name, error));

    /// <summary>Deletes the cached file, or fails the request.</summary>
    protected bool TryDeleteFile()
    {
        try
        {
            info.Loader.DeleteCache(Name);
            return true;
        }
        catch (Exception cause)
        {
            TriggerError(new DeleteFileException(Name, cause));
            return false;
        }
    }

    protected void LoadFaild()
    {
        if (TryDeleteFile())
        {
            TriggerError(new FaildLoadFromFileException(Name));
        }
    }
}
