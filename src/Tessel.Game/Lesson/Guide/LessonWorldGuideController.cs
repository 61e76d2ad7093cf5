namespace Tessel.LessonPlay;

/// <summary>The stage markers of the heart and the buddy, driven by the lesson's background.</summary>
public sealed partial class LessonWorldGuideController : Component
{
    [Authored] private LessonWorldGuide m_hart;
    [Authored] private LessonWorldGuide m_buddy;

    public void Show()
    {
        m_hart.Show();
        m_buddy.Show();
    }

    public void ShowHartEndEffect() => m_hart.ShowEndEffect();

    public void ShowBuddyEndEffect() => m_buddy.ShowEndEffect();

    /// <summary>Takes both markers away at once, without their end effects.</summary>
    public void HideAll()
    {
        m_hart.Node.Active = false;
        m_buddy.Node.Active = false;
    }
}
