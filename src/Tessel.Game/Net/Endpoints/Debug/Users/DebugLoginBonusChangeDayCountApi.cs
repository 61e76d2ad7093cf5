/*
 * Posts a login bonus id and a day count to a debug route as an authorized call; the reply is
 * empty, so it returns no updated bonus.
 */
namespace Tessel.Net;

/// <summary>Moves a login bonus to another day.</summary>
public sealed class DebugLoginBonusChangeDayCountApi
    : Api<DebugLoginBonusChangeDayCountRequest, DebugLoginBonusChangeDayCountResponse>
{
    public DebugLoginBonusChangeDayCountApi()
        : base(HttpMethod.Post, "/debug-api/login-bonus/change-day-count")
    {
        Authorize = true;
    }
}

public sealed class DebugLoginBonusChangeDayCountRequest
{
    public int Id;
    public int Count;
}

public sealed class DebugLoginBonusChangeDayCountResponse;
