/*
 * Lists the dropped items in the shared dialog and pauses the lesson meanwhile. Open sets the
 * pause and m_isOpen, and both are cleared again either by the dialog's close button or by Close.
 */
namespace Tessel.LessonPlay;

/// <summary>All that this lesson has dropped so far, in the shared dialog. The lesson holds while it is open.</summary>
public sealed partial class LessonGemDropDialog : Component
{
    private const float Width = 640;

    [Authored] private Node rect;
    [Authored] private CommonItemIconScrollView m_scrollView;
    private bool m_isOpen;

    public bool IsOpen => m_isOpen;

    public void Open(List<CommonItem> items)
    {
        LessonDataManager.I.isPause = true;
        m_scrollView.InitView([.. items.Where(item => item.Amount > 0)]);
        m_isOpen = true;
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LessonGemDropTitle, "", rect)
            .SetWidth(Width)
            .SetButtonNormal(TextTemp.CommonClose, () =>
            {
                m_isOpen = false;
                LessonDataManager.I.isPause = false;
            }));
    }

    public void Close()
    {
        // Without this guard, a call while nothing is open would lift a pause set elsewhere and
        // close another owner's dialog.
        if (!m_isOpen)
        {
            return;
        }

        LessonDataManager.I.isPause = false;
        UIManager.I.CloseCustomDialog();
        m_isOpen = false;
    }
}
