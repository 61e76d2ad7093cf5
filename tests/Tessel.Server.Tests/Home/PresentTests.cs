/*
 * Checks what taking presents does to the box, the history, the wallet and the counts that a
 * client keeps. The tests log a veteran in, pick presents from PresentListApi by position or item
 * type, and receive them by id through PresentReceiveApi. They then compare that answer with what
 * fresh calls report, so that the changes it announces must match the server's state.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Home;

public sealed class PresentTests : ServerTest
{
    [Fact]
    public async Task ReceivedPresentsMoveToTheHistoryAndWhatCannotBeHeldStays()
    {
        await LogVeteranIn();
        var login = await Login();
        var list = await Call(new PresentListApi());
        // The list holds all 25 presents in one answer, although the limit per page is 10.
        Assert.Equal((25, 10, 25), (list.Presents.Length, list.LimitPerPage, login.BadgeDataSet!.PresentCount));
        Assert.Contains(list.Presents, present => present.ExpireAt is not null);
        Assert.Equal(7, list.Presents.Select(present => present.Category).Distinct().Count());

        var page = list.Presents.Take(10).Select(present => present.Id).ToArray();
        // An unknown id does not fail the call: it is left out of ReceivedIds and the ten real
        // ones are still taken.
        var received = await Call(new PresentReceiveApi { Param = { Ids = [.. page, "no such present"] } });
        Assert.Equal(page, received.ReceivedIds);
        Assert.Equal(-10, received.Badge!.PresentCount);
        Assert.Equal(
            list.Presents.Take(10).Select(present => present.Item.Name),
            received.ReceivedItems!.Select(item => item.Name));

        var medals = list.Presents[^1];
        // Neither id can be taken: the last present is one that cannot be held, and page[0] is
        // already received. The box therefore stays at 25 - 10 = 15.
        var refused = await Call(new PresentReceiveApi { Param = { Ids = [medals.Id, page[0]] } });
        Assert.Empty(refused.ReceivedIds);
        Assert.Equal(15, (await Call(new PresentListApi())).Presents.Length);

        var history = (await Call(new PresentHistoryApi())).Presents;
        Assert.Equal(page.Order(), history.Select(present => present.Id).Order());
        // The first present is itself in the history, so its CreatedAt there must be later than
        // the one it had in the box.
        Assert.All(history, present => Assert.True(present.CreatedAt > list.Presents[0].CreatedAt));
    }

    [Fact]
    public async Task AReceivedCurrencyReachesTheWalletOnce()
    {
        await LogVeteranIn();
        var gold = (await Login()).User.FreeGold;
        var present = (await Call(new PresentListApi())).Presents.First(each => each.Item.Type == CommonItemType.Gold);

        var first = await Call(new PresentReceiveApi { Param = { Ids = [present.Id] } }, key: "once");
        // The same key gets the first answer again, with the present's id in it. The call after it
        // has no such key, so it is handled anew and finds nothing to receive.
        var replayed = await Call(new PresentReceiveApi { Param = { Ids = [present.Id] } }, key: "once");
        var again = await Call(new PresentReceiveApi { Param = { Ids = [present.Id] } });

        Assert.Equal(gold + present.Item.Amount, first.Data!.FreeGold!.Value);
        Assert.Equal(first.ReceivedIds, replayed.ReceivedIds);
        Assert.Empty(again.ReceivedIds);
        // A new login shows the amount added once, after three calls for the same present.
        Assert.Equal(gold + present.Item.Amount, (await Login()).User.FreeGold);
    }

    /// <summary>
    /// The answer keeps the top pages that the client holds right without its asking for them again, which would play
    /// Home's arrival again: the missions that count presents, and the story of a card received.
    /// </summary>
    [Fact]
    public async Task TakingACardBringsWhatTheCachedTopsShowOfItAndLeavesThemCached()
    {
        await LogVeteranIn();
        await Login();
        var missions = (await Call(new HomeTopApi())).Badge!.MissionCount;
        var stories = UnreadOf(await Call(new StoryCardTopApi()));
        var card = (await Call(new PresentListApi())).Presents.First(each => each.Item.Type == CommonItemType.Card);

        // Besides the answer, this tells whether the call made the client clear its cache, which
        // must not happen here.
        var (answer, clears) = await CallSeeingCache(new PresentReceiveApi { Param = { Ids = [card.Id] } });
        Assert.False(clears);

        var cardTop = await Call(new StoryCardTopApi());
        // The badge holds changes, so each count from before plus its change must equal what a
        // fresh top page reports.
        Assert.Equal(
            (missions + answer.Badge!.MissionCount, stories + answer.Badge.CardStoryCount),
            ((await Call(new HomeTopApi())).Badge!.MissionCount, UnreadOf(cardTop)));
        // With a change of 0 the sum above could hold without the answer bringing anything.
        Assert.NotEqual(0, answer.Badge.MissionCount);
        Assert.Equivalent(cardTop.Master!.CardStories, answer.Master!.CardStories, strict: true);
    }

    private static int UnreadOf(StoryCardTopResponse top) => top.Master!.CardStories!.Sum(story => story.UnreadCount);
}
