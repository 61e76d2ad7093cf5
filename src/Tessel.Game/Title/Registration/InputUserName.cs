/*
 * Passes a name to its listener once the name fits and the terms are ticked. Pressing OK does not
 * close the dialog, so after a refusal the player can correct the input in place.
 */
namespace Tessel.Login;

/// <summary>Asks a new player for a name and for agreement to the terms.</summary>
public sealed partial class InputUserName : TermsForm
{
    public const string AssetPath = "Prefab/Title/InputUserName";

    private const int LongestName = 10;

    [Authored] private Node rect;
    [Authored] private InputField m_NameInputField;
    [Authored] private Toggle m_Toggle;
    [Authored] private ButtonExtension m_TermOfUseButton;

    private OnComplete? m_OnComplete;

    public delegate void OnComplete(string userName);

    public bool m_isRegister { get; private set; }

    public void Setup(bool isRegister) => m_isRegister = isRegister;

    public void AddListener(OnComplete onComplete) => m_OnComplete = onComplete;

    public void ResetText() => m_NameInputField.Text = "";

    protected override void OnFirstFrame()
    {
        Prepare(m_Toggle, m_TermOfUseButton, OnClickTerm);
        ResetText();
        // Trims at each change, so a name of nothing but spaces becomes empty and is refused on
        // OK. Text that is already trimmed comes out the same, so writing it back settles at once.
        m_NameInputField.ValueChanged = text => m_NameInputField.Text = text.Trim();
        Open(TextTemp.TitleInputUserNameDialog, rect, OnClickOk);
    }

    private static void OnClickTerm() => UIManager.I.OpenWebView(NetworkManager.TosTermsUrl, TermsTitle);

    private void OnClickOk()
    {
        // Lets 1 to 10 UTF-16 units through; a character outside the basic plane, such as many
        // emoji, counts as two.
        if (m_NameInputField.Text.Length is 0 or > LongestName)
        {
            UIManager.I.OpenDialog(TextTemp.TitleInputUserNameDialogCharactorLimit);
        }
        else if (!m_Toggle.IsOn)
        {
            AskForAgreement();
        }
        else
        {
            m_OnComplete?.Invoke(m_NameInputField.Text);
        }
    }
}
