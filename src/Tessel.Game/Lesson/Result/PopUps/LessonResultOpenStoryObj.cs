namespace Tessel.LessonPlay;

/// <summary>The label that announces a newly opened story; it scales in, and out again when asked.</summary>
public sealed partial class LessonResultOpenStoryObj : Component
{
    private const float ScaleSeconds = 0.2f;

    [Authored] private Label m_openStoryTitle;
    private Action? m_onHideComplete;
    private Tween? m_tweener;

    public string Title => m_openStoryTitle.Text;

    public void Show(string storyTitle, Action? onHideComplete)
    {
        SoundManager.I.IfAlive()?.Jingle.PlayOnLoad(LessonSounds.StoryOpensJingle);
        m_onHideComplete = onHideComplete;
        m_openStoryTitle.Text = storyTitle + "が";
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.Zero;
        m_tweener = Node.ScaleTo(1, ScaleSeconds).WhenDone(() => m_tweener = null);
    }

    /// <summary>Scales out from wherever the label stands, and then calls back.</summary>
    public void Hide()
    {
        m_tweener?.Kill();
        m_tweener = null;
        Node.ScaleTo(0, ScaleSeconds).WhenDone(() => m_onHideComplete?.Invoke());
    }
}
