/*
 * Shows one ticket's end and the time left, in a row that can be given another ticket by calling
 * Set again.
 */
namespace Tessel.OutGame;

/// <summary>One ticket held: when it runs out, and the time left until then.</summary>
public sealed class UIGachaItemScrollViewItem : Component
{
    [Authored] private RichText limitText;
    [Authored] private RichText expireText;
    private TimeMonitor.TextMonitor? monitor;

    public static Node Layout()
    {
        var item = new UIGachaItemScrollViewItem();
        return Ui.Well("Ticket").Size(420, 52).With(item).Children(
            Ui.Image("Ticket", Skin.TagPink).Size(60, 30).Anchor(Anchor.Left, 16),
            Ui.RichText("Limit", TextStyle.Body).FontSize(18).Anchor(Anchor.Left, 86).Into(out item.limitText),
            Ui.RichText("Expire", TextStyle.Emphasis).FontSize(18).Anchor(Anchor.Right, -14).Into(out item.expireText));
    }

    public void Set(UserLimitedItem userItem)
    {
        limitText.SetText(TimeManager.DateTimeToString(userItem.EndAt, TextTemp.CommonTime));
        // The current monitor, null on the first call, goes in and the result replaces it, so the
        // next Set hands over the one that drives expireText.
        monitor = GlobalDataManager.I.Time.Monitor.CountDown(
            monitor, expireText, userItem.EndAt, Expire, TextTemp.CommonRemainig, "");
    }

    /// <summary>
    /// Callback for the countdown; it writes over the time left in the same label.
    /// </summary>
    public void Expire() => expireText.SetText(TextTemp.CommonExpire);
}
