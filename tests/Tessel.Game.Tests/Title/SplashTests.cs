using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Game.Tests.Net;
using Tessel.Login;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Game.Tests.Title;

public sealed class SplashTests : MediaTest
{
    private readonly ScriptedServer api;

    public SplashTests()
        : this(new ScriptedServer())
    {
    }

    private SplashTests(ScriptedServer api)
        : base(api.Url) => this.api = api;

    public override void Dispose()
    {
        api.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ItEndsWhenTheHomeCardsAreNotHeld()
    {
        var splash = Start(homeCards: [5, 6]);

        StepUntil(() => splash.IsEnd);

        Assert.Empty(api.Requests);
    }

    [Theory]
    [InlineData(ErrorType.TransferErrorCode)]
    [InlineData(ErrorType.Notification)]
    public void ItEndsWhenTheCardsCannotBeFetched(ErrorType type)
    {
        api.Reply(400, new ApiError { Type = (int)type, Message = "取得できません" });
        api.Reply(400, new ApiError { Type = (int)type });

        var splash = Start(homeCards: []);
        if (type == ErrorType.Notification)
        {
            Answer("取得できません", TextTemp.CommonClose);
        }

        StepUntil(() => splash.IsEnd);
        Assert.Equal("/api/card/gets", api.Paths.First());
    }

    private static SplashLoader Start(int[] homeCards)
    {
        Step(2);
        RegisterUtil.RegisterUserToken("token");
        GlobalDataManager.I.Data.SaveUser(new User { HomeUserCardNos = homeCards, Lp = new(), Sp = new() });
        var splash = new SplashLoader(new Node("root").Add<TitleScequence>());
        splash.Start();
        return splash;
    }
}
