/*
 * Carries a call from its typed record to its typed answer. Setup must come first, since Request
 * throws without a base address. Request builds the whole request, headers included, and queues
 * it; its answer starts HandleResponse, which decodes the body and raises the events. A success,
 * or a failure the call ignores, frees the queue at the end of that routine, while a reported
 * failure leaves the request current until a subscriber retries or cancels it through the event
 * arguments.
 */
using System.Diagnostics;

namespace Vantor.Net;

/// <summary>
/// Turns calls into requests, sends them one at a time, and hands the outcome to each call's callbacks and then to the
/// global events. A callback that throws is logged and holds up neither its call nor the queue.
/// </summary>
public sealed class ApiHandler : Component
{
    private const string ManifestHeader = "AssetBundle-Manifest";
    private const int IdempotencyKeyLength = 16;

    private static readonly WireCodec defaultSerializer = MakeDefaultSerializer();

    private readonly ApiRequestQueue queue = new();
    private readonly ApiLogger logger = new(RuntimeLog.Info);
    private Uri? baseUri;
    private string? authToken;
    private string? manifest;
    private ICertificateVerifyer? verifier;

    public delegate void EventDelegate<in TArgs>(TArgs args);

    public event EventDelegate<ApiRequestEventArgs>? OnBeforeSendGlobal;

    public event EventDelegate<ApiResponseEventArgs>? OnResponseGlobal;

    public event EventDelegate<ApiErrorEventArgs>? OnErrorGlobal;

    public event EventDelegate<ApiResponseEventArgs>? OnCompleteGlobal;

    /// <summary>An answer could not be decoded. The queue waits for a subscriber to retry or cancel.</summary>
    public event EventDelegate<ApiExceptionEventArgs>? OnException;

    public WireCodec Serializer { get; private set; } = defaultSerializer;

    public bool IsAuthenticated => !string.IsNullOrEmpty(authToken);

    /// <summary>The client's mapping, which reads times as local times.</summary>
    public static WireCodec MakeDefaultSerializer() => new(WallClock.ToLocal, WallClock.ToUtc);

    public ApiHandler Setup(
        string baseUri,
        string? authToken,
        ICertificateVerifyer? certificateVerifyer = null,
        WireCodec? serializer = null)
    {
        // Throws if the address is not an absolute URI. A null verifier or serializer falls back
        // to the default one.
        this.baseUri = new Uri(baseUri);
        this.authToken = authToken;
        verifier = certificateVerifyer ?? new SslVerifyer();
        Serializer = serializer ?? defaultSerializer;
        return this;
    }

    /// <summary>
    /// Counts for requests made from now on; those already queued keep the header they were built
    /// with.
    /// </summary>
    public void SetAuthToken(string? authToken) => this.authToken = authToken;

    public void SetAssetBundleManifest(string? manifest) => this.manifest = manifest;

    /// <summary>Drops the queued requests. One that is on the wire is still answered.</summary>
    public void ResetQueue() => queue.Reset();

    /// <exception cref="InvalidOperationException">The call needs a manifest hash and none is held.</exception>
    /// <exception cref="FormatException">The request record cannot go into a query.</exception>
    public void Request<TRequestData, TResponseData>(Api<TRequestData, TResponseData> api)
        where TRequestData : class, new()
        where TResponseData : class
    {
        // GET and HEAD carry the record in the query and leave Data null, so they also get no
        // Content-Type and no Idempotency-Key.
        var hasBody = api.Method != HttpMethod.Get && api.Method != HttpMethod.Head;
        // Held in a local so that a later Setup does not change how this answer is decoded on
        // arrival.
        var serializer = Serializer;
        var request = new ApiRequest(
            api.Method,
            new Uri(
                baseUri ?? throw new InvalidOperationException("No API server is set."),
                hasBody ? api.Path : api.Path + QueryBuilder.Build(api.Param)),
            hasBody ? serializer.Serialize(api.Param) : null,
            sent => HandleBeforeSend(api.OnBeforeSend, sent),
            response => StartRoutine(HandleResponse(api, response)))
        {
            DecodeOnArrival = body => serializer.Deserialize<TResponseData>(body),
        };
        // Runs before the request is queued, so a missing manifest hash throws and leaves nothing
        // in the queue.
        SetHeaders(request, api.CheckAssetBundleManifest);
        if (baseUri.Scheme == Uri.UriSchemeHttps)
        {
            request.SetCertificateVerifier(verifier);
        }

        queue.Enqueue(request);
    }

    private static void HandleEventCallbacks<TArgs>(TArgs args, Action<TArgs>? own, EventDelegate<TArgs>? global)
        where TArgs : ApiEventArgs
    {
        RuntimeLog.Guard(() => own?.Invoke(args));
        // Read only after the call's own callback has run with the same arguments.
        if (args.ExecuteGlobal)
        {
            // Subscribers are guarded one by one, so one that throws does not keep the rest from
            // running.
            foreach (var handler in Delegate.EnumerateInvocationList(global))
            {
                RuntimeLog.Guard(args, handler.Invoke);
            }
        }

        // The same arguments object can go on to the next event, as from response to completion,
        // and must start there with fresh flags.
        args.ResetFlags();
    }

    private void SetHeaders(ApiRequest request, bool checksManifest)
    {
        request.SetHeader("Accept", WireCodec.MediaType);
        if (request.Data is not null)
        {
            request.SetHeader("Content-Type", WireCodec.MediaType);
            // Made once per request and not per send, so a retry, which passes the same request
            // back to the queue, does not draw a new key.
            request.SetHeader("Idempotency-Key", RandomString.Generate(IdempotencyKeyLength));
        }

        if (!string.IsNullOrEmpty(authToken))
        {
            request.SetHeader("Authorization", authToken);
        }

        if (checksManifest)
        {
            request.SetHeader(ManifestHeader, string.IsNullOrEmpty(manifest)
                ? throw new InvalidOperationException($"{ManifestHeader} cannot be null or empty!")
                : manifest);
        }
    }

    private void HandleBeforeSend(Action<ApiRequestEventArgs>? own, ApiRequest request)
    {
        HandleEventCallbacks(new ApiRequestEventArgs(request), own, OnBeforeSendGlobal);
        LogInDebugBuild(() => logger.LogRequest(request));
    }

    /// <summary>
    /// Raises response, success and completion for a good answer, and response, error and
    /// completion for a failed one. Code after a yield runs in a later frame, so a reset may have
    /// happened in between.
    /// </summary>
    private IEnumerator HandleResponse<TRequestData, TResponseData>(
        Api<TRequestData, TResponseData> api, ApiResponse response)
        where TRequestData : class, new()
        where TResponseData : class
    {
        LogInDebugBuild(() => logger.LogResponse(response));
        var args = new ApiResponseEventArgs(response);
        HandleEventCallbacks(args, api.OnResponse, OnResponseGlobal);

        if (response.IsSuccess)
        {
            // Asked at once, it decodes now rather than a frame later; a body decoded on arrival costs no frame.
            var answer = new DataUnpacker<TResponseData>(Serializer, response);
            if (answer.KeepWaiting)
            {
                yield return answer;
            }

            if (answer.Exception is not null)
            {
                ReportUndecodable(answer.Exception);
                // Leaves without dequeuing: the request stays current until a subscriber of
                // OnException retries or cancels it.
                yield break;
            }

            RuntimeLog.Guard(() => api.OnSuccess?.Invoke(answer.Data!));
        }
        else if (!api.IgnoreError)
        {
            // Error bodies are read with the default mapping, even when Setup was given another
            // serializer.
            var error = new DataUnpacker<ApiError>(defaultSerializer, response.RawData);
            if (error.KeepWaiting)
            {
                yield return error;
            }

            if (error.Exception is not null)
            {
                ReportUndecodable(error.Exception);
            }
            else
            {
                // A body that decodes to null becomes a blank error, so subscribers still get an
                // error object.
                ReportError(error.Data ?? new ApiError());
            }

            yield break;
        }

        // A failed call with IgnoreError also arrives here: it completes with neither OnSuccess
        // nor OnError, and the queue moves on.
        HandleEventCallbacks(args, api.OnComplete, OnCompleteGlobal);
        Dequeue();

        void Retry() => queue.RetryCurrent(response.Request);

        void Dequeue() => queue.DequeueCurrent(response.Request);

        void ReportError(ApiError error)
        {
            var failure = new ApiErrorEventArgs(response, error, Retry, Dequeue);
            HandleEventCallbacks(failure, api.OnError, OnErrorGlobal);
            HandleEventCallbacks<ApiResponseEventArgs>(failure, api.OnComplete, OnCompleteGlobal);
        }

        void ReportUndecodable(Exception exception)
        {
            var failure = new ApiExceptionEventArgs(response, exception, Retry, Dequeue);
            // The response event was already raised once with plain arguments; this second round
            // carries the exception.
            HandleEventCallbacks<ApiResponseEventArgs>(failure, api.OnResponse, OnResponseGlobal);
            // The call's own OnError is not run here, so reacting is up to the subscribers of
            // OnException.
            HandleEventCallbacks(failure, null, OnException);
            HandleEventCallbacks<ApiResponseEventArgs>(failure, api.OnComplete, OnCompleteGlobal);
        }
    }

    /// <summary>
    /// Without the DEBUG symbol, calls to this are left out together with the lambdas passed to it.
    /// </summary>
    [Conditional("DEBUG")]
    private static void LogInDebugBuild(Action log)
    {
        // Rendering a large body is not worth it when nobody can read it.
        if (RuntimeLog.ConsoleEnabled)
        {
            log();
        }
    }
}
