/*
 * Lets a player log in to an existing account and tells the caller of Open whether that worked.
 * OpenImpl wires the buttons of the first panel and shows it; from there each step is a fresh
 * custom dialog around one entry of m_Panels, chosen by m_State. A route button goes through
 * ChangeTo, which closes the current dialog before UpdateCurrentPanelActive opens the next. Both
 * login requests pass their response to TakeToken and end in OnLoggedIn, which sets m_IsSuccess
 * and calls OnClose. OnClose takes everything down and reports m_IsSuccess.
 */
using VantorNative;

/// <summary>
/// Takes over an account from another device: by the game service, by code and password, or by a mail to the support.
/// It has no window of its own, but lends one panel at a time to the custom dialog.
/// </summary>
public sealed partial class AdvancedAccountDialog : UIDialogBase
{
    public const string AssetPath = "Prefab/Title/AdvancedAccountDialog";

    /// <summary>
    /// The error code for which OnCodeLoginError shows a message of its own; it lets other codes
    /// pass without doing anything.
    /// </summary>
    private const int WrongCodeOrPassword = 2;

    [Authored] private Node m_AppleIcon;
    [Authored] private Node m_GoogleIcon;
    [Authored] private ButtonExtension m_TopPlatformButton;
    [Authored] private ButtonExtension m_TopPasswordButton;
    [Authored] private ButtonExtension m_TopSendMailButton;
    [Authored] private RichText m_NativeAccountButtonText;
    [Authored] private ButtonExtension m_HelpButton;
    [Authored] private Label m_HeaderText1;
    [Authored] private Label m_HeaderText2;
    /// <summary>
    /// Indexed by the value of STATE, so its order is bound to that enum.
    /// </summary>
    [Authored] private Node[] m_Panels;

    /// <summary>
    /// The panel shown last, kept so that ShowAgain can bring the same one back after a message.
    /// </summary>
    private STATE m_State;
    private Action<bool>? m_OnClose;
    /// <summary>
    /// Stays false until the player has closed the success message, so a close by the button or by
    /// escape before that reports false.
    /// </summary>
    private bool m_IsSuccess;

    /// <summary>
    /// The values are indexes into m_Panels and must keep its order. NUM is 4, the number of
    /// panels, and has no panel itself: passing it to UpdateCurrentPanelActive would run past the
    /// end of the array.
    /// </summary>
    public enum STATE
    {
        PLATFORM,
        INPUT,
        FINISH,
        INFO,
        NUM,
    }

    public STATE State => m_State;

    /// <param name="onClose">Hears whether a login has succeeded.</param>
    public static AdvancedAccountDialog Open(Node parent, Action<bool>? onClose)
    {
        var dialog = Resources.Require<AdvancedAccountDialog>(AssetPath).Instantiate(parent);
        dialog.OpenImpl(onClose);
        return dialog;
    }

    public override bool CanEscape() => true;

    /// <summary>
    /// Closes the whole dialog from whichever panel is showing, whereas the cancel button of a
    /// panel goes back to the first one. The given callback runs before the dialog is taken down
    /// and before the listener of Open is told.
    /// </summary>
    public override bool OnEscape(Action? onClose = null)
    {
        onClose?.Invoke();
        OnClose();
        return true;
    }

    /// <summary>
    /// The listener comes last, so it can open other UI after this dialog has left the escape
    /// handling and its window has been told to close.
    /// </summary>
    protected override void OnClose()
    {
        UIManager.I?.PopEscapeUI(this);
        UIManager.I?.CloseCustomDialog();
        Node.Destroy();
        m_OnClose?.Invoke(m_IsSuccess);
    }

    // A restart of the title destroys the dialog without closing it.
    protected override void OnDestroyAction() => UIManager.I.IfAlive()?.PopEscapeUI(this);

    private static string GetNativeLoginErrorText() =>
        "引き継ぎが中断されました。\n通信が安定している環境でお試しいただくか、\nまたはGoogle Play ゲームへログイン後再度お試しください";

    private static void OnClickHelp() => UIManager.I.OpenWebView(
        NetworkManager.GetAbsoluteURL(GlobalDataManager.I.ServiceCloseData is null
            ? GlobalDataManager.I.Data.OpeningData.MigrationHelpUrl
            : "/web/help/71"),
        "ヘルプ");

    /// <summary>The new token is what moves this device to the other account.</summary>
    private static void TakeToken(ApiResponseEventArgs args) => NetworkManager.I.TryUpdateAuthToken(args.Response);

    private void OpenImpl(Action<bool>? onClose)
    {
        m_OnClose = onClose;
        // Started on opening because RequestNativeAccountLogin reads the player id at the press of
        // the button. The outcome is not looked at here; a missing id is dealt with at that press.
        NetworkNative.SignInGameService();
        (m_AppleIcon.Active, m_GoogleIcon.Active) = (false, true);
        m_NativeAccountButtonText.Text = TextTemp.HomeTakeOverWarningGoogle1;
        m_HeaderText1.Text = TextTemp.HomeTakeOverWarningGoogle2;
        m_HeaderText2.Text = TextTemp.HomeTakeOverWarningGoogle3;
        m_TopPlatformButton.SetClickAction(OnClickNativeAccount);
        m_TopPasswordButton.SetClickAction(OnClickAdvancedCode);
        m_TopSendMailButton.SetClickAction(OnClickInfomartion);
        m_HelpButton.SetClickAction(OnClickHelp);
        // Paired with PopEscapeUI in OnClose, and in OnDestroyAction for a dialog that is
        // destroyed without being closed.
        UIManager.I?.AddEscapeUI(this);
        UpdateCurrentPanelActive(STATE.PLATFORM);
    }

    /// <summary>
    /// Makes one panel active and opens a new custom dialog around it, with the buttons that suit
    /// the state. It does not close an earlier dialog itself, which is why ChangeTo does that first
    /// when a route button is pressed.
    /// </summary>
    private Node UpdateCurrentPanelActive(STATE state, Action? okAction = null)
    {
        m_State = state;
        ClearButton();
        var panel = m_Panels[(int)state];
        Array.ForEach(m_Panels, each => each.Active = each == panel);

        var dialog = new CustomDialogStruct(TextTemp.HomeTakeOverHeader, "", panel).SetWidth(1000);
        switch (state)
        {
            case STATE.PLATFORM:
                dialog.SetButtonNormal(TextTemp.CommonClose, OnClose);
                break;
            case STATE.INPUT:
                dialog.SetButtonPositive(TextTemp.CommonOk, () => SubmitCode(panel.Require<AdvancedCodeInputDialog>()));
                dialog.SetButtonNegative(TextTemp.CommonCancel, OnCancel);
                break;
            case STATE.INFO:
                var form = panel.Require<AdvancedInfoInputDialog>();
                // Open must come before the dialog is shown: it places the rows and locks the
                // scrolling. Opened, given as the opened action, unlocks it again.
                form.Open();
                dialog.SetOpenedAction(form.Opened);
                dialog.SetButtonPositive(
                    TextTemp.CommonOk, () => form.OnClickOK(ShowAgain, () => m_OnClose?.Invoke(false)));
                dialog.SetButtonNegative(TextTemp.CommonCancel, OnCancel);
                // The form is 1100 wide and would not fit the 1000 that the other panels get.
                dialog.SetWidth(1200);
                break;
        }

        UIManager.I.OpenCustomDialog(dialog, okAction);
        return panel;
    }

    /// <summary>
    /// Runs before every panel change. OpenImpl sets the click actions once, ahead of the first
    /// call, so the routes depend on ClearReaction leaving those actions in place.
    /// </summary>
    private void ClearButton()
    {
        m_TopPlatformButton.ClearReaction();
        m_TopPasswordButton.ClearReaction();
        m_TopSendMailButton.ClearReaction();
    }

    /// <summary>
    /// Given to the input panels as the action for after their message, so a refused input leads
    /// back to the same panel and not to the first one.
    /// </summary>
    private void ShowAgain() => UpdateCurrentPanelActive(m_State);

    private void OnCancel() => UpdateCurrentPanelActive(STATE.PLATFORM);

    private void OnClickNativeAccount() => RequestNativeAccountLogin();

    private void OnClickAdvancedCode() => ChangeTo(STATE.INPUT);

    private void OnClickInfomartion() => ChangeTo(STATE.INFO);

    /// <summary>
    /// The next panel is opened from the callback of the close, so the new dialog does not come up
    /// while the old one is still closing.
    /// </summary>
    private void ChangeTo(STATE state) => UIManager.I.CloseCustomDialog(() => UpdateCurrentPanelActive(state));

    private void SubmitCode(AdvancedCodeInputDialog input)
    {
        if (input.OnClickOK(ShowAgain))
        {
            // OnClickOK has already accepted the same text, so this second parse gives the code
            // again without a message, and the -1 of a refused code does not reach the request.
            RequestAdvancedCodeLogin(input.GetInputCode(ShowAgain), input.GetPassword());
        }
    }

    private void RequestNativeAccountLogin()
    {
        // The pattern turns away both null and an empty id, so no request goes out without a
        // player id.
        if (NetworkNative.GetGameServicePlayerId() is not { Length: > 0 } playerId)
        {
            UIManager.I.OpenDialog(Dialog.Type.OK, GetNativeLoginErrorText());
            return;
        }

        NetworkManager.I.Request(new AdvancedAccountLoginApi
        {
            Param =
            {
                GameServiceId = playerId,
                Ud = NetworkNative.GetUniqueDeviceId(),
                Timestamp = GlobalDataManager.I.Time.CurrentUnixTime,
            },
            OnSuccess = _ => OnLoggedIn(),
            OnComplete = TakeToken,
        });
    }

    /// <summary>
    /// Unlike RequestNativeAccountLogin this goes ahead whatever the player id is, since the code
    /// and password are sent as well. The ! speaks to the compiler alone and checks nothing at run
    /// time.
    /// </summary>
    private void RequestAdvancedCodeLogin(long code, string password) =>
        NetworkManager.I.Request(new AdvancedAccountLoginByMigrationNumberApi
        {
            Param =
            {
                GameServiceId = NetworkNative.GetGameServicePlayerId()!,
                Ud = NetworkNative.GetUniqueDeviceId(),
                MigrationNumber = code,
                Password = password,
            },
            OnSuccess = _ => OnLoggedIn(),
            OnError = OnCodeLoginError,
            OnComplete = TakeToken,
        });

    /// <summary>
    /// A wrong code or password leads back to the choice of routes once the message is closed,
    /// while input refused on the device leads back to the input panel.
    /// </summary>
    private void OnCodeLoginError(ApiErrorEventArgs args)
    {
        if (args.Error.Code == WrongCodeOrPassword)
        {
            var refusal = new CustomDialogStruct(TextTemp.CommonInfo, TextTemp.HomeTakeOverInValidPassword);
            UIManager.I.OpenCustomDialog(refusal.SetButtonNormal(TextTemp.CommonClose, () =>
            {
                NetworkManager.I.Reset();
                OnCancel();
            }));
        }
    }

    /// <summary>
    /// The end of both logins. The flag has to be set before OnClose, which passes it to the
    /// listener.
    /// </summary>
    private void OnLoggedIn() => UIManager.I.OpenDialog(TextTemp.HomeTakeOverSuccessPassword, () =>
    {
        m_IsSuccess = true;
        OnClose();
    });
}
