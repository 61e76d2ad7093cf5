/*
 * Posts the cards as an array of card numbers, whose length is not checked here. The response
 * brings the User and voices along with optional dialog and badge sets.
 */
namespace Tessel.Net;

/// <summary>Chooses the two cards on the home screen.</summary>
public sealed class UserChangeHomeCardApi : Api<UserChangeHomeCardRequest, UserChangeHomeCardResponse>
{
    public UserChangeHomeCardApi()
        : base(HttpMethod.Post, "/api/user/change-home-card")
    {
        Authorize = true;
    }
}

public sealed class UserChangeHomeCardRequest
{
    public int[] CardNos;
}

public sealed class UserChangeHomeCardResponse
{
    public User User;
    public VoiceData[] Voices;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
