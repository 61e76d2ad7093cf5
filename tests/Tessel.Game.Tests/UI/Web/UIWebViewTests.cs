/*
 * Checks which pages the in-game browser sends the login token to and which pages may close it.
 * Two local servers offer the same page: Server plays the game's API, stranger any other site. The
 * tests open an address, follow links by tapping their text, and then look through the headers
 * that each server received. Open also counts the closings, so that a test can tell whether the
 * callback ran.
 */
using System.Text;
using Tessel.Game.Tests.Content;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class UIWebViewTests : MediaTest
{
    private readonly FileServer stranger = new();
    private int closes;

    public UIWebViewTests()
    {
        // HasToken looks for the word "secret" in the headers, so the two must be changed
        // together.
        NetworkManager.I.UserAuth.AuthToken = "Bearer secret";
        Server.Files["/page"] = stranger.Files["/page"] = Encoding.UTF8.GetBytes($"""
            <p><a href="close:">おわる</a><p><a href="{stranger.Url}/page">よそへ</a>
            <p><a href="/away">転送</a><p><a href="{Server.Url}/page">もどる</a>
            """);
        // The request for /away goes to the API server with the token, and the redirect then leads
        // to the stranger, where the token must not follow.
        Server.Redirects["/away"] = $"{stranger.Url}/landing";
        Step();
    }

    private static UIWebView Browser => UIManager.I.WebView;

    public override void Dispose()
    {
        base.Dispose();
        stranger.Dispose();
    }

    [Fact]
    public void TheTokenGoesOnlyToTheApiServer()
    {
        Open($"{Server.Url}/page");
        Follow("よそへ");
        Follow("もどる");
        Follow("転送");

        Assert.Equal([true, true], [HasToken(Server, "/page"), HasToken(Server, "/away")]);
        Assert.Equal([false, false], [HasToken(stranger, "/page"), HasToken(stranger, "/landing")]);
    }

    [Fact]
    public void AnAddressThatOnlyBeginsLikeTheServersGetsNoToken()
    {
        // Everything before the @ is user information in a URL, so the address starts with the API
        // server's text but its host is the stranger. Comparing only the beginning would send the
        // token there.
        Open($"{Server.Url}@{new Uri(stranger.Url).Authority}/page");

        Assert.False(HasToken(stranger, "/page"));
    }

    [Fact]
    public void TheCallerCanWithholdTheTokenAndASecondOpeningIsDropped()
    {
        UIManager.I.OpenWebView($"{Server.Url}/page", "規約", isIgnoreAuth: true);
        // The browser is already in use, so this address is never requested and /page stays the
        // only request.
        Open($"{Server.Url}/away");

        Assert.Equal(["/page"], Server.Requests);
        Assert.False(HasToken(Server, "/page"));
        Assert.Contains($"App-Version: {AppHost.Version}", Server.Headers["/page"]);
    }

    [Fact]
    public void OnlyTheGamesOwnPagesAreObeyed()
    {
        Open($"{stranger.Url}/page");
        // The same close link is ignored on the stranger's page and obeyed on the server's, where
        // it runs the callback once.
        Follow("おわる");
        Assert.True(Browser.IsOpened());

        Follow("もどる");
        Follow("おわる");
        Assert.Equal((true, 1), (Browser.IsClosed(), closes));
    }

    [Fact]
    public void AClosingDuringTheOpeningLeavesNoPageBehind()
    {
        UIManager.I.OpenWebView($"{Server.Url}/page", "ヘルプ");
        // No frame has been stepped since the opening, so the close arrives before the opening is
        // through.
        Browser.OnClickClose();
        StepSeconds(1);

        Assert.Null(Browser.Node.GetInChildren<WebView>());
    }

    [Fact]
    public void ThePageCoversItsAreaAtAnyResolution()
    {
        Display.SetResolution(Display.Width / 2, Display.Height / 2);
        Open($"{Server.Url}/page");

        var page = Browser.Node.GetInChildren<WebView>()!.Node;
        // The offsets from the area's edges may add up to 1.5 at most, which leaves room for
        // rounding at the halved resolution.
        Assert.InRange(page.OffsetMin.Length() + page.OffsetMax.Length(), 0, 1.5f);
    }

    private static bool HasToken(FileServer server, string target) =>
        server.Headers[target].Exists(line => line.Contains("secret"));

    private static void Follow(string link)
    {
        var area = Canvas.ScreenRect(Showing(link));
        // Taps 10 in from the left edge and not at the centre, which could miss a short link in a
        // wide area.
        Tap(area.Center with { X = area.X + 10 });
        StepSeconds(0.5f);
    }

    private void Open(string url)
    {
        UIManager.I.OpenWebView(url, "ヘルプ", () => closes++);
        StepSeconds(0.5f);
    }
}
