/*
 * Steps through the opened stories with one reused label. Show stores the list and calls
 * ShowOpenObj, which hands the label the next string and passes itself as the label's callback. A
 * tap hides the label, and the callback then brings the next story until the index reaches the
 * end. Close destroys the label and tells the caller.
 */
namespace Tessel.LessonPlay;

/// <summary>Shows each story that the lesson opened, one label a tap.</summary>
public sealed partial class LessonResultStoryRankUp : Component
{
    [Authored] private TapReciever tapReciever;
    [Authored] private LessonResultOpenStoryObj m_openStoryObjTemplate;
    private int m_openIndex;
    private string[] m_openStories = [];
    private LessonResultOpenStoryObj? m_openStoryObj;
    private bool m_isAlreadyAddedListener;
    private bool isHiding;
    private Action? m_OnClose;

    /// <summary>The label shown now, if any.</summary>
    public LessonResultOpenStoryObj? Label => m_openStoryObj.IfAlive();

    public void Show(string[]? newStories, Action? onClose)
    {
        m_OnClose = onClose;
        m_openIndex = 0;
        Node.Active = true;
        // A null or empty list closes the pop-up at once, so onClose runs before Show returns.
        if (newStories is not { Length: > 0 })
        {
            Close();
            return;
        }

        m_openStories = newStories;
        if (!m_isAlreadyAddedListener)
        {
            tapReciever.AddListener(OnClick);
            m_isAlreadyAddedListener = true;
        }

        ShowOpenObj();
    }

    public void ShowOpenObj()
    {
        // With two stories the index goes 0, 1, 2, and the third call finds 2 >= 2 and closes.
        if (m_openIndex >= m_openStories.Length)
        {
            Close();
            return;
        }

        if (!m_openStoryObj.IsAlive())
        {
            m_openStoryObj = m_openStoryObjTemplate.Instantiate(Node);
            m_openStoryObj.Node.Active = true;
        }

        // The new story accepts a tap again; without this reset OnClick would ignore the taps
        // after the first.
        isHiding = false;
        m_openStoryObj!.Show(m_openStories[m_openIndex], ShowOpenObj);
        m_openIndex++;
    }

    /// <summary>A tap while a label scales out would start a second scale-out and skip a story, so it counts once.</summary>
    public void OnClick()
    {
        if (isHiding || !m_openStoryObj.IsAlive())
        {
            return;
        }

        isHiding = true;
        m_openStoryObj!.Hide();
    }

    public void Close()
    {
        m_openStoryObj.IfAlive()?.Node.Destroy();
        // With the reference cleared, the next Show makes a fresh label from the template.
        m_openStoryObj = null;
        Node.Active = false;
        m_OnClose?.Invoke();
    }
}
