/*
 * Posts the password and gets the verdict as a single flag in Check. No UserSetting comes back,
 * unlike the calls that set or reset the password, so there is none to store.
 */
namespace Tessel.Net;

/// <summary>Asks whether a parental password is right.</summary>
public sealed class UserSettingCheckParentalPasswordApi
    : Api<UserSettingCheckParentalPasswordRequest, UserSettingCheckParentalPasswordResponse>
{
    public UserSettingCheckParentalPasswordApi()
        : base(HttpMethod.Post, "/api/user-setting/check-parental-password")
    {
        Authorize = true;
    }
}

public sealed class UserSettingCheckParentalPasswordRequest
{
    public string Password;
}

public sealed class UserSettingCheckParentalPasswordResponse
{
    public bool Check;
}
