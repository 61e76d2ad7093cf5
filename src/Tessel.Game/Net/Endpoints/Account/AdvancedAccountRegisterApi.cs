namespace Tessel.Net;

/// <summary>Links the account to the platform's games service.</summary>
public sealed class AdvancedAccountRegisterApi : Api<AdvancedAccountRegisterRequest, AdvancedAccountRegisterResponse>
{
    public AdvancedAccountRegisterApi()
        : base(HttpMethod.Post, "/api/advanced-account/register")
    {
        Authorize = true;
    }
}

public sealed class AdvancedAccountRegisterRequest
{
    public string GameServiceId;

    /// <summary>Server time in Unix seconds.</summary>
    public long Timestamp;
}

public sealed class AdvancedAccountRegisterResponse;
