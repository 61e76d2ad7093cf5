using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class TakeOverRuleTests
{
    private const string Api = "https://127.0.0.1:8443";

    [Theory]
    [InlineData(Api + "/web/help/71", true)]
    [InlineData("https://127.0.0.1:8443.other.example/", false)]
    [InlineData("https://127.0.0.1:8443@other.example/", false)]
    [InlineData("https://127.0.0.1:9443/web/help", false)]
    [InlineData("http://127.0.0.1:8443/web/help", false)]
    [InlineData("web/help", false)]
    public void OnlyThePagesOfTheApiServerSeeTheToken(string url, bool isApi) =>
        Assert.Equal(isApi, PanelMenuStateTakeOver.IsApiOrigin(url, Api));
}
