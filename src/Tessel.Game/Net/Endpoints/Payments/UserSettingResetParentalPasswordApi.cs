/*
 * Posts a Password along with the removal, so the caller must have it at hand. The response
 * carries a UserSetting, as do the other calls that change the purchase settings.
 */
namespace Tessel.Net;

/// <summary>Removes the parental password.</summary>
public sealed class UserSettingResetParentalPasswordApi
    : Api<UserSettingResetParentalPasswordRequest, UserSettingResetParentalPasswordResponse>
{
    public UserSettingResetParentalPasswordApi()
        : base(HttpMethod.Post, "/api/user-setting/reset-parental-password")
    {
        Authorize = true;
    }
}

public sealed class UserSettingResetParentalPasswordRequest
{
    public string Password;
}

public sealed class UserSettingResetParentalPasswordResponse
{
    public UserSetting UserSetting;
}
