namespace Tessel.Net;

/// <summary>Decides whether an address may be trusted with what is meant for one server, such as its token.</summary>
public static class Origin
{
    /// <summary>Whether the address has the scheme, the host and the port of the server.</summary>
    public static bool IsOn(this Uri address, string server) =>
        Uri.TryCreate(server, UriKind.Absolute, out var known)
        && (known.Scheme, known.IdnHost, known.Port) == (address.Scheme, address.IdnHost, address.Port);
}
