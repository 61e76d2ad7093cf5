using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundles;

/// <summary>
/// A bundle set in flight. It completes when the bundle and all its dependencies are in, and fails with the first that
/// fails.
/// </summary>
internal sealed class RequestInfo(
    AssetBundleLoaderBase loader, string name, string hash, uint crc, int depCount, PRIORITY priority)
{
    private readonly List<BundleHolder> m_Deps = [];
    private BundleHolder? m_MainHolder;
    private RequestContext? contexts;
    private RequestContext? lastContext;
    private bool m_Completed;

    public string Name => name;

    public string Hash => hash;

    public uint Crc => crc;

    public PRIORITY Priority => priority;

    public void Join(RequestContext ctx)
    {
        contexts ??= ctx;
        lastContext?.Next = ctx;
        lastContext = ctx;
    }

    public void TriggerMainBundle(BundleHolderRoot holderRoot)
    {
        m_MainHolder = holderRoot.Duplicate();
        CheckSuccess();
    }

    public void TriggerDepBundle(BundleHolderRoot holderRoot)
    {
        m_Deps.Add(holderRoot.Duplicate());
        CheckSuccess();
    }

    public void TriggerError(AssetBundleLoaderException error)
    {
        if (!m_Completed)
        {
            m_Completed = true;
            loader.FailRequest(this);
            CreateHolder().Clear();
            Deliver(context => loader.Errors.Error(error, this, context));
        }
    }

    private void CheckSuccess()
    {
        if (m_Completed)
        {
            CreateHolder().Clear();
        }
        else if (m_MainHolder is not null && m_Deps.Count >= depCount)
        {
            var root = CreateHolder();
            m_Completed = true;
            loader.SuccessRequest(this, root);
            Deliver(context => context.Success(root.Duplicate()));
        }
    }

    /// <summary>Hands the references collected so far over to a new root.</summary>
    private HolderRoot CreateHolder()
    {
        var root = new HolderRoot(name, hash, m_MainHolder, [.. m_Deps]);
        m_MainHolder = null;
        m_Deps.Clear();
        return root;
    }

    private void Deliver(Action<RequestContext> outcome)
    {
        for (var context = contexts; context is not null; context = context.Next)
        {
            try
            {
                outcome(context);
            }
            catch (Exception error)
            {
                // One caller's fault must not leave the others, and the sets that share this bundle, waiting for ever.
                RuntimeLog.Exception(error);
            }
        }

        contexts = lastContext = null;
    }
}
