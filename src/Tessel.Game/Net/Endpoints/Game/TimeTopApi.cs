/*
 * Gets the server's time with an empty request, setting IgnoreError and leaving Authorize unset.
 */
namespace Tessel.Net;

/// <summary>Asks for the server's time.</summary>
public sealed class TimeTopApi : Api<TimeTopRequest, TimeTopResponse>
{
    public TimeTopApi()
        : base(HttpMethod.Get, "/api/time/top")
    {
        IgnoreError = true;
    }
}

public sealed class TimeTopRequest;

public sealed class TimeTopResponse
{
    public DateTime Time;
}
