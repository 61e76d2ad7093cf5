/*
 * Checks that opening a help message page as a player marks it read, once, and lowers the unread
 * count that login reports.
 */
using System.Net;

namespace Tessel.Server.Tests.Menu;

public sealed class HelpMessageTests : ServerTest
{
    [Fact]
    public async Task AMessageOpenedByItsPlayerLeavesTheCountOnceAndForAll()
    {
        await Register();
        Assert.Equal(2, (await Login()).BadgeDataSet.MessageCount);

        Assert.Contains("showUnreadMessage:", await Page(1));
        Assert.DoesNotContain("showUnreadMessage:", await Page(1));
        Assert.Equal(1, (await Login()).BadgeDataSet.MessageCount);

        // Without a token the page is shown, and no one's count changes.
        var token = Token;
        Token = null;
        // Message 2 is still unread for the player, so the count staying at 1 shows that this
        // visit marked nothing.
        Assert.DoesNotContain("showUnreadMessage:", await Page(2));
        Token = token;
        Assert.Equal(1, (await Login()).BadgeDataSet.MessageCount);

        using var unknown = await Send(HttpMethod.Get, HelpMessages.PathPrefix + "/9", []);
        Assert.Equal(HttpStatusCode.NotFound, unknown.StatusCode);
    }

    private async Task<string> Page(int id)
    {
        using var response = await Send(HttpMethod.Get, $"{HelpMessages.PathPrefix}/{id}", []);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return await response.Content.ReadAsStringAsync();
    }
}
