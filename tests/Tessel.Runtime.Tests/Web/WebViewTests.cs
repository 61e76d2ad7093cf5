/*
 * Feeds pages to a WebView and checks the texts shown, the requests made, the messages passed on
 * and the failures reported. Site, the view's HTTP handler, takes the network's place: it answers
 * from a dictionary of pages and notes each request. The constructor mounts the view and ties its
 * callbacks to the messages and failures lists. A test fills the pages before it calls Load, or
 * hands markup straight to view.Show, and steps before it looks at the outcome.
 */
using System.Net;
using CsCheck;

namespace Tessel.Runtime.Tests.Web;

public sealed class WebViewTests : UiTest
{
    private readonly Site site = new();
    private readonly List<WebMessage> messages = [];
    private readonly List<string> failures = [];
    private readonly WebView view;

    public WebViewTests()
    {
        view = new WebView
        {
            Handler = site,
            HeadersFor = address => address.Host == "game.test" ? [new("Authorization", "token")] : [],
            MessageReceived = messages.Add,
            Failed = failures.Add,
        };
        Mount(Ui.Group("View").Fill().With(view));
    }

    public static TheoryData<string> BadPages => ["missing", "loop", "local", "huge", "deep", "tangled"];

    [Fact]
    public void HeadersAreDecidedForEveryRequestAndMessagesNameTheirOrigin()
    {
        site.Pages["https://game.test/"] =
            "<img src='//cdn.test/a.png'><p><a href='/out'>外へ</a><p><a href='copy:A%20b'>写す</a>";
        site.Pages["https://game.test/out"] = "-> https://other.test:8443/page";
        site.Pages["https://other.test:8443/page"] = "<p><a href='javascript:go()'>動く</a><p><a href='close:'>閉じる</a>";

        Load("https://game.test/");
        // The order matters. 写す sends a message and leaves the page up, 外へ goes by a redirect to
        // other.test, and the last two links exist only there. 動く must cause neither a request nor
        // a message.
        Array.ForEach(["写す", "外へ", "動く", "閉じる"], Follow);

        // Each entry is host, path, a space and the Authorization header, so one without a token
        // ends in the space. The port is not part of it.
        Assert.Equal(["game.test/ token", "cdn.test/a.png ", "game.test/out token", "other.test/page "], site.Requests);
        Assert.Equal(
            [new("copy:A%20b", new Uri("https://game.test")), new("close:", new Uri("https://other.test:8443"))],
            messages);
    }

    [Fact]
    public void APageShowsItsTextAndNeitherItsScriptsNorMarkupOfItsOwn()
    {
        view.Show(
            "<title>題</title><h1>見出し</h1><script>go()</script><p>a  <b>b</b>\n c<br>&lt;size=99&gt;"
            + "<ol start=3><li>項</ol><table><tr><th>名<td>値</table><p style='height: 9px' hidden>隠",
            new Uri("https://game.test/"));
        Step(2);

        // Title, script and hidden paragraph are missing, white space is folded, and the escaped
        // size tag stays plain text instead of changing the font. The list counts from its start
        // value, 3.
        Assert.Equal(["見出し", "a b c\n<size=99>", "3.", "項", "名", "値"], ShownTexts());
    }

    [Theory]
    [MemberData(nameof(BadPages))]
    public void ABadPageEndsInTheFailureNotice(string name)
    {
        // The page named missing has no entry, so Site answers it with 404.
        site.Pages["https://game.test/loop"] = "-> /loop";
        site.Pages["https://game.test/local"] = "-> file:///etc/passwd";
        site.Pages["https://game.test/huge"] = new string('a', 2 << 20);
        site.Pages["https://game.test/deep"] = Repeat(7900, _ => "<div>");
        // Each b is left open and has its own id, so a parser that follows the HTML rules opens
        // all 3900 again in each of the 3900 paragraphs: about 15 million elements from a short
        // page.
        site.Pages["https://game.test/tangled"] = "<p>" + Repeat(3900, i => $"<b id={i}>") + Repeat(3900, _ => "<p>x");

        Load($"https://game.test/{name}");

        Assert.Single(failures);
        Assert.Contains(view.Style.FailureText, Assert.Single(ShownTexts()));

        static string Repeat(int count, Func<int, string> piece) =>
            string.Concat(Enumerable.Range(0, count).Select(piece));
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        view.Load("https://game.test/hang");

        // The wait ends when the request's background work is over, or past 31 s of real time, so
        // it cannot run for ever.
        Assert.InRange(StepUntil(() => BackgroundWork.PendingCount == 0 || Clock.RealTime > 31, hanging: 1), 890, 940);
        Step();

        Assert.Single(failures);
    }

    [Fact]
    public void MarginsAreWindowPixelsAlsoAtALoweredResolution()
    {
        Display.SetResolution(667, 375);
        Step();

        view.SetMargins(100, 50, 234, 200);

        // Margins go left, top, right, bottom, in a window of 1334 by 750, twice the resolution
        // set. The width is (1334 - 100 - 234) / 2 = 500 and the height (750 - 50 - 200) / 2 =
        // 250. The rectangle's y counts from the bottom: 200 / 2 = 100.
        Assert.Equal(new Rect(50, 100, 500, 250), Canvas.ScreenRect(view.Node));
    }

    [Fact]
    public void AnyTagSoupIsLaidOutWithoutAnError()
    {
        var pieces = Gen.OneOf(
            "<table>", "<tr>", "<td colspan=0>", "<th colspan=999>", "</table>", "<ul>", "<li>", "<h2 id=x>", "<pre>",
            "<a href=''>", "<a href='#%'>", "</a>", "<br>", "<hr>",
            "<img src='http://[' width=-5>", "<img src=x width=99999999>",
            "<p style='color:#'>", "<frameset>", "<!--", "<", "&", " ", "\n", "\0", "星", "word");

        // Between 0 and 30 pieces are joined, so an empty page can come up too. One thread is used
        // because the samples share the view and its lists.
        pieces.Array[0, 30].Sample(
            parts =>
            {
                view.Show(string.Concat(parts), new Uri("https://game.test/#x"));
                Step(3);
                Assert.Empty(failures.Concat(TakeErrors()));
            },
            iter: 300,
            threads: 1);
    }

    /// <summary>
    /// The page arrives by an asynchronous request, possibly after redirects, so the steps have to
    /// come before a test looks.
    /// </summary>
    private void Load(string address)
    {
        view.Load(address);
        Step(12);
    }

    private void Follow(string text)
    {
        Tap(text);
        Step(4);
    }

    /// <summary>
    /// Pages are found by their exact absolute address, so a key needs its closing slash and any
    /// unusual port. A redirect is only answered with its Location, and following it is left to the
    /// view.
    /// </summary>
    private sealed class Site : HttpMessageHandler
    {
        /// <summary>A page that begins with an arrow is a redirect.</summary>
        public Dictionary<string, string> Pages { get; } = [];

        public List<string> Requests { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancel)
        {
            var address = request.RequestUri!;
            Requests.Add($"{address.Host}{address.AbsolutePath} {request.Headers.Authorization}");
            // The hanging page waits until the view cancels the request, which ends the wait with
            // an exception instead of an answer.
            await Task.Delay(address.AbsolutePath == "/hang" ? Timeout.Infinite : 0, cancel);
            return Pages.GetValueOrDefault(address.AbsoluteUri) switch
            {
                null => new(HttpStatusCode.NotFound),
                ['-', '>', ' ', .. var target] => new(HttpStatusCode.Found) { Headers = { { "Location", target } } },
                var html => new(HttpStatusCode.OK) { Content = new StringContent(html) },
            };
        }
    }
}
