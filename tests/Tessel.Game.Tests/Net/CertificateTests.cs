/*
 * Runs real TLS handshakes against a local server and checks which certificate chains two
 * verifiers accept, one given pins and a root, the other the root alone. Authority makes the
 * issuing certificates and, through Issue, the server's own, while Signer captures the signature
 * it makes or plants a given one. The test picks a chain by its case name, has the server present
 * it as given, and turns a refused handshake into false through Connects.
 */
using System.Collections.ObjectModel;
using System.Net;
using System.Net.Security;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Net;

public sealed class CertificateTests
{
    /// <summary>
    /// Static, so the keys are made once and shared by the cases. Root must come first, since
    /// Pinned is signed with its key and field initialisers run in written order.
    /// </summary>
    private static readonly Authority Root = Authority.Create("Root", issuer: null);
    private static readonly Authority Pinned = Authority.Create("Pinned", Root);

    [Theory]
    [InlineData("right chain", true, true)]
    [InlineData("wrong pin", false, true)]
    [InlineData("wrong host", false, false)]
    [InlineData("expired", false, false)]
    [InlineData("not yet valid", false, false)]
    [InlineData("root presented", false, false)]
    [InlineData("untrusted root", false, false)]
    [InlineData("pinned signature on a forged issuer", false, false)]
    [InlineData("pinned signature beside a valid chain", false, true)]
    public async Task AHandshakeSucceedsOnlyWithATrustedChain(string chain, bool whenPinned, bool byDefault)
    {
        var other = Authority.Create("Other", Root);
        // It has the name of Pinned and the very same signature bytes, but a key of its own, so
        // the signature does not hold for this certificate.
        var forged = Authority.Create("Pinned", Root, Pinned.Signature);
        // Both names match the genuine pair, yet the keys differ, so names alone cannot tell this
        // chain apart.
        var stranger = Authority.Create("Pinned", Authority.Create("Root", issuer: null));
        X509Certificate2[] presented = chain switch
        {
            "right chain" => [Pinned.Issue(), Pinned.Certificate],
            "wrong pin" => [other.Issue(), other.Certificate],
            "wrong host" => [Pinned.Issue(host: "192.0.2.1"), Pinned.Certificate],
            "expired" => [Pinned.Issue(daysAgo: 3), Pinned.Certificate],
            "not yet valid" => [Pinned.Issue(daysAgo: -3), Pinned.Certificate],
            "root presented" => [Pinned.Issue(), Pinned.Certificate, Root.Certificate],
            "untrusted root" => [stranger.Issue(), stranger.Certificate],
            "pinned signature on a forged issuer" => [forged.Issue(), forged.Certificate],
            _ => [other.Issue(), other.Certificate, forged.Certificate],
        };
        // The pin is the SHA-256 of the issuing certificate's signature bytes, not of its key.
        var pin = Convert.ToHexStringLower(SHA256.HashData(Pinned.Signature));
        var root = Root.Certificate.ExportCertificatePem();
        using var server = new ScriptedServer(Presenting(presented[0], presented[1..].AsReadOnly(), null));

        // Shows that the copy does carry the pinned hash, so its refusal below cannot be put down
        // to a hash that differs.
        Assert.Equal(pin, CertificatePin.Of(forged.Certificate), ignoreCase: true);
        // The pins come as one comma-separated text, and the matching one stands second.
        Assert.Equal(whenPinned, await Connects(server, new Tessel.Net.SslVerifyer($"00, {pin}", root)));
        Assert.Equal(byDefault, await Connects(server, new Vantor.Net.SslVerifyer(root)));
    }

    // The public factory would tidy the chain, and these servers must present exactly what they are given.
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern SslStreamCertificateContext Presenting(
        X509Certificate2 target, ReadOnlyCollection<X509Certificate2> intermediates, SslCertificateTrust? trust);

    private static async Task<bool> Connects(ScriptedServer server, ICertificateVerifyer verifier)
    {
        try
        {
            return (await HttpClients.For(verifier).GetAsync(server.Url)).IsSuccessStatusCode;
        }
        catch (HttpRequestException refusal) when (refusal.HttpRequestError == HttpRequestError.SecureConnectionError)
        {
            // Other failures, such as a server that cannot be reached, are not caught and fail the
            // test instead of passing as a refusal.
            return false;
        }
    }

    private sealed record Authority(X509Certificate2 Certificate, ECDsa Key, byte[] Signature)
    {
        /// <param name="signature">Bytes to put in place of the issuer's signature.</param>
        public static Authority Create(string name, Authority? issuer, byte[]? signature = null)
        {
            var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
            request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
            var signer = new Signer(issuer?.Key ?? key) { Signature = signature };
            var certificate = Sign(request, issuer?.Certificate.SubjectName ?? request.SubjectName, signer, 0, 10);
            // Signature is filled only when Sign has run, so the record has to be built after it.
            return new Authority(certificate, key, signer.Signature!);
        }

        public X509Certificate2 Issue(string host = "127.0.0.1", int daysAgo = 0)
        {
            var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
            var request = new CertificateRequest("CN=Server", key, HashAlgorithmName.SHA256);
            var names = new SubjectAlternativeNameBuilder();
            names.AddIpAddress(IPAddress.Parse(host));
            request.CertificateExtensions.Add(names.Build());
            // The generated certificate holds only the public key, and the server needs the
            // private one for the handshake.
            return Sign(request, Certificate.SubjectName, new Signer(Key), daysAgo, 1).CopyWithPrivateKey(key);
        }

        private static X509Certificate2 Sign(
            CertificateRequest request, X500DistinguishedName issuer, Signer signer, int daysAgo, int daysEitherWay)
        {
            // The validity is centred here: daysAgo 3 with 1 day either way ended 2 days ago, and
            // -3 begins in 2 days.
            var middle = DateTimeOffset.UtcNow.AddDays(-daysAgo);
            var serial = RandomNumberGenerator.GetBytes(8);
            var span = TimeSpan.FromDays(daysEitherWay);
            return request.Create(issuer, signer, middle - span, middle + span, serial);
        }
    }

    /// <summary>Remembers the signature that it makes, or repeats one that it is given.</summary>
    private sealed class Signer(ECDsa key) : X509SignatureGenerator
    {
        private readonly X509SignatureGenerator honest = CreateForECDsa(key);

        public byte[]? Signature { get; set; }

        public override byte[] GetSignatureAlgorithmIdentifier(HashAlgorithmName hashAlgorithm) =>
            honest.GetSignatureAlgorithmIdentifier(hashAlgorithm);

        /// <summary>
        /// Planted bytes win when there are any; otherwise the real signature is made once and kept
        /// for Authority to read.
        /// </summary>
        public override byte[] SignData(byte[] data, HashAlgorithmName hashAlgorithm) =>
            Signature ??= honest.SignData(data, hashAlgorithm);

        protected override PublicKey BuildPublicKey() => honest.PublicKey;
    }
}
