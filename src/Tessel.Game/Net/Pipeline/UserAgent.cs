using System.Runtime.InteropServices;

namespace Vantor.Net;

/// <summary>How the client names itself and its device to the server.</summary>
public sealed class UserAgent
{
    private const string Identifier = "tessel";

    private static UserAgent? instance;

    // A header value must be ASCII, which the name of a system need not be.
    private readonly string cached = string.Concat(
        $"{Identifier}/{AppHost.Version} ({RuntimeInformation.OSDescription}; {RuntimeInformation.OSArchitecture})"
            .Where(letter => char.IsBetween(letter, ' ', '~')));

    public static string Value => (instance ??= new UserAgent()).cached;

    public override string ToString() => cached;
}
