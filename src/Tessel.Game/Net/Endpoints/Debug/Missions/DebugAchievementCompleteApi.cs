/*
 * Defines an authorised POST with empty request and response types, so the granted achievements
 * have to be fetched by a separate call.
 */
namespace Tessel.Net;

/// <summary>Grants all achievements.</summary>
public sealed class DebugAchievementCompleteApi : Api<DebugAchievementCompleteRequest, DebugAchievementCompleteResponse>
{
    public DebugAchievementCompleteApi()
        : base(HttpMethod.Post, "/debug-api/achievement/complete")
    {
        Authorize = true;
    }
}

public sealed class DebugAchievementCompleteRequest;

public sealed class DebugAchievementCompleteResponse;
