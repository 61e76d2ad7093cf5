namespace Tessel;

/// <summary>
/// The root of the interface: the canvases, the fades and waiting indicators, the input blocker and the shared dialogs.
/// A feature adds the dialogs that it opens from anywhere as a file of this class.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const string TemplatePath = "Prefab/Common/UIManager";

    [Authored] private Canvas m_UICanvas;
    [Authored] private Node m_UICanvasRoot;
    [Authored] private Canvas m_VideoCanvas;
    [Authored] private Node m_VideoCanvasRoot;
    [Authored] private Canvas m_SystemCanvas;
    [Authored] private Node m_SystemCanvasRoot;
    [Authored] private FadeController m_FadeController;
    [Authored] private Image m_FrontalCollider;
    [Authored] private LoadingLogoController m_LoadingLogo;
    [Authored] private ProgressController m_ProgressBar;
    [Authored] private TouchScreen m_TouchScreenTemplate;
    [Authored] private Node m_TutorialPanelRoot;
    [Authored] private UIWebView webView;
    private TouchScreen? m_touchScreen;
    private int frontalColliderLockCount;
    private Control? currentPressButton;

    public Canvas UICanvas => m_UICanvas;

    public Node UICanvasRoot => m_UICanvasRoot;

    public Canvas VideoCanvas => m_VideoCanvas;

    public Node VideoCanvasRoot => m_VideoCanvasRoot;

    public Canvas SystemCanvas => m_SystemCanvas;

    public Node SystemCanvasRoot => m_SystemCanvasRoot;

    public Node TutorialPanelRoot => m_TutorialPanelRoot;

    public FadeController Fade => m_FadeController;

    public LoadingLogoController LoadingLogo => m_LoadingLogo;

    public ProgressController ProgressBar => m_ProgressBar;

    public UIWebView WebView => webView;

    public bool IsActiveFrontalCollider => frontalColliderLockCount > 0;

    /// <summary>Counts the input blocker up or down. The latest call decides whether it can be seen.</summary>
    public void SetEnableFrontalCollider(bool isEnable, bool isVisible = false)
    {
        frontalColliderLockCount = Math.Max(0, frontalColliderLockCount + (isEnable ? 1 : -1));
        m_FrontalCollider.Node.Active = IsActiveFrontalCollider;
        if (IsActiveFrontalCollider)
        {
            m_FrontalCollider.Color = m_FrontalCollider.Color.WithAlpha(isVisible ? 0.5f : 0f);
        }
    }

    public void ShowTouchScreen(bool isShowColorText = false, bool isLastSibling = false)
    {
        m_touchScreen ??= m_TouchScreenTemplate.Instantiate(m_SystemCanvasRoot);
        m_touchScreen.Show(isShowColorText, isLastSibling);
    }

    public void HideTouchScreen() => m_touchScreen?.Hide();

    /// <summary>Only the button that was pressed last may complete a click.</summary>
    public void PressButton(Control button) => currentPressButton = button;

    /// <inheritdoc cref="PressButton"/>
    public bool ReleaseButton(Control button)
    {
        if (currentPressButton != button)
        {
            return false;
        }

        currentPressButton = null;
        return true;
    }

    public void OpenWebView(string url, string title, Action? onClose = null, bool isIgnoreAuth = false) =>
        webView.Open(url, title, isIgnoreAuth, onClose);

    protected override void OnFirstFrame()
    {
        CreateDialogs();
        m_SystemCanvas.Enabled = true;
    }

    protected override void OnFrame() => OfferBackKey();
}
