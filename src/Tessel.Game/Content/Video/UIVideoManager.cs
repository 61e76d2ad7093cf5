/*
 * Turns taps, clicks and the back key into calls to the two listeners given to SetListener, and
 * does not touch the movie itself. The paused state comes back through OnChangeVideoPaused, which
 * shows either the pause or the play button. With null listeners the controls stay open but skip
 * and pause do nothing. The menu's visibility is kept apart from all this and changes only by taps
 * and the timed hiding.
 */
namespace Tessel.Content;

/// <summary>
/// The controls over a full-screen movie: a tap shows skip and pause for a while, and the back key pauses.
/// </summary>
public sealed partial class UIVideoManager : Component, IEscapeUI
{
    public const string AssetPath = "Prefab/Video/UIVideoManager";

    private const float VisibleAlpha = 1;
    private const float InvisibleAlpha = 0;
    private const float FadeSeconds = 0.3f;
    private const float AutoHideDelay = 2;

    [Authored] private CanvasGroup fader;
    [Authored] private TapReciever tapReciever;
    [Authored] private ButtonExtension skipButton;
    [Authored] private ButtonExtension pauseButton;
    [Authored] private ButtonExtension playButton;

    private Action? onSkip;
    private Action<bool>? onPause;
    private bool isMenuVisible;
    /// <summary>
    /// The last state reported from outside, not the last one asked for; OnEscape asks for its
    /// opposite.
    /// </summary>
    private bool isPaused;
    private Tween? autoHide;

    public void Open()
    {
        Node.Active = true;
        UIManager.I.AddEscapeUI(this);
    }

    public void Close()
    {
        Node.Active = false;
        UIManager.I.PopEscapeUI(this);
    }

    /// <param name="onPause">Gets true to pause and false to play on.</param>
    public void SetListener(Action? onSkip, Action<bool>? onPause) => (this.onSkip, this.onPause) = (onSkip, onPause);

    public void OnChangeVideoPaused(bool isPaused)
    {
        this.isPaused = isPaused;
        pauseButton.Node.Active = !isPaused;
        playButton.Node.Active = isPaused;
    }

    public void OnTap()
    {
        // A hide left over from an earlier tap would otherwise close a menu that has just been
        // opened again.
        autoHide?.Kill();
        SetMenuVisible(!isMenuVisible);
        fader.FadeTo(isMenuVisible ? VisibleAlpha : InvisibleAlpha, FadeSeconds);
        // The menu starts to fade 2 seconds after the tap and is gone at 2.3. Its buttons take
        // hits until then, and a tap in that time counts as hiding it.
        autoHide = isMenuVisible
            ? fader.FadeTo(InvisibleAlpha, FadeSeconds).Delayed(AutoHideDelay).WhenDone(() => SetMenuVisible(false))
            : null;
    }

    public void OnSkip() => onSkip?.Invoke();

    public void OnPause() => onPause?.Invoke(true);

    public void OnPlay() => onPause?.Invoke(false);

    public bool OnEscape(Action? onClose = null)
    {
        onPause?.Invoke(!isPaused);
        return false;
    }

    public bool CanEscape() => true;

    protected override void OnCreated()
    {
        tapReciever.AddListener(OnTap);
        skipButton.SetClickAction(OnSkip);
        pauseButton.SetClickAction(OnPause);
        playButton.SetClickAction(OnPlay);
        fader.Alpha = InvisibleAlpha;
        SetMenuVisible(false);
        OnChangeVideoPaused(false);
    }

    /// <summary>
    /// Sets the flag and the hits together and at once, while the alpha is left to the caller's
    /// fade, so a menu hidden by a tap stops taking clicks before it has faded.
    /// </summary>
    private void SetMenuVisible(bool isVisible) => fader.TakesHits = isMenuVisible = isVisible;
}
