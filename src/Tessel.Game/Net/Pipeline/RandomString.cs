using System.Security.Cryptography;

namespace Vantor.Net;

/// <summary>Random texts for idempotency keys, which must never come from the game's seeded randomness.</summary>
public static class RandomString
{
    private const string chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Generate(int size) => RandomNumberGenerator.GetString(chars, size);
}
