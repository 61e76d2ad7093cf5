namespace Vantor.Net;

/// <summary>
/// One call to the API server. An endpoint's subclass fixes method, path and flags; the caller fills
/// <see cref="Param"/> and the callbacks, hands the object to the network manager, and may use it again later.
/// </summary>
public abstract class Api<TRequestData, TResponseData>(HttpMethod method, string path)
    where TRequestData : class, new()
    where TResponseData : class
{
    public HttpMethod Method { get; set; } = method;

    public string Path { get; set; } = path;

    public TRequestData Param { get; set; } = new();

    /// <summary>The server wants to know the user. A token that is held is sent whatever this says.</summary>
    public bool Authorize { get; set; }

    /// <summary>The call carries the hash of the asset manifest, so that the server can refuse a stale one.</summary>
    public bool CheckAssetBundleManifest { get; set; }

    /// <summary>A failure only completes the call: no error callback, no dialog, and the queue moves on.</summary>
    public bool IgnoreError { get; set; }

    /// <summary>
    /// Whether the screen takes no taps until the answer is in. A report that nothing on the screen waits for, sent
    /// as the screen is handed back to the player, lets them through; its failure still has its dialog.
    /// </summary>
    public bool HoldsTaps { get; set; } = true;

    /// <summary>Runs each time the request goes on the wire.</summary>
    public Action<ApiRequestEventArgs>? OnBeforeSend { get; set; }

    /// <summary>Runs when an answer, or the lack of one, is in.</summary>
    public Action<ApiResponseEventArgs>? OnResponse { get; set; }

    /// <summary>Gets the decoded answer, which is null if the server sent an empty body.</summary>
    public Action<TResponseData>? OnSuccess { get; set; }

    public Action<ApiErrorEventArgs>? OnError { get; set; }

    /// <summary>Runs last, however the call ended.</summary>
    public Action<ApiResponseEventArgs>? OnComplete { get; set; }

    /// <summary>A copy for one send, whose callbacks can be wrapped without touching the caller's object.</summary>
    internal Api<TRequestData, TResponseData> Copy() => (Api<TRequestData, TResponseData>)MemberwiseClone();
}
