/*
 * Decides which announcements are due and runs their dialog. OpenSimpleNews filters through
 * PickDue and hands the result to OpenAnnouncement, which shows whatever it is given. Either way
 * onComplete runs, at once when nothing is due and otherwise after the dialog is closed.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

partial class OutGameDialogManager
{
    private UIAnnouncementDialog? uiAnnouncementDialog;

    /// <summary>Shows the announcements never seen; if there are none, the daily ones not seen today.</summary>
    public void OpenSimpleNews(Announcement[]? announcements, Action? onComplete)
    {
        // A null or empty array, or an unfinished tutorial, yields an empty list without calling
        // PickDue, so the save data is not touched.
        var due = announcements is { Length: > 0 } && TutorialManager.IsCompleteTutorial()
            ? PickDue(announcements)
            : [];
        if (due.Length > 0)
        {
            OpenAnnouncement(due, onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public void OpenAnnouncement(Announcement[] announcements, Action? onComplete)
    {
        var dialog = Slot(ref uiAnnouncementDialog);
        Regist(dialog, true);
        dialog.Open(announcements, () =>
        {
            Deresist(dialog, true);
            Utility.DestroySceneObject(dialog);
            // Cleared with the destruction, so that the field no longer refers to a destroyed
            // dialog.
            uiAnnouncementDialog = null;
            onComplete?.Invoke();
        });
    }

    private static Announcement[] PickDue(Announcement[] announcements)
    {
        var marks = GlobalDataManager.I.SaveDataCommon;
        marks.SetCurrentAnnouncementIds(announcements.Select(each => each.No));
        // Daily ones count only when nothing is unread: with 1 unread and 2 a daily one not seen
        // today but read before, only 1 is returned.
        var unread = Array.FindAll(announcements, each => !marks.IsReadAnnouncement(each.No));
        return unread.Length > 0 ? unread : Array.FindAll(
            announcements, each => each.Type == AnnouncementType.Daily && !marks.IsReadOneDayAnnouncement(each.No));
    }
}
