using System.Security.Cryptography;
using System.Text;

namespace Tessel.Data;

/// <summary>The cipher of the text tables: one line of text as the Base64 of AES-CBC with PKCS#7 padding.</summary>
public static class AES
{
    public static string Encrypt(string text, string iv, string key)
    {
        using var aes = CreateCipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv)));
    }

    /// <summary>Gives the first line of the plain text only.</summary>
    public static string Decrypt(string cipher, string iv, string key)
    {
        using var aes = CreateCipher(key);
        var plain = aes.DecryptCbc(Convert.FromBase64String(cipher), Encoding.UTF8.GetBytes(iv));
        using var reader = new StreamReader(new MemoryStream(plain), Encoding.UTF8);
        return reader.ReadLine() ?? "";
    }

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
