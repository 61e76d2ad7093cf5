/*
 * Opens a story prompt, waits for a tap and reports it once. Show stores the callback and unfolds
 * the label, and OnClick runs the callback and folds it away. Taps count only between the end of
 * the unfolding and the first tap.
 */
namespace Tessel.LessonPlay;

/// <summary>The prompt that opens a story episode in the middle of a lesson.</summary>
public sealed partial class LessonStartStoryUI : Component
{
    private const float GrowSeconds = 0.2f;

    [Authored] private ButtonExtension m_btn;
    [Authored] private Node m_label;
    private bool m_isTouchEnable;
    private Action? m_onComplete;

    public void Show(Action? onComplete)
    {
        m_onComplete = onComplete;
        m_isTouchEnable = false;
        m_btn.SetClickAction(OnClick);
        m_label.LocalScale = new Vector3(1, 0, 1);
        m_label.ScaleYTo(1, GrowSeconds).WhenDone(() => m_isTouchEnable = true);
        Node.Active = true;
    }

    public void OnClick()
    {
        if (!m_isTouchEnable)
        {
            return;
        }

        // Cleared before the callback, so a second tap during the 0.2 s of folding can't run it
        // again.
        m_isTouchEnable = false;
        m_onComplete?.Invoke();
        m_label.ScaleYTo(0, GrowSeconds).WhenDone(() => Node.Active = false);
    }
}
