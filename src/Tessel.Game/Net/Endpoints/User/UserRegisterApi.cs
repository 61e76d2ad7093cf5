namespace Tessel.Net;

/// <summary>Creates a user. The token comes in a header.</summary>
public sealed class UserRegisterApi : Api<UserRegisterRequest, UserRegisterResponse>
{
    public UserRegisterApi()
        : base(HttpMethod.Post, "/api/user/register")
    {
    }
}

public sealed class UserRegisterRequest
{
    public string Name;

    /// <summary>The device's unique id.</summary>
    public string Ud;

    /// <summary>With <see cref="Param"/>, the install referrer, if there is one.</summary>
    public string? Code;

    public string? Param;
}

public sealed class UserRegisterResponse;
