namespace Tessel.UI;

/// <summary>A window that opens and closes with an animation.</summary>
public class UIBase : Component
{
    [Authored] protected Canvas? cachedCanvas;
    [Authored] protected CanvasGroup? cachedCanvasGroup;
    [Authored] protected Button? backgroundCloseButton;
    private UIBase? prevTargetUI;
    private Action? onClosedOpenAction;
    private Action<float>? onUpdateAction;
    private Action? closeCompletions;

    public enum UIState
    {
        None = -1,
        Closed,
        Opening,
        Opened,
        Closing,
        Avoiding,
        Avoid,
    }

    public UIState CurrentState { get; set; }

    public Canvas? CachedCanvas => cachedCanvas;

    public CanvasGroup? CachedCanvasGroup => cachedCanvasGroup;

    public virtual bool HasEscapeClose => true;

    /// <summary>
    /// Whether the window stops taking taps as soon as it begins to close. It has all but faded away well before its
    /// close ends, and a hand that taps what shows again by then means what it sees; but a window whose close leads
    /// on to more, such as a confirmation whose action follows it, must hold the taps until that has begun.
    /// </summary>
    public virtual bool LetsGoAsItFades => false;

    /// <summary>Closing, and no longer taking taps.</summary>
    public bool IsLettingGo => IsState(UIState.Closing) && LetsGoAsItFades;

    public virtual bool CanNotificationMessage => false;

    protected virtual Easing CanvasGroupFadeEaseType => Easing.Linear;

    protected virtual float CanvasGroupFadeInDuration => 0.5f;

    protected virtual float CanvasGroupFadeOutDuration => 0.3f;

    private string CanvasGroupFadeInTweenId => $"CanvasGroupFadeInTweenId_{InstanceId}";

    private string CanvasGroupFadeOutTweenId => $"CanvasGroupFadeOutTweenId_{InstanceId}";

    public virtual bool IsOpen() => CurrentState != UIState.Closed;

    public virtual bool IsClosed() => CurrentState == UIState.Closed;

    public virtual bool IsAvoid() => CurrentState == UIState.Avoid;

    public virtual bool IsOpened() => CurrentState == UIState.Opened;

    public bool IsState(UIState state) => CurrentState == state;

    public void SetState(UIState state) => CurrentState = state;

    /// <param name="onComplete">Runs when the animation has ended, while the state is still Opening.</param>
    public bool Open(Action? onComplete = null)
    {
        if (!IsClosed() && !IsAvoid())
        {
            return false;
        }

        CurrentState = UIState.Opening;
        OnOpen();
        Active(true);
        StartRoutine(RunOpening(onComplete));
        return true;
    }

    /// <param name="prevUI">Opens again when this window closes.</param>
    public bool Open(UIBase prevUI, Action? onComplete = null)
    {
        var opened = Open(onComplete);
        prevTargetUI = opened ? prevUI : prevTargetUI;
        return opened;
    }

    /// <param name="onClosedAction">Runs once, after the next close.</param>
    public bool Open(Action? onClosedAction, Action? onComplete)
    {
        var opened = Open(onComplete);
        onClosedOpenAction = opened ? onClosedAction : onClosedOpenAction;
        return opened;
    }

    /// <summary>Closes from any state. A close that is already running is joined, not started again.</summary>
    public void Close(Action? onComplete = null, bool unload = false)
    {
        closeCompletions += onComplete;
        if (IsState(UIState.Closing))
        {
            return;
        }

        prevTargetUI.IfAlive()?.Open();
        CurrentState = UIState.Closing;
        PointerEvents.DialogCloses();
        backgroundCloseButton?.Enabled = false;
        cachedCanvasGroup?.TakesHits &= !LetsGoAsItFades;
        OnClose();
        CloseAction(FinishClosing);
    }

    /// <summary>Closes without reopening any of the windows that led here.</summary>
    public void CloseAll(Action? onComplete = null, bool unload = false)
    {
        ForgetPreviousWindows();
        Close(onComplete, unload);
    }

    /// <summary>Steps out of the way, if the window shows.</summary>
    public virtual void Avoid(Action? onComplete = null, bool unload = false)
    {
        if (cachedCanvas is not { Enabled: true })
        {
            return;
        }

        CurrentState = UIState.Avoiding;
        OnAvoid();
        AvoidAction(() =>
        {
            Active(false);
            CurrentState = UIState.Closed;
            onComplete?.Invoke();
        });
    }

    public virtual void EscapeClose() => Close();

    public void Active(bool active)
    {
        cachedCanvas.SetEnable(active);
        cachedCanvasGroup?.TakesHits = active;
    }

    public void SetPrevUI(UIBase? prevUI) => prevTargetUI = prevUI;

    public bool HasPrevTargetUI() => prevTargetUI.IsAlive();

    public void SetOnClosedOpenAction(Action? action) => onClosedOpenAction = action;

    public void SetGroupAlpha(float alpha) => cachedCanvasGroup.SetAlpha(Maths.Clamp01(alpha));

    /// <summary>Hears every alpha of the next fade.</summary>
    public void SetActionOnUpdateFade(Action<float>? onUpdate) => onUpdateAction = onUpdate;

    public void FadeIn(Action? onComplete = null) =>
        FadeGroup(CanvasGroupFadeInTweenId, 0f, 1f, CanvasGroupFadeInDuration, onComplete);

    public void FadeOut(Action? onComplete = null) =>
        FadeGroup(CanvasGroupFadeOutTweenId, 1f, 0f, CanvasGroupFadeOutDuration, onComplete);

    public void Fade(
        string id, float from, float to, float duration, Easing easing, Action<float>? onUpdate,
        Action? onComplete = null)
    {
        void Show(float alpha)
        {
            SetGroupAlpha(alpha);
            onUpdate?.Invoke(alpha);
        }

        if (duration <= 0f)
        {
            Show(to);
            onComplete?.Invoke();
            return;
        }

        SetGroupAlpha(from);
        Tween.KillAll(id);
        Tween.Value(from, to, duration, Show).Eased(easing).Tagged(id).WhenDone(() =>
        {
            onComplete?.Invoke();
            onUpdateAction = null;
        });
    }

    /// <summary>Windows make no sound of their own.</summary>
    public void PlayOpenSE(uint soundId)
    {
    }

    /// <inheritdoc cref="PlayOpenSE"/>
    public void PlayCloseSE(uint soundId)
    {
    }

    /// <summary>Once, at creation.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs to its end before the open animation.</summary>
    protected virtual IEnumerator OnOpenRequest()
    {
        yield break;
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnOpened()
    {
    }

    protected virtual void OnAvoid()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void OnDestroyAction()
    {
    }

    protected virtual void OpenAction(Action onComplete) => onComplete();

    protected virtual void CloseAction(Action onComplete) => onComplete();

    protected virtual void AvoidAction(Action onComplete) => onComplete();

    /// <summary>A tap beside the open window.</summary>
    protected virtual void CloseByBackground() => Close();

    protected void ForgetPreviousWindows()
    {
        var previous = prevTargetUI;
        prevTargetUI = null;
        previous?.ForgetPreviousWindows();
    }

    protected override void OnCreated()
    {
        if (backgroundCloseButton is not null)
        {
            backgroundCloseButton.Enabled = true;
            backgroundCloseButton.Clicked = () =>
            {
                if (IsState(UIState.Opened))
                {
                    CloseByBackground();
                }
            };
        }

        Active(false);
        Init();
    }

    protected override void OnDestroyed()
    {
        Tween.KillAll(CanvasGroupFadeInTweenId);
        Tween.KillAll(CanvasGroupFadeOutTweenId);
        OnDestroyAction();
    }

    private IEnumerator RunOpening(Action? onComplete)
    {
        yield return OnOpenRequest();
        OpenAction(() =>
        {
            // Callers release locks in these, so they run even if a close has begun in the meantime.
            OnOpened();
            onComplete?.Invoke();
            CurrentState = IsState(UIState.Opening) ? UIState.Opened : CurrentState;
        });
    }

    // The callbacks are taken off first, because one of them may open the window again and set its own.
    private void FinishClosing()
    {
        var callbacks = closeCompletions + onClosedOpenAction;
        (closeCompletions, onClosedOpenAction, prevTargetUI) = (null, null, null);
        Active(false);
        CurrentState = UIState.Closed;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            RuntimeLog.Guard(callback);
        }
    }

    private void FadeGroup(string id, float from, float to, float duration, Action? onComplete)
    {
        if (cachedCanvasGroup is null)
        {
            onComplete?.Invoke();
        }
        else
        {
            Fade(id, from, to, duration, CanvasGroupFadeEaseType, onUpdateAction, onComplete);
        }
    }
}
