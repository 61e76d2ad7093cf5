using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class PopUpTests : ShellTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCountdownPlaysBeforeTheHomeTopAndGivesTheLogoBack(bool hasPanel)
    {
        var path = ResourcePath.GetCountdownPanelPath(4);
        // Without a panel in the bundle nothing can play, and home must come up without a tap.
        var asset = hasPanel ? Ui.Group("Panel").With<Countdown>() : Ui.Group("Empty");
        Publish(path, TestBundle.Make(path + ".ab", ("countdown_4.asset", asset)));
        Launch();
        // Gives the shell a screen to stay on while the countdown plays.
        Enter(OutGamePanelType.Card);
        Api.Reply(200, new CountdownCampaignGetResponse { CountdownCampaign = new() { Id = 4 } });
        var logo = UIManager.I.LoadingLogo;
        logo.SetEnable(true);
        Enter(OutGamePanelType.Home);

        if (hasPanel)
        {
            var panel = Stage.FindFirst<Countdown>()!;
            // The logo's request is given up while the panel plays, so that it is not covered, and
            // taken back afterwards.
            Assert.Equal((true, 0, false), (panel.IsPlaying, logo.EnableRequestCount, IsBlocked));
            // Changing screens is ignored while the panel plays; Card is still the one shown.
            Enter(OutGamePanelType.Menu);
            Assert.Equal("Card 0 0", Shown);
            panel.TapNext();
            Settle();
            Assert.False(panel.IsAlive());
        }

        Assert.Equal(("Home 0 0", 1, false), (Shown, logo.EnableRequestCount, UIManager.I.Fade.IsFadeOut()));
    }

    [Fact]
    public void EpisodesArePairedWithEventsAndOneThatFailsDoesNotHoldUpTheHomeTop()
    {
        Launch();
        Api.Reply(200, new CountdownCampaignGetResponse());
        // Two events against three episodes: the third has no partner and is not played, hence two
        // starts below.
        Api.Reply(200, new StoryHomeTopResponse { EventIds = [1, 2], EpisodeList = [new(), new(), new()] });
        // One refusal for each episode's start; the second must still be tried after the first has
        // failed.
        Refuse(ErrorType.TransferErrorCode);
        Refuse(ErrorType.TransferErrorCode);
        UIManager.I.LoadingLogo.SetEnable(true);
        Enter(OutGamePanelType.Home);

        // Each event's episode is announced by its title card first, which waits for a tap after its prompt shows.
        for (var card = 0; card < 2; card++)
        {
            StepSeconds(4);
            var popUp = Stage.FindFirst<PopUpStory>();
            Assert.NotNull(popUp);
            popUp.OnTap();
        }

        StepSeconds(10);

        Assert.Null(Stage.FindFirst<PopUpStory>());
        Assert.Equal(2, Api.Paths.Count(path => path == "/api/story/start"));
        Assert.Equal(("Home 0 0", 1, false), (Shown, UIManager.I.LoadingLogo.EnableRequestCount, IsBlocked));
    }

    private sealed class Countdown : Component, ICountdownPanel
    {
        public Action TapNext { get; private set; } = null!;

        public bool IsPlaying { get; private set; }

        public void Set(CountdownCampaign campaign, GachaPointGrantInfo? gachaPointGrantInfo, Action onTapNext) =>
            TapNext = onTapNext;

        /// <summary>
        /// Waits one frame, so the caller has to run it as a coroutine before Play.
        /// </summary>
        public IEnumerator Prepare()
        {
            yield return null;
        }

        public void Play() => IsPlaying = true;

        public void Close(Action onClosed) => onClosed();

        public void End() => Node.Destroy();
    }
}
