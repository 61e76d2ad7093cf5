/*
 * Checks how login bonus panels and long talks come up, one after another, when home is entered. A
 * test publishes bundles, calls Arrive with a response that names them, and then reads either the
 * calls noted by RecordingPanel or what is left in the stage. Panels wait for a tap, so a test has
 * to settle until one is set up and then call its TapNext. Several tests also check that the
 * loading logo, the fade and the input block are released, since a panel that fails to load must
 * not leave them on.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class LoginBonusTests : ShellTest
{
    /// <summary>
    /// Static because the panels are built from published assets and hold no reference to the test.
    /// It outlives each test instance, so the constructor empties it.
    /// </summary>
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
        // Bundles are published under lower-case names, while the response says "First" and
        // "SECOND"; both must still be found.
        Publish("loginbonus/empty", Ui.Group("Empty"));
        Publish("loginbonus/first", Ui.Group("First").With<RecordingPanel>());
        Publish("loginbonus/second", Ui.Group("Second").With<RecordingPanel>());
        // The first entry names no asset and the second bundle holds no panel. Both are passed
        // over without a tap, which is why the loop below taps only twice.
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
        // The recorded names come from the nodes in the bundles, hence "Second" although the
        // response spells it in capitals.
        Assert.Equal(
            ["First Set", "First Prepare", "First Play", "First Close", "First End",
                "Second Set", "Second Prepare", "Second Play", "Second Close", "Second End"],
            Calls);
        // Looks for the instance with and without the suffix that instantiating adds, so neither
        // form can slip through.
        Assert.Null(Stage.Find("Empty(Clone)") ?? Stage.Find("Empty"));
        Assert.Equal((0, false, false), (UIManager.I.LoadingLogo.EnableRequestCount, UIManager.I.Fade.IsFadeOut(),
            IsBlocked));
    }

    [Fact]
    public void APanelMarkedForANewerAppGivesWayToItsAlternative()
    {
        // The mark makes this panel unusable, and the alternative is found under the same name
        // without "_encore".
        Publish("loginbonus/panel_festival_encore", Ui.Group("Encore").With<RecordingPanel>().With<FestivalEncoreMark>());
        Publish("loginbonus/panel_festival", Ui.Group("Festival").With<RecordingPanel>());
        Arrive(new() { LoginBonus = [new() { Type = LoginBonusType.Event, AssetName = "panel_festival_encore" }] });
        Settle();

        // Nobody taps, so the calls stop at Play. No "Encore" entry means the marked panel was not
        // even set.
        Assert.Equal(["Festival Set", "Festival Prepare", "Festival Play"], Calls);
        Assert.Null(Stage.Find("Encore(Clone)"));
    }

    // Nothing of these panels can be fetched here: neither the character, nor a chibi, nor the profile. Without
    // voices the birthday panel asks for the profile of nobody, which cannot load either.
    [Theory]
    [InlineData("panel_catch")]
    [InlineData("panel_nightowl")]
    [InlineData("panel_birthday")]
    public void APanelWhoseCharacterCannotBeHadStillComesOn(string name)
    {
        Publish("loginbonus/" + name, name switch
        {
            "panel_catch" => PanelCommonLoginBonus.Catch(),
            "panel_nightowl" => PanelCustomLoginBonus.NightOwl(),
            _ => PanelBirthdayLoginBonus.Birthday(),
        });
        Arrive(new()
        {
            LoginBonus =
            [
                new()
                {
                    Type = LoginBonusType.General,
                    AssetName = name,
                    DayCount = 1,
                    Rewards = [new() { Day = 1, Rewards = [new() { Name = "コイン", Amount = 10 }] }],
                    CompleteRewards = [],
                    Voices = name == "panel_birthday" ? [] : [new() { CharaId = 3 }],
                    TitleImg = "",
                },
            ],
        });
        // Arrive has queued the replies for home itself, so this refusal is left for a request
        // made while the panel loads.
        Refuse(ErrorType.TransferErrorCode);
        Settle();

        Assert.Single(Stage.FindAll<Component>().OfType<IPanelLoginBonus>());
        Assert.Equal((0, false), (UIManager.I.LoadingLogo.EnableRequestCount, UIManager.I.Fade.IsFadeOut()));
        if (name == "panel_birthday")
        {
            // The names form a single pattern, so the condition on the parent "Date" holds for
            // both. Without a profile, month and day must be empty and not show placeholder text.
            Assert.Equal(["", ""], Stage.FindFirst<PanelBirthdayLoginBonus>()!.Node.SelfAndDescendants()
                .Where(node => node.Parent?.Name == "Date" && node.Name is "Month" or "Day").Select(node => node.Require<RichText>().Text).ToArray());
        }
    }

    [Fact]
    public void ATalkWhoseTitleAndTalkCannotBeHadLeavesHomeUncoveredAndClear()
    {
        // The bundle exists but holds a bare group with no title in it. The second talk names no
        // background at all, and neither talk's asset is published.
        Publish("loginbonus/title_bare", Ui.Group("Bare"));
        Arrive(new()
        {
            LongTalk =
            [
                new() { BackgroundName = "Title_Bare", AssetName = "missing", CardIds = [] },
                new() { BackgroundName = "", AssetName = "missing too", CardIds = [] },
            ],
        });
        Settle();

        Assert.Null(Stage.Find("Bare(Clone)") ?? Stage.Find("Bare"));
        Assert.Equal((0, false, false), (UIManager.I.LoadingLogo.EnableRequestCount, UIManager.I.Fade.IsFadeOut(),
            IsBlocked));
    }

    /// <summary>
    /// The month needs its 月 and the day its closing 日: "12月3" gives "12" and an empty day. Text
    /// without either, empty text and null give two empty strings.
    /// </summary>
    [Theory]
    [InlineData("3月14日", "3", "14")]
    [InlineData("12月3日", "12", "3")]
    [InlineData("12月3", "12", "")]
    [InlineData("誕生日不明", "", "")]
    [InlineData("", "", "")]
    [InlineData(null, "", "")]
    public void ABirthdayIsSplitIntoItsMonthAndDay(string? text, string month, string day) =>
        Assert.Equal((month, day), PanelBirthdayLoginBonus.SplitBirthday(text));

    /// <summary>
    /// The login bonuses and talks travel in the last reply; the three before it answer what home
    /// asks for first.
    /// </summary>
    private void Arrive(HomeTopResponse response)
    {
        Api.Reply(200, new CountdownCampaignGetResponse());
        Api.Reply(200, new StoryHomeTopResponse());
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, response);
        Enter(OutGamePanelType.Home);
    }

    /// <summary>
    /// Notes every step the caller takes, prefixed with its node's name, so that the order across
    /// several panels can be compared as one list.
    /// </summary>
    private sealed class RecordingPanel : Component, IPanelLoginBonus
    {
        /// <summary>
        /// Null until Set has run, so a test must let the panel load before it taps.
        /// </summary>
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

        /// <summary>
        /// Reports completion within the call, as there is no closing animation to wait for.
        /// </summary>
        public void Close(Action onComplete)
        {
            Record("Close");
            onComplete();
        }

        /// <summary>
        /// Removes its own node, so the next search for a RecordingPanel finds the following panel
        /// and not this one.
        /// </summary>
        public void End()
        {
            Record("End");
            Node.Destroy();
        }

        private void Record(string call) =>
            Calls.Add($"{Node.Name.Replace("(Clone)", "", StringComparison.Ordinal)} {call}");
    }
}
