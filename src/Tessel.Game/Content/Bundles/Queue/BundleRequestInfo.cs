using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundles;

/// <summary>
/// One bundle version that is queued or loading, with the sets that wait for it. It reports one outcome.
/// </summary>
internal sealed class BundleRequestInfo(
    string name,
    string hash,
    string path,
    uint crc,
    PRIORITY priority,
    int subPriority,
    bool cached,
    BundleLoader parent,
    bool unloadAll)
{
    private LoadingMethod? m_Method;
    private bool hasReported;

    public event Action<BundleHolderRoot>? OnLoaded;

    public event Action<AssetBundleLoaderException>? OnError;

    public string Name => name;

    public string Hash => hash;

    /// <summary>The address to fetch the bundle from.</summary>
    public string Path => path;

    public uint Crc => crc;

    public PRIORITY Priority => priority;

    public int SubPriority => subPriority;

    /// <summary>Whether the cache held this version when the request was made.</summary>
    public bool Cached => cached;

    public AssetArchive? Bundle { get; private set; }

    public AssetBundleLoaderBase Loader => parent.Loader;

    public void ResetPriority(PRIORITY newPriority, int newSubPriority) =>
        (priority, subPriority) = (newPriority, newSubPriority);

    public void StartLoading()
    {
        m_Method = Loader.CreateLoadingMethod(name);
        m_Method.Start(this);
    }

    /// <summary>Takes one step; true when the loading has ended.</summary>
    public bool Update() => m_Method!.Update();

    public IEnumerator Abort() => m_Method?.Abort() ?? Array.Empty<object>().GetEnumerator();

    public void SetBundle(AssetArchive? bundle) => Bundle = bundle;

    public void TriggerSuccess()
    {
        if (!hasReported)
        {
            hasReported = true;
            var root = new BundleHolderRoot(parent, hash, Bundle, unloadAll, m_Method?.GetDisposable());
            parent.SuccessRequest(this, root);
            OnLoaded?.Invoke(root);
        }
    }

    public void TriggerError(AssetBundleLoaderException ex)
    {
        if (!hasReported)
        {
            hasReported = true;
            parent.FailRequest(this);
            OnError?.Invoke(ex);
        }
    }

    public override string ToString() => $"BundleRequetsInfo({name}, {hash})";
}

/// <summary>The most urgent request first; within a priority, the earliest.</summary>
internal sealed class BundleRequestInfoPriorityComparer : IComparer<BundleRequestInfo>
{
    public int Compare(BundleRequestInfo? x, BundleRequestInfo? y) =>
        x!.Priority != y!.Priority ? x.Priority - y.Priority : x.SubPriority - y.SubPriority;
}
