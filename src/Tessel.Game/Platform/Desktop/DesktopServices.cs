using VantorNative;

namespace Tessel.Platform;

/// <summary>
/// What the desktop's services show where a phone's system would: a toast for a notice, a dialog of their own for a
/// question. It stands beside the receiver for the whole run.
/// </summary>
public sealed class DesktopServices : Component
{
    private readonly Queue<(string Title, string Body)> toasts = new();
    private NoticeToast? toast;

    internal static void Toast(string title, string body) =>
        NativeReceiver.I.IfAlive()?.Node.Get<DesktopServices>()?.toasts.Enqueue((title, body));

    /// <summary>
    /// Opens above all of the game's dialogs, so that none of them can replace it or swallow its answer.
    /// </summary>
    internal static void OpenDialog(CustomDialogStruct content, Action? onClosed = null)
    {
        var dialog = Templates.Of<CustomDialog>().Instantiate(UIManager.I.SystemCanvas.Node);
        dialog.Node.Name = "PlatformDialog";
        dialog.SetCanvasOrderInLayer(SystemOrder.Platform, SystemOrder.Platform + 1);
        dialog.Open(content.SetCloseAction(dialog.Node.Destroy + onClosed));
    }

    protected override void OnFrame()
    {
        if (!UIManager.IsValid())
        {
            return;
        }

        JavaBridge.Service<LocalNotificationPlugin>()?.ShowDue();
        if (!toast.IsAlive() && toasts.TryDequeue(out var next))
        {
            toast = NoticeToast.Show(UIManager.I.SystemCanvas.Node, next.Title, next.Body);
        }
    }
}
