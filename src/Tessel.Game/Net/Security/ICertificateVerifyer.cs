using System.Security.Cryptography.X509Certificates;

namespace Vantor.Net;

/// <summary>Decides, during a handshake and on whichever thread runs it, whether a server is to be trusted.</summary>
public interface ICertificateVerifyer
{
    /// <param name="certs">The chain that the server presented, its own certificate first.</param>
    bool IsValid(Uri targetUri, IReadOnlyList<X509Certificate2> certs);
}
