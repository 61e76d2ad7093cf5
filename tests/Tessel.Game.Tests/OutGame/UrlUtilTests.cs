/*
 * Checks how action links are read and what each may do: change the panel, open a web page or
 * mail, copy text, or ask the server for a further link. Most tests pass a link to
 * UrlUtil.DoAction and then look at the shown panel or at what the desktop recorded. The rest call
 * the helpers that limit mail links, build panel links and draw photo ids.
 */
using Tessel.Net;
using Tessel.OutGame;
using Tessel.Platform;
using VantorNative;

namespace Tessel.Game.Tests.OutGame;

public sealed class UrlUtilTests : ShellTest
{
    [Theory]
    [InlineData("goto:live:1:12", "Live 1 12", true)]
    [InlineData("goto:menu:abc", "Menu 0 0", true)]
    [InlineData("goto:whole: 1 :3:4:5", "Whole 1 3", true)]
    [InlineData("goto:", "Card 0 0", true)]
    [InlineData("goto:Live", "Card 0 0", true)]
    [InlineData("close:", "Card 0 0", true)]
    [InlineData(" goto:live", "Card 0 0", false)]
    [InlineData("news:x", "Card 0 0", false)]
    [InlineData("photoTop:1", "Card 0 0", false)]
    [InlineData("close", "Card 0 0", false)]
    [InlineData(null, "Card 0 0", false)]
    public void ALinkLeadsWhereItSaysAndLeavesInputFree(string? link, string shown, bool closes)
    {
        // Starting on Card makes "Card 0 0" mean that nothing moved. A goto with an empty or
        // unknown name, such as "Live" with a capital, stays there yet still runs the close
        // callback; a leading space or a missing colon makes the link unknown, and the callback is
        // not run.
        Enter(OutGamePanelType.Card);
        var closed = false;

        UrlUtil.DoAction(link, () => closed = true);
        Settle();

        Assert.Equal((shown, closes), (Shown, closed));
        Assert.False(IsBlocked || UIManager.I.IsEscapeLock() || UIManager.I.IsOpenCustomDialog());
    }

    [Theory]
    [InlineData("browser:https://example.com/a?b=c", "https://example.com/a?b=c")]
    [InlineData("browser:http://example.com/a b;rm", "http://example.com/a%20b;rm")]
    [InlineData("browser:file:///etc/passwd", null)]
    [InlineData("browser:/usr/bin/xterm", null)]
    [InlineData("browser:calc.exe", null)]
    [InlineData("browser:mailto:a@example.com", null)]
    public void OnlyWebAddressesReachTheBrowser(string link, string? opened)
    {
        UrlUtil.DoAction(link);

        Assert.Equal(opened, Desktop.Opened.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void MailsNameTheDeviceAndCopiesAreUnescaped()
    {
        UrlUtil.DoAction("mailto:help@example.com?body=x");
        // The plus sign becomes a space, and the colon after the prefix stays in the text.
        UrlUtil.DoAction("copy:%E6%98%9F+1:2");

        Assert.Equal(
            $"mailto:help@example.com?body=x\n 機種情報：{AppHost.DeviceModel}",
            Uri.UnescapeDataString(Desktop.Opened.Single().AbsoluteUri));
        Assert.Equal("星 1:2", Desktop.Clipboard);
    }

    /// <summary>
    /// Field names are compared unescaped and without regard to case, so "%61ttach" is dropped like
    /// "attach" while "CC" stays. The fragment goes too, and so does the question mark once no
    /// field is left.
    /// </summary>
    [Theory]
    [InlineData("mailto:a@example.com?attach=/etc/passwd&subject=s", "mailto:a@example.com?subject=s")]
    [InlineData("mailto:a@x.test?Attachment=%2Fhome&CC=b@example.com&x=1", "mailto:a@x.test?CC=b@example.com")]
    [InlineData("mailto:a@x.test?bcc=b@example.com&body=x&%61ttach=f#y", "mailto:a@x.test?bcc=b@example.com&body=x")]
    [InlineData("mailto:a@example.com?attach=f", "mailto:a@example.com")]
    [InlineData("https://example.com/?attach=f", "https://example.com/?attach=f")]
    public void AMailLinkKeepsOnlyItsAddressesAndItsText(string link, string limited) =>
        Assert.Equal(limited, MailLink.Limit(new Uri(link)).AbsoluteUri);

    [Fact]
    public void NoMailLinkReachesTheMailProgramWithAFile()
    {
        UrlUtil.DoAction("mailto:help@example.com?body=x&attach=/etc/passwd");
        UrlUtil.DoAction("mailto:help@example.com");
        // This call bypasses DoAction, so the limit holds there as well, but no device line is
        // added.
        Native.OpenURL("mailto:help@example.com?attach=/etc/passwd");
        Step();

        var device = $"\n 機種情報：{AppHost.DeviceModel}";
        Assert.Equal(
            ["mailto:help@example.com?body=x", $"mailto:help@example.com?body={device}", "mailto:help@example.com"],
            Desktop.Opened.Select(address => Uri.UnescapeDataString(address.AbsoluteUri)));
    }

    [Fact]
    public void ACampaignLinkFollowsTheLinkInItsAnswer()
    {
        Enter(OutGamePanelType.Card);
        // The answer is queued before the link is followed, as the link sends the request.
        Api.Reply(200, new NewsLinkCampaignTopResponse { Action = "goto:room", Badge = new() { PresentCount = 2 } });

        UrlUtil.DoAction("newsLinkCampaign:spring");
        Settle();

        Assert.Equal(("Room 0 0", 2), (Shown, Store.BadgeDataSet.PresentCount));
    }

    /// <summary>
    /// A state of 0 is left out, and a panel without a link name leaves that field empty.
    /// </summary>
    [Theory]
    [InlineData(3, 7, "goto:live:7")]
    [InlineData(0, 0, "goto:home")]
    [InlineData(8, 2, "goto::2")]
    [InlineData(-1, 0, "goto:")]
    public void APanelHasItsLink(int panel, int state, string link) =>
        Assert.Equal(link, UrlUtil.ConvertGotoAction(panel, state));

    /// <summary>
    /// Two hundred draws make it all but certain that all four pairs of the last case turn up. Its
    /// second range is given backwards, 4 to 3, and still yields both ends.
    /// </summary>
    [Theory]
    [InlineData("5", "(5, 0)")]
    [InlineData("3:3:7", "(3, 7)")]
    [InlineData("a:4", "(0, 0)")]
    [InlineData("1:2:4:3", "(1, 3) (1, 4) (2, 3) (2, 4)")]
    public void APhotoLinkDrawsFromItsRangesWithBothEnds(string fields, string outcomes) => Assert.Equal(
        outcomes,
        string.Join(' ', Enumerable.Range(0, 200).Select(_ => UrlUtil.PickPhotoIds(fields)).Distinct().Order()));
}
