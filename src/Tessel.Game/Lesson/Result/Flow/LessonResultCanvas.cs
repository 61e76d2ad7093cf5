namespace Tessel.LessonPlay;

/// <summary>Shows the result pages of a finished lesson one after another.</summary>
public sealed partial class LessonResultCanvas : Component
{
    [Authored] private LessonResultBase[] m_sequence = [];
    private int m_seqIndex;

    public IReadOnlyList<LessonResultBase> Sequence => m_sequence;

    public int CurrentIndex => m_seqIndex;

    /// <summary>
    /// Shows the first page. The touch prompt stays as it is for it: a page that wants it shows it itself.
    /// </summary>
    public void StartResult(LessonResultData data)
    {
        foreach (var page in m_sequence)
        {
            page.Data = data;
            page.Node.Active = false;
        }

        m_seqIndex = 0;
        if (m_sequence.Length > 0)
        {
            m_sequence[0].Show();
        }
    }

    protected override void OnFrame()
    {
        if (m_seqIndex >= m_sequence.Length || !m_sequence[m_seqIndex].IsFinish())
        {
            return;
        }

        if (m_seqIndex + 1 >= m_sequence.Length)
        {
            return;
        }

        var page = m_sequence[++m_seqIndex];
        page.Show();
        if (page.IsShowTouchGuide)
        {
            UIManager.I.ShowTouchScreen();
        }
        else
        {
            UIManager.I.HideTouchScreen();
        }
    }
}
