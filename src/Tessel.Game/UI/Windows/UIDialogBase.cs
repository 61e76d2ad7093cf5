namespace Tessel.UI;

/// <summary>A window that pops up over a dimmed screen and that the back key closes.</summary>
public partial class UIDialogBase : UIBase, IEscapeUI
{
    private const float UnderFadeAlpha = 0.24f;

    [Authored] protected Node? moveRootTrans;
    [Authored] protected ScreenAnimationFade? underFade;
    [Authored] protected bool isEscapeEnable = true;
    [Authored] private Image? dim;
    private Color? dimOwnColor;
    private float moveRootProcess;
    private Action<float>? onClosingAction;
    private Action? onClosedAction;
    private Action? onAvoidAction;
    private bool hasFade;
    private Tween? rootMoveTweener;
    private int openings;

    public Node? MoveRootTrans => moveRootTrans;

    protected virtual Vector2 ShowPos => Vector2.Zero;

    protected virtual Vector2 HidePos => new(0f, -200f);

    protected virtual float OpenWidthScale => 0.7f;

    protected virtual float OpenHeightScale => 1.4f;

    protected virtual float DURATION => 0.2f;

    protected override Easing CanvasGroupFadeEaseType => Easing.OutCubic;

    protected override float CanvasGroupFadeInDuration => DURATION;

    protected override float CanvasGroupFadeOutDuration => DURATION;

    public bool OpenDialog(
        bool hasFade = true, Action? onOpen = null, Action? onClosed = null, Action? onComplete = null)
    {
        if (!IsState(UIState.Closed))
        {
            return false;
        }

        UIManager.I.IfAlive()?.AddEscapeUI(this);
        (onClosedAction, this.hasFade) = (onClosed, hasFade);
        openings++;
        backgroundCloseButton?.Enabled = AllowsBackgroundClose;
        if (hasFade)
        {
            underFade?.Show(DURATION, 0f, UnderFadeAlpha, FoldDim);
        }

        onOpen?.Invoke();
        Open(onComplete);
        return true;
    }

    /// <param name="onUpdate">Hears every alpha of the closing.</param>
    public void CloseDialog(Action<float>? onUpdate = null, Action? onComplete = null)
    {
        if (IsState(UIState.Closed))
        {
            return;
        }

        if (!IsState(UIState.Closing))
        {
            HideDim();
            UIManager.I.IfAlive()?.PopEscapeUI(this);
            onClosingAction = onUpdate;
        }

        Close(onComplete);
    }

    /// <summary>Hides the dialog without closing it: it stays on the back-key stack.</summary>
    public void AvoidDialog(Action<float>? onUpdate = null, Action? onComplete = null)
    {
        if (IsOpen())
        {
            HideDim();
            Avoid(onComplete);
        }
    }

    public void SetClosedAction(Action? onClosed) => onClosedAction = onClosed;

    public void SetOnAvoidAction(Action? action) => onAvoidAction = action;

    public void SetEnableCanvas(bool enable) => cachedCanvas.SetEnable(enable);

    public virtual bool OnEscape(Action? onClose = null) => IsState(UIState.Opened) && OnCloseByEscape(onClose);

    public virtual bool CanEscape() => IsState(UIState.Opened) && isEscapeEnable && OnCanEscape();

    /// <summary>Whether the opening that begins may be ended by a tap beside the dialog.</summary>
    protected virtual bool AllowsBackgroundClose => true;

    /// <summary>The subclass's own set-up, once.</summary>
    protected virtual void OnInit()
    {
    }

    protected virtual bool OnCloseByEscape(Action? onClose)
    {
        CloseDialog(null, onClose);
        return true;
    }

    protected virtual bool OnCanEscape() => true;

    protected virtual void ScaleRoot(float value) =>
        moveRootTrans?.SetLocalScale(value, value, moveRootTrans.LocalScale.Z);

    protected virtual void MoveRootToHide(float value) => ScaleRoot(value);

    protected override void Init()
    {
        SetEnableCanvas(false);
        SetGroupAlpha(0f);
        OnInit();
    }

    protected override void CloseByBackground() => CloseDialog();

    protected override void OpenAction(Action onComplete)
    {
        SetDimWaits(false);
        rootMoveTweener?.Kill();
        rootMoveTweener = Tween.Value(0.2f, 1f, CanvasGroupFadeInDuration, value => moveRootProcess = value)
            .Eased(Easing.OutBack);
        SetActionOnUpdateFade(_ => ScaleRoot(moveRootProcess));
        FadeIn(() =>
        {
            FoldDim();
            onComplete();
        });
    }

    protected override void CloseAction(Action onComplete)
    {
        SetActionOnUpdateFade(alpha =>
        {
            MoveRootToHide(alpha);
            onClosingAction?.Invoke(alpha);
        });
        FadeOut(() =>
        {
            var opening = openings;
            onClosingAction = null;
            SetEnableCanvas(false);
            onComplete();

            // If a completion has opened the dialog again, the closed action is the new opening's.
            if (opening == openings)
            {
                RunOnce(ref onClosedAction);
            }
        });
    }

    protected override void AvoidAction(Action onComplete) => FadeOut(() =>
    {
        SetEnableCanvas(false);
        onComplete();
        RunOnce(ref onAvoidAction);
    });

    private static void RunOnce(ref Action? slot)
    {
        var action = slot;
        slot = null;
        action?.Invoke();
    }

    /// <summary>
    /// Once the dialog stands open, its dim takes the colour of the fade under it over itself, and the fade is no longer
    /// drawn: the same screen, with one layer over all of it instead of two.
    /// </summary>
    private void FoldDim()
    {
        if (dimOwnColor is not null || dim is null || underFade is not { } fade || !hasFade
            || !fade.IsEqualEndAlpha(UnderFadeAlpha) || !fade.IsEqualImageAlpha(UnderFadeAlpha)
            || !(IsState(UIState.Opening) || IsState(UIState.Opened)) || cachedCanvasGroup?.Alpha < 1)
        {
            return;
        }

        dimOwnColor = dim.Color;
        dim.Color = Over(fade.Node.Require<Image>().Color, dim.Color);
        fade.Node.Active = false;
    }

    private void UnfoldDim()
    {
        if (dimOwnColor is { } own)
        {
            dimOwnColor = null;
            dim!.Color = own;
            underFade!.Node.Active = true;
        }
    }

    /// <summary>The one colour that shows over a background as the second shows laid over the first.</summary>
    internal static Color Over(Color first, Color second)
    {
        var alpha = 1 - ((1 - first.A) * (1 - second.A));
        var mixed = (first * (first.A * (1 - second.A) / alpha)) + (second * (second.A / alpha));
        return mixed.WithAlpha(alpha);
    }

    /// <summary>While the dialog goes, its dim stands only until the screen beneath can take taps again.</summary>
    private void SetDimWaits(bool waits) => dim?.Node.Get<WaitCover>()?.Enabled = waits;

    private void HideDim()
    {
        SetDimWaits(true);
        UnfoldDim();
        if (hasFade)
        {
            underFade?.Hide();
        }
    }
}
