using VantorNative;
using VantorTracking;

namespace Tessel.Login;

/// <summary>Logs the user in.</summary>
/// <param name="isUserRegister">The user has just been created.</param>
public sealed class UserInfoGetter(TitleScequence owner, bool isUserRegister) : TitleStep(owner)
{
    private readonly bool m_IsUserRegister = isUserRegister;

    public override void Start() =>
        NetworkManager.I.Request(new UserTopApi { OnSuccess = OnLoggedIn, OnError = RestartTitle });

    private void OnLoggedIn(UserTopResponse response)
    {
        var (data, userId) = (GlobalDataManager.I.Data, response.Data.User.Id);
        data.SaveUserTopResponse(response);
        data.SetOpeningData(response.OpeningData);
        Native.SendIdfaOrAdidWithUid(userId);
        NetworkManager.I?.OnPostUserTop();
        if (m_IsUserRegister)
        {
            VantorTrackingPlugin.SendEventUserCreate(userId);
        }

        GlobalDataManager.I.StartParam?.CheckParam();
        foreach (var eventId in response.Data.EventIds ?? [])
        {
            data.Event.GetOrRequest(eventId, null);
        }

        Complete(false);
    }
}
