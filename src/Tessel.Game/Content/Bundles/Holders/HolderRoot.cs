namespace Vantor.AssetBundles;

/// <summary>A loaded bundle with all its dependencies, counted by the holders that callers have of it.</summary>
internal sealed class HolderRoot(string name, string? hash, BundleHolder? main, List<BundleHolder> dependencies)
{
    private readonly ReferenceCount refCount = new();
    private bool m_UnloadAll;
    private bool m_UnloadAllDepend;
    private bool m_IsManualRelease;

    public HolderRoot(string name)
        : this(name, null, null, [])
    {
    }

    public string Name => name;

    public string? Hash => hash;

    public BundleHolder? MainHolder { get; private set; } = main;

    public List<BundleHolder> DepHolders => dependencies;

    public AssetArchive? Bundle => MainHolder?.GetRoot().Bundle;

    public AssetBundleLoaderBase.Holder Duplicate() => new(this);

    public void AddRef() => refCount.AddRef();

    public int RefCount() => refCount.Count();

    public void Release(bool isManualRelease, bool unloadAll, bool unloadAllDepend)
    {
        // The finalizer's thread writes nothing here, so it cannot undo what the main thread has just asked for.
        if (isManualRelease)
        {
            m_IsManualRelease = true;
            m_UnloadAll |= unloadAll;
            m_UnloadAllDepend |= unloadAllDepend;
        }

        if (refCount.Release() && hash is not null)
        {
            AssetBundleLoaderBase.I?.Release(hash);
        }
    }

    public void Clear()
    {
        var unloadAll = m_IsManualRelease && m_UnloadAll;
        MainHolder?.Release(unloadAll);
        MainHolder = null;
        dependencies.ForEach(dependency => dependency.Release(unloadAll && m_UnloadAllDepend));
        dependencies.Clear();
    }
}
