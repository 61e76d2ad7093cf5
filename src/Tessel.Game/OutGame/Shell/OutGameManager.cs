namespace Tessel.OutGame;

/// <summary>
/// Holds the shell together: panels, header, footer, dialogs and background. Its other files add the hand-over to the
/// play scenes, and the talks and pop-ups that it hosts.
/// </summary>
public sealed partial class OutGameManager : Singleton<OutGameManager>
{
    internal OutGameScene scene;
    [Authored] private Canvas canvas;
    [Authored] private CanvasGroup canvasGroup;
    [Authored] private FooterManager footerManager;
    [Authored] private HeaderManager headerManager;
    [Authored] private PanelManager panelManager;
    [Authored] private OutGameDialogManager dialog;
    [Authored] private OutGameBackground background;
    [Authored] private Node resizeRect;
    private readonly BlockerHold handOverHold = new();
    private bool m_RequestTimeTop;
    private Action<Action, int, int>? homeTopPhotoAction;

    public delegate void UpdateTimeEvent(float deltaTime);

    /// <summary>Raised once a frame.</summary>
    public event UpdateTimeEvent? OnUpdateTime;

    public PanelManager Panel => panelManager;

    public HeaderManager Header => headerManager;

    public FooterManager Footer => footerManager;

    public OutGameDialogManager Dialog => dialog;

    public OutGameBackground Background => background;

    /// <summary>
    /// A talk or the start of a play is under way. Either may deactivate the canvas, which would end a panel change
    /// half done.
    /// </summary>
    internal bool IsOccupied => isChangeScene || hostedTalk.IsAlive();

    /// <summary>Holds the taps and the back key while the Home top takes the photo that a link asked for.</summary>
    internal BlockerHold PhotoHold { get; } = new(holdsBackKey: true);

    private static ServerDataManager Data => GlobalDataManager.I.Data;

    /// <summary>Shows the shell, which stays hidden while its first panel is prepared.</summary>
    public void Open()
    {
        (canvas.Enabled, canvasGroup.Alpha) = (true, 1f);
        background.Reveal();

        // The start animation's scenery is on the device before a play begins, not sent in its first frame.
        if (liveStartAnimationTemplate is { } animation)
        {
            Graphics.SendAhead(animation);
        }
    }

    public void Pause() => panelManager.OnPause();

    public void Resume() => panelManager.OnResume();

    /// <param name="action">Takes the completion action, the stamp's id and the background's.</param>
    public void SetHomeTopPhotoAction(Action<Action, int, int> action) => homeTopPhotoAction = action;

    public void UnsetHomeTopPhotoAction() => homeTopPhotoAction = null;

    /// <summary>Has the Home top take its photo. Anywhere else, it completes at once.</summary>
    public void DoHomeTopPhotoAction(Action completeAction, int stampId, int bgId)
    {
        if (homeTopPhotoAction is null)
        {
            completeAction();
        }
        else
        {
            homeTopPhotoAction(completeAction, stampId, bgId);
        }
    }

    protected override void Init()
    {
        canvas.Camera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI);
        panelManager.Init();
        headerManager.Init();
        footerManager.Init();
        dialog.Init();
        background.Init();
        (canvas.Enabled, canvasGroup.Alpha) = (false, 0f);
        Node.Add<HeartBeat>();
    }

    protected override void OnFrame() => OnUpdateTime?.Invoke(Clock.DeltaTime);

    // A scene that ends under a hand-over or a photo hears neither end.
    protected override void OnDisabled()
    {
        handOverHold.Release();
        PhotoHold.Release();
        base.OnDisabled();
    }

    // Nothing may expire by the old clock until the server has told the time again.
    protected override void OnAppPause(bool paused)
    {
        if (paused || m_RequestTimeTop || (VideoManager.IsValid() && VideoManager.I.IsAnyPlaying()))
        {
            return;
        }

        var time = GlobalDataManager.I.Time;
        time.Monitor.TimerStop();
        m_RequestTimeTop = true;
        NetworkManager.I.Request(new TimeTopApi
        {
            OnSuccess = response => time.SetServerTime(response.Time),
            OnComplete = _ =>
            {
                m_RequestTimeTop = false;
                time.Monitor.TimerStart();
            },
        });
    }

    /// <summary>
    /// For a call that the shell cannot do without. Errors of the other types lead there by themselves.
    /// </summary>
    private static void LeaveForTitle(ApiErrorEventArgs error)
    {
        if (NetworkManager.IsNeedErrorHandling(error))
        {
            NetworkManager.I.BackToTitle();
        }
    }
}
