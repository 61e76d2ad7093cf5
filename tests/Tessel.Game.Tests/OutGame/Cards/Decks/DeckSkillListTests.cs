/*
 * Checks which cards a deck's skill list names and how event bonuses add up. Cards 1 to 3 have
 * skills, 4 and 5 have none, and 99 is not stored, so a deck's numbers alone decide what should be
 * listed. Describe turns the returned data into a short text that the tests compare.
 */
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards.Decks;

public sealed class DeckSkillListTests : StoreTest
{
    // Cards 1 to 3 have every skill, 4 and 5 none; number 99 stands in a deck but is no longer at hand.
    public DeckSkillListTests() => Store.UserCard.Save(
    [
        .. Enumerable.Range(1, 5).Select(no => new UserCard
        {
            CardNo = no,
            CardId = no,
            PairSkillLevel = no <= 3 ? 1 : 0,
            SupportSkillLevel = no <= 3 ? 2 : 0,
            LessonSkillLevel = no <= 3 ? 3 : 0,
        }),
    ]);

    /// <summary>
    /// With main 4 the first skill is missing, and sub 1 has one that is still left out. Supports
    /// keep their slot order, as 3 before 1 shows. A deck with nothing to list gives the empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new[] { 4, 5, 99, 4, 5 }, "PairSkill 1")]
    [InlineData(4, 1, new[] { 2, 99, 3, 5, 5 }, "SupportSkill 2 3")]
    [InlineData(99, 2, new[] { 3, 4, 5, 1, 99 }, "SupportSkill 3 1")]
    [InlineData(4, 1, new[] { 5, 99, 4, 5, 4 }, "")]
    public void ASessionDeckListsItsMainsBattleSkillAndItsSupportsButNotItsSub(
        int main, int sub, int[] supports, string listed)
    {
        var deck = new UserSessionDeck { MainUserCardNo = main, SubUserCardNo = sub, SupportUserCardNos = supports };

        Assert.Equal(listed, Describe(UIDeckSkillList.GetSessionDeckSkillData(deck)));
    }

    [Fact]
    public void ALessonDeckListsItsLessonSkillsInSlotOrderAndSkipsCardsNotAtHand()
    {
        var deck = new UserLessonDeck { UserCardNos = [3, 4, 99, 1, 5, 2, 99, 4, 5, 99] };

        Assert.Equal("LessonSkill 3 1 2", Describe(UIDeckSkillList.GetLessonDeckSkillData(deck)));
        // With no skill to list the result is null, not an empty array, so callers have to allow
        // for it.
        Assert.Null(UIDeckSkillList.GetLessonDeckSkillData(new UserLessonDeck { UserCardNos = [4, 5, 99] }));
    }

    [Fact]
    public void EveryBuzzEntryOfACardCountsTowardsTheBonus()
    {
        EventBuzzCard Buzz(int cardId, float percent) => new()
        {
            CardId = cardId,
            EffectsMap =
            [
                new()
                {
                    // The entry applies at limit break 2, and its value is a percentage including
                    // the base 100, so 125 means a bonus of 25.
                    LimitBreak = 2,
                    Effects = [new() { Type = EventBuzzEffectType.GetPoint, FValue = 100 + percent }],
                },
            ],
        };
        UserCard[] cards = [new() { CardId = 1, LimitBreakCount = 2 }, new() { CardId = 2, LimitBreakCount = 0 }];

        // Both entries of card 1 count, 25 + 12.5 = 37.5. Card 2 has limit break 0 and does not
        // reach its entry's 2, so its 50 is left out.
        Assert.Equal(37.5f, UIDeckSkillList.SumBuzzPoint(cards, [Buzz(1, 25), Buzz(1, 12.5f), Buzz(2, 50)]));
        Assert.Equal(0, UIDeckSkillList.SumBuzzPoint(cards, null));
    }

    /// <summary>
    /// Null becomes an empty text, so this helper cannot tell null from an empty list.
    /// </summary>
    private static string Describe(SkillData[]? datas) => string.Join(" / ", (datas ?? []).Select(data =>
        $"{data.Type} {string.Join(' ', data.UserCards.Select(card => card.CardNo))}"));
}
