namespace Tessel.Net;

/// <summary>
/// The caller's callbacks for one send of a call. It holds the error and completion callbacks back until the network
/// manager has decided that the call is over, however often it was sent again.
/// </summary>
public sealed class RequestCallbackHandler(RequestCallbackHandler.OnFinished handleFinished)
{
    private Action<ApiRequestEventArgs>? m_OnBeforeSend;
    private Action<ApiResponseEventArgs>? m_OnResponse;
    private Action<ApiErrorEventArgs>? m_OnError;
    private Action<ApiResponseEventArgs>? m_OnComplete;
    private OnFinished? m_HandleFinished = handleFinished;
    private ApiRequest? m_Request;

    public delegate void OnFinished(RequestCallbackHandler handler);

    public bool IsIgnoreErrorRequest { get; private set; }

    public int RetryedCount { get; private set; }

    /// <summary>The call object as the caller handed it over.</summary>
    internal object? Source { get; init; }

    /// <summary>Whether this send still counts the loading logo up, until its answer comes.</summary>
    internal bool HoldsLogo { get; set; }

    /// <summary>Whether this send still counts the input blocker up, until it completes.</summary>
    internal bool HoldsBlocker { get; set; }

    /// <summary>Whether a reset has let go of the call, so that nothing of it reaches the caller any more.</summary>
    internal bool IsDropped { get; private set; }

    /// <summary>Takes the callbacks over from a call, which must be a copy that the caller does not see.</summary>
    public void Initialize<TRequestData, TResponseData>(Api<TRequestData, TResponseData> api)
        where TRequestData : class, new()
        where TResponseData : class
    {
        IsIgnoreErrorRequest = api.IgnoreError;
        (m_OnBeforeSend, api.OnBeforeSend) = (api.OnBeforeSend, OnBeforeSend);
        (m_OnResponse, api.OnResponse) = (api.OnResponse, OnResponse);
        (m_OnError, api.OnError) = (api.OnError, null);
        (m_OnComplete, api.OnComplete) = (api.OnComplete, null);
    }

    public bool IsMatch(ApiRequest request) => m_Request == request;

    public void OnBeforeSend(ApiRequestEventArgs args)
    {
        m_Request = args.Request;
        m_OnBeforeSend?.Invoke(args);
    }

    public void OnResponse(ApiResponseEventArgs args) => RunOnce(ref m_OnResponse, args);

    public void OnError(ApiErrorEventArgs args)
    {
        RunOnce(ref m_OnError, args);
        OnComplete(args);
    }

    public void OnComplete(ApiResponseEventArgs args)
    {
        RunOnce(ref m_OnComplete, args);
        HandleFinished();
    }

    public void Retry(ApiErrorEventArgs args)
    {
        RetryedCount++;
        args.RetryRequest();
    }

    /// <summary>Forgets the caller's callbacks; an answer that still comes runs none of them.</summary>
    internal void Drop()
    {
        IsDropped = true;
        (m_OnBeforeSend, m_OnResponse, m_OnError, m_OnComplete, m_HandleFinished) = (null, null, null, null, null);
    }

    public void HandleFinished() => Interlocked.Exchange(ref m_HandleFinished, null)?.Invoke(this);

    /// <summary>Each link of the chain is guarded alone, so that the manager's own steps run after a failure.</summary>
    private static void RunOnce<TArgs>(ref Action<TArgs>? callbacks, TArgs args)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref callbacks, null)))
        {
            RuntimeLog.Guard(args, callback);
        }
    }
}
