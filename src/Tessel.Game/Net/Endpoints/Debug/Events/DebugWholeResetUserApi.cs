namespace Tessel.Net;

/// <summary>Forgets the user's share in the server-wide event.</summary>
public sealed class DebugWholeResetUserApi : Api<DebugWholeResetUserRequest, DebugWholeResetUserResponse>
{
    public DebugWholeResetUserApi()
        : base(HttpMethod.Post, "/debug-api/whole/reset-user")
    {
        Authorize = true;
    }
}

public sealed class DebugWholeResetUserRequest;

public sealed class DebugWholeResetUserResponse;
