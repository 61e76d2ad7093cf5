using System.Formats.Asn1;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tessel.Net;

/// <summary>The text by which the settings name a certificate that the API server may use.</summary>
public static class CertificatePin
{
    /// <summary>The SHA-256 digest of the certificate's signature bytes, in upper-case hexadecimal.</summary>
    public static string Of(X509Certificate2 certificate)
    {
        // A certificate is a sequence of its signed part, the signature algorithm and the signature.
        var parts = new AsnReader(certificate.RawDataMemory, AsnEncodingRules.BER).ReadSequence();
        parts.ReadEncodedValue();
        parts.ReadEncodedValue();
        return Convert.ToHexString(SHA256.HashData(parts.ReadBitString(out _)));
    }
}
