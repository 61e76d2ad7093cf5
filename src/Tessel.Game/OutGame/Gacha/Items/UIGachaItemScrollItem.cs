/*
 * Shows one ticket's end and counts down to it. Layout builds the row hidden and Set leaves it so,
 * which means that showing it is up to the caller.
 */
namespace Tessel.OutGame;

/// <summary>One ticket held: when it runs out, and the time left until then.</summary>
public sealed class UIGachaItemScrollItem : Component
{
    [Authored] private RichText limitText;
    [Authored] private RichText expireText;
    /// <summary>
    /// Null until the first Set, then kept for as long as the row is used.
    /// </summary>
    private TimeMonitor.TextMonitor? monitor;

    public static Node Layout(string name, out UIGachaItemScrollItem row)
    {
        var item = row = new UIGachaItemScrollItem();
        return Ui.Well(name).Size(440, 52).With(item).Hidden().Children(
            Ui.Image("Ticket", Skin.TagPink).Size(60, 30).Anchor(Anchor.Left, 16),
            Ui.RichText("Limit", TextStyle.Body).FontSize(20).Anchor(Anchor.Left, 90).Into(out item.limitText),
            Ui.RichText("Expire", TextStyle.Emphasis).FontSize(20).Anchor(Anchor.Right, -18).Into(out item.expireText));
    }

    public void Set(UserLimitedItem userItem)
    {
        limitText.SetText(TimeManager.DateTimeToString(userItem.EndAt, TextTemp.CommonTime));
        if (monitor is not null)
        {
            // The monitor was set up with expireText, so a later ticket changes only its end and
            // callback instead of adding a second writer to that label.
            monitor.UpdateExpire(userItem.EndAt, Expire);
            return;
        }

        monitor = GlobalDataManager.I.Time.Monitor.SetTextMonitor(
            expireText, userItem.EndAt, Expire, TextTemp.CommonRemainig, "");
    }

    public void Expire() => expireText.SetText(TextTemp.CommonExpire);
}
