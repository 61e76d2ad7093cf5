namespace Tessel;

/// <summary>The row of an item's detail that tells until when it lasts and how long is left, or that it has
/// expired.</summary>
public sealed class ItemTermRow
{
    [Authored] private Node termObj;
    [Authored] private Label limitText;
    [Authored] private RichText expireText;
    private TimeMonitor.TextMonitor? monitor;

    public static Node Layout(ItemTermRow row, float width) =>
        Ui.Row("Term", spacing: 16, Anchor.Left).Size(width, 36).Into(out row.termObj).Children(
            Ui.Icon("Clock", Icons.Clock, Palette.Indigo, 28),
            Ui.Label("Caption", TextStyle.Note, "有効期限"),
            Ui.Label("Limit", TextStyle.Body).FontSize(20).Into(out row.limitText),
            Ui.Spring(),
            Ui.RichText("Remaining", TextStyle.Emphasis).FontSize(20).Into(out row.expireText));

    /// <summary>Shows the row for an end, or hides it without one.</summary>
    public void Show(DateTime? endAt)
    {
        termObj.Active = endAt is not null;
        if (endAt is not { } end)
        {
            return;
        }

        limitText.Text = TimeManager.DateTimeToString(end, TextTemp.CommonTime);

        // A dialog is made once, so a later item moves the countdown that is already running.
        monitor = GlobalDataManager.I.Time.Monitor.CountDown(monitor, expireText, end, Expire, TextTemp.CommonRemainig);
    }

    private void Expire() => expireText.Text = TextTemp.CommonExpire;
}
