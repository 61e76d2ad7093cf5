using static Vantor.AssetBundleLoaderBase;

namespace Vantor.AssetBundles;

/// <summary>
/// Decides for each waiting caller whether a failure is dropped, reported, or gathered with others for a retry.
/// </summary>
internal sealed class ErrorHandler(AssetBundleLoaderBase loader)
{
    private const float SEND_NOTIFY_DELAY_TIME = 0.5f;

    private readonly List<RetryInfo> m_Infos = [];
    private readonly List<AssetBundleLoaderException> m_Exceptions = [];
    private float m_SendNotifyErrorTimeAt;
    private bool m_SendedNotifyRetryableError;

    public event OnNotifyRetryableError? OnNotifyRetryableError;

    public event OnErrorDelegate? OnGlobalError;

    public OnErrorDelegate? GetErrorAction(OnErrorDelegate? onError) => onError ?? OnGlobalError;

    public void Error(AssetBundleLoaderException error, RequestInfo info, RequestContext ctx)
    {
        var filter = ctx.ErrorFilter;
        if (ctx.IsCanceled || filter.IsIgnoreErrorLevel(error.ErrorLevel))
        {
            return;
        }

        var isRetryable = !ErrorFilterEx.HasFlag(filter, ErrorFilterFlag.NotRetry) && loader.IsRetryableError(error);
        var callerDecides = ctx.OnError is not null
            && !ErrorFilterEx.HasFlag(filter, ErrorFilterFlag.UseDefaultHandlingIfRetryable);
        if (!isRetryable || callerDecides)
        {
            GetErrorAction(ctx.OnError)?.Invoke(error);
            return;
        }

        if (m_Infos.Count == 0)
        {
            m_SendNotifyErrorTimeAt = Clock.RealTime + SEND_NOTIFY_DELAY_TIME;
        }

        m_Infos.Add(new RetryInfo(info.Name, info.Priority, ctx, filter, ctx.OnLoaded, ctx.OnError));
        m_Exceptions.Add(error);
    }

    public void Update()
    {
        if (!m_SendedNotifyRetryableError && m_Infos.Count > 0 && Clock.RealTime > m_SendNotifyErrorTimeAt)
        {
            SendNotifyRetryableError();
        }
    }

    private void SendNotifyRetryableError()
    {
        m_SendedNotifyRetryableError = true;
        if (OnNotifyRetryableError is { } listeners)
        {
            listeners(new RetryHandle(this), m_Exceptions.AsReadOnly());
        }
        else
        {
            Retry();
        }
    }

    private void Retry()
    {
        RetryInfo[] retries = [.. m_Infos];
        Clear();
        foreach (var info in retries.Where(info => !info.Ctx.IsCanceled))
        {
            loader.Load(info.Name, info.OnLoaded, info.OnError, info.Priority, info.ErrorFilter, info.Ctx);
        }
    }

    private void Clear()
    {
        m_SendedNotifyRetryableError = false;
        m_Infos.Clear();
        m_Exceptions.Clear();
    }

    private sealed record RetryInfo(
        string Name,
        PRIORITY Priority,
        RequestContext Ctx,
        ErrorFilterFlag ErrorFilter,
        OnLoadedDelegate? OnLoaded,
        OnErrorDelegate? OnError);

    private sealed class RetryHandle(ErrorHandler owner) : IRetryHandle
    {
        private ErrorHandler? m_Owner = owner;

        public void Retry() => Interlocked.Exchange(ref m_Owner, null)?.Retry();

        public void Cancel() => Interlocked.Exchange(ref m_Owner, null)?.Clear();
    }
}
