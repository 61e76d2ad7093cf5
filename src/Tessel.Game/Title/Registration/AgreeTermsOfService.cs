/*
 * Holds back its listener until both boxes are ticked. OnFirstFrame clears and wires the boxes and
 * opens the dialog, which a press of OK does not close. The owner must therefore set the listener
 * and later call CloseCustomDialog.
 */
namespace Tessel.Login;

/// <summary>Asks a registered user to agree to the renewed terms of service and of the paid currency.</summary>
public sealed partial class AgreeTermsOfService : TermsForm
{
    public const string AssetPath = "Prefab/Title/AgreeTermsOfService";

    private const string CurrencyTermsTitle = "のくたダイヤ利用規約";
    /// <summary>
    /// Begins a query string, so the URLs it is added to must not have one already.
    /// </summary>
    private const string Renewed = "?isNew=1";

    [Authored] private Node m_rect;
    [Authored] private Toggle m_tosToggle;
    [Authored] private Toggle m_diaTosToggle;
    [Authored] private ButtonExtension m_tosButton;
    [Authored] private ButtonExtension m_diaTosButton;

    private Action? m_OnComplete;

    /// <summary>There is nothing to prepare before the form starts.</summary>
    public void Setup()
    {
    }

    /// <summary>
    /// Replaces an earlier listener instead of adding to it.
    /// </summary>
    public void AddListener(Action onComplete) => m_OnComplete = onComplete;

    protected override void OnFirstFrame()
    {
        Prepare(m_tosToggle, m_tosButton, OnClickTerm);
        Prepare(m_diaTosToggle, m_diaTosButton, OnClickDiaTerm);
        Open(TermsTitle, m_rect, OnClickOk);
    }

    private static void OnClickTerm() => UIManager.I.OpenWebView(NetworkManager.TosTermsUrl + Renewed, TermsTitle);

    private static void OnClickDiaTerm() =>
        UIManager.I.OpenWebView(NetworkManager.TosCurrencyUrl + Renewed, CurrencyTermsTitle);

    private void OnClickOk()
    {
        if (m_tosToggle.IsOn && m_diaTosToggle.IsOn)
        {
            m_OnComplete?.Invoke();
        }
        else
        {
            AskForAgreement();
        }
    }
}
