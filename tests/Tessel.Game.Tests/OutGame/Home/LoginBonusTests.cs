using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class LoginBonusTests : ShellTest
{
    private static readonly List<string> Calls = [];

    public LoginBonusTests()
    {
        Panels.Panels[(int)OutGamePanelType.Home] = Stage.FindFirst<UIPanelHome>()!;
        Panels.Init();
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
        Calls.Clear();
    }

    [Fact]
    public void EachPanelIsDrivenInTurnAndABundleWithoutOneLeavesNothingBehind()
    {
        Publish("loginbonus/empty", Ui.Group("Empty"));
        Publish("loginbonus/first", Ui.Group("First").With<RecordingPanel>());
        Publish("loginbonus/second", Ui.Group("Second").With<RecordingPanel>());
        Arrive(new()
        {
            LoginBonus =
            [
                new() { Type = LoginBonusType.Total, AssetName = "" },
                new() { Type = LoginBonusType.Normal, AssetName = "Empty" },
                new() { Type = LoginBonusType.Normal, AssetName = "First" },
                new() { Type = LoginBonusType.Event, AssetName = "SECOND" },
            ],
        });

        // Each panel waits for the player to be done with it before the next is loaded.
        for (var i = 0; i < 2; i++)
        {
            Settle();
            Stage.FindFirst<RecordingPanel>()!.TapNext();
        }

        Settle();
        Assert.Equal(
            ["First Set", "First Prepare", "First Play", "First Close", "First End",
                "Second Set", "Second Prepare", "Second Play", "Second Close", "Second End"],
            Calls);
        Assert.Null(Stage.Find("Empty(Clone)") ?? Stage.Find("Empty"));
        Assert.Equal((0, false, false), (UIManager.I.LoadingLogo.EnableRequestCount, UIManager.I.Fade.IsFadeOut(),
            IsBlocked));
    }

    [Theory]
    [InlineData("3月14日", "3", "14")]
    [InlineData("12月3日", "12", "3")]
    [InlineData("12月3", "12", "")]
    [InlineData("誕生日不明", "", "")]
    [InlineData("", "", "")]
    [InlineData(null, "", "")]
    public void ABirthdayIsSplitIntoItsMonthAndDay(string? text, string month, string day) =>
        Assert.Equal((month, day), PanelBirthdayLoginBonus.SplitBirthday(text));

    private void Arrive(HomeTopResponse response)
    {
        Api.Reply(200, new CountdownCampaignGetResponse());
        Api.Reply(200, new StoryHomeTopResponse());
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, response);
        Enter(OutGamePanelType.Home);
    }

    private sealed class RecordingPanel : Component, IPanelLoginBonus
    {
        public Action TapNext { get; private set; } = null!;

        public void Set(LoginBonus data, Action onTapNext)
        {
            TapNext = onTapNext;
            Record("Set");
        }

        public IEnumerator Prepare()
        {
            Record("Prepare");
            yield return null;
        }

        public void Play() => Record("Play");

        public void Close(Action onComplete)
        {
            Record("Close");
            onComplete();
        }

        public void End()
        {
            Record("End");
            Node.Destroy();
        }

        private void Record(string call) =>
            Calls.Add($"{Node.Name.Replace("(Clone)", "", StringComparison.Ordinal)} {call}");
    }
}
