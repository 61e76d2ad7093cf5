/*
 * Undoes UserSettingSetStopperApi. The request has no fields, since the route alone says what to
 * do, and the response returns the UserSetting.
 */
namespace Tessel.Net;

/// <summary>Allows purchases again.</summary>
public sealed class UserSettingResetStopperApi : Api<UserSettingResetStopperRequest, UserSettingResetStopperResponse>
{
    public UserSettingResetStopperApi()
        : base(HttpMethod.Post, "/api/user-setting/reset-stopper")
    {
        Authorize = true;
    }
}

public sealed class UserSettingResetStopperRequest;

public sealed class UserSettingResetStopperResponse
{
    public UserSetting UserSetting;
}
