/*
 * Defines an authorised GET that takes no parameters, its request type being empty, and returns
 * the earned achievements as one array.
 */
namespace Tessel.Net;

/// <summary>Lists the achievements that the user has earned.</summary>
public sealed class AchievementListApi : Api<AchievementListRequest, AchievementListResponse>
{
    public AchievementListApi()
        : base(HttpMethod.Get, "/api/achievement/list")
    {
        Authorize = true;
    }
}

public sealed class AchievementListRequest;

public sealed class AchievementListResponse
{
    public Achievement[] Achievements;
}
