namespace Tessel.UI;

partial class UIWebView
{
    [Template]
    private static Node Layout(UIWebView view)
    {
        var window = Ui.Panel("Window").Between(0.5f, 0, 0.5f, 1).Size(1080, -48).Children(
            Ui.TitleBar(out view.titleText)
                .Children(Ui.CloseMark().Into(out view.button)),
            Ui.Block("PageArea", Palette.Paper).Fill(12, 68, 12, 18).Into(out view.m_WebViewRect));
        return view.Frame("WebView", window, closesOnBackgroundTap: false).OnSystem(SystemOrder.WebView);
    }
}
