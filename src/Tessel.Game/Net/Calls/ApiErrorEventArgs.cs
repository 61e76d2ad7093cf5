namespace Vantor.Net;

/// <summary>A failed call. It holds up the queue until it is sent again or cancelled.</summary>
public class ApiErrorEventArgs(ApiResponse response, ApiError error, Action? retry, Action? cancel)
    : ApiResponseEventArgs(response)
{
    public ApiError Error { get; } = error;

    /// <summary>The request has been sent again through these arguments.</summary>
    public bool IsRetried { get; private set; }

    /// <summary>Sends the very same request again. Works once, and not after a cancel.</summary>
    public void RetryRequest()
    {
        if (Interlocked.Exchange(ref retry, null) is { } action)
        {
            IsRetried = true;
            action();
        }
    }

    /// <summary>Drops the request and lets the queue go on. Works once.</summary>
    public void CancelRequest()
    {
        retry = null;
        Interlocked.Exchange(ref cancel, null)?.Invoke();
    }
}
