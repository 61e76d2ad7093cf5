/*
 * Opens web pages in three ways. Web builds its own canvas and view and loads a built-in page,
 * with Site answering the requests in memory, so it needs no server. Help and ServerPage go
 * through UIManager instead, with addresses that come from NetworkManager.
 */
using System.Net;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The web view, on a page that has a little of everything and on the server's pages.</summary>
internal static class WebShowcases
{
    /// <summary>
    /// Leaves out many closing tags, such as those of li, tr and td, which HTML allows, so the page
    /// also exercises the parser's handling of implied ends. The link to #rarity depends on the id
    /// of the second h2, and the relative sky.png is requested from Site.
    /// </summary>
    private const string Page = """
        <h1>あそびかた</h1>
        <p>Tessel へようこそ。<b>カード</b>を集めて、<span style="color: #ff0060">夜の音楽院</span>のレッスンに挑みましょう。
        くわしくは<a href="#rarity">レアリティの表</a>をご覧ください。</p>
        <p align="center"><img src="sky.png" width="480"></p>
        <h2>はじめに</h2>
        <ol><li>ガチャでカードを引く<li>デッキを組む<ul><li>メンバーは5人<li>リーダーは1人</ul></ol>
        <h2 id="rarity">レアリティ</h2>
        <table><tr><th>種類<th>上限<th>説明
        <tr><td>SSR<td>Lv.60<td>サイン入りの特別なカードです。覚醒させると衣装と背景が変わり、専用のストーリーも読めるようになります。
        <tr><td>R<td>Lv.40<td>育てやすいカードです。<tr><td colspan="3"><small>※上限は限界突破で上がります。</small></table>
        <hr><p align="right"><a href="close:">閉じる</a></p>
        """;

    [Showcase("web")]
    private static IEnumerator Web()
    {
        Ui.Canvas("Web").Children(Ui.Backdrop(), Ui.Panel("Browser").Fill(140, 24).Children(
                Ui.TitleBar(out var title, "ヘルプ"),
                Ui.Group("View").Fill(12, 68, 12, 16).With<WebView>().Into(out WebView view)))
            .SetParent(null);
        // The handler must be in place before Load, or the first request would not go to Site; the
        // message callback is set early for the same reason.
        view.Handler = new Site();
        view.MessageReceived = message => title.Text = $"{message.Origin.Host} から {message.Text}";
        view.Load("https://help.test/");
        yield break;
    }

    /// <summary>
    /// The last argument is a callback that opens a dialog saying the help was closed, which makes
    /// the closing visible.
    /// </summary>
    [Showcase("help")]
    private static void Help() =>
        UIManager.I.OpenWebView(NetworkManager.HelpUrl, "ヘルプ", () => UIManager.I.OpenDialog("ヘルプを閉じました。"));

    [Showcase("server-page")]
    private static void ServerPage(string path) => UIManager.I.OpenWebView(NetworkManager.GetAbsoluteURL(path), "ページ");

    private sealed class Site : HttpMessageHandler
    {
        /// <summary>
        /// The path "/" returns the page and any other path returns a painted PNG, so /sky.png
        /// needs no entry of its own. The response is ready at once, hence the completed task.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = request.RequestUri!.AbsolutePath == "/"
                    ? new StringContent(Page)
                    : new ByteArrayContent(
                        Texture.Paint(240, 50, at => Color.Lerp(Palette.Indigo, Palette.Blush, at.X)).EncodePng()),
            });
    }
}
