/*
 * Runs the take-over screen, where a player either registers the game service's account or obtains
 * a code protected by a password. OnInit wires the tabs and buttons; OnEnter returns to the first
 * page and asks the server for an existing code. UpdateAdvanced handles that answer and leads to
 * ShowCode, ShowNoCode or the password dialog. A password that the dialog accepts goes to
 * RequestAdvancedCode, whose success leads back to UpdateAdvanced to fetch the new code. The copy
 * and issue buttons are never shown together.
 */
using System.Globalization;
using VantorNative;

namespace Tessel.OutGame;

/// <summary>Prepares the move to another device: by the game service's account, or by a code and a password.</summary>
public sealed partial class PanelMenuStateTakeOver : PanelChildStateBase<UIPanelMenu, MenuState>
{
    /// <summary>
    /// Stands in the code's place on the screen until the server reports a code; it is not written
    /// to takeOverCode.
    /// </summary>
    private const string NoCode = "----------";

    [Authored] private TabGroup m_TabGroup;
    /// <summary>
    /// Indexed like the tabs, so a page added or moved here needs the same change in the tab
    /// actions of OnInit.
    /// </summary>
    [Authored] private Node[] m_MenuGroup = [];
    [Authored] private Node m_ButtonGoogleIcon;
    [Authored] private Node m_ButtonAppleIcon;
    /// <summary>
    /// This node and the next belong to the same buttons as m_CopyCodeButton and
    /// m_AdvancedCodeButton, and serve to show and hide them.
    /// </summary>
    [Authored] private Node m_CodeCopyButton;
    [Authored] private Node m_TakeOverIssueButton;
    [Authored] private RichText m_TakeOverWarningPlatform1;
    [Authored] private RichText m_TakeOverWarningPlatform2;
    [Authored] private RichText m_TakeOverWarning1;
    [Authored] private RichText m_TakeOverWarning2;
    [Authored] private RichText m_TakeOverWarning3;
    [Authored] private RichText m_TakeOverWarningButton;
    [Authored] private RichText m_TakeOverInheritance1;
    [Authored] private RichText m_TakeOverInheritance2;
    [Authored] private RichText m_TakeOverInheritance3;
    [Authored] private RichText m_TakeOverInheritance4;
    [Authored] private ButtonExtension m_NativeAccountButton;
    [Authored] private ButtonExtension m_AdvancedCodeButton;
    [Authored] private ButtonExtension m_CopyCodeButton;
    [Authored] private ButtonExtension m_HelpButton;
    private int currentSelectIndex;
    /// <summary>
    /// The bare digits for the clipboard, set by ShowCode before the copy button appears.
    /// </summary>
    private string takeOverCode = "";

    protected override string headerMainText => TextTemp.HomeTakeOverHeader;

    protected override string headerDetailText => TextTemp.HomeTakeOverHeaderDeck;

    /// <summary>
    /// Whether an address lies on the API server itself, which alone may see the player's token. A help address
    /// that the server names is joined to the API's as text, so "@host" or ".other" would lead elsewhere.
    /// </summary>
    public static bool IsApiOrigin(string url, string apiBase) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && Uri.TryCreate(apiBase, UriKind.Absolute, out var api)
        && Uri.Compare(
            address, api, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0
        && address.UserInfo == "";

    public void OnClickGrade1() => Show(0);

    public void OnClickGrade2() => Show(1);

    public void UpdateCurrentMenu()
    {
        // Exactly one page stays active while currentSelectIndex is 0 or 1, the values that Show
        // receives.
        foreach (var (index, page) in m_MenuGroup.Index())
        {
            page.Active = index == currentSelectIndex;
        }
    }

    /// <param name="button">1 when the issue button asked: with no code yet, the password is asked for.</param>
    public void UpdateAdvanced(int button) => NetworkManager.I.Request(new AdvancedAccountMigrationNumberApi
    {
        OnSuccess = response =>
        {
            // The answer can arrive after the panel is gone, when its texts and buttons must not
            // be touched.
            if (!this.IsAlive())
            {
                return;
            }

            // A number below 1 means that no code exists. With 0, a call with button 0 shows
            // dashes and the issue button, while a call with button 1 opens the password dialog.
            if (response.MigrationNumber >= 1)
            {
                ShowCode(response.MigrationNumber, response.ExpireAt);
            }
            else if (button == 0)
            {
                ShowNoCode("----/--/-- --:--:--", isIssuable: true);
            }
            else
            {
                AskPassword();
            }
        },
    });

    /// <summary>
    /// The server is asked again before the password, so a code that has come to exist since the
    /// last answer is shown instead of a second one being requested.
    /// </summary>
    public void OnClickAdvancedCode() => UpdateAdvanced(1);

    /// <summary>
    /// The reply to the creation is not read; the code and its expiry come from the following
    /// UpdateAdvanced. Passing 0 there keeps the password dialog from opening again if the server
    /// still reports no code.
    /// </summary>
    public void RequestAdvancedCode(string password, string confirm) =>
        NetworkManager.I.Request(new AdvancedAccountCreateMigrationNumberApi
        {
            Param =
            {
                GameServiceId = NetworkNative.GetGameServicePlayerId(),
                Password = password,
                ConfirmPassword = confirm,
            },
            OnSuccess = _ => this.IfAlive()?.UpdateAdvanced(0),
        });

    public void OnClickCopy()
    {
        // Copies the digits alone, not the label's text, which the format string may surround with
        // other words.
        Native.CopyToClipboard(takeOverCode);
        UIManager.I.OpenDialog(TextTemp.MenuProfileCopied);
    }

    public void OnClickNativeAccount()
    {
        // The pattern refuses both null and an empty id, so no registration is sent without a
        // signed-in player.
        if (GetPlayerId() is not { Length: > 0 } id)
        {
            UIManager.I.OpenDialog(GetNativeLoginErrorText());
            return;
        }

        NetworkManager.I.Request(new AdvancedAccountRegisterApi
        {
            Param = { GameServiceId = id, Timestamp = GlobalDataManager.I.Time.CurrentUnixTime },
            OnSuccess = _ => UIManager.I.OpenDialog(TextTemp.HomeTakeOverInheritance5),
        });
    }

    public void OnClickHelp()
    {
        var url = NetworkManager.GetAbsoluteURL(GlobalDataManager.I.Data.OpeningData.MigrationHelpUrl);
        // The result is negated: the last argument is true for an address outside the API server,
        // and also for one that cannot be parsed.
        UIManager.I.OpenWebView(url, "ヘルプ", null, !IsApiOrigin(url, NetworkManager.GetAbsoluteURL("")));
    }

    public static string? GetPlayerId() => NetworkNative.GetGameServicePlayerId();

    public static string GetNativeLoginErrorText() =>
        "引き継ぎが中断されました。\n通信が安定している環境でお試しいただくか、\nまたはGoogle Play ゲームへログイン後再度お試しください";

    protected override void OnInit()
    {
        // Sign-in is started here, ahead of the first tap that needs the player id. Its outcome is
        // not awaited; OnClickNativeAccount checks the id when it is tapped.
        NetworkNative.SignInGameService();
        (currentSelectIndex, takeOverCode) = (0, "");
        m_TabGroup.Init();
        // The layout leaves captions and actions empty, so the tabs do nothing until these two
        // calls.
        m_TabGroup.SetAction(0, TabItem.State.ON, TextTemp.HomeTakeOverAndroid, OnClickGrade1);
        m_TabGroup.SetAction(1, TabItem.State.ON, TextTemp.HomeTakeOverAnother, OnClickGrade2);
        (m_ButtonGoogleIcon.Active, m_ButtonAppleIcon.Active) = (true, false);
        m_TakeOverWarningPlatform1.SetText(TextTemp.HomeTakeOverWarningGoogle1);
        m_TakeOverWarningButton.SetText(TextTemp.HomeTakeOverWarningGoogle1);
        m_TakeOverWarningPlatform2.SetText("");
        m_TakeOverWarning1.SetText(TextTemp.HomeTakeOverWarning1);
        m_TakeOverWarning2.SetText(TextTemp.HomeTakeOverWarning2);
        m_TakeOverWarning3.SetText(TextTemp.HomeTakeOverWarning2);
        // Nothing is known of a code yet, so dashes are shown and both code buttons stay hidden
        // until the server answers.
        ShowNoCode("----/--/--", isIssuable: false);
        m_TakeOverInheritance3.SetText(TextTemp.HomeTakeOverInheritance3);
        m_TakeOverInheritance4.SetText(TextTemp.HomeTakeOverInheritance4);
        m_NativeAccountButton.SetClickAction(OnClickNativeAccount);
        m_AdvancedCodeButton.SetClickAction(OnClickAdvancedCode);
        m_CopyCodeButton.SetClickAction(OnClickCopy);
        m_HelpButton.SetClickAction(OnClickHelp);
    }

    protected override void OnEnter(MenuState prevState)
    {
        m_TabGroup.SetValid(0, true);
        // The look and the page are set directly: a tab tapped just before leaving would still refuse a click here.
        m_TabGroup.SetActive(0);
        OnClickGrade1();
        (m_CodeCopyButton.Active, m_TakeOverIssueButton.Active) = (false, false);
        UpdateCurrentMenu();
        // Comes after both buttons are hidden, so that neither is offered on the strength of an
        // earlier visit; the answer then shows the fitting one.
        UpdateAdvanced(0);
    }

    private void Show(int index)
    {
        currentSelectIndex = index;
        UpdateCurrentMenu();
    }

    /// <summary>
    /// The same two limits go to the dialog's check and into its description, so the text states
    /// the lengths that are enforced: 8 to 10 characters with the present defaults. The false turns
    /// the rule about letters off.
    /// </summary>
    private void AskPassword() => PasswordDialog.Open(
        UIManager.I.SystemCanvasRoot,
        PasswordDialog.DefaultMin,
        PasswordDialog.DefaultMax,
        string.Format(
            CultureInfo.InvariantCulture,
            TextTemp.HomeTakeOverCodeDescription2,
            PasswordDialog.DefaultMin,
            PasswordDialog.DefaultMax),
        "コード発行",
        false,
        (password, confirm, isCanceled) =>
        {
            if (!isCanceled)
            {
                RequestAdvancedCode(password, confirm);
            }
        });

    /// <summary>
    /// Keeps the code for copying and shows it with its expiry. Issuing is hidden, as a code
    /// already exists.
    /// </summary>
    private void ShowCode(long code, DateTime expireAt)
    {
        takeOverCode = code.ToString(CultureInfo.InvariantCulture);
        m_TakeOverInheritance1.SetText(
            string.Format(CultureInfo.InvariantCulture, TextTemp.HomeTakeOverInheritance1, takeOverCode));
        m_TakeOverInheritance2.SetText(string.Format(
            CultureInfo.InvariantCulture,
            TextTemp.HomeTakeOverInheritance2,
            TimeManager.DateTimeToString(expireAt, TextTemp.CommonTimeSec)));
        (m_CodeCopyButton.Active, m_TakeOverIssueButton.Active) = (true, false);
    }

    /// <summary>
    /// The expiry is passed as ready-made dashes. isIssuable is false before the server has
    /// answered and true once it has reported that there is no code.
    /// </summary>
    private void ShowNoCode(string expiry, bool isIssuable)
    {
        m_TakeOverInheritance1.SetText(
            string.Format(CultureInfo.InvariantCulture, TextTemp.HomeTakeOverInheritance1, NoCode));
        m_TakeOverInheritance2.SetText(
            string.Format(CultureInfo.InvariantCulture, TextTemp.HomeTakeOverInheritance2, expiry));
        (m_CodeCopyButton.Active, m_TakeOverIssueButton.Active) = (false, isIssuable);
    }
}
