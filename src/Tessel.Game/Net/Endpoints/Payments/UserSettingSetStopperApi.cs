/*
 * Counterpart of UserSettingResetStopperApi: an empty request switches the stop on, and the
 * UserSetting comes back in the response.
 */
namespace Tessel.Net;

/// <summary>Stops all purchases.</summary>
public sealed class UserSettingSetStopperApi : Api<UserSettingSetStopperRequest, UserSettingSetStopperResponse>
{
    public UserSettingSetStopperApi()
        : base(HttpMethod.Post, "/api/user-setting/set-stopper")
    {
        Authorize = true;
    }
}

public sealed class UserSettingSetStopperRequest;

public sealed class UserSettingSetStopperResponse
{
    public UserSetting UserSetting;
}
