/*
 * Checks level-ups, the lock and the numbering of cards. The cost cases call CardLevelUp.Cost
 * directly: at 25 points level 3 costs 30 - 25 = 5, while a level already reached or above the cap
 * gives null. The other level-up and lock tests go through the server and compare answers with an
 * earlier login. The numbering tests draw with Lot, sell the newest card and draw again, once
 * across a database put back into an older form, and a last one does the same to a Player in
 * memory.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessel.Net;

namespace Tessel.Server.Tests.Cards;

public sealed class CardHandlerTests : ServerTest
{
    /// <summary>A curve of steps of 10: level 2 begins at 10, 3 at 30, 4 at 60; the cap is 4.</summary>
    [Theory]
    [InlineData(0, 2, 10)]
    [InlineData(0, 4, 60)]
    [InlineData(25, 3, 5)]
    [InlineData(25, 4, 35)]
    [InlineData(25, 2, null)]
    [InlineData(0, 5, null)]
    [InlineData(60, 4, null)]
    public void ALevelCostsWhatIsLeftUpToItsStart(int exp, int target, int? cost) =>
        Assert.Equal(cost, CardLevelUp.Cost(new LevelCurve(10, 4), exp, target));

    [Fact]
    public async Task ALevelUpSpendsThePointsAndAnswersWithTheCardFirst()
    {
        await LogVeteranIn();
        var login = await Login();
        // Leaves the target below the card's maximum, so the level cap plays no part in the first
        // call.
        var card = login.UserDataSet.UserCards!.First(card => card.ExpGauge.Level + 2 < card.MaxLevel);
        var target = card.ExpGauge.Level + 2;

        var raised = await Call(new CardLevelUpApi { Param = { No = card.CardNo, Lv = target } });

        var after = raised.Data!.UserCards![0];
        Assert.Equal((card.CardNo, target), (after.CardNo, after.ExpGauge.Level));
        // Points are spent one for one with the experience gained.
        Assert.Equal(login.User.ExpPoint - (after.ExpGauge.Exp - card.ExpGauge.Exp), raised.Data.ExpPoint!.Value);
        // The card has reached this level by now, and the next request goes one above its maximum;
        // both are refused.
        await Refused(new CardLevelUpApi { Param = { No = card.CardNo, Lv = target } });
        await Refused(new CardLevelUpApi { Param = { No = card.CardNo, Lv = card.MaxLevel + 1 } });
    }

    [Fact]
    public async Task ALevelUpBeyondThePointsHeldIsRefused()
    {
        await Register();
        var card = (await Login()).UserDataSet.UserCards![0];
        // The message is compared because a bare refusal could have another cause. The test relies
        // on a new player having too few points for the maximum level.
        Assert.Equal(
            "強化ポイントが不足しています。",
            (await Refused(new CardLevelUpApi { Param = { No = card.CardNo, Lv = card.MaxLevel } })).Message);
    }

    [Fact]
    public async Task TheLockFlipsAndAStoredCardAnswersAsStored()
    {
        await LogVeteranIn();
        var login = await Login();
        var (held, stored) = (login.UserDataSet.UserCards![0], login.UserDataSet.UserStorageCards![0]);

        var locked = await Call(new CardToggleFavoriteApi { Param = { No = held.CardNo } });
        // Two calls bring the lock back to where it was, so the request flips the state and does
        // not set a given one.
        var unlocked = await Call(new CardToggleFavoriteApi { Param = { No = held.CardNo } });
        var storedLock = await Call(new CardToggleFavoriteApi { Param = { No = stored.CardNo } });

        Assert.Equal(!held.IsFavorite, locked.Data!.UserCards![0].IsFavorite);
        Assert.Equal(held.IsFavorite, unlocked.Data!.UserCards![0].IsFavorite);
        // A stored card is reported in the storage list alone. The next check also relies on that
        // card being unlocked at login.
        Assert.Empty(storedLock.Data!.UserCards!);
        Assert.True(storedLock.Data.UserStorageCards![0].IsFavorite);
        await Refused(new CardToggleFavoriteApi { Param = { No = 99999 } });
    }

    [Fact]
    public async Task ASoldCardsNumberIsNeverGivenAgainAndItsSaleSentAgainSellsNothing()
    {
        await LogVeteranIn();
        var user = (await Login()).User;
        var drawn = await Call(Lot(user, "first"));
        // The highest number is the telling one to sell: if it were 120, numbering from the cards
        // still held could hand out 120 again.
        var newest = drawn.Results.Max(result => result.UserCard.CardNo);
        await Call(new CardPointExchangeApi { Param = { Nos = [newest] } }, key: "sale");

        // The draw changed the gold, and Lot states the amount held, so the user is read again.
        user = (await Login()).User;
        var next = await Call(Lot(user, "second"));
        // Sent without the key "sale", so the stored answer does not apply and the missing card is
        // refused.
        await Refused(new CardPointExchangeApi { Param = { Nos = [newest] } });

        Assert.All(next.Results, result => Assert.True(result.UserCard.CardNo > newest));
        var held = (await Login()).UserDataSet.UserCards!.Select(card => card.CardNo).ToHashSet();
        Assert.DoesNotContain(newest, held);
        Assert.All(next.Results, result => Assert.Contains(result.UserCard.CardNo, held));
    }

    /// <summary>
    /// A card drawn and sold on a server from before the card counter: the player was saved without a counter and the
    /// answers without keys. The kept answer of the draw still names the sold card, so no new card is given its number.
    /// </summary>
    [Fact]
    public async Task ACardSoldBeforeTheCounterWasKeptKeepsItsNumberThroughTheUpgrade()
    {
        await LogVeteranIn();
        // The request is kept as an object so that the very same draw can be sent again after the
        // upgrade.
        var draw = Lot((await Login()).User, "first");
        var drawn = await Call(draw, key: "draw");
        var sold = drawn.Results.Max(result => result.UserCard.CardNo);
        await Call(new CardPointExchangeApi { Param = { Nos = [sold] } });

        // Runs while the server is down and rewrites its database: the counter is removed from
        // each player's state, the answers are copied with unpacked bodies into a table without
        // keys, and both version marks are set to 0. The copy must come before the tables are
        // dropped, and the rename after.
        Restart(whileStopped: () => Execute("""
            UPDATE players SET state = json_remove(state, '$.LastCardNumber');
            CREATE TABLE old_answers (request BLOB UNIQUE, body BLOB, clears_cache INTEGER, login TEXT);
            INSERT INTO old_answers SELECT request, unpack(body), clears_cache, login FROM answers;
            DROP TABLE answers;
            DROP TABLE answer_keys;
            ALTER TABLE old_answers RENAME TO answers;
            PRAGMA user_version = 0;
            PRAGMA application_id = 0;
            """));
        var next = await Call(Lot((await Login()).User, "second"));
        // The kept answers lost their keys, yet the repeated draw must still return its first
        // result, sold card included.
        var replayed = await Call(draw, key: "draw");

        Assert.All(next.Results, result => Assert.True(result.UserCard.CardNo > sold, $"{result.UserCard.CardNo}"));
        Assert.Equal(sold, replayed.Results.Max(result => result.UserCard.CardNo));
        Assert.DoesNotContain(sold, (await Login()).UserDataSet.UserCards!.Select(card => card.CardNo));
    }

    [Fact]
    public void APlayerSavedBeforeTheCounterNumbersNewCardsAboveEveryCardHeldOrPutAway()
    {
        var player = new Player { Name = "ことり", CreatedAt = DateTime.UnixEpoch };
        player.AddCard(11010000);
        player.AddCard(11010000);
        // The third card gets number 3 and moves to storage, so the highest number is no longer
        // among the cards held.
        var putAway = player.AddCard(11010000);
        player.Cards.Remove(putAway);
        player.StoredCards.Add(putAway);
        var saved = JsonSerializer.SerializeToNode(player)!.AsObject();
        // Removing the property from the JSON gives a save without the counter, so reading it has
        // to work the counter out.
        saved.Remove(nameof(Player.LastCardNumber));

        var read = saved.Deserialize<Player>()!;

        // The cards held reach 2 and the one put away is 3, so the next must be 4. Looking at the
        // held cards alone would give 3 a second time.
        Assert.Equal(4, read.AddCard(11010000).Number);
    }

    /// <summary>
    /// The amount stated is gold and free gold together, taken from the user passed in, so that
    /// user must be current.
    /// </summary>
    private static GachaLotApi Lot(User user, string token) =>
        new() { Param = { Id = 102, BeforeAmount = user.Gold + user.FreeGold, T = token } };
}
