/*
 * Checks how points granted to a player fill a gauge that pays out tickets. Both tests work on a
 * Player in memory and pass the time in, so expiry does not depend on when they run. A grant
 * changes the player first, and ToInfo then turns it into the reply being checked.
 */
namespace Tessel.Server.Tests.Gacha;

public sealed class GachaPointTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 3, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A ticket costs 100 points and the remainder stays: 99 + 250 = 349 gives three tickets and
    /// leaves 49. Reasons are added up first, so 70 + 20 + 10 fills the gauge exactly once.
    /// </summary>
    [Theory]
    [InlineData(40, new[] { 50 }, 90, 0)]
    [InlineData(90, new[] { 50 }, 40, 1)]
    [InlineData(70, new[] { 20, 10 }, 0, 1)]
    [InlineData(99, new[] { 250 }, 49, 3)]
    [InlineData(10, new int[0], 10, 0)]
    public void AFullGaugeTurnsIntoATicketOnceAndStartsAgain(int before, int[] points, int after, int tickets)
    {
        var player = new Player { Name = "ことり", CreatedAt = Now, GachaPoint = before };
        var reasons = points.Select(amount => new GachaPointReason(amount, "イベント報酬")).ToArray();

        var grant = player.GrantGachaPoints(reasons, Now).ToInfo(player);

        Assert.Equal((before, after), (grant.BeforePoint, grant.AfterPoint));
        Assert.Equal(after, player.GachaPoint);
        Assert.Equal(tickets, grant.GetActiveCount());
        Assert.Equal(tickets, player.ActiveTickets(Now));
        Assert.Equal(points, grant.Items!.Select(item => item.Amount));
        Assert.All(grant.UserLimitedItems!, ticket => Assert.Equal(Now.AddDays(30), ticket.EndAt));
        Assert.Equal(tickets, grant.UserLimitedItems!.Select(ticket => ticket.Id).Distinct().Count());
    }

    [Fact]
    public void TicketsFromLaterGrantsAreNewOnes()
    {
        var player = new Player { Name = "ことり", CreatedAt = Now, GachaPoint = 90 };
        var first = player.GrantGachaPoints([new(10, "ミッション")], Now).ToInfo(player);
        var second = player.GrantGachaPoints([new(100, "ミッション")], Now.AddDays(1)).ToInfo(player);

        Assert.NotEqual(first.UserLimitedItems![0].Id, second.UserLimitedItems![0].Id);
        Assert.Equal(2, player.ActiveTickets(Now.AddDays(1)));
        // Each ticket lasts 30 days from its own grant. A minute past day 30 the first has ended,
        // while the second runs until day 31.
        Assert.Equal(1, player.ActiveTickets(Now.AddDays(30).AddMinutes(1)));
    }
}
