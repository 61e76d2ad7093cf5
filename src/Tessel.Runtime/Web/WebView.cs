/*
 * Turns an address or a string of HTML into a tree of nodes under the component's own node. Load
 * fetches the bytes, Show parses the HTML in the background, and Present builds the result,
 * scrolls to the address's fragment and then starts on the pictures. Pages, redirects and pictures
 * share Fetch and the single request field, so starting one gives up whatever was under way.
 * Results come back through IfCurrent, which drops those whose token source is no longer the one
 * in that field.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessel.Runtime.Web;

/// <summary>
/// Shows a UTF-8 web page in its node's rectangle, under a canvas: headings, paragraphs, lists, tables, pictures and
/// links. It runs no scripts.
/// </summary>
public sealed partial class WebView : Component
{
    /// <summary>
    /// Eight redirects are followed and a ninth fails, so one fetch sends at most nine requests.
    /// </summary>
    private const int MostRedirects = 8;
    private const int LargestPage = 1 << 20;
    private const int LargestPicture = 8 << 20;
    /// <summary>
    /// Counted as width times height: eight pictures of 2048 by 2048 use up these 33,554,432
    /// pixels, and a ninth is not requested.
    /// </summary>
    private const long MostPixels = 32 << 20;
    private const float TimeoutSeconds = 30;

    /// <summary>
    /// Serves both to cancel the work under way and to identify it; null when no result is awaited.
    /// </summary>
    private CancellationTokenSource? request;
    private Routine? timer;
    private PageLayout? layout;
    private Node? page;

    /// <summary>
    /// Sends the requests. It must leave redirects alone, so that each meets <see cref="HeadersFor"/>.
    /// </summary>
    public HttpMessageHandler? Handler { get; set; }

    /// <summary>Asked for the headers of every single request: pages, links, redirects and pictures.</summary>
    public Func<Uri, IEnumerable<KeyValuePair<string, string>>>? HeadersFor { get; set; }

    public Action<WebMessage>? MessageReceived { get; set; }

    /// <summary>Raised with the reason when a page cannot be shown.</summary>
    public Action<string>? Failed { get; set; }

    /// <summary>
    /// Read while a page is parsed and built, so a new style shows from the next page on.
    /// </summary>
    public WebStyle Style { get; set; } = new();

    /// <summary>Where the page that is shown came from, after all redirects.</summary>
    public Uri? Address { get; private set; }

    /// <summary>
    /// Turns false once the page is presented, while its pictures may still be on their way.
    /// </summary>
    public bool IsLoading { get; private set; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            page?.Active = value;
        }
    } = true;

    public void Load(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsWeb(uri))
        {
            Load(uri);
        }
        else
        {
            Fail("Not a web address.");
        }
    }

    /// <summary>Shows HTML that is already at hand, as if it had come from an address.</summary>
    public void Show(string html, Uri address)
    {
        Cancel();
        IsLoading = true;
        var (own, linkColor) = (request = new CancellationTokenSource(), Style.Link);
        BackgroundWork.Run(
            () => HtmlReader.Read(html, linkColor),
            blocks => IfCurrent(own, () => Present(blocks, address)),
            error => IfCurrent(own, () => Fail(error.Message)));
    }

    /// <summary>Places the view by its distances from the window's edges, in the window's own pixels.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        if (Node.Parent is not { } parent)
        {
            return;
        }

        // Both corners go from window pixels to display pixels to the parent's space, with y
        // counted from the bottom. In a window 1000 wide on a display 500 wide, a left margin of
        // 100 becomes x = 50.
        Vector2 window = Display.WindowSize;
        Canvas.ScreenToLocal(new Vector2(left, bottom) / window * Display.Size, parent, out var min);
        Canvas.ScreenToLocal((window - new Vector2(right, top)) / window * Display.Size, parent, out var max);
        Node.Fill().SetOffsets(min - parent.Rect.Min, max - parent.Rect.Max);
    }

    protected internal override void OnDestroyed() => Cancel();

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    /// <summary>Whether a link's scheme is neither the web's nor one that would reach into the machine.</summary>
    private static bool IsMessage(string link) => Scheme().Match(link) is { Success: true } scheme
        && scheme.Value.ToLowerInvariant()
            is not ("http:" or "https:" or "javascript:" or "file:" or "data:" or "about:");

    /// <summary>
    /// Sends one request and reads its answer. The read function runs here, within the background
    /// work, so decoding a picture does not wait for the callbacks.
    /// </summary>
    private static async Task<Answer> Send<T>(
        HttpMessageHandler handler,
        HttpRequestMessage message,
        int limit,
        Func<byte[], T> read,
        CancellationToken cancel)
    {
        using var sent = message;
        // The handler belongs to whoever set it and has to outlive this request, so it is not
        // disposed of here.
        using var http = new HttpMessageInvoker(handler, disposeHandler: false);
        using var response = await http.SendAsync(message, cancel);

        // A handler that followed a redirect after all must not make a foreign page look like one of ours.
        var address = response.RequestMessage?.RequestUri ?? message.RequestUri!;
        // A 3xx answer without a Location falls through to EnsureSuccessStatusCode, which throws.
        if (response.StatusCode is >= HttpStatusCode.MultipleChoices and < HttpStatusCode.BadRequest
            && response.Headers.NonValidated.TryGetValues("Location", out var location))
        {
            return new Answer(address, location.ToString(), null);
        }

        // The limit is enforced while the body is buffered, so a larger one throws before it is
        // read into an array.
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(limit, cancel);
        return new Answer(address, null, read(await response.Content.ReadAsByteArrayAsync(cancel)));
    }

    /// <summary>
    /// The match includes the colon, as the list in IsMessage expects. In "help/a:b" the slash
    /// comes before the colon, so it counts as a relative link.
    /// </summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9+.-]*:")]
    private static partial Regex Scheme();

    private void Load(Uri address)
    {
        IsLoading = true;
        // The page shown before stays until the new one is presented. The fragment is not part of
        // what the server answers, so the requested one is put back onto the final address, in
        // place of any that a redirect named.
        Fetch(
            address,
            LargestPage,
            Encoding.UTF8.GetString,
            (html, from) => Show(html!, new UriBuilder(from) { Fragment = address.Fragment }.Uri),
            Fail);
    }

    private void Follow(string link)
    {
        // Address is set whenever a link can be clicked: only Fail presents a page without one,
        // and its paragraph has no links. Schemes that are neither messages nor the web's fall
        // through all three branches and do nothing.
        if (IsMessage(link))
        {
            MessageReceived?.Invoke(new WebMessage(link, new Uri($"{Address!.Scheme}://{Address.Authority}")));
        }
        else if (link.StartsWith('#'))
        {
            ScrollTo(link);
        }
        else if (Uri.TryCreate(Address, link, out var target) && IsWeb(target))
        {
            Load(target);
        }
    }

    /// <summary>Starts a request in place of any that is under way.</summary>
    private void Fetch<T>(
        Uri address, int limit, Func<byte[], T> read, Action<T?, Uri> done, Action<string> failed, int redirects = 0)
    {
        Cancel();
        var handler = Handler ?? throw new InvalidOperationException("The web view has been given no handler.");
        var message = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in HeadersFor?.Invoke(address) ?? [])
        {
            message.Headers.TryAddWithoutValidation(name, value);
        }

        var own = request = new CancellationTokenSource();
        // Each redirect comes through here again and so gets its own thirty seconds.
        timer = StartRoutine(TimeOut(own));
        BackgroundWork.RunAsync(
            () => Send(handler, message, limit, read, own.Token),
            answer => IfCurrent(own, () => Receive(answer)),
            error => IfCurrent(own, () => failed(error.Message)));

        void Receive(Answer answer)
        {
            if (answer.Redirect is null)
            {
                done((T?)answer.Content, answer.Address);
            }
            else if (redirects < MostRedirects && Uri.TryCreate(answer.Address, answer.Redirect, out var next)
                && IsWeb(next))
            {
                Fetch(next, limit, read, done, failed, redirects + 1);
            }
            else
            {
                failed("The redirects lead nowhere.");
            }
        }

        // Cancels without clearing the request field, unlike Cancel, so the failure that follows
        // still counts as current and is reported.
        static IEnumerator TimeOut(CancellationTokenSource request)
        {
            yield return Wait.RealSeconds(TimeoutSeconds);
            request.Cancel();
        }
    }

    private void IfCurrent(CancellationTokenSource own, Action action)
    {
        if (own == request && this.IsAlive())
        {
            timer?.Stop();
            // Cleared before the action runs, since the action may start the next fetch and store
            // its own source here.
            request = null;
            action();
        }
    }

    private void Cancel()
    {
        timer?.Stop();
        request?.Cancel();
        request = null;
    }

    private void Fail(string reason)
    {
        Cancel();
        Present([new WebBlock.Paragraph("\n\n" + Style.FailureText, [], 0, Anchor.Top)], null);
        // Raised last, so that a listener can start another load without Present replacing it.
        Failed?.Invoke(reason);
    }

    private void Present(List<WebBlock> blocks, Uri? address)
    {
        page?.DestroyNow();
        (Address, IsLoading) = (address, false);
        layout = new PageLayout(Style, Follow);
        page = layout.Build(blocks);
        page.Active = Visible;
        page.SetParent(Node);
        // Needs the new layout's bookmarks and the page in its place under the node. The pictures
        // come after it, and their relative addresses are resolved against the Address set above.
        ScrollTo(address?.Fragment ?? "");
        LoadNextPicture(MostPixels);
    }

    /// <summary>One at a time, so that a page cannot take more memory than its allowance and one picture.</summary>
    private void LoadNextPicture(long pixelsLeft)
    {
        // Skips pictures without a web address until one can be fetched; the loop then ends, and
        // Arrive or the failure callback goes on with the rest. A failed picture costs nothing of
        // the allowance.
        while (pixelsLeft > 0 && Handler is not null && layout!.Pictures.TryDequeue(out var picture))
        {
            if (Uri.TryCreate(Address, picture.Address, out var address) && IsWeb(address))
            {
                Fetch(address, LargestPicture, Texture.Decode, Arrive, _ => LoadNextPicture(pixelsLeft));
                return;
            }

            void Arrive(Texture? texture, Uri from)
            {
                if (texture is not null)
                {
                    picture.Show(texture);
                }

                LoadNextPicture(pixelsLeft - (texture is null ? 0 : (long)texture.Width * texture.Height));
            }
        }
    }

    private void ScrollTo(string fragment)
    {
        if (fragment.Length > 0 && layout!.Bookmarks.TryGetValue(Uri.UnescapeDataString(fragment[1..]), out var target))
        {
            // The positions below are only known once the new page has been laid out.
            UiLayout.RebuildNow(page!);
            var area = page!.GetInChildren<ScrollArea>()!;
            var top = area.Content.ToLocal(target.ToWorld(target.Rect.Max.WithZ())).Y;
            var travel = area.Content.Rect.Height - area.Viewport.Rect.Height;
            // 1 is the top and 0 the bottom. With 2000 of travel, a target 500 below the content's
            // top has top = -500 and gives 0.75; one 2500 below is clamped to 0. A page that fits
            // has no travel to divide by and stays at 1.
            area.VerticalPosition = travel > 0 ? Maths.Clamp01(1 + (top / travel)) : 1;
        }
    }

    private sealed record Answer(Uri Address, string? Redirect, object? Content);
}
