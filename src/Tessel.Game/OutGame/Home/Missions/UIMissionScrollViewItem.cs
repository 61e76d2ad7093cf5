/*
 * Shows one mission in a row of the list and reports taps on its buttons by mission id. Init wires
 * the buttons and takes the callbacks, and UpdateItem then fills the row, possibly with one
 * mission after another, so it has to set afresh whatever the mission before it changed. A
 * countdown monitor runs beside this and calls Expire when the time is up. OnDestroyed lets go of
 * that monitor and of the icon.
 */
namespace Tessel.OutGame;

/// <summary>A row of the mission list: what to do, how far the player is, the reward, and its button.</summary>
public sealed partial class UIMissionScrollViewItem : Component
{
    /// <summary>
    /// The two heights set the text a little higher, 30 against 27, when an event title stands
    /// before the description.
    /// </summary>
    private const float Item_Event_Text_Local_Position_Y = 30;
    private const float Item_Text_Local_Position_Y = 27;

    [Authored] private Node iconRoot;
    [Authored] private ButtonExtension receiveButton;
    [Authored] private ButtonExtension detailButton;
    [Authored] private RichText itemText;
    [Authored] private SlicedImageFill fillImage;
    [Authored] private RichText progressText;
    [Authored] private Node clearImage;
    [Authored] private Node receivedImage;
    [Authored] private Node expireObject;
    [Authored] private RichText expireText;
    [Authored] private ButtonExtension lockButton;
    [Authored] private Node lockImage;
    [Authored] private Node startLockObject;
    [Authored] private RichText startLockText;
    private CommonItemIcon? icon;
    private Action<int>? onClickReceive;
    private Action<int>? onClickDetail;
    private Action<int>? onClickLock;
    private CommonMission? mission;
    private TimeMonitor.TextMonitor? monitor;

    private static TimeManager Clock => GlobalDataManager.I.Time;

    public void Init(Action<int> onClickReceive, Action<int> onClickDetail, Action<int> onClickLock)
    {
        (this.onClickReceive, this.onClickDetail, this.onClickLock) = (onClickReceive, onClickDetail, onClickLock);
        receiveButton.SetClickAction(OnClickRecieve);
        receiveButton.SetSound(ButtonTapSound.RewardGet);
        detailButton.SetClickAction(OnClickDetail);
        lockButton.SetClickAction(OnClickLock);
        // Reuses an icon from an earlier Init, so the row does not end up with two.
        icon ??= CommonItemIcon.Create(iconRoot);
        fillImage.FillAmount = 0;
        clearImage.Active = receivedImage.Active = false;
    }

    public void UpdateItem(CommonMission shown)
    {
        mission = shown;
        // Expire may have disabled the button for the mission shown before. This has to precede
        // SetExpiry, whose countdown can disable it again.
        receiveButton.SetInteractable(true);
        // An event mission gets its coloured event name before the description; for a null or
        // empty name the title is empty and the description stands alone.
        var hasEvent = !string.IsNullOrEmpty(shown.EventName);
        var title = hasEvent ? string.Format(TextTemp.HomeMissionEventTitle, shown.EventColor, shown.EventName) : "";
        itemText.Text = title + shown.Description;
        itemText.Node.LocalPosition = itemText.Node.LocalPosition with
        {
            Y = hasEvent ? Item_Event_Text_Local_Position_Y : Item_Text_Local_Position_Y,
        };
        // The status picks what is visible: NotReceive shows the receive button and the clear tag,
        // NotClear the detail button and the count, Received the stamp.
        receiveButton.Node.Active = clearImage.Active = shown.Status == CommonMissionStatus.NotReceive;
        detailButton.Node.Active = progressText.Node.Active = shown.Status == CommonMissionStatus.NotClear;
        receivedImage.Active = shown.Status == CommonMissionStatus.Received;
        progressText.Text = string.Format(TextTemp.CommonGauge, shown.Progress, shown.Goal);
        // A goal of 0 is passed as 1, so the gauge has a whole to measure against; the count above
        // keeps the real number.
        fillImage.SetFillAmount(shown.Progress, Math.Max(1, shown.Goal));
        SetExpiry(shown.EndAt);
        if (shown.Rewards is [var reward, ..])
        {
            icon?.Set(reward, 120);
        }

        // Locked means a start date strictly later than now. With no start date, or one equal to
        // now, the row is open.
        var isLocked = shown.StartAt is { } start && start > Clock.CurrentTime;
        startLockObject.Active = lockImage.Active = lockButton.Node.Active = isLocked;
        if (isLocked)
        {
            // StartAt can be read through Value here, because isLocked is true only when it has
            // one.
            startLockText.Text = string.Format(
                TextTemp.LessonStartLock, shown.StartAt!.Value.ToString(TextTemp.LessonStartLockDate));
        }
    }

    /// <summary>
    /// Called by the countdown that SetExpiry starts: the row stays in the list, but its reward can
    /// no longer be tapped.
    /// </summary>
    public void Expire()
    {
        receiveButton.SetInteractable(false);
        expireText.Text = TextTemp.CommonExpire;
    }

    public void OnClickRecieve()
    {
        // Checks the end date again at the moment of the tap, so an expired mission sends no
        // request even if the button still reacts.
        if (mission is not null && !Clock.IsExpire(mission.EndAt))
        {
            onClickReceive?.Invoke(mission.Id);
        }
    }

    public void OnClickDetail()
    {
        if (mission is not null)
        {
            onClickDetail?.Invoke(mission.Id);
        }
    }

    public void OnClickLock()
    {
        if (mission is not null)
        {
            onClickLock?.Invoke(mission.Id);
        }
    }

    protected override void OnDestroyed()
    {
        // The countdown holds this row's text and its Expire method, so it must be let go when the
        // row is destroyed.
        monitor?.Release();
        monitor = null;
        icon?.Node.Destroy();
    }

    /// <summary>
    /// Shows the time tag and starts a countdown if the mission has an end date; with null it hides
    /// the tag.
    /// </summary>
    private void SetExpiry(DateTime? endAt)
    {
        expireObject.Active = endAt.HasValue;
        if (endAt is not { } end)
        {
            // Lets go of the countdown of the mission shown before, which could otherwise expire
            // this one.
            monitor?.Release();
            return;
        }

        // The previous monitor is handed over and the returned one kept, so that the field refers
        // to the countdown for this mission.
        monitor = Clock.Monitor.CountDown(monitor, expireText, end, Expire, TextTemp.CommonRemainig);
    }
}
