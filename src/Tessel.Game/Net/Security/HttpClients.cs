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
    private static readonly ConditionalWeakTable<GameSettings, SslVerifyer> StandardChecks = [];

    /// <summary>For downloads and web pages: trusts the platform's roots and that of the settings, with no pin.</summary>
    public static HttpClient Default => For(null);

    public static HttpClient For(ICertificateVerifyer? verifier) => Clients.GetValue(
        verifier ?? StandardChecks.GetValue(GameSettings.Current, settings => new SslVerifyer(settings.TrustedRoot)),
        Create);

    private static HttpClient Create(ICertificateVerifyer verifier)
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.GZip,
            UseCookies = false,
            SslOptions = new SslClientAuthenticationOptions
            {
                RemoteCertificateValidationCallback = (stream, certificate, chain, _) =>
                    certificate is X509Certificate2 own
                    && verifier.IsValid(
                        new UriBuilder(Uri.UriSchemeHttps, ((SslStream)stream).TargetHostName).Uri,
                        Presented(own, chain)),
            },
        };
        return new HttpClient(handler)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBodyBytes,
        };
    }

    // The extra store holds what the server sent; the chain's elements are only what the platform made of it.
    private static List<X509Certificate2> Presented(X509Certificate2 own, X509Chain? chain) =>
        [own, .. (chain?.ChainPolicy.ExtraStore ?? []).Where(sent => !sent.RawData.SequenceEqual(own.RawData))];
}
