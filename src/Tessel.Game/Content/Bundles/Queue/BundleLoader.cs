using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundles;

/// <summary>
/// Queues, loads and unloads single bundles, so that all sets that need one share its download and its memory.
/// </summary>
internal sealed class BundleLoader(AssetBundleLoaderBase loader)
{
    private readonly SortedSet<BundleRequestInfo> m_RequestQueue = new(new BundleRequestInfoPriorityComparer());
    private readonly Dictionary<string, BundleRequestInfo> m_ScheduledForRequest = [];
    private readonly Dictionary<string, BundleHolderRoot> m_Loadeds = [];
    private readonly Loadings m_Loadings = new(loader.GetMaxConcurrencyDownloadNum());
    private readonly List<BundleHolderRoot> m_Unloadings = [];
    private readonly Lock gate = new();
    private int m_CurrentSubPriority;

    public AssetBundleLoaderBase Loader => loader;

    public int NumOfProcessings => m_Loadings.NumOfProcessings;

    public void LoadBundle(
        AssetBundleLoaderBase loader,
        string name,
        string hash,
        uint crc,
        Action<BundleHolderRoot> onLoaded,
        Action<AssetBundleLoaderException> onError,
        PRIORITY priority)
    {
        if (m_ScheduledForRequest.TryGetValue(hash, out var request))
        {
            ChangePriority(hash, priority);
        }
        else if (m_Loadeds.TryGetValue(hash, out var root))
        {
            onLoaded(root);
            return;
        }
        else
        {
            var url = loader.GetImpl().CreateUrl(loader, name, hash);
            var cached = loader.IsCached(name, hash);
            request = new BundleRequestInfo(
                name, hash, url, crc, priority, m_CurrentSubPriority++, cached, this, loader.IsUnloadAll(name));
            m_ScheduledForRequest.Add(hash, request);
            m_RequestQueue.Add(request);
        }

        request.OnLoaded += onLoaded;
        request.OnError += onError;
    }

    /// <summary>Moves a request that has not started behind those waiting in a more urgent class.</summary>
    public void ChangePriority(string hash, PRIORITY priority)
    {
        if (m_ScheduledForRequest.TryGetValue(hash, out var request)
            && priority < request.Priority
            && m_RequestQueue.Remove(request))
        {
            request.ResetPriority(priority, m_CurrentSubPriority++);
            m_RequestQueue.Add(request);
        }
    }

    public void Update()
    {
        m_Loadings.Update();
        while (m_Loadings.HasCapacity && m_RequestQueue.Min is { } request)
        {
            m_RequestQueue.Remove(request);
            m_Loadings.StartRequest(request);
        }

        m_Loadings.Update();
        ProcessUnload();
    }

    /// <summary>Queues a bundle that has lost its last holder. May be called from any thread.</summary>
    public void Release(BundleHolderRoot holder)
    {
        lock (gate)
        {
            m_Unloadings.Add(holder);
        }
    }

    public int GetNumberOfDownloads(bool includeSchedules) =>
        (includeSchedules ? m_ScheduledForRequest.Values : m_Loadings.GetAll()).Count(request => !request.Cached);

    public IEnumerable<BundleHolderRoot> GetAllHolders() => m_Loadeds.Values;

    public IEnumerable Abort()
    {
        foreach (var request in m_Loadings.GetAll())
        {
            for (var aborting = request.Abort(); aborting.MoveNext();)
            {
                yield return aborting.Current;
            }
        }
    }

    public void Clear()
    {
        m_Loadeds.Clear();
        m_ScheduledForRequest.Clear();
        m_RequestQueue.Clear();
        m_Loadings.Clear();
    }

    public void SuccessRequest(BundleRequestInfo request, BundleHolderRoot holder)
    {
        m_ScheduledForRequest.Remove(request.Hash);
        m_Loadeds[request.Hash] = holder;
    }

    public void FailRequest(BundleRequestInfo request)
    {
        m_ScheduledForRequest.Remove(request.Hash);
        m_Loadings.Remove(request);
    }

    private void ProcessUnload()
    {
        lock (gate)
        {
            foreach (var root in m_Unloadings)
            {
                if (!m_Loadeds.TryGetValue(root.Hash, out var stored) || stored.RefCount() < 1)
                {
                    root.Unload();
                    m_Loadeds.Remove(root.Hash);
                }
            }

            m_Unloadings.Clear();
        }
    }
}
