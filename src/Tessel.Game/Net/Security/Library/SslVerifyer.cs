using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vantor.Net;

/// <summary>
/// The standard certificate check: the chain must be issued for the host, be within its dates and lead to a trusted
/// root. A server must not present a self-signed certificate, not even that root.
/// </summary>
/// <param name="trustedRoot">A root in PEM form that is trusted besides the platform's, or empty.</param>
public class SslVerifyer(string trustedRoot) : ICertificateVerifyer
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public SslVerifyer()
        : this(GameSettings.Current.TrustedRoot)
    {
    }

    public static bool IsSelfSigned(X509Certificate2 cert) =>
        string.Equals(cert.Subject, cert.Issuer, StringComparison.OrdinalIgnoreCase);

    public bool IsValid(Uri targetUri, IReadOnlyList<X509Certificate2> certs)
    {
        try
        {
            return certs.Count > 0
                && !certs.Any(cert => IsSelfSigned(cert) || HasExpired(cert))
                && certs[0].MatchesHostname(targetUri.IdnHost)
                && ((trustedRoot != "" && Validates(certs, X509ChainTrustMode.CustomRootTrust))
                    || Validates(certs, X509ChainTrustMode.System));
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A further rule for a chain that has passed the standard check.</summary>
    /// <param name="path">The validated path, from the server's certificate up to the trusted root.</param>
    protected virtual bool Accepts(IReadOnlyList<X509Certificate2> presented, IReadOnlyList<X509Certificate2> path) =>
        true;

#pragma warning disable RS0030 // Certificates are issued and judged by the machine's true time, not the game's.
    private static bool HasExpired(X509Certificate2 cert) => cert.NotAfter.ToUniversalTime() < DateTime.UtcNow;
#pragma warning restore RS0030

    private bool Validates(IReadOnlyList<X509Certificate2> certs, X509ChainTrustMode trust)
    {
        using var chain = new X509Chain();
        var policy = chain.ChainPolicy;
        policy.TrustMode = trust;
        policy.RevocationMode = X509RevocationMode.NoCheck;
        policy.DisableCertificateDownloads = true;
        policy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        policy.ExtraStore.AddRange(certs.Skip(1).ToArray());
        if (trust == X509ChainTrustMode.CustomRootTrust)
        {
            policy.CustomTrustStore.ImportFromPem(trustedRoot);
        }

        return chain.Build(certs[0]) && Accepts(certs, [.. chain.ChainElements.Select(link => link.Certificate)]);
    }
}
