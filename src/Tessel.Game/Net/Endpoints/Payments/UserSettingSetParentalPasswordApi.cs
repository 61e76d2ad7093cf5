/*
 * Posts the password twice, as Password and ConfirmPassword, so the caller must fill both fields;
 * nothing here compares them. The answer is the UserSetting, which the caller can take over.
 */
namespace Tessel.Net;

/// <summary>Puts purchases behind a parental password.</summary>
public sealed class UserSettingSetParentalPasswordApi
    : Api<UserSettingSetParentalPasswordRequest, UserSettingSetParentalPasswordResponse>
{
    public UserSettingSetParentalPasswordApi()
        : base(HttpMethod.Post, "/api/user-setting/set-parental-password")
    {
        Authorize = true;
    }
}

public sealed class UserSettingSetParentalPasswordRequest
{
    public string Password;
    public string ConfirmPassword;
}

public sealed class UserSettingSetParentalPasswordResponse
{
    public UserSetting UserSetting;
}
