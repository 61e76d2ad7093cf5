using System.Security.Cryptography;
using System.Text;

namespace Tessel.Server;

/// <summary>What it takes to give the same answer again without acting again.</summary>
internal sealed record StoredAnswer(byte[] Body, bool ClearsClientCache, string? LoggedInPlayer);

/// <summary>
/// How a request that carries a key is known again: by its key and player, and by all of it, path and body too. A key
/// names one request, so the same key with another request is a fault of the client's and is not acted on.
/// </summary>
internal sealed record RequestMark(byte[] Key, byte[] Request)
{
    public static RequestMark Of(string key, string? playerId, string target, byte[] body)
    {
        var named = Encoding.UTF8.GetBytes($"{key}\n{playerId}\n");
        return new RequestMark(
            SHA256.HashData(named), SHA256.HashData([.. named, .. Encoding.UTF8.GetBytes($"{target}\n"), .. body]));
    }
}
