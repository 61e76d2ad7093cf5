/*
 * Lets the user pick a course and confirm it. Open stores three callbacks and draws the cards; a
 * tap on an affordable card goes to SelectButton, which reports the course and unlocks OK. OK and
 * cancel each run their callback and then close.
 */
namespace Tessel.OutGame;

/// <summary>The courses a character can sleep through; one must be tapped before OK.</summary>
public sealed partial class UINoctaDiarySelectCourseDialog : UIDialogBase
{
    [Authored] private UILiveNoctaDiaryCourseSelectView view;
    [Authored] private ButtonExtension m_OKButton;
    [Authored] private ButtonExtension m_cancelButton;

    private Action<int>? m_onClickAction;
    private Action? m_onClickOKAction;
    private Action? m_onClickCancelAction;

    public void Open(DiaryCourse[] courses, Action<int>? onClickAction, Action? onClickOKAction,
        Action? onClickCancelAction)
    {
        (m_onClickAction, m_onClickOKAction, m_onClickCancelAction) = (onClickAction, onClickOKAction, onClickCancelAction);
        view.Reflesh(courses);
        // Locked at every opening, so a choice from an earlier one cannot be confirmed unseen.
        m_OKButton.SetInteractable(false);
        OpenDialog(true);
    }

    public void SelectButton(int courseId)
    {
        m_onClickAction?.Invoke(courseId);
        // Turns the id into a card position, so the frame is right only when ids run from 1 in
        // card order: course 3 frames position 2.
        view.SetInteractableButton(courseId - 1);
        m_OKButton.SetInteractable(true);
    }

    public void OnClickOK()
    {
        m_onClickOKAction?.Invoke();
        CloseDialog();
    }

    public void OnClickCancel()
    {
        m_onClickCancelAction?.Invoke();
        CloseDialog();
    }

    protected override void OnInit()
    {
        view.Init(SelectButton);
        m_OKButton.SetClickAction(OnClickOK);
        m_cancelButton.SetClickAction(OnClickCancel);
    }

    /// <summary>The back key cancels, so that whoever waits for an answer gets one.</summary>
    protected override bool OnCloseByEscape(Action? onClose)
    {
        onClose?.Invoke();
        OnClickCancel();
        return true;
    }
}
