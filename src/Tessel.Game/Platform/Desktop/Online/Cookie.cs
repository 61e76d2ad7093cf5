using VantorNative;

namespace Tessel.Platform;

/// <summary>Holds the token that a web view of the system would send.</summary>
[JavaClass(Property.AndroidLibsPackage + ".Cookie")]
internal sealed class Cookie
{
    public string Token { get; private set; } = "";

    public void SetCookieToken(string token) => Token = token;
}
