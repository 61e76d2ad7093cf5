using VantorNative;

namespace Tessel.Net;

/// <summary>
/// The road of every call to the API server. It holds the token, shows the loading logo and blocks input while a call
/// is open, reacts to errors, and remembers which top pages need not be fetched again.
/// </summary>
public sealed partial class NetworkManager : Singleton<NetworkManager>
{
    private const string TokenHeader = "authorization";

    private readonly List<RequestCallbackHandler> m_CallbackHandlerList = [];
    private ApiHandler handler;
    private string m_AssetBundleManifestHash = "";

    public static string HelpUrl => GetAbsoluteURL("/web/help");

    public static string TosCurrencyUrl => GetAbsoluteURL("/web/tos/currency");

    public static string TosCommercialUrl => GetAbsoluteURL("/web/tos/commercial");

    public static string TosFoundUrl => GetAbsoluteURL("/web/tos/found");

    public static string TosTermsUrl => GetAbsoluteURL("/web/tos/terms");

    public static string EventHelp => GetAbsoluteURL("/web/event");

    /// <summary>A desktop has no metered carrier, and the local server is reachable without any network.</summary>
    public static bool IsWifi =>
        (Uri.TryCreate(GetAssetAbsoluteURL(), UriKind.Absolute, out var uri) && uri.IsLoopback) || AppHost.HasNetwork;

    public ServerSettings Settings { get; private set; }

    public UserAuth UserAuth { get; private set; }

    public bool IsAuthenticated => handler.IsAuthenticated;

    public bool HasManifestHash => !string.IsNullOrEmpty(m_AssetBundleManifestHash);

    internal INetworkScreen Screen { get; set; } = new NetworkScreen();

    public static string GetAbsoluteURL(string relativeUrl) => IsValid() ? I.Settings.ApiBaseUri + relativeUrl : "";

    public static string GetAssetAbsoluteURL() => IsValid() ? I.Settings.AssetBaseUri : "";

    /// <summary>Shows a record as it would go on the wire, for debugging.</summary>
    public string ConvertDataToJson<T>(T model) => WireJson.Render(handler.Serializer.Serialize(model));

    public void SetManifestHash(string hash)
    {
        if (handler.IsAlive())
        {
            m_AssetBundleManifestHash = hash;
            handler.SetAssetBundleManifest(hash);
        }
    }

    public void SetEnableLoadingLogo(bool isEnable) => Screen.StepLogo(isEnable);

    /// <summary>Queues a call. The object stays as it is, and can be sent again.</summary>
    /// <exception cref="InvalidOperationException">The call needs a manifest hash and none is held.</exception>
    public void Request<TRequestData, TResponseData>(Api<TRequestData, TResponseData> api)
        where TRequestData : class, new()
        where TResponseData : class => Send(api, afterComplete: null);

    /// <summary>A routine that sends a call and ends once its completion callback has run.</summary>
    public IEnumerator RequestImpl<TRequestData, TResponseData>(Api<TRequestData, TResponseData> api)
        where TRequestData : class, new()
        where TResponseData : class
    {
        var isComplete = false;
        Send(api, _ => isComplete = true);
        while (!isComplete)
        {
            yield return null;
        }
    }

    /// <summary>Whether a call is still to complete. One that a reset has dropped never will.</summary>
    public bool IsOpen(object api) => m_CallbackHandlerList.Exists(call => call.Source == api);

    /// <summary>Whether any call is still to complete.</summary>
    public bool IsAnyOpen() => m_CallbackHandlerList.Count > 0;

    /// <summary>Takes over the token of an answer, if it carries one.</summary>
    public bool TryUpdateAuthToken(ApiResponse response)
    {
        if (response.GetFirstHeader(TokenHeader) is not { } token)
        {
            return false;
        }

        HoldToken(token);
        return true;
    }

    /// <summary>Makes this a device without a user.</summary>
    public void ForgetAuthToken() => HoldToken("");

    /// <summary>
    /// Stops sending a token that the server does not know. It stays saved until another takes its place, since a
    /// server whose data come back would know it again.
    /// </summary>
    public void SetAsideAuthToken()
    {
        UserAuth.SetAside();
        handler.SetAuthToken("");
        NetworkNative.SetCookieToken("");
        ClearApiCache();
    }

    /// <summary>
    /// Drops every open call and lets go of what each still holds. None of a dropped call's callbacks runs, not even
    /// for an answer that was already on its way.
    /// </summary>
    public void Reset()
    {
        handler.ResetQueue();
        foreach (var call in m_CallbackHandlerList)
        {
            call.Drop();
            LetGo(call, logo: true, blocker: true);
        }

        m_CallbackHandlerList.Clear();
    }

    protected override void Init()
    {
        Settings = new ServerSettings();
        UserAuth = new UserAuth();
        handler = Node.Add<ApiHandler>();
        handler.OnResponseGlobal += OnResponseGlobal;
        handler.OnErrorGlobal += ErrorGlobal;
        handler.OnException += ErrorGlobal;
        handler.OnCompleteGlobal += OnCompleteGlobal;
        if (NativeReceiver.IsValid())
        {
            NativeReceiver.I.OnPushTokenReceived = RegisterPushToken;
        }

        if (Settings.IsValid)
        {
            handler.Setup(Settings.ApiBaseUri, UserAuth.AuthToken, Settings.IsProduction ? new SslVerifyer() : null);
            NetworkNative.SetCookieToken(UserAuth.AuthToken);
            NetworkNative.SetHost(Settings.ApiBaseUri);
        }
    }

    private void Send<TRequestData, TResponseData>(
        Api<TRequestData, TResponseData> api, Action<ApiResponseEventArgs>? afterComplete)
        where TRequestData : class, new()
        where TResponseData : class
    {
        var call = api.Copy();
        var callbacks = new RequestCallbackHandler(done => m_CallbackHandlerList.Remove(done)) { Source = api };
        var onSuccess = call.OnSuccess;
        call.OnSuccess = answer =>
        {
            // An answer that outlives a reset belongs to a login that has been left for the title.
            if (!callbacks.IsDropped)
            {
                onSuccess?.Invoke(answer);
                RecordFetched(call.Path);
            }
        };
        call.OnComplete += afterComplete;
        call.OnComplete += _ => LetGo(callbacks, logo: false, blocker: true);
        callbacks.Initialize(call);

        // No answer can come within this frame, and a call that is refused here must leave nothing switched on.
        handler.Request(call);
        m_CallbackHandlerList.Add(callbacks);
        if (!call.IgnoreError)
        {
            (callbacks.HoldsLogo, callbacks.HoldsBlocker) = (true, call.HoldsTaps);
            Screen.StepLogo(true);
            if (call.HoldsTaps)
            {
                Screen.StepBlocker(true);
            }
        }
    }

    // Each call counts the logo and the blocker up once and down once, however often it is answered or sent again,
    // so that one call's retries can never take down what another still holds.
    private void LetGo(RequestCallbackHandler call, bool logo, bool blocker)
    {
        if (logo && call.HoldsLogo)
        {
            call.HoldsLogo = false;
            Screen.StepLogo(false);
        }

        if (blocker && call.HoldsBlocker)
        {
            call.HoldsBlocker = false;
            Screen.StepBlocker(false);
        }
    }

    /// <summary>Sends a failed call again, with the logo up while it is on its way.</summary>
    private void Resend(Failure failure)
    {
        if (failure.Call is { HoldsLogo: false, IsIgnoreErrorRequest: false } call)
        {
            call.HoldsLogo = true;
            Screen.StepLogo(true);
        }

        failure.Retry();
    }

    private RequestCallbackHandler? FindCall(ApiResponse response) =>
        m_CallbackHandlerList.Find(call => call.IsMatch(response.Request));

    private void OnResponseGlobal(ApiResponseEventArgs args)
    {
        if (!IsAuthenticated)
        {
            RuntimeLog.Guard(() => TryUpdateAuthToken(args.Response));
        }

        if (FindCall(args.Response) is { } call)
        {
            LetGo(call, logo: true, blocker: false);
        }

        ReadCacheHeaders(args.Response);
    }

    private void OnCompleteGlobal(ApiResponseEventArgs args)
    {
        // An answer that could not be read is no success, whatever its status: the error's own road completes it.
        if (FindCall(args.Response) is { } call
            && ((args.Response.IsSuccess && args is not ApiErrorEventArgs) || call.IsIgnoreErrorRequest))
        {
            call.OnComplete(args);
        }
    }

    private void HoldToken(string token)
    {
        UserAuth.AuthToken = token;
        handler.SetAuthToken(token);
        NetworkNative.SetCookieToken(token);
        ClearApiCache();
    }
}
