namespace Tessel.UI;

/// <summary>
/// The sign in the corner that shows, and locks the back key, while anything says that it is loading.
/// </summary>
public sealed partial class LoadingLogoController : Component
{
    [Authored] private Canvas canvas;
    [Authored] private CanvasGroup canvasGroup;
    [Authored] private Node sign;
    private readonly BackKeyHold shownLock = new();

    public int EnableRequestCount { get; private set; }

    /// <summary>Counts up or down, never below 0.</summary>
    public void SetEnable(bool isEnable)
    {
        var wasShown = EnableRequestCount > 0;
        EnableRequestCount = Math.Max(0, EnableRequestCount + (isEnable ? 1 : -1));
        if (wasShown != EnableRequestCount > 0)
        {
            shownLock.Set(!wasShown);
            canvas.Enabled = sign.Active = !wasShown;
        }
    }

    /// <summary>Hides or shows the sign without touching the count.</summary>
    public void SetVisible(bool isVisible) => canvasGroup.Alpha = isVisible ? 1f : 0f;

    protected override void OnCreated() => canvas.Enabled = sign.Active = false;

    // Like any owner, the logo lets its lock go when it is switched off, and takes it again if it comes back counting.
    protected override void OnEnabled() => shownLock.Set(EnableRequestCount > 0);

    protected override void OnDisabled() => shownLock.Release();
}
