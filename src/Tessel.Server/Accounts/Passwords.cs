using System.Security.Cryptography;
using System.Text;

namespace Tessel.Server;

/// <summary>Secrets in the only forms in which they are stored.</summary>
internal static class Passwords
{
    private const int Rounds = 100_000;

    /// <summary>For what a person chose: salted and slow.</summary>
    public static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt))}";
    }

    public static bool Match(string password, string hash) => hash.Split(':') is [var salt, var expected]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt)), Convert.FromHexString(expected));

    /// <summary>For what is long and random, and has to be looked up.</summary>
    public static string Digest(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Rounds, HashAlgorithmName.SHA256, 32);
}
