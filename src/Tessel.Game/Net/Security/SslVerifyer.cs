using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography.X509Certificates;

namespace Tessel.Net;

/// <summary>
/// The check for the API server: the standard one, and on top of it a certificate of the validated path must be
/// pinned. Anyone can copy a signature into a certificate of their own, so a pin means nothing off that path.
/// </summary>
/// <param name="pins">The accepted values of <see cref="CertificatePin.Of"/>, separated by commas.</param>
public sealed class SslVerifyer(string pins, string trustedRoot) : Vantor.Net.SslVerifyer(trustedRoot)
{
    private readonly string[] fps = pins.ToUpperInvariant().Split(',', StringSplitOptions.TrimEntries);

    public SslVerifyer()
        : this(GameSettings.Current.CertificatePins, GameSettings.Current.TrustedRoot)
    {
    }

    [return: NotNullIfNotNull(nameof(data))]
    public static string? tostr(byte[]? data) => data is null ? null : Convert.ToHexString(data);

    protected override bool Accepts(IReadOnlyList<X509Certificate2> presented, IReadOnlyList<X509Certificate2> path) =>
        AreAllOnPath(presented, path) && path.Any(cert => fps.Contains(CertificatePin.Of(cert)));

    // Validation has verified each signature on the path, so a certificate off it is one that signs nothing here.
    private static bool AreAllOnPath(
        IReadOnlyList<X509Certificate2> presented, IReadOnlyList<X509Certificate2> path) =>
        presented.All(cert => path.Any(link => link.RawDataMemory.Span.SequenceEqual(cert.RawDataMemory.Span)));
}
