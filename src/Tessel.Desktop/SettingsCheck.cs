/*
 * Tests address, key and certificate settings by their form alone, without contacting a server.
 * Verify hands Require one condition per setting, in order, and the first that does not hold
 * throws, so one run reports one bad setting.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Tessel.Desktop;

/// <summary>Catches at the start the settings that would otherwise fail somewhere in the middle of the game.</summary>
internal static class SettingsCheck
{
    /// <exception cref="FormatException">A setting is malformed.</exception>
    public static void Verify(GameSettings settings)
    {
        Require(IsServer(settings.ApiUrl), "ApiUrl (--api)", "an http or https address");
        Require(IsServer(settings.AssetsUrl), "AssetsUrl (--assets)", "an http or https address");
        Require(IsKey(settings.SaveKey), nameof(settings.SaveKey), "a text of 16, 24 or 32 bytes");
        Require(IsKey(settings.TextKey), nameof(settings.TextKey), "a text of 16, 24 or 32 bytes");
        // The length tested is that of the decoded bytes: 16 bytes are 24 characters of Base64,
        // padding included.
        Require(
            Base64.IsValid(settings.SaveIv, out var length) && length == 16,
            nameof(settings.SaveIv),
            "16 bytes in Base64");
        // Blank entries are dropped first, so an empty list or a trailing comma passes. The 64
        // digits are the 32 bytes of a digest.
        Require(
            settings.CertificatePins.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .All(pin => pin.Length == 64 && pin.All(char.IsAsciiHexDigit)),
            nameof(settings.CertificatePins),
            "SHA-256 digests in hexadecimal, separated by commas");
        Require(
            settings.TrustedRoot == "" || PemEncoding.TryFind(settings.TrustedRoot, out _),
            nameof(settings.TrustedRoot),
            "a certificate in PEM form");
    }

    /// <summary>
    /// An empty address passes. Uri lower-cases the scheme, so HTTPS is accepted as well.
    /// </summary>
    private static bool IsServer(string address) =>
        address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");

    /// <summary>
    /// Counts UTF-8 bytes, not characters: eight letters of two bytes each make 16 and pass.
    /// </summary>
    private static bool IsKey(string key) => Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32;

    private static void Require(bool holds, string setting, string expected)
    {
        if (!holds)
        {
            throw new FormatException($"The setting {setting} must be {expected}.");
        }
    }
}
