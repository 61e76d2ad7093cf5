/*
 * Shows one present in a row that is reused for others, either as waiting or as already taken.
 * Init wires the buttons and makes the icon, so it has to come before UpdateItem or
 * UpdateItemHistory. Both of those store the present for later taps and set the nodes that differ
 * between the two looks, so nothing is left over from the row's last use. Taking a present is
 * passed to the owner through the callback, by id.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>A row of the present box: the item, where it came from, when it came and until when it waits.</summary>
public sealed partial class UIPresentScrollViewItem : Component
{
    private static readonly CultureInfo Japanese = CultureInfo.GetCultureInfo("ja-JP");

    [Authored] private Node iconRoot;
    [Authored] private Node bgObject;
    [Authored] private ButtonExtension receiveButton;
    [Authored] private Label itemText;
    [Authored] private Label commentText;
    [Authored] private Node limitObject;
    [Authored] private RichText limitText;
    [Authored] private RichText getDateText;
    [Authored] private RichText captionText;
    [Authored] private ButtonExtension itemButton;
    [Authored] private Node getImage;
    private CommonItemIcon? icon;
    private Action<string>? onClickAction;
    private UserPresent? userPresent;
    /// <summary>
    /// The row's countdown, kept so that it can be passed on to the next present or released.
    /// </summary>
    private TimeMonitor.TextMonitor? monitor;

    private static TimeManager Clock => GlobalDataManager.I.Time;

    public void Init(Action<string> onClickAction)
    {
        this.onClickAction = onClickAction;
        // A second Init keeps the icon that is already there.
        icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false);
        receiveButton.SetClickAction(OnClickRecieve);
        receiveButton.SetSound(ButtonTapSound.RewardGet);
        itemButton.SetClickAction(OnClickItem);
    }

    public void UpdateItem(UserPresent present)
    {
        userPresent = present;
        // Expire may have disabled the button for the present this row showed before.
        receiveButton.SetInteractable(true);
        captionText.Text = TextTemp.HomePresentItemGet;
        bgObject.Active = true;
        // Talks show the name alone; for other types the amount is added.
        itemText.Text = present.Item.Type is CommonItemType.LessonTalk or CommonItemType.LongTalk
            ? present.Item.Name
            : string.Format(TextTemp.CommonItem, present.Item.Name, present.Item.Amount);
        icon?.Set(present.Item, 120);
        commentText.Text = TextManager.I.GetText(present.Text);
        limitObject.Active = present.ExpireAt.HasValue;
        if (present.ExpireAt is { } end)
        {
            monitor = Clock.Monitor.CountDown(monitor, limitText, end, Expire, TextTemp.CommonRemainig);
        }
        else
        {
            // Stops the previous present's countdown, which could otherwise call Expire on this
            // one.
            monitor?.Release();
        }

        getDateText.Text = present.CreatedAt.ToString(TextTemp.CommonTime, Japanese);
        getImage.Active = false;
    }

    public void UpdateItemHistory(UserPresent present)
    {
        userPresent = present;
        captionText.Text = TextTemp.HomePresentItemHistory;
        // A present already taken has no button and no limit, and carries the stamp instead.
        bgObject.Active = false;
        itemText.Text = string.Format(TextTemp.CommonItem, present.Item.Name, present.Item.Amount);
        icon?.Set(present.Item, 120);
        commentText.Text = TextManager.I.GetText(present.Text);
        limitObject.Active = false;
        monitor?.Release();
        getDateText.Text = present.CreatedAt.ToString("MM月dd日 HH:mm", Japanese);
        getImage.Active = true;
    }

    /// <summary>
    /// Runs when the countdown ends. The row stays in the list with its button disabled until it is
    /// updated again.
    /// </summary>
    public void Expire()
    {
        receiveButton.SetInteractable(false);
        limitText.Text = TextTemp.CommonExpire;
    }

    public void OnClickRecieve()
    {
        // Checks the clock at the tap itself, not relying on the countdown having disabled the
        // button yet.
        if (userPresent is null || Clock.IsExpire(userPresent.ExpireAt))
        {
            return;
        }

        onClickAction?.Invoke(userPresent.Id);
    }

    public void OnClickItem()
    {
        if (userPresent is not null)
        {
            OutGameManager.I.Dialog.OpenItemDetail(userPresent.Item);
        }
    }

    /// <summary>
    /// Keeps the countdown from writing to the texts of a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => monitor?.Release();
}
