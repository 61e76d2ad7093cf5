using Tessel.OutGame;

/// <summary>The form of the support mail, for a player who can take the account over in no other way.</summary>
public sealed partial class AdvancedInfoInputDialog : Component
{
    private const float FirstRow = 30;
    private const float RowPitch = 160;

    private static readonly string[] Labels =
    [
        TextTemp.HomeTakeOverNonInput1, TextTemp.HomeTakeOverNonInput7, TextTemp.HomeTakeOverNonInput3,
        TextTemp.HomeTakeOverNonInput4, TextTemp.HomeTakeOverNonInput5, TextTemp.HomeTakeOverNonInput6,
    ];

    [Authored] private InputField m_PlayerName;
    [Authored] private InputField m_RankName;
    [Authored] private InputField m_BirthYear;
    [Authored] private InputField m_BirthMonth;
    [Authored] private InputField m_GameStart;
    [Authored] private InputField m_LastLogin;
    [Authored] private InputField m_Mobile;
    [Authored] private List<UIMenuAdvancedScrollItem> scrollObjects = [];
    [Authored] private ScrollArea scrollView;

    /// <summary>The fields beside each of the <see cref="Labels"/>.</summary>
    private InputField[][] Rows =>
        [[m_PlayerName], [m_RankName], [m_BirthYear, m_BirthMonth], [m_LastLogin], [m_GameStart], [m_Mobile]];

    /// <summary>Lays the rows out, and holds the form still while its dialog pops up.</summary>
    public void Open()
    {
        scrollView.Vertical = false;
        foreach (var (index, row) in scrollObjects.Index())
        {
            row.Node.AnchoredPosition = row.Node.AnchoredPosition with { Y = -FirstRow - RowPitch * index };
            row.Node.Require<Label>().Text = Labels[index];
        }
    }

    public void Opened() => scrollView.Vertical = true;

    /// <param name="onClose">Runs when the message about an empty field has been closed.</param>
    /// <param name="onFinish">Runs when the mail has been handed to the mail program.</param>
    public void OnClickOK(Action? onClose, Action? onFinish)
    {
        var empty = Array.FindIndex(Rows, fields => fields.Any(field => field.Text == ""));
        if (empty >= 0)
        {
            UIManager.I.OpenDialog(Labels[empty] + TextTemp.HomeTakeOverNonInput, onClose);
            return;
        }

        var body = string.Concat(
            Labels.Zip(Rows, (label, fields) => $"{label}:{string.Join('/', fields.Select(field => field.Text))}\n"));
        UrlUtil.DoAction(
            $"mailto:{TextTemp.HomeTakeOverSendMailURL}"
                + $"?subject={Uri.EscapeDataString(TextTemp.HomeTakeOverSendMailTitle)}"
                + $"&body={Uri.EscapeDataString(body)}",
            null);
        onFinish?.Invoke();
    }
}
