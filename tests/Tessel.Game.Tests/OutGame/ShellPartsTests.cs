/*
 * Tests the parts of the shell that stay around the panels: the header, the footer's tabs and
 * balloons, the background, and the clock's watchers when the app comes back from a pause. The
 * tests change the store or queue replies, let time pass, and then read the texts, images and
 * nodes that are shown. Replies are queued before the step that asks for them, and content is
 * published before Launch. PassMinutes moves the clock on and then settles, so that what depends
 * on an end time can react.
 */
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

public sealed class ShellPartsTests : ShellTest
{
    private static HeaderManager Header => Shell.Header;

    [Fact]
    public void TheHeaderFollowsTheStore()
    {
        // The flags are given in another order than the parts are laid out, which the check of the
        // lines below relies on.
        Header.SetRightHeader(HeaderType.Gold | HeaderType.Heaven | HeaderType.BattlePoint | HeaderType.Rank);
        Store.UpdateGold(1200);
        Store.UpdateFreeGold(34);
        // Exp, Prev and Next are equal, so the level has no span to divide by, and the gauge is
        // expected to read 100%.
        Store.UpdateRank(new() { Level = 99, Exp = 50, Prev = 50, Next = 50 });
        // One fever turn of eight is 12.5 percent, which is written as 12%.
        Store.UpdateUserCurrentLesson(new() { Sleep = 1, MaxSleep = 2, LeftFeverTurn = 1, MaxFeverTurn = 8 });
        // The header is expected to show 7/5: the 5 is the maximum set at login by the base class,
        // and neither the 6 given here nor the limit of 99 takes its place.
        Store.User.Sp.UpdateAmount(new() { Amount = 7, RecoveryMax = 6 });
        Store.User.Sp.Limit = 99;
        Settle();

        Assert.Superset(new HashSet<string> { "1,234", "99", "100%", "12%", "7/5" }, ShownTexts().ToHashSet());
        // Four parts are shown but three lines, since the gold part has none enabled.
        var lines = Header.Node.GetAllInChildren<Image>().Where(image => image is { Node.Name: "Line", Enabled: true });
        Assert.Equal(["HeaderRank", "HeaderBattlePoint", "HeaderHeaven"], lines.Select(line => line.Node.Parent!.Name));
    }

    [Fact]
    public void TheSaleMarkLastsUntilTheEndOfTheNewestSale()
    {
        Header.SetRightHeader(HeaderType.Gold);
        // The sales end one and three minutes after noon, and the second answer has to replace the
        // end time of the first.
        foreach (var minutes in (int[])[1, 3])
        {
            Api.Reply(200, new FooterTopResponse
            {
                Term = new() { PurchaseBonus = [new() { EndAt = Noon.AddMinutes(minutes), BalloonText = "増量中" }] },
            });
            Panels.RequestFooterTop();
            Settle();
        }

        // A little over two minutes after noon the first sale is over and the second still runs.
        // Two minutes later both have ended, so the mark must be gone.
        PassMinutes(2);
        Assert.Contains("増量中", ShownTexts());
        PassMinutes(2);
        Assert.DoesNotContain("増量中", ShownTexts());
    }

    [Fact]
    public void BalloonsStandAboveTheirTabsHideBadgesAndEndOnTime()
    {
        Publish("home/footer/new");
        // The counts are written straight into the data set, so the tabs hear of them through
        // DoBadgeEvent below. Both Home and Story then have a badge to show or hide.
        Launch();
        (Store.BadgeDataSet.MainStoryCount, Store.BadgeDataSet.PresentCount) = (1, 1);
        var end = Noon.AddMinutes(1);
        Api.Reply(200, new FooterTopResponse
        {
            Term = new()
            {
                FooterBalloon =
                [
                    new()
                    {
                        Id = 1, OutGamePanelType = 1, HiddenBadge = 1, AssetName = "new", PosX = 10, PosY = 20,
                        EndAt = end,
                    },
                    new() { Id = 2, OutGamePanelType = 0, HiddenBadge = 1, EndAt = end },
                    new() { Id = 3, OutGamePanelType = 3, Text = "2倍", EndAt = end },
                    new() { Id = 4, OutGamePanelType = 8, AssetName = "new", EndAt = end },
                ],
                OtherCampaigns = [new() { Type = CampaignType.TradeBadge, EndAt = end }],
            },
        });
        // Sugoroku lights the Home tab, as the state checked below shows.
        Enter(OutGamePanelType.Sugoroku);
        Store.DoBadgeEvent();

        var (home, story) = (Tab("Home"), Tab("Story"));
        var menuCampaign = Shell.Footer.Node.Find("MenuCampaign")!;
        Assert.Equal(TabItem.State.ON, home.CurrentState);
        Assert.Equal((true, false), (HasBadge(home), HasBadge(story)));
        Assert.True(story.BalloonImage.Enabled && menuCampaign.Active && ShownTexts().Contains("2倍"));
        // The height given is 20 and the balloon stands at 38, so the tab adds 18 to it, while the
        // 10 across is used as it is.
        Assert.Equal(new Vector2(10, 38), story.BalloonImage.Node.AnchoredPosition);

        PassMinutes(2);
        Assert.False(story.BalloonImage.Enabled || menuCampaign.Active || ShownTexts().Contains("2倍"));

        static FooterButton Tab(string name) => Shell.Footer.Node.Find($"Tabs/Footer{name}")!.Require<FooterButton>();

        static bool HasBadge(FooterButton tab) => tab.Node.GetInChildren<CommonBadge>() is not null;
    }

    [Fact]
    public void ComingBackAsksForTheTimeOnceAndAlwaysRestartsTheWatchers()
    {
        // The first request fails and the second brings a time one hour on. The watchers must run
        // again after both, with the clock still at noon after the failure.
        Api.Reply(500);
        Api.Reply(200, new TimeTopResponse { Time = Noon.AddHours(1) });
        foreach (var expected in (DateTime[])[Noon, Noon.AddHours(1)])
        {
            // The app is paused and resumed twice before an answer can come. The second return
            // must not send another request, so the two rounds make two paths in all.
            Array.ForEach([true, false, true, false], AppHost.SetPaused);
            Assert.True(Global.Time.Monitor.IsStopTimer);
            Settle();
            Assert.Equal((false, expected), (Global.Time.Monitor.IsStopTimer, Global.Time.CurrentTime));
        }

        Assert.Equal(2, Api.Paths.Length);

        // A play may start before the answer is there.
        Array.ForEach([true, false], AppHost.SetPaused);
        // The shell goes while the answer is outstanding, and the timer must still be released, or
        // it would stay stopped in the scene that follows.
        Shell.Node.DestroyNow();
        Settle();
        Assert.False(Global.Time.Monitor.IsStopTimer);
    }

    [Fact]
    public void TheBackgroundBreathesAndShowsOneThemeAtATime()
    {
        Publish(Tessel.Content.ResourcePath.GetSugorokuBackgroundSpritePath(2));
        Launch();
        var background = Shell.Background;
        var sky = background.Node.Find("BackgroundRoot/UpperSky")!.Require<Image>();
        var lower = background.Node.Find("BackgroundRoot/LowerSky")!.Require<Image>();
        var usual = sky.Sprite;
        // The upper sky fades out fully first, so that the count of steps below covers one whole
        // rise from 0 to 1.
        StepUntil(() => sky.Color.A <= 0);
        Assert.Equal(Palette.White, lower.Color);
        Assert.InRange(StepUntil(() => sky.Color.A >= 1), 149, 152);

        // The lower sky is drawn with the upper one's cooling, in place of both over each other.
        Assert.Equal((Palette.Cooling, false), (lower.Color, sky.Node.Active));

        background.ChangeBackgroundFadeImage(7);
        background.ChangeBackgroundEffect(7);
        // The effect of theme 7 has to go when the usual one returns, so exactly one emitter may
        // be left.
        background.ChangeBackgroundEffect(-1);
        Settle();
        Assert.NotSame(usual, sky.Sprite);
        Assert.Single(background.Node.GetAllInChildren<ParticleEmitter>());

        // The second change comes before the first has had a step to run. The later one must win,
        // however the loading of theme 2 ends.
        background.ChangeBackgroundFadeImage(2);
        background.ChangeBackgroundFadeImage(0);
        Settle();
        Assert.Same(usual, sky.Sprite);
    }

    [Fact]
    public void TheBackgroundDriftsByTheClockAloneAndGoesOnBreathingAndSparklingUnderADialog()
    {
        Launch();
        var background = Shell.Background.Node;
        var tiles = background.Find("BackgroundRoot/Tiles")!.Require<RawImage>();
        var sky = background.Find("BackgroundRoot/UpperSky")!.Require<Image>();
        var effect = background.GetInChildren<ParticleEmitter>()!;
        UIManager.I.OpenCustomDialog(new CustomDialogStruct("題", "文"));
        Settle();
        Assert.True(Backdrop.Stands);

        var cooling = sky.Color.A;
        // Collects the distinct particle counts over one second. A frozen emitter would leave a
        // single value here.
        var counts = new HashSet<int>();
        for (var tenth = 0; tenth < 10; tenth++)
        {
            StepSeconds(0.1f);
            counts.Add(effect.ParticleCount);
        }

        var uv = tiles.UvRect;
        // The offset is computed from the clock and not added up step by step: after 10 seconds it
        // is -0.45. The vertical offset is the same drift scaled by the height over the width of
        // the rectangle.
        Assert.Equal(Clock.Time * -0.045f, uv.X, 4);
        Assert.Equal(uv.X * uv.Height / uv.Width, uv.Y, 4);
        Assert.NotEqual(cooling, sky.Color.A);
        Assert.True(counts.Count > 1, "the effect's sparkles neither came nor went under the dialog");
    }

    [Fact]
    public void TheShellOpensOverItsBackgroundUnlessTheFirstScreenHidItMeanwhile()
    {
        Launch();
        var background = Shell.Background;
        var root = background.Node.Find("BackgroundRoot")!;
        foreach (var hidden in (bool[])[false, true])
        {
            background.Init();
            if (hidden)
            {
                // The hiding falls between Init and Open, as when a first screen turns the
                // background off while the shell is still closed. Open must not turn it on again.
                background.SetEnable(false);
            }

            Shell.Open();
            Assert.Equal(!hidden, root.Active);
        }
    }

    /// <summary>
    /// Pass takes seconds. The steps of Settle add three more, so ends are compared with times
    /// slightly past the full minute.
    /// </summary>
    private void PassMinutes(int minutes)
    {
        Pass(minutes * 60);
        Settle();
    }
}
