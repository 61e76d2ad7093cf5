namespace Tessel.Net;

/// <summary>Logs in, and returns the whole state of the user.</summary>
public sealed class UserTopApi : Api<UserTopRequest, UserTopResponse>
{
    public UserTopApi()
        : base(HttpMethod.Get, "/api/user/top")
    {
        Authorize = true;
    }
}

public sealed class UserTopRequest;

public sealed class UserTopResponse
{
    public LoginDataSet Data;
    public OpeningData OpeningData;
}
