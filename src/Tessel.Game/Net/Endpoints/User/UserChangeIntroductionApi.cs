/*
 * Posts the new text as it is given, with no length or content check here, and receives the User,
 * from which the caller can refresh the profile.
 */
namespace Tessel.Net;

/// <summary>Changes the text on the user's profile.</summary>
public sealed class UserChangeIntroductionApi : Api<UserChangeIntroductionRequest, UserChangeIntroductionResponse>
{
    public UserChangeIntroductionApi()
        : base(HttpMethod.Post, "/api/user/change-introduction")
    {
        Authorize = true;
    }
}

public sealed class UserChangeIntroductionRequest
{
    public string Introduction;
}

public sealed class UserChangeIntroductionResponse
{
    public User User;
}
