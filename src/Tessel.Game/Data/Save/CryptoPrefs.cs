/*
 * Encrypts values with AES in CBC mode before they go into SettingsStore, and files them under the
 * MD5 hash of their key. Numbers become text and take the same path as strings: SetString hashes
 * and encrypts, GetString finds the hash and decrypts. Both directions get their cipher from
 * CreateCipher, so a change of key, IV, padding or hash leaves earlier values unreadable or not
 * found.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tessel.Data;

/// <summary>Keeps values in the settings store under hashed names, encrypted with the key of the settings.</summary>
public static class CryptoPrefs
{
    // Zero padding cannot tell that the key is wrong, but the noise that comes out is not valid text.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue) => GetNumber(key, defaultValue);

    /// <summary>
    /// Invariant text is "0.5" in any locale. A decimal comma would not read back as the same
    /// number in GetNumber.
    /// </summary>
    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float defaultValue) => GetNumber(key, defaultValue);

    public static void SetString(string key, string value) => SettingsStore.Set(GetHash(key), Encrypt(value));

    /// <exception cref="CryptographicException">The stored value is unreadable.</exception>
    public static string GetString(string key, string defaultValue)
    {
        var raw = SettingsStore.GetString(GetHash(key), defaultValue);
        // The default is plain text and must not go through Decrypt.
        return raw == defaultValue ? raw : Decrypt(raw);
    }

    public static bool HasKey(string key) => SettingsStore.Has(GetHash(key));

    public static void DeleteKey(string key) => SettingsStore.Delete(GetHash(key));

    public static void DeleteAll() => SettingsStore.DeleteAll();

    public static void Save() => SettingsStore.Save();

    public static string GetHash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public static string Encrypt(string value)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value), aes.IV, PaddingMode.Zeros));
    }

    /// <exception cref="CryptographicException">The value is damaged, or was made with another key.</exception>
    public static string Decrypt(string value)
    {
        using var aes = CreateCipher();
        try
        {
            var plain = aes.DecryptCbc(Convert.FromBase64String(value), aes.IV, PaddingMode.Zeros);
            // Zero padding fills the last 16-byte block, so "abc" comes back as 3 bytes and 13
            // zeros, which TrimEnd removes.
            return StrictUtf8.GetString(plain).TrimEnd('\0');
        }
        catch (Exception exception) when (exception is FormatException or DecoderFallbackException)
        {
            // Bad Base64 and invalid UTF-8 become the exception type that the cipher itself
            // throws, so callers have one type to catch.
            throw new CryptographicException("The stored value is unreadable.", exception);
        }
    }

    /// <summary>
    /// Text that is not a number gives the default, but an unreadable value still throws out of
    /// GetString.
    /// </summary>
    private static T GetNumber<T>(string key, T defaultValue)
        where T : struct, IParsable<T> =>
        T.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>
    /// The caller disposes the cipher. AES takes a key of 16, 24 or 32 bytes and an IV of 16, and
    /// other lengths throw.
    /// </summary>
    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(AndroidMisc.GetPK());
        aes.IV = Convert.FromBase64String(AndroidMisc.GetPI());
        return aes;
    }
}
