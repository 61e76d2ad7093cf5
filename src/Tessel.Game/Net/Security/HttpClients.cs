using System.Net;
using System.Net.Security;
using System.Runtime.CompilerServices;
using System.Security.Cryptography.X509Certificates;

namespace Vantor.Net;

/// <summary>
/// The HTTP clients of the game, one for each certificate check, so that connections are kept and reused. They have
/// no time-out of their own: callers measure it on the frame clock and cancel.
/// </summary>
public static class HttpClients
{
    /// <summary>Bounds what a body read whole may grow to once it is unzipped.</summary>
    private const int MaxBodyBytes = 64 << 20;

    private static readonly ConditionalWeakTable<ICertificateVerifyer, HttpClient> Clients = [];
    private static readonly ConditionalWeakTable<ICertificateVerifyer, HttpMessageHandler> PageHandlers = [];
    private static readonly ConditionalWeakTable<GameSettings, SslVerifyer> StandardChecks = [];

    /// <summary>For downloads: trusts the platform's roots and that of the settings, with no pin.</summary>
    public static HttpClient Default => For(null);

    /// <summary>For the web view: as <see cref="Default"/>, but it leaves redirects to the caller.</summary>
    public static HttpMessageHandler PageHandler =>
        PageHandlers.GetValue(StandardCheck, verifier => CreateHandler(verifier, followsRedirects: false));

    private static SslVerifyer StandardCheck =>
        StandardChecks.GetValue(GameSettings.Current, settings => new SslVerifyer(settings.TrustedRoot));

    public static HttpClient For(ICertificateVerifyer? verifier) => Clients.GetValue(verifier ?? StandardCheck, Create);

    private static HttpClient Create(ICertificateVerifyer verifier) =>
        new(CreateHandler(verifier, followsRedirects: true))
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };

    private static HttpMessageHandler CreateHandler(ICertificateVerifyer verifier, bool followsRedirects) =>
        SendOnce.Handler(new()
        {
            AllowAutoRedirect = followsRedirects,
            AutomaticDecompression = DecompressionMethods.GZip,
            UseCookies = false,
            Proxy = new RemoteOnlyProxy(),
            SslOptions = new SslClientAuthenticationOptions
            {
                RemoteCertificateValidationCallback = (stream, certificate, chain, _) =>
                    certificate is X509Certificate2 own
                    && verifier.IsValid(
                        new UriBuilder(Uri.UriSchemeHttps, ((SslStream)stream).TargetHostName).Uri,
                        Presented(own, chain)),
            },
        });

    // The extra store holds what the server sent; the chain's elements are only what the platform made of it.
    private static List<X509Certificate2> Presented(X509Certificate2 own, X509Chain? chain) =>
        [own, .. (chain?.ChainPolicy.ExtraStore ?? []).Where(sent => !sent.RawData.SequenceEqual(own.RawData))];

    /// <summary>The user's proxy could not reach the local server, and not every platform leaves it out.</summary>
    private sealed class RemoteOnlyProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
