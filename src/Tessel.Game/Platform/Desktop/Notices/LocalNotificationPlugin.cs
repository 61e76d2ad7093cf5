/*
 * Notices live in the saved DeviceState, which Register, Cancel and CancelAll change and save at
 * once, while ShowDue shows at most one due notice per call and so has to be called again and
 * again.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>Keeps notices across restarts, and shows each as a toast once it is due and the game is running.</summary>
[JavaClass(Property.AndroidLibsPackage + ".notification.local.LocalNotificationPlugin")]
internal sealed class LocalNotificationPlugin
{
    private readonly DeviceState state = DeviceState.Current;

    public void Register(int id, string title, string body, int afterSeconds)
    {
        // An id stands for one notice, so registering it again replaces the earlier text and time.
        state.Notices.RemoveAll(notice => notice.Id == id);
        state.Notices.Add(new PendingNotice(id, title, body, WallClock.UtcNow.AddSeconds(afterSeconds)));
        state.Save();
    }

    public void Cancel(int id)
    {
        if (state.Notices.RemoveAll(notice => notice.Id == id) > 0)
        {
            state.Save();
        }
    }

    public void CancelAll()
    {
        state.Notices.Clear();
        state.Save();
    }

    internal void ShowDue()
    {
        if (state.Notices.Find(static notice => notice.DueAt <= WallClock.UtcNow) is { } due)
        {
            // Taken out and saved before it is shown, so the next call does not find it again.
            Cancel(due.Id);
            DesktopServices.Toast(due.Title, due.Body);
        }
    }
}
