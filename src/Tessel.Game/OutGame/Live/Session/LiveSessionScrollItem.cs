/*
 * Fills a reusable list cell from a session and answers taps on it. Init wires the button once,
 * then Set may run again and again with other sessions as the list scrolls, so it sets each mark
 * both ways instead of only switching marks on. SetEvent runs the countdown, and OnClick works on
 * whichever session was set last.
 */
namespace Tessel.OutGame;

/// <summary>
/// One session on the list: its song's picture, the rival pair, and marks for a lock, a session not yet opened, one
/// that costs an item, and the time left of a timed one.
/// </summary>
public sealed partial class LiveSessionScrollItem : Component
{
    [Authored] private LoadingImage musicImage;
    [Authored] private RichText text;
    [Authored] private RichText nameText;
    [Authored] private ButtonExtension button;
    [Authored] private Node captionObject;
    [Authored] private Node balloonObject;
    [Authored] private RichText balloonText;
    [Authored] private Node lockImage;
    [Authored] private Node newObject;
    [Authored] private Node privateBadge;
    private Action<Net.Session>? onClickAction;
    private Net.Session? session;
    /// <summary>
    /// Handed back to CountDown at each call and released when the cell shows an untimed session or
    /// is destroyed.
    /// </summary>
    private TimeMonitor.TextMonitor? textMonitor;

    private static TimeManager Clock => GlobalDataManager.I.Time;

    public void Init(Action<Net.Session>? onClickAction)
    {
        this.onClickAction = onClickAction;
        button.SetClickAction(OnClick);
    }

    public void Set(Net.Session session)
    {
        this.session = session;
        var isLocked = session.Status == OpenStatus.Lock;
        lockImage.Active = isLocked;
        nameText.SetText(isLocked ? "？？？" : session.Name);
        captionObject.Active = !isLocked;
        if (!isLocked)
        {
            // The name comes through a callback, by which time the cell may be gone or show
            // another session; comparing the captured session with the field drops such a late
            // answer.
            session.GetPairName(name =>
            {
                if (this.IsAlive() && this.session == session)
                {
                    text.SetText(name);
                }
            });
        }

        musicImage.Load(session.ImageAssetPath, null, null, false, true);
        button.SetTutorialTargetTag($"LiveSessionScrollItem{session.Id}");
        SetEvent(session);
        // The new mark is for ordinary open sessions whose id is not yet in the save data; OnClick
        // records that id.
        newObject.Active = !session.IsEvent && !session.isUseItemSession && session.Status == OpenStatus.Open
            && !GlobalDataManager.I.SaveDataLive.IsOpenSession(session.Id);
        privateBadge.Active = session.isUseItemSession;
    }

    public void SetEvent(Net.Session session)
    {
        var isTimed = session.IsEvent || session.isUseItemSession;
        balloonObject.Active = isTimed;
        if (isTimed && session.EndAt is { } end)
        {
            textMonitor = Clock.Monitor.CountDown(
                textMonitor, balloonText, end, Expire, TextTemp.EventBattleTimePrefix, TextTemp.EventBattleTimeSuffix);
        }
        else
        {
            textMonitor?.Release();
        }
    }

    public void OnClick()
    {
        if (session is not { } shown)
        {
            // A tap before the first Set has no session to act on.
            return;
        }

        if (shown.Status != OpenStatus.Lock)
        {
            // The end time is compared again at the tap, because a session can run out while its
            // card is on screen; an end equal to the current time already counts as over.
            if (shown.EndAt is { } end && end <= Clock.CurrentTime)
            {
                UIManager.I.OpenDialog(TextTemp.EventBattleExpire, null, "");
                return;
            }

            GlobalDataManager.I.SaveDataLive.SetOpenSession(shown.Id);
            onClickAction?.Invoke(shown);
        }
        else if (shown.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition, false);
        }
    }

    public void Expire() => balloonText.SetText(TextTemp.CommonExpire);

    protected override void OnDestroyed() => textMonitor?.Release();
}
