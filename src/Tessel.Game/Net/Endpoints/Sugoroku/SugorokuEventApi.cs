/*
 * Sends a GET with the event's Id and receives one SugorokuEventInfo; the board itself is fetched
 * through SugorokuTopApi.
 */
namespace Tessel.Net;

/// <summary>Asks which board an event uses.</summary>
public sealed class SugorokuEventApi : Api<SugorokuEventRequest, SugorokuEventResponse>
{
    public SugorokuEventApi()
        : base(HttpMethod.Get, "/api/sugoroku/event")
    {
        Authorize = true;
    }
}

public sealed class SugorokuEventRequest
{
    public int Id;
}

public sealed class SugorokuEventResponse
{
    public SugorokuEventInfo Event;
}
