namespace Story;

/// <summary>The buttons of the story screen, which slide out from behind one.</summary>
public sealed partial class StoryCanvasMenu : Component
{
    private const float SlideSeconds = 0.3f;

    [Authored] private ButtonExtension m_OpenButton;
    [Authored] private Image m_OpenIcon;
    [Authored] private Image m_CloseIcon;
    [Authored] private ButtonExtension m_AudoButton;
    [Authored] private ButtonExtension m_SkipButton;
    [Authored] private ButtonExtension m_LogButton;
    [Authored] private ButtonExtension m_HideButton;
    [Authored] private ViewChangeButton m_AutoButtonChange = new();
    [Authored] private List<Node> m_SlideButtonList = [];
    [Authored] private float m_SliderInterval = -165;
    [Authored] private float m_SliderOffset = 0;
    private State m_State;
    private Action? m_OnClickAuto;
    private Action? m_OnClickSkip;
    private Action? m_OnClickHide;
    private Action? m_OnClickLog;
    private List<CanvasGroup> m_SlideButtonCanvasGroupList = [];

    public enum State
    {
        Close,
        Open,
    }

    public bool IsVisible => Node.Active;

    public static void SetAlpha(Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public void AddListener(Action? onClickAuto, Action? onClickSkip, Action? onClickHide, Action? onClickLog) =>
        (m_OnClickAuto, m_OnClickSkip, m_OnClickHide, m_OnClickLog) =
            (onClickAuto, onClickSkip, onClickHide, onClickLog);

    public void AutoButtonChange(bool isAuto) => m_AutoButtonChange.Change(isAuto);

    public void SetVisible(bool isVisible)
    {
        Node.Active = isVisible;
        if (isVisible)
        {
            SetAlpha(m_OpenIcon, 1);
            SetAlpha(m_CloseIcon, 1);
        }
    }

    public void OnClickMenu() => Move(SlideSeconds, m_State == State.Open ? State.Close : State.Open);

    public void OnClickAuto() => m_OnClickAuto?.Invoke();

    public void OnClickSkip() => m_OnClickSkip?.Invoke();

    public void OnClickHide() => m_OnClickHide?.Invoke();

    public void OnClickLog() => m_OnClickLog?.Invoke();

    public void Move(float duration, State nextState)
    {
        m_State = nextState;
        if (!Enum.IsDefined(nextState))
        {
            return;
        }

        // A slide back that is still under way would hide the buttons after they have come out again.
        Tween.KillAll(this);
        var isOpen = nextState == State.Open;
        foreach (var (index, group) in m_SlideButtonCanvasGroupList.Index())
        {
            group.TakesHits = isOpen;
            if (isOpen)
            {
                group.Alpha = 1;
                group.Node.MoveLocalXTo(m_SliderInterval * (index + 1) + m_SliderOffset, duration)
                    .Eased(Easing.OutBack).Tagged(this);
            }
            else
            {
                group.Node.MoveLocalXTo(0, duration).Eased(Easing.InBack).Tagged(this).WhenDone(() => group.Alpha = 0);
            }
        }

        (m_OpenIcon.Node.Active, m_CloseIcon.Node.Active) = (!isOpen, isOpen);
    }

    protected override void OnCreated()
    {
        m_OpenButton.SetClickAction(OnClickMenu);
        m_AudoButton.SetClickAction(OnClickAuto);
        m_SkipButton.SetClickAction(OnClickSkip);
        m_HideButton.SetClickAction(OnClickHide);
        m_LogButton.SetClickAction(OnClickLog);
        m_CloseIcon.Node.Active = false;
        m_AutoButtonChange.Initialize();
        m_SlideButtonCanvasGroupList = m_SlideButtonList.ConvertAll(
            button => button.Attach(new CanvasGroup { Alpha = 0, TakesHits = false }));
    }

    /// <summary>The two looks of a button that is switched on and off.</summary>
    public sealed class ViewChangeButton
    {
        public bool IsChanged;
        public Image? image;
        public RichText? textMesh;
        public Sprite? changeSprite;
        public FontMaterial? changeTextMaterial;

        private Sprite? m_DefaultSprite;
        private FontMaterial? m_DefaultTextMaterial;

        public void Initialize() => (m_DefaultSprite, m_DefaultTextMaterial) = (image?.Sprite, textMesh?.FontMaterial);

        public void Change(bool isChange)
        {
            IsChanged = isChange;
            image?.Sprite = (isChange ? changeSprite : m_DefaultSprite) ?? image.Sprite;
            textMesh?.FontMaterial = (isChange ? changeTextMaterial : m_DefaultTextMaterial) ?? FontMaterial.Plain;
        }
    }
}
