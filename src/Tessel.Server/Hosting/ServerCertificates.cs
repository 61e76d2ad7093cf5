using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tessel.Server;

/// <summary>
/// The server's own chain of root, intermediate and leaf, made on the first start and kept once that start has taken its
/// database.
/// </summary>
public sealed class ServerCertificates
{
    private const string FileName = "certificates.pem";

    /// <summary>The room that the certificates ask for on their disk, in whole megabytes as a player is told.</summary>
    private const long RoomNeeded = 1 << 20;

    // Wide and fixed, so that the chain holds wherever the movable clock stands.
    private static readonly DateTimeOffset ValidFrom = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset ValidUntil = new(2120, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly ConcurrentDictionary<string, Task<ServerCertificates?>> ReadsAhead = new();

    /// <summary>Where certificates made at this start are to be kept, and what; null once they are, or were read.</summary>
    private (string Path, string Pem)? unkept;

    private ServerCertificates(string pem)
    {
        var chain = new X509Certificate2Collection();
        chain.ImportFromPem(pem);
        if (chain is not [_, var intermediate, var root])
        {
            throw new CryptographicException("The file does not hold three certificates.");
        }

        // Windows serves TLS only with a key that was loaded from a PKCS#12 store.
        using var leaf = X509Certificate2.CreateFromPem(pem, pem);
        Leaf = X509CertificateLoader.LoadPkcs12(leaf.Export(X509ContentType.Pkcs12), password: null);
        Intermediate = intermediate;
        RootPem = root.ExportCertificatePem();
        Pin = CertificatePin.Of(intermediate);
    }

    /// <summary>What a client must trust. The server never presents it.</summary>
    public string RootPem { get; }

    /// <summary>The digest of the intermediate's signature, which is what the client pins.</summary>
    public string Pin { get; }

    internal X509Certificate2 Leaf { get; }

    internal X509Certificate2 Intermediate { get; }

    /// <summary>
    /// Reads the certificates that a folder holds on a worker, for the server that opens there next: they take a good
    /// part of its start. It writes nothing, and a file that cannot be read is left to that start to answer for.
    /// </summary>
    internal static void ReadAhead(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        ReadsAhead.TryAdd(path, Task.Run(() =>
        {
            try
            {
                return new ServerCertificates(File.ReadAllText(path));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
                or CryptographicException)
            {
                return null;
            }
        }));
    }

    /// <summary>
    /// Reads the folder's certificates, or makes new ones where it holds none that can be read, which
    /// <see cref="Keep"/> writes there.
    /// </summary>
    internal static ServerCertificates LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        ServerStartException.RefuseFolderAt(
            path, "file of certificates", "Move the folder away, and the server makes new ones.");
#pragma warning disable RS0030 // The server's start waits for its certificates in any case.
        if (ReadsAhead.TryRemove(Path.GetFullPath(path), out var ahead) && ahead.GetAwaiter().GetResult() is { } read)
#pragma warning restore RS0030
        {
            return read;
        }

        try
        {
            return new ServerCertificates(File.ReadAllText(path));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw ServerStartException.Unreadable(path, exception);
        }
        catch (Exception exception) when (exception is FileNotFoundException or CryptographicException)
        {
            var pem = Create();
            return new ServerCertificates(pem) { unkept = (path, pem) };
        }
    }

    /// <summary>
    /// Writes the certificates made at this start into the folder, once the server has taken its database: a start
    /// that refuses it leaves the folder as the player left it, and the next start makes others.
    /// </summary>
    internal void Keep()
    {
        if (unkept is var (path, pem))
        {
            try
            {
                OwnerOnly.WriteFile(path, Encoding.ASCII.GetBytes(pem));
            }
            catch (IOException exception) when (UntouchedDatabase.IsDiskFull(exception))
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
                throw ServerStartException.NoRoom(
                    path, folder, RoomNeeded, new DriveInfo(folder).AvailableFreeSpace, exception, "write its certificates");
            }

            unkept = null;
        }
    }

    /// <summary>Only the leaf's key is kept, so nothing else can ever be signed under this root.</summary>
    private static string Create()
    {
        using var rootKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var intermediateKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var leafKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

        // Systems cache authorities by name, so each installation's have their own.
        var installation = RandomNumberGenerator.GetHexString(8);
        using var root = Request($"Tessel Local Root {installation}", rootKey, isAuthority: true)
            .CreateSelfSigned(ValidFrom, ValidUntil);
        using var intermediate =
            Sign(Request($"Tessel Local CA {installation}", intermediateKey, isAuthority: true), root)
            .CopyWithPrivateKey(intermediateKey);

        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        var leafRequest = Request("localhost", leafKey, isAuthority: false);
        leafRequest.CertificateExtensions.Add(names.Build());
        leafRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], false));
        using var leaf = Sign(leafRequest, intermediate);

        return string.Join(
            '\n',
            leaf.ExportCertificatePem(),
            intermediate.ExportCertificatePem(),
            root.ExportCertificatePem(),
            leafKey.ExportPkcs8PrivateKeyPem());
    }

    private static CertificateRequest Request(string name, ECDsa key, bool isAuthority)
    {
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        var usage = isAuthority ? X509KeyUsageFlags.KeyCertSign : X509KeyUsageFlags.DigitalSignature;
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(isAuthority, false, 0, critical: true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(usage, critical: true));
        request.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(request.PublicKey, critical: false));
        return request;
    }

    private static X509Certificate2 Sign(CertificateRequest request, X509Certificate2 issuer)
    {
        request.CertificateExtensions.Add(
            X509AuthorityKeyIdentifierExtension.CreateFromCertificate(issuer, true, false));
        return request.Create(issuer, ValidFrom, ValidUntil, RandomNumberGenerator.GetBytes(12));
    }
}
