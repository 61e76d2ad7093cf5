namespace Vantor.AssetBundles;

/// <summary>One loaded bundle of one version, counted by the sets that need it.</summary>
/// <param name="disposable">What has to be closed together with the bundle.</param>
internal sealed class BundleHolderRoot(
    BundleLoader parent, string hash, AssetArchive? bundle, bool unloadAll, IDisposable? disposable)
{
    private readonly ReferenceCount m_RefCount = new();

    public string Hash => hash;

    public AssetArchive? Bundle { get; private set; } = bundle;

    public bool UnloadAll { get; private set; } = unloadAll;

    public BundleHolder Duplicate() => new(this);

    public void AddRef() => m_RefCount.AddRef();

    public int RefCount() => m_RefCount.Count();

    public void Release(bool unloadAll)
    {
        if (unloadAll)
        {
            UnloadAll = true;
        }

        if (m_RefCount.Release())
        {
            parent.Release(this);
        }
    }

    public void Unload(bool forceUnloadAll = false)
    {
        Bundle?.Close(destroyAssets: UnloadAll || forceUnloadAll);
        Bundle = null;
        disposable?.Dispose();
        disposable = null;
    }

    public override string ToString() => $"BundleHolderRoot({Hash})";
}
