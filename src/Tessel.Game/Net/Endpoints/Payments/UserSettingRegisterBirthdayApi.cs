namespace Tessel.Net;

/// <summary>Registers the year and month of birth, for the age check.</summary>
public sealed class UserSettingRegisterBirthdayApi
    : Api<UserSettingRegisterBirthdayRequest, UserSettingRegisterBirthdayResponse>
{
    public UserSettingRegisterBirthdayApi()
        : base(HttpMethod.Post, "/api/user-setting/register-birthday")
    {
        Authorize = true;
    }
}

public sealed class UserSettingRegisterBirthdayRequest
{
    public int Year;
    public int Month;
}

public sealed class UserSettingRegisterBirthdayResponse
{
    public UserSetting UserSetting;
}
