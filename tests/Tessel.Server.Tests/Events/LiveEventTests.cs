/*
 * Covers the live event: story levels, its name across the repository, its phases over time, the
 * ranking and the point rewards. Apart from the first two tests, everything runs through server
 * calls with the sample account, which enters with 820 points. Time moves only through MoveClock,
 * whose steps add up, so the order of moves and calls decides which phase is seen. The private
 * helpers fetch the player's rank, one ranking page, or play a complete lesson.
 */
using System.Text.RegularExpressions;
using Tessel.Net;

namespace Tessel.Server.Tests.Events;

public sealed class LiveEventTests : ServerTest
{
    private const int EventId = 1;

    /// <summary>
    /// The levels end at 100, 250 and 500. Going from 80 to 120 passes 100 and heads for 250, so
    /// both ends and both episode names are listed. From 230 the bar starts at 100, the level
    /// already reached. At 500 nothing is left, so the lists are empty even though points still
    /// rise.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, "100", "屋台通りの迷子")]
    [InlineData(80, 120, 0, "100 250", "屋台通りの迷子 流れ星ソーダの秘密")]
    [InlineData(230, 600, 100, "250 500", "流れ星ソーダの秘密 最後の一曲")]
    [InlineData(500, 540, 500, "", "")]
    public void StoryPointsRunThroughTheLevelsTheyPassEachNamingItsEpisode(
        int before, int after, int start, string ends, string names)
    {
        var bonus = LiveEventStoryLevels.Of(before, after);
        // The arrays are joined into strings because a tuple would compare arrays by reference,
        // not by content.
        Assert.Equal(
            (before, after, start, ends, names),
            (bonus.PrevExp, bonus.CurrentExp, bonus.PrevExpTable, string.Join(" ", bonus.NextExpTable),
                string.Join(" ", bonus.DialogMsg)));
    }

    [Fact]
    public void TheFestivalGoesByOneNameInTheServersTextsAndInTheContent()
    {
        var root = RepositoryRoot();
        // The pattern accepts any one to three characters in the middle of the name, so a
        // deviating spelling is caught as well and reported together with its file.
        var names = new[] { "content", "src" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file) is ".cs" or ".xml" or ".story" or ".html" or ".json" or ".talk")
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "星[^\\s\"「」>　の]{1,3}の音楽祭")
                .Select(found => $"{found.Value} in {Path.GetRelativePath(root, file)}")).ToList();
        // Without this check the next one would pass on an empty list, for instance after the
        // folders had moved.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.StartsWith(LiveEventBook.Name + " in ", name));
    }

    [Fact]
    public async Task TheClockTakesTheEventFromPlayThroughTheCountToItsResultAndItsClose()
    {
        await LogVeteranIn();
        Assert.Equal(EventId, Assert.Single((await Login()).EventIds));
        var live = (await Call(new LiveGetEventApi { Param = { Id = EventId } })).Event;
        Assert.Equal(TimeSpan.FromHours(2), live.AggregateAt - live.EndAt);
        Assert.Equal(new[] { 1, 2, 3 }, live.PointRewardSets.Select(set => set.Page));
        Assert.Null((await Call(new LiveGetEventApi { Param = { Id = 2 } })).Event);
        Assert.Equal(UserRankingStatus.RankIn, (await MyRank()).Status);

        // Moves on by the whole length of the event plus a minute. This lands inside the two-hour
        // count only if the test clock starts less than 1 hour 59 minutes after the event's start.
        MoveClock(live.EndAt - live.StartAt + TimeSpan.FromMinutes(1));
        Assert.Equal(UserRankingStatus.Aggregating, (await MyRank()).Status);
        Assert.Null((await Call(new HomeTopApi())).RankingResult);

        MoveClock(TimeSpan.FromHours(2));
        Assert.True(await ClearsClientCache(new RankingUpdateMyRankApi { Param = { EventId = EventId } }));
        var top = await Call(new RankingTopApi { Param = { EventId = EventId, Page = 1 } });
        // Kept in a variable because the home screen hands out the result only once; the second
        // call below must return null.
        var shown = (await Call(new HomeTopApi())).RankingResult!;
        Assert.Equal(top.MyRanking.DisplayText, $"{shown.Rank}位");
        Assert.Equal(820, shown.Point);
        Assert.Equal(2, shown.CardImages.Length);
        Assert.NotEmpty(shown.Rewards);
        Assert.Null((await Call(new HomeTopApi())).RankingResult);
        Assert.Contains(
            (await Call(new PresentListApi())).Presents,
            present => present.Item.Id == shown.Rewards[^1].Id && present.Item.Amount == shown.Rewards[^1].Amount);

        MoveClock(TimeSpan.FromDays(3));
        Assert.Empty((await Login()).EventIds);
        Assert.Null((await Call(new LiveGetEventApi { Param = { Id = EventId } })).Event);
        Assert.Equal(UserRankingStatus.NoData, (await MyRank()).Status);
    }

    [Fact]
    public async Task TheRankingComesInPagesOfFiftyWithThePlayerOnceAndItsRivalsGainAsPlayGoesOn()
    {
        await LogVeteranIn();
        await Login();
        var first = await Page(1);
        Assert.Equal((50, 3), (first.PerPage, first.MaxPage));
        // Joining the three pages lets the rank check find gaps or repeats at the page borders as
        // well as within a page.
        var pages = new[] { first, await Page(2), await Page(3) }.SelectMany(page => page.Users).ToArray();
        Assert.Equal(Enumerable.Range(1, pages.Length), pages.Select(row => row.Rank));
        Assert.True(pages.Length > 100);
        var me = Assert.Single(pages, row => row.Type == UserType.Me);
        Assert.Equal(820, me.Point);
        Assert.Equal($"{me.Rank}位", first.MyRanking.DisplayText);
        Assert.Equal(pages.Select(row => row.Point).OrderDescending(), pages.Select(row => row.Point));
        Assert.True(pages.Select(row => row.Name).Distinct().Count() > 50);

        var zone = await Call(new RankingSameZoneApi { Param = { EventId = EventId } });
        Assert.Equal(me.Rank, zone.Users![zone.GetMyselfIndex()].Rank);
        Assert.Equal(21, zone.Users.Length);

        MoveClock(TimeSpan.FromDays(3));
        var later = await Page(1);
        Assert.True(later.Users[0].Point > first.Users[0].Point);
        Assert.Equal(first.Users[0].Name, later.Users[0].Name);
        // A page number past the last one answers with the first page; rows are matched by rank
        // alone.
        Assert.Equal(later.Users, (await Page(9)).Users, (a, b) => a.Rank == b.Rank);
    }

    [Fact]
    public async Task PlayDuringTheEventReachesPointRewardsOnceAndNothingAfterItsEnd()
    {
        await LogVeteranIn();
        var login = await Login();
        var lesson = await PlayEventLesson();
        var reached = lesson.EventResult!;
        // The sample account's 820 points plus 290 from this lesson give 1110, which passes only
        // the reward at 1000.
        Assert.Equal(1110, reached.TotalPoint);
        Assert.Equal(1000, Assert.Single(reached.Rewards).Point);
        Assert.Equal(1110, lesson.Data!.UserEvents!.Single().Point);

        var prepared = await Call(new SessionPrepareApi
        {
            Param = { Id = 101, SubSp = 1, UserDeck = login.UserSessionDecks[0] },
        });
        await Call(new SessionStartApi { Param = { Token = prepared.Token } });
        // Held in a variable so the same end can be sent twice; the repeat must answer with the
        // same number of rewards.
        var end = new SessionEndApi
        {
            Param = { Token = prepared.Token, CurrentTp = 148926, EnemyTp = 2694, LeftTimeSec = 70 },
        };
        var battle = (await Call(end)).EventResult!;
        // Starting from 1110, the battle has to bring at least 890 points to reach both rewards.
        Assert.Equal(new[] { 1500, 2000 }, battle.Rewards.Select(reward => reward.Point));
        Assert.Equal(battle.Rewards.Length, (await Call(end)).EventResult!.Rewards.Length);
        var story = battle.Rewards[1].Items.Single();
        Assert.Equal((CommonItemType.EventStory, "流れ星ソーダの秘密"), (story.Type, story.Name));
        var rewards = (await Call(new LiveGetEventApi { Param = { Id = EventId } })).Event.PointRewardSets;
        Assert.Equal(EventRewardStatus.Received, rewards[1].Rewards[1].Status);
        Assert.Equal(EventRewardStatus.New, rewards[1].Rewards[2].Status);

        MoveClock(TimeSpan.FromDays(8));
        // The lesson can still be played to its end after the event has closed, but it no longer
        // carries an event result.
        Assert.Null((await PlayEventLesson()).EventResult);
    }

    private async Task<UserRanking> MyRank() =>
        (await Call(new RankingUpdateMyRankApi { Param = { EventId = EventId } })).MyRanking;

    private Task<RankingTopResponse> Page(int page) =>
        Call(new RankingTopApi { Param = { EventId = EventId, Page = page } });

    /// <summary>
    /// Plays ten turns, each with the first two cards in hand. The token from the prepare call ties
    /// start, turns and end together, so they must run in this order.
    /// </summary>
    private async Task<LessonEndResponse> PlayEventLesson()
    {
        var prepared = await Call(new LessonPrepareApi { Param = { Id = 30101, DeckNo = 1 } });
        var hand = (await Call(new LessonStartApi { Param = { Token = prepared.Token } })).HandCards;
        for (var turn = 1; turn <= 10; turn++)
        {
            // The answer replaces the hand, because the next turn has to play from the cards dealt
            // by this one.
            hand = (await Call(new LessonTurnEndApi
            {
                Param = { Token = prepared.Token, TurnNo = turn, CardNos = [hand[0].CardNo, hand[1].CardNo] },
            })).HandCards;
        }

        return await Call(new LessonEndApi { Param = { Token = prepared.Token } });
    }
}
