/*
 * Sends a parameterless GET and receives the rewards as a SugorokuItem array; no event or board is
 * named in the request.
 */
namespace Tessel.Net;

/// <summary>Lists the rewards of the board game.</summary>
public sealed class SugorokuRewardApi : Api<SugorokuRewardRequest, SugorokuRewardResponse>
{
    public SugorokuRewardApi()
        : base(HttpMethod.Get, "/api/sugoroku/reward")
    {
        Authorize = true;
    }
}

public sealed class SugorokuRewardRequest;

public sealed class SugorokuRewardResponse
{
    public SugorokuItem[] Rewards;
}
