/*
 * Posts an empty request to a debug route with Authorize set, so the body names no fortune and the
 * reply carries no fields.
 */
namespace Tessel.Net;

/// <summary>Lets today's fortune be drawn again.</summary>
public sealed class DebugFortuneResetApi : Api<DebugFortuneResetRequest, DebugFortuneResetResponse>
{
    public DebugFortuneResetApi()
        : base(HttpMethod.Post, "/debug-api/fortune/reset")
    {
        Authorize = true;
    }
}

public sealed class DebugFortuneResetRequest;

public sealed class DebugFortuneResetResponse;
