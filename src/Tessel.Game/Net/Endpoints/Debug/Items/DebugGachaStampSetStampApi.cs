/*
 * Defines an authorised POST that gives the position as two indexes, one for the card and one for
 * the item on it, and returns no data.
 */
namespace Tessel.Net;

/// <summary>Moves to a position on the gacha stamp cards.</summary>
public sealed class DebugGachaStampSetStampApi : Api<DebugGachaStampSetStampRequest, DebugGachaStampSetStampResponse>
{
    public DebugGachaStampSetStampApi()
        : base(HttpMethod.Post, "/debug-api/gacha-stamp/set-stamp")
    {
        Authorize = true;
    }
}

public sealed class DebugGachaStampSetStampRequest
{
    public int CardIndex;
    public int ItemIndex;
}

public sealed class DebugGachaStampSetStampResponse;
