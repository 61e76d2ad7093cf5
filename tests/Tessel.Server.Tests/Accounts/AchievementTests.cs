/*
 * Checks that the server's achievement handlers and the game service's list have exactly the same
 * keys, and that a new player starts with no achievements while the veteran account already holds
 * the first.
 */
using Tessel.Net;
using Tessel.Platform;

namespace Tessel.Server.Tests.Accounts;

public sealed class AchievementTests : ServerTest
{
    [Fact]
    public void EveryAchievementThatTheServerGrantsIsListedAtTheGameService() =>
        Assert.Equal(
            AchievementHandlers.Keys.Order(),
            GameServiceAchievements.All.Select(entry => entry.Key).Order());

    [Fact]
    public async Task ANewPlayerHasEarnedNoneAndTheVeteranTheFirst()
    {
        await Register();
        Assert.Empty((await Call(new AchievementListApi())).Achievements);

        await LogVeteranIn();
        Assert.Contains("入学おめでとう", (await Call(new AchievementListApi())).Achievements.Select(entry => entry.Key));
    }
}
