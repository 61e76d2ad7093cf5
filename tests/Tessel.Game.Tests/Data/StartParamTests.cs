/*
 * Checks how the parameters of a launch link are split and sent to the server. ConnectWithLink
 * puts the link into the settings before it connects, and tests then trigger a check by focus or
 * by CheckParam and step frames. Serial codes are sent once whatever the outcome, while a trade is
 * repeated until its result code is 0.
 */
using Tessel.Data;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Data;

public sealed class StartParamTests : StoreTest
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("tessel://open", "")]
    [InlineData("tessel://open?a", "")]
    [InlineData("tessel://open?a=1&&b=%20?&c=x=y&d=", "a:1 b:%20? c:x d:")]
    public void AQueryIsSplitAsItStandsAndPartsWithoutAValueAreSkipped(string? url, string pairs) =>
        Assert.Equal(
            pairs,
            string.Join(' ', StartParamController.Parse(url).Select(pair => $"{pair.Key}:{pair.Value}")));

    [Fact]
    public void EachCodeIsSentOnceHoweverOftenTheLinkIsReadAndEvenIfItsCallFails()
    {
        // Keys are case-sensitive, so S=no is not sent. The first code gets a success and the
        // second a refusal.
        ConnectWithLink("tessel://open?s=ABC&S=no&t=XYZ");
        Api.Reply(200, new SerialVisitorResponse());
        Refuse(ErrorType.TransferErrorCode);

        AppHost.SetFocused(false);
        AppHost.SetFocused(true);
        Step(10);
        Global.StartParam.CheckParam();
        Step(10);

        Assert.Equal(["/api/serial/visitor", "/api/serial/stamp-rally"], Api.Paths);
        Assert.Equal(
            ["ABC", "XYZ"],
            Api.Requests.Select(call => WireCodec.Universal.Deserialize<SerialVisitorRequest>(call.Body)!.Serial));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void ATradeIsSentAgainUntilItSucceedsAndLeavesItsMessages(int code, int sends)
    {
        ConnectWithLink("tessel://open?tid=42");
        var response = new KarvoTradeResponse
        {
            ResultResponse = new() { Code = code, Message = "result" },
            Badge = new() { PresentCount = 1 },
        };
        var controller = new StartParamController(new StartParamKarvo());

        for (var i = 0; i < 2; i++)
        {
            // With code 0 the second round sends nothing, and its reply stays unused.
            Api.Reply(200, response);
            controller.CheckParam();
            Step(10);
        }

        Assert.Equal(Enumerable.Repeat("result", sends), controller.GetMessages());
        // Fetching the messages also empties the list, so this check must come after it. Only a
        // successful trade applies the badge.
        Assert.Equal((code == 0, false), (Store.IsShowPresentBadge, controller.HasMessages()));
    }

    private void ConnectWithLink(string url)
    {
        GameSettings.Current = GameSettings.Current with { LaunchUrl = url };
        Connect();
        NetworkManager.I.SetManifestHash("hash");
    }
}
