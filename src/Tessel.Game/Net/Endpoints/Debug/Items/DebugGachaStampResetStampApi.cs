/*
 * Defines an authorised POST that takes no card index, so a caller cannot pick out a single card,
 * and that returns no data.
 */
namespace Tessel.Net;

/// <summary>Empties the gacha stamp cards.</summary>
public sealed class DebugGachaStampResetStampApi
    : Api<DebugGachaStampResetStampRequest, DebugGachaStampResetStampResponse>
{
    public DebugGachaStampResetStampApi()
        : base(HttpMethod.Post, "/debug-api/gacha-stamp/reset-stamp")
    {
        Authorize = true;
    }
}

public sealed class DebugGachaStampResetStampRequest;

public sealed class DebugGachaStampResetStampResponse;
