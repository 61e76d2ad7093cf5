namespace Tessel.Net;

/// <summary>Takes over the account linked to the games service. The token comes in a header.</summary>
public sealed class AdvancedAccountLoginApi : Api<AdvancedAccountLoginRequest, AdvancedAccountLoginResponse>
{
    public AdvancedAccountLoginApi()
        : base(HttpMethod.Post, "/api/advanced-account/login")
    {
    }
}

public sealed class AdvancedAccountLoginRequest
{
    public string GameServiceId;

    /// <summary>The device's unique id.</summary>
    public string Ud;

    /// <summary>Server time in Unix seconds.</summary>
    public long Timestamp;
}

public sealed class AdvancedAccountLoginResponse;
