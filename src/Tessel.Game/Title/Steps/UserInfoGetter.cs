using VantorNative;
using VantorTracking;

namespace Tessel.Login;

/// <summary>Logs the user in.</summary>
/// <param name="isUserRegister">The user has just been created.</param>
public sealed class UserInfoGetter(TitleScequence owner, bool isUserRegister) : TitleStep(owner)
{
    private const int StatusUnauthorized = 401;

    private readonly bool m_IsUserRegister = isUserRegister;

    public override void Start() =>
        NetworkManager.I.Request(new UserTopApi { OnSuccess = OnLoggedIn, OnError = OnRefused });

    /// <summary>
    /// A saved account that the server does not know, after its data were lost or reset, would be refused at every
    /// start of the title. The title goes on as for a new player instead, who may take an account over or start anew.
    /// </summary>
    private void OnRefused(ApiErrorEventArgs args)
    {
        if (args.Response.StatusCode == StatusUnauthorized && !m_IsUserRegister)
        {
            NetworkManager.I.SetAsideAuthToken();
            m_Owner.IsAccountRefused = true;
            Complete(false);
        }
        else
        {
            RestartTitle(args);
        }
    }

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
