namespace Tessel.OutGame;

/// <summary>The title card that announces an event's episode before it plays, held until the player taps.</summary>
public sealed partial class PopUpStory : Component, IPopUpStory
{
    private const float HoldSeconds = 2;

    [Authored] private LoadingImage title;
    [Authored] private TapReciever tapReciever;
    [Authored] private Node contentObj;
    private Action? onClose;
    private bool isTapWaiting;

    public void Init(int eventId, Action onClose)
    {
        title.Load(ResourcePath.GetEventLogoPath(eventId), isHide: true);
        UIManager.I.HideTouchScreen();
        tapReciever.AddListener(OnTap);
        this.onClose = onClose;
        SoundManager.I.IfAlive()?.Jingle.Preload(JINGLE_ID.POP_UP_STORY, isIgnoreError: true);
        contentObj.Active = false;
    }

    public IEnumerator OpenProcess()
    {
        contentObj.Active = true;
        SoundManager.I.IfAlive()?.Jingle.PlayOnLoad(JINGLE_ID.POP_UP_STORY);
        yield return Wait.Seconds(HoldSeconds);
        UIManager.I.ShowTouchScreen(true, false);
        isTapWaiting = true;
        yield return Wait.While(() => isTapWaiting);
    }

    /// <summary>Only the tap that the prompt asks for ends the card.</summary>
    public void OnTap()
    {
        if (isTapWaiting)
        {
            isTapWaiting = false;
            UIManager.I.HideTouchScreen();
        }
    }

    public void Close()
    {
        onClose?.Invoke();
        Node.Destroy();
    }
}
