/*
 * Runs the splash loader against a scripted API server and checks that it reaches its end when
 * cards are missing or refused, and that its view appears only behind a covered screen. Start
 * prepares the token and the saved user, then starts a loader that the tests step until IsEnd.
 */
using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Game.Tests.Net;
using Tessel.Login;
using Tessel.Net;
using Tessel.UI;
using Vantor.Net;

namespace Tessel.Game.Tests.Title;

public sealed class SplashTests : MediaTest
{
    private readonly ScriptedServer api;

    public SplashTests()
        : this(new ScriptedServer())
    {
    }

    /// <summary>
    /// The base constructor needs the server's address, so the server has to exist before it runs.
    /// The public constructor creates it and passes it through here to be kept.
    /// </summary>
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

    /// <summary>
    /// With no home cards saved, the loader asks the server for the cards. A Notification shows its
    /// message and waits for the dialog to be closed, while a TransferErrorCode ends without an
    /// answer.
    /// </summary>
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

    [Fact]
    public void ItMakesItsViewInTheFrameInWhichTheScreenIsCovered()
    {
        Start(homeCards: [5, 6]);

        // The fade starts in the next frame, and a fade of no length ends in the one after.
        Assert.Equal(2, StepUntil(() => Stage.FindFirst<UISplash>() is not null));
        Assert.True(((NormalFadeController)UIManager.I.Fade.GetFadeControl(FadeController.Type.Normal)!).IsCovering);
    }

    /// <summary>
    /// The token and the user must be in place before Start, because the loader picks its path by
    /// the user's home cards.
    /// </summary>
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
