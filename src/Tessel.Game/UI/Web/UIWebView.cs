using Rendering;
using Tessel.OutGame;

namespace Tessel.UI;

/// <summary>
/// The in-game browser, for the pages of the game's own servers. It goes wherever a link leads, but only the API
/// server is sent the player's token, and only the game's servers may send it in-app links.
/// </summary>
public sealed partial class UIWebView : UIDialogBase
{
    [Authored] private ButtonExtension button;
    [Authored] private Label titleText;
    [Authored] private Node m_WebViewRect;
    private WebView? webView;
    private string url = "";
    private bool m_isIgnoreAuth;

    /// <summary>A rectangle's distances from the edges of the window, in the window's own pixels.</summary>
    public static Insets CalculateMargin(Node rectTrans)
    {
        Vector2 window = RenderingUtility.GetDeviceScreenSize();
        var scale = window / RenderingUtility.GetScreenSize();
        var area = Canvas.ScreenRect(rectTrans);
        var (near, far) = (area.Min * scale, window - area.Max * scale);
        return new Insets(Left: near.X, Right: far.X, Top: far.Y, Bottom: near.Y);
    }

    /// <inheritdoc cref="OpenWebView"/>
    public void Open(string url, string title, bool isIgnoreAuth, Action? onClose) =>
        OpenWebView(url, title, isIgnoreAuth, onClose);

    /// <summary>Does nothing while the browser is open.</summary>
    public void OpenWebView(string url, string title, bool isIgnoreAuth, Action? onClose)
    {
        if (cachedCanvas is { Enabled: false })
        {
            (this.url, m_isIgnoreAuth, titleText.Text) = (url, isIgnoreAuth, title);
            OpenDialog(onClosed: onClose);
        }
    }

    public void SetVisibility(bool v) => webView?.Visible = v;

    public void SetMargins()
    {
        var (left, right, top, bottom) = CalculateMargin(m_WebViewRect);
        webView?.SetMargins(
            Maths.RoundToInt(left), Maths.RoundToInt(top), Maths.RoundToInt(right), Maths.RoundToInt(bottom));
    }

    public void OnWebViewEvent(string? msg)
    {
        if (!string.IsNullOrEmpty(msg))
        {
            UrlUtil.DoAction(msg, () =>
            {
                ForgetPreviousWindows();
                CloseDialog();
            });
        }
    }

    public void OnClickClose() => CloseDialog();

    protected override void OnInit() => button.SetClickAction(OnClickClose);

    protected override void OnOpened()
    {
        if (!IsState(UIState.Opening))
        {
            return;
        }

        webView = new Node("Page", m_WebViewRect).Add<WebView>();
        (webView.Handler, webView.HeadersFor, webView.MessageReceived) = (HttpClients.PageHandler, Headers, OnMessage);
        webView.Load(url);
        SetMargins();
    }

    protected override void OnClose()
    {
        SetVisibility(false);
        webView?.Node.Destroy();
        webView = null;
    }

    private static bool IsOnApiServer(Uri address) => address.IsOn(NetworkManager.GetAbsoluteURL(""));

    private IEnumerable<KeyValuePair<string, string>> Headers(Uri address)
    {
        yield return new("User-Agent", UserAgent.Value);
        yield return new("App-Version", AppHost.Version);
        if (!m_isIgnoreAuth && IsOnApiServer(address) && NetworkManager.I.UserAuth?.AuthToken is { Length: > 0 } token)
        {
            yield return new("Authorization", token);
        }
    }

    private void OnMessage(WebMessage message)
    {
        if (IsOnApiServer(message.Origin) || message.Origin.IsOn(NetworkManager.GetAssetAbsoluteURL()))
        {
            OnWebViewEvent(message.Text);
        }
    }
}
