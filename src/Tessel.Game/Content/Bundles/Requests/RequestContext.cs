using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundles;

/// <summary>One caller who waits for a bundle set.</summary>
internal sealed class RequestContext(
    OnLoadedDelegate? onLoaded, OnErrorDelegate? onError, ErrorFilterFlag errorFilter, IRequestContext? parent)
    : IRequestContext
{
    private bool m_Canceled;

    public RequestContext(IRequestContext? parent = null)
        : this(null, null, ErrorFilterFlag.None, parent)
    {
    }

    public bool IsCanceled => m_Canceled || parent is { IsCanceled: true };

    public OnLoadedDelegate? OnLoaded { get; private set; } = onLoaded;

    public OnErrorDelegate? OnError { get; private set; } = onError;

    public ErrorFilterFlag ErrorFilter => errorFilter;

    public RequestContext? Next { get; set; }

    public void Cancel(bool force = false)
    {
        m_Canceled = true;
        (OnLoaded, OnError) = (null, null);
    }

    public void Success(Holder holder)
    {
        var callback = IsCanceled ? null : OnLoaded;
        (OnLoaded, OnError) = (null, null);
        if (callback is not null)
        {
            callback(holder);
        }
        else
        {
            holder.Release();
        }
    }
}
