/*
 * Connects the player's input and the story's commands with the parts of the menu. Taps and
 * buttons reach the OnPressed methods once Init has added the listeners, and these dispatch
 * GoNext, ChangeAuto or Skip to the receivers given to Bind. In the other direction, the methods
 * marked StoryEventHandler unpack the parameter of a stage event and pass it to the talk window or
 * the log. An open log, a hidden interface and an unanswered skip question each make
 * IsRequestPause true.
 */
using Tessel.EventSystem;
using StageEvent = Story.StoryScene.EventId;

namespace Story;

/// <summary>What lies over the stage: the tap area, the buttons, the titles, the talk window and the log.</summary>
public sealed partial class StoryMenuUI : Component
{
    public const string LogWindowAssetPath = StoryLogWindow.AssetPath;

    public readonly EventDispatcher<StoryEventHandlerAttribute> Event = new();

    [Authored] internal Camera? m_MainCamera;

    private const string ANIM_STATE_NAME_START_TITLE = "StartTitle";
    private const string ANIM_STATE_NAME_END_TITLE = "EndTitle";
    private const string ANIM_STATE_NAME_END_STORY = "EndStory";
    private const float TitleHoldSeconds = 2;

    private readonly List<StoryLogWindow.Data> m_LogDataList = [];

    [Authored] private StoryCanvasTalk m_TalkUI;
    [Authored] private StoryCanvasMenu m_Menu;
    [Authored] private Image? m_TitleBarImage;
    [Authored] private Label m_TitleText;
    [Authored] private Animator m_UIAnimator;
    [Authored] private TapReciever m_TapReciver;
    [Authored] private Node m_StoryClear;
    [Authored] private Node m_ToBeContinue;
    private bool m_IsLogWindowOpended;
    /// <summary>
    /// While this is set, a title is waiting to go on by itself, and the interface cannot be
    /// hidden.
    /// </summary>
    private Tween? m_TitleTween;
    private bool m_IsSkipConfirm;
    /// <summary>
    /// What ShowTalkUI was last told, kept apart from the real visibility so that unhiding the
    /// interface does not bring up a window the script has closed.
    /// </summary>
    private bool isTalkWanted;
    private StoryLogWindow? logWindow;

    public enum EventId
    {
        GoNext,
        ChangeAuto,
        Skip,
    }

    public bool IsHideUI { get; private set; }

    public bool IsActiveTalkUI => m_TalkUI.Node.Active;

    internal IReadOnlyList<StoryLogWindow.Data> Log => m_LogDataList;

    public static void PlayAnimation(Animator? animator, string stateName) => animator.IfAlive()?.Play(stateName);

    public void Init()
    {
        Node.Active = true;
        m_TapReciver.AddListener(OnPressedNextButton);
        m_Menu.AddListener(OnPressedAutoButton, OnPressedSkipButton, OnPressedHideTextUIButton, OnLickLog);
        m_TalkUI.AddListener(OnPressedAutoButton);
    }

    public void Bind(object receiver) => Event.Bind(receiver);

    public bool IsRequestPause() => m_IsLogWindowOpended || IsHideUI || m_IsSkipConfirm;

    public void SetCameraEnable(bool isEnable) => m_MainCamera?.Enabled = isEnable;

    public void SetTitle(string text, float r, float g, float b, float a)
    {
        m_TitleText.Text = text;
        m_TitleBarImage?.Color = new Color(r, g, b, a);
        // Idle and StartTitle both last 1, so a title set from Idle goes on by itself after 1 + 2
        // = 3 seconds.
        var seconds = m_UIAnimator.State.Length + TitleHoldSeconds;
        PlayAnimation(m_UIAnimator, ANIM_STATE_NAME_START_TITLE);
        m_TitleTween = Tween.After(seconds, () =>
        {
            // Cleared first, so that OnPressedNextButton does not kill the tween from within its
            // own callback. The title then goes on by the same path as a tap.
            m_TitleTween = null;
            OnPressedNextButton();
        }).InRealTime();
    }

    public void PlayEndTitleAnim() => PlayAnimation(m_UIAnimator, ANIM_STATE_NAME_END_TITLE);

    public void PlayStoryClear() => PlayEnding(m_StoryClear);

    public void PlayToBeContinue() => PlayEnding(m_ToBeContinue);

    public void SetAutoImage(bool isAuto)
    {
        m_TalkUI.SetAutoIcon(isAuto);
        m_Menu.AutoButtonChange(isAuto);
    }

    public void SetCharaName(string name) => m_TalkUI.SetCharaName(name);

    public void SetTalkText(string text) => m_TalkUI.SetTalkText(text);

    public void UpdateTextLength(int length) => m_TalkUI.UpdateTextLength(length);

    public void SetNextIcon(bool isEnable) => m_TalkUI.SetNextIcon(isEnable);

    public void OnPressedNextButton()
    {
        // With the buttons hidden, a tap only brings the interface back; it takes another one to
        // advance the story.
        if (!m_Menu.IsVisible)
        {
            OnPressedHideTextUIButton();
            return;
        }

        // Without this, a tap on a title would be followed by a second GoNext when the timer ran
        // out.
        m_TitleTween?.Kill();
        m_TitleTween = null;
        Event.Dispatch(EventId.GoNext);
    }

    public void OnPressedAutoButton() => Event.Dispatch(EventId.ChangeAuto);

    public void OnPressedSkipButton()
    {
        // With no UIManager there is nobody to ask, so the skip goes out unconfirmed.
        if (!UIManager.IsValid())
        {
            Event.Dispatch(EventId.Skip);
            return;
        }

        m_IsSkipConfirm = true;
        // Yes runs resume and then the dispatch, so the pause request is already withdrawn when
        // receivers get Skip. No runs resume alone.
        Action resume = () => m_IsSkipConfirm = false;
        UIManager.I.OpenDialogYN(
            "ストーリーをスキップしますか？", resume + (() => Event.Dispatch(EventId.Skip)), resume, "スキップ確認");
    }

    public void OnPressedHideTextUIButton()
    {
        // Ignored while a title waits. Otherwise each call flips the state: the first hides
        // buttons and talk window, the second shows the buttons again, and the window only if
        // isTalkWanted is true.
        if (m_TitleTween is null)
        {
            IsHideUI = !IsHideUI;
            m_Menu.SetVisible(!IsHideUI);
            m_TalkUI.SetVisible(isTalkWanted && !IsHideUI);
        }
    }

    public void OnLickLog()
    {
        SetLogOpen(true);
        // The window is created at the first opening and reused later. It is given the live list,
        // so entries need no copying here.
        logWindow ??= Resources.Require<StoryLogWindow>(LogWindowAssetPath).Instantiate(Node);
        logWindow.Node.Initialize();
        logWindow.Open(m_LogDataList, () => SetLogOpen(false));
    }

    /// <summary>
    /// Like the other handlers here, this needs the parameter type that belongs to its event; an
    /// object of another type fails at the cast.
    /// </summary>
    [StoryEventHandler(StageEvent.SetTalkTextBg)]
    public void SetTalkTextBg(object? param) => m_TalkUI.SetTalkTextBg(((SetTalkTextBgParam)param!).type);

    [StoryEventHandler(StageEvent.SetTalkUIVisible)]
    public void ShowTalkUI(object? param) => m_TalkUI.SetVisible(isTalkWanted = ((SetTalkUIVisibleParam)param!).isShow);

    [StoryEventHandler(StageEvent.ShakeTalkTextBg)]
    public void SetShakeTalkTextBg(object? param)
    {
        // The first four values are not used, since the shake runs on the talk window's own tween.
        var (_, _, _, _, time, strength, vibrato, randomness, snaps, fades, ease, done) = (ShakeParam)param!;
        m_TalkUI.Tween.DoShake(time, strength, vibrato, randomness, snaps, fades, ease, done);
    }

    [StoryEventHandler(StageEvent.SetTalkTextColor)]
    public void SetTalkTextColor(object? param)
    {
        // When isReset is true, the colour in the parameter is ignored and the authored one comes
        // back.
        if ((SetTalkTextColorParam)param! is (isReset: false, var color))
        {
            m_TalkUI.SetTalkTextColor(color);
        }
        else
        {
            m_TalkUI.ResetTalkTextColor();
        }
    }

    [StoryEventHandler(StageEvent.SetCharaNameBgColor)]
    public void SetCharaNameBgColor(object? param) =>
        m_TalkUI.SetCharaNameBgColor(((SetCharaNameBgColorParam)param!).color);

    [StoryEventHandler(StageEvent.SetCharaNameColor)]
    public void SetCharaNameColor(object? param)
    {
        // The voice icon is tinted with the name, so that the two match on the plate.
        var color = ((SetCharaNameColorParam)param!).color;
        m_TalkUI.SetCharaNameColor(color);
        m_TalkUI.SetVoiceIconColor(color);
    }

    [StoryEventHandler(StageEvent.VisibleVoiceIcon)]
    public void ShowVoiceIcon(object? param) => m_TalkUI.SetActiveVoiceIcon(((SetVisibleVoiceIconParam)param!).isShow);

    [StoryEventHandler(StageEvent.AppendTalkLog)]
    public void AppendTalkLog(object? param)
    {
        // IsMonologue is read now, so the entry keeps the kind of background in use when it was
        // logged. A change of background must therefore come before the line it belongs to.
        var (voice, text, name, ink, plate) = (AppendTalkLogParam)param!;
        m_LogDataList.Add(new StoryLogWindow.Data(voice, text, name, ink, plate, m_TalkUI.IsMonologue));
    }

    /// <summary>
    /// A title timer still running would otherwise call back into a destroyed menu.
    /// </summary>
    protected override void OnDestroyed() => m_TitleTween?.Kill();

    private void PlayEnding(Node words)
    {
        PlayAnimation(m_UIAnimator, ANIM_STATE_NAME_END_STORY);
        words.Active = true;
    }

    /// <summary>
    /// Taps are off while the log is open, so that none of them advances the story behind it.
    /// </summary>
    private void SetLogOpen(bool isOpen) => (m_IsLogWindowOpended, m_TapReciver.Enabled) = (isOpen, !isOpen);
}
