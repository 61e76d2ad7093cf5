/*
 * Pairs the course cards with the course data by position and moves the selection frame among
 * them.
 */
namespace Tessel.OutGame;

/// <summary>A button for each course, in course order; the last is the normal course.</summary>
public sealed partial class UILiveNoctaDiaryCourseSelectView : Component
{
    [Authored] private List<UILiveNoctaDiaryCourseSelectItem> m_buttons = [];

    private Action<int>? m_action;
    private DiaryCourse[] m_diaryCourses = [];

    public void Init(Action<int> action)
    {
        // Only the first action is kept; later calls change nothing.
        if (m_action is not null)
        {
            return;
        }

        m_action = action;
        m_buttons.ForEach(button => button.Init(action));
    }

    public void Reflesh(DiaryCourse[]? diaryCourses)
    {
        m_diaryCourses = diaryCourses ?? [];
        // With fewer courses than cards nothing is redrawn, so the cards keep what they showed;
        // courses beyond the number of cards are ignored.
        if (diaryCourses is null || m_buttons.Count == 0 || diaryCourses.Length < m_buttons.Count)
        {
            return;
        }

        foreach (var (i, button) in m_buttons.Index())
        {
            button.Set(diaryCourses[i], i == m_buttons.Count - 1);
        }
    }

    public void SetInteractableButton(int index)
    {
        // An index outside the row picks the nearest end: with four cards, 7 frames the last one.
        var selected = Math.Clamp(index, 0, m_buttons.Count - 1);
        foreach (var (i, button) in m_buttons.Index())
        {
            button.SetEnableSelectFrame(i == selected);
        }
    }

    public int GetButtonsCount() => m_buttons.Count;
}
