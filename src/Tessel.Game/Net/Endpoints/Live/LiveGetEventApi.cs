/*
 * Sends a GET with a single integer and receives one Event, which is declared non-nullable unlike
 * the optional data sets elsewhere.
 */
namespace Tessel.Net;

/// <summary>Fetches one event.</summary>
public sealed class LiveGetEventApi : Api<LiveGetEventRequest, LiveGetEventResponse>
{
    public LiveGetEventApi()
        : base(HttpMethod.Get, "/api/live/get-event")
    {
        Authorize = true;
    }
}

public sealed class LiveGetEventRequest
{
    public int Id;
}

public sealed class LiveGetEventResponse
{
    public Event Event;
}
