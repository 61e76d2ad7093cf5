/*
 * Runs the registration step: Start shows the name form, whose listener sends the request. Success
 * closes the dialog and completes the step, while an error leaves the form open for another try.
 */
using VantorNative;

namespace Tessel.Login;

/// <summary>Registers a new user under the name that the player types.</summary>
public sealed class UserRegister(TitleScequence owner) : TitleStep(owner)
{
    private InputUserName ui;
    /// <summary>
    /// Blocks a second request while one is under way, as the form stays open and OK can be pressed
    /// again. An error releases it; success does not, because the step is then over.
    /// </summary>
    private bool isRequestUserResister;

    public override void Start()
    {
        ui = m_Owner.CreateUI<InputUserName>(InputUserName.AssetPath);
        ui.Setup(isRegister: true);
        ui.AddListener(RequestUserRegister);
        NetworkNative.GetNativeAsset("");
    }

    private void RequestUserRegister(string userName)
    {
        if (isRequestUserResister)
        {
            return;
        }

        isRequestUserResister = true;
        var attribution = Native.GetInstallReferrer();
        NetworkManager.I.Request(new UserRegisterApi
        {
            Param =
            {
                Name = userName,
                Ud = NetworkNative.GetUniqueDeviceId(),
                Code = attribution?.fromCode,
                Param = attribution?.fromParam,
            },
            OnSuccess = OnRequestComplete,
            OnError = OnRequestError,
        });
    }

    private void OnRequestComplete(UserRegisterResponse response)
    {
        UIManager.I.CloseCustomDialog();
        Complete(false);
    }

    private void OnRequestError(ApiErrorEventArgs args)
    {
        // Just this type of error empties the name field; after others the typed name stays for
        // the next try.
        if ((ErrorType)args.Error.Type == ErrorType.Notification)
        {
            ui.ResetText();
        }

        isRequestUserResister = false;
    }
}
