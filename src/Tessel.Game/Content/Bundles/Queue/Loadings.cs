namespace Vantor.AssetBundles;

/// <summary>The fixed number of slots in which bundles are downloaded and opened.</summary>
internal sealed class Loadings(int length)
{
    private readonly BundleRequestInfo?[] m_Requests = new BundleRequestInfo?[length];
    private int m_Current;
    private int m_Cursor;

    public int NumOfProcessings => m_Current;

    public bool HasCapacity => m_Current < length;

    public void StartRequest(BundleRequestInfo info)
    {
        while (m_Requests[m_Cursor] is not null)
        {
            m_Cursor = (m_Cursor + 1) % length;
        }

        m_Requests[m_Cursor] = info;
        m_Current++;
        info.StartLoading();
    }

    public IEnumerable<BundleRequestInfo> GetAll() => m_Requests.OfType<BundleRequestInfo>();

    public void Update()
    {
        for (var slot = 0; slot < length; slot++)
        {
            // A request that failed during its step has left its slot already.
            if (m_Requests[slot] is { } request && request.Update() && m_Requests[slot] == request)
            {
                Remove(request);
                request.TriggerSuccess();
            }
        }
    }

    public void Remove(BundleRequestInfo info)
    {
        if (Array.IndexOf(m_Requests, info) is >= 0 and var slot)
        {
            m_Requests[slot] = null;
            m_Current--;
            m_Cursor = slot;
        }
    }

    public void Clear()
    {
        Array.Clear(m_Requests);
        m_Current = 0;
    }
}
