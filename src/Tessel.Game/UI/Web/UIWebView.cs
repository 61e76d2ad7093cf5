namespace Tessel.UI;

public sealed class UIWebView : UIDialogBase
{
    // PENDING
    public void Open(string url, string title, bool isIgnoreAuth, Action? onClose) => onClose?.Invoke();

    [Template]
    private static Node Layout(UIWebView view) => view.Frame("WebView", Ui.Panel("Window")).OnSystem(SystemOrder.WebView);
}
