namespace Vantor.AssetBundles;

/// <summary>One set's reference to one loaded bundle.</summary>
internal sealed class BundleHolder
{
    private readonly BundleHolderRoot m_Root;
    private bool m_Released;

    public BundleHolder(BundleHolderRoot root)
    {
        m_Root = root;
        root.AddRef();
    }

    ~BundleHolder() => ReleaseImpl(unloadAll: false);

    public BundleHolderRoot GetRoot() => m_Root;

    public void Release(bool unloadAll = false)
    {
        ReleaseImpl(unloadAll);
        GC.SuppressFinalize(this);
    }

    private void ReleaseImpl(bool unloadAll)
    {
        if (!Interlocked.Exchange(ref m_Released, true))
        {
            m_Root.Release(unloadAll);
        }
    }
}
