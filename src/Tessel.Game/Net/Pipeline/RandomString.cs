using System.Security.Cryptography;

namespace Vantor.Net;

/// <summary>Random texts for idempotency keys, which must not repeat even when the game's randomness is seeded.</summary>
public static class RandomString
{
    private const string chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Generate(int size) => RandomNumberGenerator.GetString(chars, size);
}
