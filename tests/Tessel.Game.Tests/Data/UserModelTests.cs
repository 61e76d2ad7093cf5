/*
 * Tests the user models of the store: which cards a deck may not take, the limit break counts, and
 * the events and totals of keys and gacha coins. The constructor fills the card and item masters
 * and the owned cards, then each test saves its own decks or items and reads the model's answer or
 * the events it raised. Expiry depends on the clock, which Pass moves.
 */
using Tessel.Net;

namespace Tessel.Game.Tests.Data;

public sealed class UserModelTests : StoreTest
{
    private const int CoinId = 1;

    // A card's number is ten times its character plus a digit; the cards from 90 on have no master.
    public UserModelTests()
    {
        Store.Card.Save([.. Enumerable.Range(1, 3).Select(chara => new Card { Id = chara, CharaId = chara })]);
        Store.UserCard.Save(
            [.. new[] { 11, 12, 13, 21, 22, 31, 91, 92, 93 }
                .Select(no => new UserCard { CardNo = no, CardId = no / 10 })]);
        Store.LimitedItem.Save(new LimitedItem { Id = CoinId, Type = LimitedItemType.GachaTicket });
    }

    /// <summary>
    /// The barred cards are the replaced one and those whose entry would make a third of one
    /// character. With 11 and 12 staying, 13 is barred; when 11 itself leaves, just 12 stays and 13
    /// is free. Card 404 is not owned and 91 and 92 have no master, so they count towards no
    /// character.
    /// </summary>
    [Theory]
    [InlineData(new[] { 11, 12, 21 }, 21, new[] { 13, 21 })]
    [InlineData(new[] { 11, 12, 21 }, 11, new[] { 11 })]
    [InlineData(new[] { 91, 92, 404, 21 }, 21, new[] { 21 })]
    [InlineData(new[] { 11, 12, 91 }, 91, new[] { 13, 91 })]
    public void ALessonDeckTakesNoThirdCardOfACharacter(int[] deck, int replaced, int[] barred)
    {
        Store.UserLessonDeck.Save(new UserLessonDeck { DeckNo = 1, UserCardNos = deck });

        Assert.Equal(barred, Store.UserCard.GetFilterLessonNos(true, Store.UserCard.Get(replaced)!, 1));
    }

    /// <summary>
    /// A card is barred when exchanging it with the replaced one would leave two of one character.
    /// Replacing 11 beside 21 bars 22, while 21 would merely trade places. Card 12 is outside the
    /// deck: taking the place of 21 it would join 11, so 21 is barred. Cards without a master never
    /// clash.
    /// </summary>
    [Theory]
    [InlineData(11, 21, 11, new[] { 11, 22 })]
    [InlineData(11, 21, 12, new[] { 12, 21 })]
    [InlineData(11, 21, 31, new[] { 31 })]
    [InlineData(11, 91, 11, new[] { 11 })]
    [InlineData(91, 21, 92, new[] { 92 })]
    public void ASessionPairStaysOfTwoCharacters(int main, int sub, int replaced, int[] barred)
    {
        Store.UserSessionDeck.Save(new UserSessionDeck { DeckNo = 1, MainUserCardNo = main, SubUserCardNo = sub });

        Assert.Equal(barred, Store.UserCard.GetFilterLessonNos(false, Store.UserCard.Get(replaced)!, 1));
    }

    [Fact]
    public void TheHighestLimitBreakOutlivesItsCopyAndIsSharedWithATwin()
    {
        Store.Card.Get(2)!.SameCardId = 1;
        Store.UserCard.Save(new UserCard { CardNo = 14, CardId = 1, LimitBreakCount = 4 });
        Store.UserCard.Save(new UserCard { CardNo = 15, CardId = 1, LimitBreakCount = 2 });
        Store.UserCard.Remove(14);

        // Card 1 keeps the 4 of the removed copy, although the remaining copy has 2; card 2 gets
        // the same 4 through SameCardId, and card 3 has none.
        Assert.Equal([4, 4, 0], new[] { 1, 2, 3 }.Select(Store.UserCard.GetOwnBreakThroughCount));
    }

    [Fact]
    public void KeyEventsCarryTheTotalOfTheValidKeys()
    {
        Store.Item.Save(
        [
            new() { Id = 4, Type = ItemType.MusicVideoTicket },
            new() { Id = 5, Type = ItemType.StoryKey },
            new() { Id = 6, Type = ItemType.StoryKey, EndAt = Noon.AddSeconds(5) },
        ]);
        var events = new List<string>();
        Store.UserItem.OnUpdateLiveTicket += amount => events.Add($"ticket {amount}");
        Store.UserItem.OnUpdateStoryKey += amount => events.Add($"keys {amount}");

        // Each saved key raises its own event with the running total: 2, then 2 + 9 = 11. Saving 3
        // over the 9 gives 5.
        Store.UserItem.Save(
            [new() { ItemId = 4, Amount = 7 }, new() { ItemId = 6, Amount = 2 }, new() { ItemId = 5, Amount = 9 }]);
        Store.UserItem.Save(new UserItem { ItemId = 5, Amount = 3 });
        Pass(10);
        // Item 6 ended after five seconds, so its 2 keys drop out once the cached ids are rebuilt,
        // leaving 3.
        Store.UserItem.ResetStoryKeyIdsCache();

        Assert.Equal(["ticket 7", "keys 2", "keys 11", "keys 5", "keys 3"], events);
    }

    [Theory]
    [InlineData("Initial Initial", 1)]
    [InlineData("Initial Used", 0)]
    [InlineData("Initial Used Invalidated", 0)]
    [InlineData("Used Used", 0)]
    [InlineData("Used Initial", 1)]
    public void ACoinCountsOnceHoweverOftenItIsSaved(string statuses, int counted)
    {
        // A second coin that stays valid gives a base of 1, so a coin subtracted twice would show
        // as a total below it.
        SaveCoin("other", LimitedItemStatus.Initial, 60);
        foreach (var status in statuses.Split(' '))
        {
            SaveCoin("coin", Enum.Parse<LimitedItemStatus>(status), 60);
        }

        Assert.Equal(1 + counted, Store.UserLimitedItem.GachaCoinAmount);
    }

    [Fact]
    public void AnExpiredCoinLeavesTheCountOnlyOnce()
    {
        var amounts = new List<int>();
        SaveCoin("late", LimitedItemStatus.Initial, 120);
        SaveCoin("early", LimitedItemStatus.Initial, 60);
        // Subscribing after both saves keeps their events out of the list.
        Store.UserLimitedItem.OnUpdateGachaCoin += amounts.Add;

        Tick(59);
        Tick(2);
        // At 61 seconds the early coin has already left the count, so this save reports 1 again
        // instead of lowering it to 0. The late coin goes at 121 seconds.
        SaveCoin("early", LimitedItemStatus.Invalidated, 60);
        Tick(60);
        Tick(60);

        Assert.Equal([1, 1, 0], amounts);

        void Tick(int seconds)
        {
            Pass(seconds);
            Store.UserLimitedItem.Update();
        }
    }

    private static void SaveCoin(string id, LimitedItemStatus status, int seconds) =>
        Store.SaveUserLimitedItem(
            [new() { Id = id, ItemId = CoinId, Status = status, EndAt = Noon.AddSeconds(seconds) }]);
}
