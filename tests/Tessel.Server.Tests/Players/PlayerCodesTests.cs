/*
 * Checks that player codes stay unique, have nine digits and lead back to their player, using a
 * real store in a temporary folder that Dispose removes.
 */
namespace Tessel.Server.Tests.Players;

public sealed class PlayerCodesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-codes-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Dice that fall alike for each player give the first the code and each later one another.</summary>
    [Fact]
    public void PlayersWhoseDiceFallAlikeGetCodesOfTheirOwn()
    {
        using var store = new Store(folder, new MovableClock());
        var players = Enumerable.Range(0, 3)
            .Select(index => new Player { Name = $"{index}", CreatedAt = DateTime.UnixEpoch })
            .ToList();
        store.InTransaction(() =>
        {
            // The same seed repeats the same rolls for each player. Saving comes only afterwards,
            // so Give itself has to make a code known to the next call.
            players.ForEach(player => PlayerCodes.Give(player, store, new DrawDice(7)));
            players.ForEach(store.Save);
            return 0;
        });

        Assert.Equal(players.Count, players.Select(player => player.Code).Distinct().Count());
        Assert.All(players, player => Assert.Matches("^[0-9]{9}$", player.Code));
        Assert.All(players, player => Assert.Equal(player.Id, store.OwnerOf(PlayerCodes.Kind, player.Code)?.Id));
    }
}
