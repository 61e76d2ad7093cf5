/// <summary>The panel on which a hand-over code and its password are typed.</summary>
public sealed partial class AdvancedCodeInputDialog : Component
{
    private const int ShortestPassword = 8;
    private const int LongestPassword = 10;

    [Authored] private InputField m_Code;
    [Authored] private InputField m_Password;

    /// <summary>There is nothing to prepare: what was typed stays, so that it can be corrected.</summary>
    public void Open()
    {
    }

    /// <inheritdoc cref="IsValid"/>
    public bool OnClickOK(Action? onClose) => IsValid(onClose);

    /// <summary>The code, or -1 with a message for anything but a number from 0 up.</summary>
    public long GetInputCode(Action? onClose)
    {
        if (long.TryParse(m_Code.Text, System.Globalization.CultureInfo.InvariantCulture, out var code) && code >= 0)
        {
            return code;
        }

        UIManager.I.OpenDialog("コードには数字のみ入力できます", onClose);
        return -1;
    }

    public string GetPassword() => m_Password.Text;

    /// <param name="onClose">Runs when the message about a refused input has been closed.</param>
    public bool IsValid(Action? onClose)
    {
        if (GetInputCode(onClose) < 0)
        {
            return false;
        }

        var complaint = GetPassword().Length switch
        {
            < ShortestPassword => $"パスワードは最低{ShortestPassword}文字必要です",
            > LongestPassword => $"パスワードは最大{LongestPassword}文字です",
            _ => null,
        };
        if (complaint is not null)
        {
            UIManager.I.OpenDialog(complaint, onClose);
        }

        return complaint is null;
    }
}
