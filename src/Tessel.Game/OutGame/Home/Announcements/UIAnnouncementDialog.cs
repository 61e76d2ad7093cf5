namespace Tessel.OutGame;

/// <summary>The announcements that greet the player, as pages of pictures.</summary>
public sealed partial class UIAnnouncementDialog : UIDialogBase
{
    [Authored] private ButtonExtension closeButton;
    [Authored] private UIAnnouncementSnapView snapView;

    /// <summary>Opens once the pictures are there. An announcement whose picture fails is left out.</summary>
    /// <param name="onClose">Runs once, also when none could be shown.</param>
    public void Open(Announcement[] announcements, Action? onClose)
    {
        closeButton.SetClickAction(Close);
        StartRoutine(snapView.LoadImages(announcements, failed =>
        {
            var shown = Array.FindAll(announcements, each => !failed.Contains(each.No));
            if (shown.Length == 0)
            {
                onClose?.Invoke();
                Close();
                return;
            }

            OpenDialog(true, null, onClose);
            snapView.InitView(shown, Close);
        }));
    }

    public void Close()
    {
        snapView.Close();
        CloseDialog();
    }
}
