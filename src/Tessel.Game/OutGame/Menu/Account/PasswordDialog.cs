/*
 * Wraps two password fields in the common custom dialog and reports the result through a callback.
 * Open creates the instance and OpenImpl sets its rules and buttons. OK passes through IsValid,
 * which shows the first error and leaves the dialog open; cancel skips the check. Both ways end in
 * OnCloseImpl, which closes the dialog, destroys this node and then calls back.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>Asks for a password twice, and holds it to a length and, if asked, to containing a letter.</summary>
public sealed partial class PasswordDialog : Component
{
    public const int DefaultMin = 8;
    public const int DefaultMax = 10;
    public const string AssetPath = "System/UI/prefab/PasswordDialog";

    [Authored] private Node m_Root;
    [Authored] private InputField m_PasswordText;
    [Authored] private InputField m_ConfirmText;
    [Authored] private Label m_DescriptionText1;
    private OnClose? m_OnClose;
    private int m_MinCount;
    private int m_MaxCount;
    private bool m_ErrorOnlyNumber;

    /// <summary>Both texts are empty when the player cancelled.</summary>
    public delegate void OnClose(string password, string confirmPassword, bool isCanceled);

    /// <summary>The only way to open one. It closes itself, and calls back once.</summary>
    public static PasswordDialog Open(
        Node parent, int min, int max, string description, string title, bool errorOnlyNumber, OnClose? onClose)
    {
        var dialog = Templates.Of<PasswordDialog>().Instantiate(parent);
        dialog.OpenImpl(min, max, title, description, errorOnlyNumber, onClose);
        return dialog;
    }

    /// <summary>The first rule that the two texts break, or null when they keep all.</summary>
    public static string? FindError(string password, string confirm, int min, int max, bool errorOnlyNumber)
    {
        // Both bounds are inclusive: with 8 and 10, a text of 7 or 11 characters is refused, while
        // 8 and 10 pass.
        string? LengthError(string text) => text.Length < min
            ? string.Format(CultureInfo.InvariantCulture, "パスワードは最低{0}文字必要です", min)
            : text.Length > max
                ? string.Format(CultureInfo.InvariantCulture, "パスワードは最大{0}文字です", max)
                : null;

        // The order decides which message appears: a password of 7 characters with a different
        // confirmation gets the length message, not the mismatch.
        return LengthError(password)
            ?? LengthError(confirm)
            ?? (password != confirm ? "再入力パスワードが一致しません" : null)
            ?? (errorOnlyNumber && int.TryParse(password, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
                ? "パスワードには、必ず英字が含まれる必要があります"
                : null);
    }

    /// <summary>
    /// Has a side effect: a failed check opens a dialog with the message.
    /// </summary>
    public bool IsValid()
    {
        var error = FindError(m_PasswordText.Text, m_ConfirmText.Text, m_MinCount, m_MaxCount, m_ErrorOnlyNumber);
        if (error is not null)
        {
            UIManager.I.OpenDialog(error);
        }

        return error is null;
    }

    private void OpenImpl(int min, int max, string title, string description, bool errorOnlyNumber, OnClose? onClose)
    {
        (m_OnClose, m_MinCount, m_MaxCount, m_ErrorOnlyNumber) = (onClose, min, max, errorOnlyNumber);
        m_DescriptionText1.Text = description;
        m_PasswordText.CharacterLimit = m_ConfirmText.CharacterLimit = max;
        // Neither button closes the dialog by itself, so a refused password can be corrected;
        // OnCloseImpl does the closing.
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(title, "", m_Root)
            .SetButtonPositive(TextTemp.CommonOk, OnClickOK, isClickClose: false)
            .SetButtonNegative(TextTemp.CommonCancel, OnClickCancel, isClickClose: false));
    }

    private void OnClickOK()
    {
        if (IsValid())
        {
            OnCloseImpl(false);
        }
    }

    private void OnClickCancel() => OnCloseImpl(true);

    private void OnCloseImpl(bool isCanceled)
    {
        // Read before closing, because the fields are destroyed before the callback runs.
        var (password, confirm) = isCanceled ? ("", "") : (m_PasswordText.Text, m_ConfirmText.Text);
        UIManager.I.CloseCustomDialog(() =>
        {
            Node.Destroy();
            m_OnClose?.Invoke(password, confirm, isCanceled);
        });
    }
}
