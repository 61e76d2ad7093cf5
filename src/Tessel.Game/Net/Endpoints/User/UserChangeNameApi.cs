/*
 * Posts the new name in a request body and gets a user record back, for the caller to take over.
 */
namespace Tessel.Net;

/// <summary>Renames the user.</summary>
public sealed class UserChangeNameApi : Api<UserChangeNameRequest, UserChangeNameResponse>
{
    public UserChangeNameApi()
        : base(HttpMethod.Post, "/api/user/change-name")
    {
        Authorize = true;
    }
}

public sealed class UserChangeNameRequest
{
    public string Name;
}

public sealed class UserChangeNameResponse
{
    public User User;
}
