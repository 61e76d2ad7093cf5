/*
 * Checks a vote between two teams, from the grant of tickets to the announcement of the winner.
 * Most tests register a new player and go through the home, vote top and vote calls, moving the
 * clock past the end where needed; the tie rule is tested on VoteRules directly. Ticket counts are
 * read back through a fresh login.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Events;

public sealed class VoteTests : ServerTest
{
    [Fact]
    public async Task ANewPlayerGetsTicketsOnceAndFiveVotesBringTheNextCharacterOntoTheStage()
    {
        await Register();
        var home = await Call(new HomeTopApi());
        Assert.Equal(10, home.Data!.UserItems!.Single(item => item.ItemId == VoteSeason.TicketItemId).Amount);
        var top = await Call(new VoteTopApi());
        Assert.Equal(2, top.VoteTargets.Length);
        var left = top.VoteTargets[0];
        Assert.Equal(1196, left.Count);
        Assert.Equal([11010002, 11030002], left.GetOpendCardIds());
        Assert.Equal(1, left.GetOpenedStageLevel());
        Assert.Equal(10, await Tickets());
        await Call(new VoteTopApi());
        Assert.Equal(10, await Tickets());

        var voted = await Call(new VoteVoteApi { Param = { TargetId = left.Id, Count = 5 } });
        Assert.Equal(5, voted.Data!.UserItems!.Single(item => item.ItemId == top.Vote.ItemId).Amount);
        Assert.Equal(1201, voted.VoteTarget.Count);
        // The third card opens at a count above 1196 and no higher than 1201, so these five votes
        // cross its threshold while the stage level stays at 1.
        Assert.Equal([11010002, 11030002, 11060002], voted.VoteTarget.GetOpendCardIds());
        Assert.Equal(1, voted.VoteTarget.GetOpenedStageLevel());

        await Call(new VoteVoteApi { Param = { TargetId = left.Id, Count = 5 } });
        var again = await Call(new VoteTopApi());
        Assert.Equal((1206, 1214), (again.VoteTargets[0].Count, again.VoteTargets[1].Count));
        Assert.Equal(0, await Tickets());
    }

    /// <summary>
    /// The cases are zero votes, a negative count, an unknown team, eleven votes with ten tickets,
    /// and a vote sent eight days later. None may cost a ticket.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, -3, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(1, 11, 0)]
    [InlineData(1, 1, 8)]
    public async Task VotesOfNothingForNoTeamBeyondTheTicketsOrAfterTheEndAreRefused(int target, int count, int days)
    {
        await Register();
        await Call(new VoteTopApi());
        MoveClock(TimeSpan.FromDays(days));
        await Refused(new VoteVoteApi { Param = { TargetId = target, Count = count } });
        Assert.Equal(10, await Tickets());
    }

    [Fact]
    public async Task AfterTheEndHomeNoLongerOffersTheVoteAndTellsTheWinnerOnceToThoseWhoVoted()
    {
        await Register();
        var bystander = Token;
        await Register("みずき");
        await Call(new VoteTopApi());
        await Call(new VoteVoteApi { Param = { TargetId = 1, Count = 10 } });
        var running = await Call(new HomeTopApi());
        Assert.Equal((null, 101), (running.VoteResult, running.Vote?.Id));

        MoveClock(TimeSpan.FromDays(8));
        var ended = await Call(new HomeTopApi());
        Assert.Null(ended.Vote);
        var result = ended.VoteResult!;
        Assert.Equal((101, 2), (result.EventId, result.CardImages.Length));
        Assert.Equal([11010002, 11020002], result.CardImages.Select(image => image.CardId));
        // Ten votes lift the first team only from 1196 to 1206, still short of 1214, so the second
        // team wins at index 1.
        Assert.Equal(1, result.WinIndex);
        Assert.Null((await Call(new HomeTopApi())).VoteResult);
        // The bystander has not opened home before, so the missing result here comes from not
        // having voted, not from having seen it already.
        Token = bystander;
        Assert.Null((await Call(new HomeTopApi())).VoteResult);
    }

    [Theory]
    [InlineData(1196, 1214, 1)]
    [InlineData(1220, 1214, 0)]
    [InlineData(1214, 1214, 0)]
    public void TheTeamWithMoreVotesWinsAndATieGoesToTheFirst(int left, int right, int winner) =>
        Assert.Equal(winner, VoteRules.WinnerOf([left, right]));

    /// <summary>
    /// A missing ticket entry counts as zero, so the tests need not care whether a spent item stays
    /// in the list.
    /// </summary>
    private async Task<int> Tickets() =>
        (await Login()).UserDataSet.UserItems!.FirstOrDefault(item => item.ItemId == VoteSeason.TicketItemId)?.Amount
        ?? 0;
}
