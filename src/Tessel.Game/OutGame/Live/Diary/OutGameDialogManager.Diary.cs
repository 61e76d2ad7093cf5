namespace Tessel.OutGame;

// The diary's dialogs: the pages of entries, and the choice of a course.
partial class OutGameDialogManager
{
    private UINoctaDiaryDetailDialog? noctaDiaryDetail;
    private UINoctaDiarySelectCourseDialog? selectCourseDialog;
    private bool isOpenSelectCourseDialog;
    private Action<int>? onClickItemSelectCourse;
    private Action? onClickOKSelectCourse;
    private Action? onClickCancelSelectCourse;

    /// <summary>The pages of a month's list, or of the entry just written; the dialog is kept while it lives.</summary>
    public UINoctaDiaryDetailDialog OpenNoctaDiaryDetail(int month, Diary[] diaries, int index,
        Func<Diary, bool, bool>? action, NoctaDiaryDetailType viewType, bool canMoreBookmark, int maxFavorite)
    {
        var dialog = Slot(ref noctaDiaryDetail);
        return ShowDiary(dialog, month, diaries, index, action, viewType, canMoreBookmark, maxFavorite);
    }

    /// <summary>The pages of one of a character's lists, in a dialog of their own.</summary>
    public UINoctaDiaryDetailDialog OpenNoctaDiaryDetail(Diary[] diaries, int index, Func<Diary, bool, bool>? action,
        NoctaDiaryDetailType viewType, bool canMoreBookmark, int maxFavorite)
    {
        var dialog = Templates.Of<UINoctaDiaryDetailDialog>().Instantiate(Node);
        return ShowDiary(dialog, 1, diaries, index, action, viewType, canMoreBookmark, maxFavorite, isOwnCopy: true);
    }

    public void DestroyDiaryDialog()
    {
        if (noctaDiaryDetail.IsAlive())
        {
            Deresist(noctaDiaryDetail, true);
            noctaDiaryDetail.Node.Destroy();
        }

        noctaDiaryDetail = null;

        // The choice of a course is the bedroom's, and goes with it.
        if (isOpenSelectCourseDialog)
        {
            CloseSelectCourseDialog();
            selectCourseDialog.IfAlive()?.CloseDialog();
        }
    }

    public void OpenSelectCourseDialog(DiaryCourse[] courses, Action<int>? onClickAction, Action? onClickOKAction,
        Action? onClickCancelAction)
    {
        (onClickItemSelectCourse, onClickOKSelectCourse, onClickCancelSelectCourse) =
            (onClickAction, onClickOKAction, onClickCancelAction);
        if (isOpenSelectCourseDialog)
        {
            return;
        }

        isOpenSelectCourseDialog = true;
        var dialog = Slot(ref selectCourseDialog);

        // A character tapped while the last choice still fades out gets its own once that has gone, as the dialog
        // does not open before it has closed.
        if (dialog.IsState(UIBase.UIState.Closing))
        {
            dialog.CloseDialog(onComplete: () => ShowCourses(dialog, courses));
            return;
        }

        ShowCourses(dialog, courses);
    }

    public void OnClickItemSelectCourseDialog(int courseId) => onClickItemSelectCourse?.Invoke(courseId);

    public void OnClickOKSelectCourseDialog()
    {
        CloseSelectCourseDialog();
        onClickOKSelectCourse?.Invoke();
    }

    public void OnClickCancelSelectCourseDialog()
    {
        CloseSelectCourseDialog();
        onClickCancelSelectCourse?.Invoke();
    }

    public void CloseSelectCourseDialog()
    {
        isOpenSelectCourseDialog = false;
        Deresist(selectCourseDialog, true);
    }

    private void ShowCourses(UINoctaDiarySelectCourseDialog dialog, DiaryCourse[] courses)
    {
        // The diary may have closed in the meantime, and its choice with it.
        if (isOpenSelectCourseDialog)
        {
            Regist(dialog, true);
            dialog.Open(courses, OnClickItemSelectCourseDialog, OnClickOKSelectCourseDialog,
                OnClickCancelSelectCourseDialog);
        }
    }

    private UINoctaDiaryDetailDialog ShowDiary(UINoctaDiaryDetailDialog dialog, int month, Diary[] diaries, int index,
        Func<Diary, bool, bool>? action, NoctaDiaryDetailType viewType, bool canMoreBookmark, int maxFavorite,
        bool isOwnCopy = false)
    {
        dialog.Set(month, diaries, index, action, viewType, canMoreBookmark, maxFavorite);
        Regist(dialog, true);
        dialog.Show(() =>
        {
            Deresist(dialog, true);

            // A character's list makes a dialog for each opening, which would otherwise pile up.
            if (isOwnCopy)
            {
                dialog.Node.IfAlive()?.Destroy();
            }
        });
        return dialog;
    }
}
