namespace Tessel.LessonPlay;

/// <summary>The guide over the hand: which pick comes next, and, while auto play is off, to tap.</summary>
public sealed partial class LessonGuideSwipe : Component
{
    [Authored] private Node m_hart;
    [Authored] private Node m_buddy;
    [Authored] private Node m_tapLabel;

    public void HideHart() => m_hart.Active = false;

    public void ShowAll() => m_hart.Active = true;

    public void SetTapLabelActive(bool active)
    {
        if (m_tapLabel.Active != active)
        {
            m_tapLabel.Active = active;
        }
    }
}
