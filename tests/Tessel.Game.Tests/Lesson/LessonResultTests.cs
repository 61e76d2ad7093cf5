/*
 * Exercises the lesson result pages from stored data to shown text. The constructor saves a
 * character, a card and a user's card, and the growth rows are then given before and after gauges
 * and stepped through their count. The story pop-up and the mission list are driven by a chain of
 * clicks instead, with time stepped between them for a closing animation to end. Gauge builds
 * ordinary level spans, and Stage mounts a fresh parent for the template under test.
 */
using Tessel.Game.Tests.OutGame;
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Game.Tests.Lesson;

/// <summary>The result pages' rows and pop-ups, on a card whose levels are 100 experience apart.</summary>
public sealed class LessonResultTests : ShellTest
{
    private const int CardNo = 7;

    /// <summary>
    /// The three records chain together: user card 7 points to card 11010000, which points to
    /// character 1. Card rows below take the user card's number as their Id, communication rows the
    /// card's.
    /// </summary>
    public LessonResultTests()
    {
        Store.Chara.Save(new Chara { Id = 1, Name = "星見 ことは", Status = OpenStatus.Open });
        Store.Card.Save(new Card { Id = 11010000, AssetCardId = 11010000, CharaId = 1, Rarity = Rarity.SR });
        Store.UserCard.Save(new UserCard { CardNo = CardNo, CardId = 11010000, MaxLevel = 12 });
    }

    /// <summary>A gain from level 8 at 50 of 100; at the highest level the gauge ends where the level began.</summary>
    public static TheoryData<int, bool> Gains => new() { { 9, false }, { 11, false }, { 12, true } };

    [Theory]
    [MemberData(nameof(Gains))]
    public void AGaugeCountsEveryLevelUpToTheNewOneAndStopsFullAtTheTop(int level, bool isTop)
    {
        var row = Templates.Of<LessonResultCardExpObj>().Instantiate(Stage());
        // At the top, Prev, Exp and Next are all 1200, an empty span that must still show as full.
        // Below it, level 9 gives 930 between 900 and 1000, a fill of 0.3.
        var after = new ExpGauge
        {
            Level = level,
            Exp = level * 100 + (isTop ? 0 : 30),
            Prev = level * 100,
            Next = isTop ? level * 100 : level * 100 + 100,
        };
        row.Setup(new LevelUp { Id = CardNo, Before = Gauge(8, 850), After = after }, 0.5f);
        // Less than the 0.5 s given to Setup, so the level must not have changed yet.
        StepSeconds(0.4f);
        Assert.Equal(8, row.ShownLevel);

        // Allows one 0.5 s run for each level touched, the first and last included, plus 0.5 s to
        // spare: from 8 to 11 that is 4 runs, 2.5 s in all.
        StepSeconds(0.5f * (level - 8 + 1) + 0.5f);
        Assert.Equal(level, row.ShownLevel);
        Assert.Equal(isTop ? 1 : 0.3f, row.FillAmount, 3);
    }

    [Fact]
    public void ACommunicationRowGainingLevelsToTheTopShowsTheTopLevel()
    {
        var row = Templates.Of<LessonResultCommuPointObj>().Instantiate(Stage());
        var top = new ExpGauge { Level = 10, Exp = 1000, Prev = 1000, Next = 1000 };
        row.Setup(new LevelUp { Id = 11010000, Before = Gauge(7, 720), After = top }, 0.5f, 0);
        StepSeconds(3);

        Assert.Equal((10, 1f), (row.ShownLevel, row.FillAmount));
        // The row must have let go of its gauge sound once the count has ended.
        Assert.Null(row.GaugeSound);
        Assert.Contains("星見 ことは", ShownTexts());
    }

    [Fact]
    public void LevelUpSpringsClearOfTheLevelThatItAnnouncesInBothKindsOfRow()
    {
        var card = Templates.Of<LessonResultCardExpObj>().Instantiate(Stage());
        var commu = Templates.Of<LessonResultCommuPointObj>().Instantiate(Stage());
        card.Setup(new LevelUp { Id = CardNo, Before = Gauge(8, 850), After = Gauge(9, 930) }, 0.5f);
        commu.Setup(new LevelUp { Id = 11010000, Before = Gauge(8, 850), After = Gauge(9, 930) }, 0.5f, 0);
        StepSeconds(1.1f);

        foreach (var row in new LessonResultGrowthRow[] { card, commu })
        {
            Node Named(Node under, string name) => under.SelfAndDescendants().First(node => node.Name == name);
            var effect = Named(row.Node, "LevelUpEffectRoot");
            var level = Canvas.ScreenRect(Named(row.Node, "Level"));
            var text = Canvas.ScreenRect(Named(effect.Children.Single(), "Text"));
            Assert.Equal(9, row.ShownLevel);
            Assert.True(level.Intersect(text).IsEmpty, $"{row.Node.Name}: {text} covers {level}");
        }
    }

    [Fact]
    public void ATapWhileAStoryLabelScalesOutDoesNotSkipTheNextStory()
    {
        var popUp = Templates.Of<LessonResultStoryRankUp>().Instantiate(Stage());
        var closed = 0;
        popUp.Show(["星図の余白", "ドームの鐘", "夜明けの譜面"], () => closed++);
        StepSeconds(0.5f);

        popUp.OnClick();
        Step(2);
        // This tap comes two steps after the first, while the label is still closing; were it
        // counted, the third title would show next.
        popUp.OnClick();
        StepSeconds(0.5f);
        Assert.Equal("ドームの鐘が", popUp.Label!.Title);

        popUp.OnClick();
        StepSeconds(0.5f);
        popUp.OnClick();
        popUp.OnClick();
        StepSeconds(0.5f);
        // Two quick taps on the last story must run the callback once and not twice.
        Assert.Equal((1, false), (closed, popUp.Node.Active));
    }

    [Fact]
    public void AStoryPopUpWithoutStoriesClosesAtOnce()
    {
        var popUp = Templates.Of<LessonResultStoryRankUp>().Instantiate(Stage());
        var closed = 0;
        // A null list counts as no stories and runs the callback inside Show, with no step of
        // time.
        popUp.Show(null, () => closed++);
        Assert.Equal((1, false), (closed, popUp.Node.Active));
    }

    [Theory]
    [InlineData(0, "ミッション", 1)]
    [InlineData(1, "ミッション", 1)]
    [InlineData(2, "ミッション2", 2)]
    [InlineData(3, "ミッション3", 2)]
    public void MissionLevelsNameTheirSetAndShareTheHarderStars(int level, string name, int variant)
    {
        Assert.Equal(name, MissionSprite.GetMissionName(level));
        Assert.Equal(variant, MissionSprite.VariantOf(level));
    }

    [Fact]
    public void AMissionRowShowsProgressUntilItIsCleared()
    {
        var row = Templates.Of<UILessonMissionScrollViewItem>().Instantiate(Stage());
        var mission = new LessonMission { Description = "ジェムを30個集める", Progress = 21, Goal = 30, Rewards = [] };
        row.Set(mission, 1, isComplete: false, isEvent: false);
        Step();
        Assert.Contains("21/30", ShownTexts());
        Assert.DoesNotContain("CLEAR", ShownTexts());

        // Progress stays at 21 of 30: the status alone decides that CLEAR replaces the numbers.
        mission.Status = MissionStatus.Cleared;
        row.Set(mission, 1, isComplete: false, isEvent: false);
        Step();
        Assert.Contains("CLEAR", ShownTexts());
        Assert.DoesNotContain("21/30", ShownTexts());
    }

    [Fact]
    public void TheMissionListTellsEachClearedMissionInTurnAndThenGoesAway()
    {
        var list = Templates.Of<LessonResultMissionReward>().Instantiate(Stage());
        LessonMission Mission(string text, MissionStatus status) =>
            new() { Description = text, Status = status, Rewards = [] };
        // The missions must be in place before Show, which makes the first cleared one Current at
        // once.
        list.Data.ResultData.Missions =
        [
            Mission("ジェムを30個集める", MissionStatus.Cleared),
            Mission("フィーバーを2回発生させる", MissionStatus.NotClear),
            Mission("ペアトークを2回見る", MissionStatus.Cleared),
        ];
        list.Show();
        Assert.Equal("ジェムを30個集める", list.Current!.MissionText);

        list.Current.OnClickCloseButton();
        StepSeconds(0.3f);
        Assert.Equal("ペアトークを2回見る", list.Current!.MissionText);
        list.Current.OnClickCloseButton();
        StepSeconds(0.3f);
        Assert.Equal((null, false), (list.Current, list.Node.Active));
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(5, 100)]
    [InlineData(9, 60)]
    [InlineData(13, 38.46f)]
    public void TheCollectedItemsShrinkToStayInsideTheirPanel(int count, float size)
    {
        // The panel is 620 wide with gaps of 10: thirteen icons leave 620 - 120 = 500, or 38.46
        // each, while five would have 116 and are held at 100.
        Assert.Equal(size, LessonResultRecordDrop.IconSizeFor(count), 2);
        Assert.True((count * size) + ((count - 1) * 10) <= 620.01f);
    }

    /// <summary>
    /// Exp is a running total, not the part within the level: Gauge(8, 850) lies between 800 and
    /// 900, half full.
    /// </summary>
    private static ExpGauge Gauge(int level, int exp) =>
        new() { Level = level, Exp = exp, Prev = level * 100, Next = level * 100 + 100 };

    private static Node Stage() => Mount(Ui.Group("Stage").Size(1334, 750)).Node;
}
