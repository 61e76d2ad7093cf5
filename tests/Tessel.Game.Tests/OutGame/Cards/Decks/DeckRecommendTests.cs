/*
 * Checks which cards the recommendation picks for lesson and session decks. The constructor stores
 * nine R cards whose ids equal their characters' ids, and each test passes its own held cards and
 * compares the numbers in the resulting deck. Sessions are chosen by a parameter, here passion,
 * and lessons by room to grow and level.
 */
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards.Decks;

public sealed class DeckRecommendTests : StoreTest
{
    /// <summary>
    /// Held gives this cap to its cards, so a level under 50 counts as still growing.
    /// </summary>
    private const int MaxLevel = 50;

    // A card's id is its character's.
    public DeckRecommendTests() => Store.Card.Save(
        [.. Enumerable.Range(1, 9).Select(chara => new Card { Id = chara, CharaId = chara, Rarity = Rarity.R })]);

    [Fact]
    public void ALessonDeckTakesTheBestTwoOfACharacterAndThenTheOthersInOrder()
    {
        // Six of character 1 lead; then two of each of the characters 2 to 6. All are still growing.
        UserCard[] cards =
        [
            .. Enumerable.Range(1, 6).Select(no => Held(no, chara: 1, level: 40 + no)),
            .. Enumerable.Range(2, 5)
                .SelectMany(chara => new[] { Held(chara * 10, chara, 30), Held(chara * 10 + 1, chara, 30) }),
        ];

        var deck = CardRecomend.GetRecommendLessonDeck(Shuffled(cards));

        // Levels 46 and 45 put 6 and 5 first, and the other four of character 1 are passed over.
        // Equal levels fall into ascending order, and ten slots are full before character 6.
        Assert.Equal([6, 5, 20, 21, 30, 31, 40, 41, 50, 51], deck.UserCardNos);
    }

    [Fact]
    public void LessonCardsBelowTheirCapComeFirstWhateverTheirRarity()
    {
        Store.Card.Save(new Card { Id = 7, CharaId = 7, Rarity = Rarity.SSR });
        UserCard[] cards =
        [
            Held(1, chara: 7, level: MaxLevel), Held(2, chara: 8, level: 10), Held(3, chara: 7, level: MaxLevel),
            Held(4, chara: 9, level: 45),
        ];

        // Cards 4 and 2 can still grow and come by level, 45 before 10. The SSR cards at the cap
        // follow. Four cards are enough for a result, with fewer than ten slots filled.
        Assert.Equal([4, 2, 1, 3], CardRecomend.GetRecommendLessonDeck(cards).UserCardNos);
    }

    [Fact]
    public void ASessionDeckTakesTheBestOfAnotherCharacterAsItsSub()
    {
        UserCard[] cards =
        [
            .. Enumerable.Range(1, 6).Select(no => Held(no, chara: 1, passion: 1000 - no)),
            Held(7, chara: 2, passion: 500), Held(8, chara: 3, passion: 400),
        ];

        var deck = CardRecomend.GetRecommendSessionDeck(Shuffled(cards), 0, (int)ElementType.Passion)!;

        // Card 2 has passion 998 but shares the main card's character, so the sub is 7 with 500.
        // The five supports may repeat that character, and 8 is left over.
        Assert.Equal((1, 7), (deck.MainUserCardNo, deck.SubUserCardNo));
        Assert.Equal([2, 3, 4, 5, 6], deck.SupportUserCardNos);
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(9, 1)]
    public void TooFewCardsOrASingleCharacterGiveNoSessionDeck(int count, int characters)
    {
        // A session deck takes 1 main, 1 sub and 5 supports, so six cards are one short. With one
        // character, no % 1 is 0 and all nine cards belong to character 1, which leaves no sub.
        UserCard[] cards = [.. Enumerable.Range(1, count).Select(no => Held(no, 1 + no % characters, passion: no))];

        Assert.Null(CardRecomend.GetRecommendSessionDeck(cards, 0, 0));
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(0, 1)]
    public void TheEventsBonusCharactersCountMoreOnlyUnderTheParameterBonus(int paramIndex, int main)
    {
        // Under index 1 the 30 percent bonus lifts card 9 from 1000 to 1300, past the 1200 of card
        // 1. Under index 0 the plain values decide and card 1 leads.
        Store.Event.Save(
            new Event { EventId = 3, EndAt = Noon.AddDays(1), BonusCharaIds = [9], BonusCharaPercent = 30 });
        UserCard[] cards =
        [
            Held(1, chara: 1, passion: 1200), Held(9, chara: 9, passion: 1000),
            .. Enumerable.Range(20, 6).Select(no => Held(no, chara: 2, passion: 100)),
        ];

        var deck = CardRecomend.GetRecommendSessionDeck(cards, paramIndex, (int)ElementType.Passion);

        Assert.Equal(main, deck!.MainUserCardNo);
    }

    private static UserCard Held(int no, int chara, int level = 1, int passion = 100) => new()
    {
        CardNo = no,
        CardId = chara,
        ExpGauge = new ExpGauge { Level = level },
        MaxLevel = MaxLevel,
        Passion = passion,
    };

    /// <summary>
    /// A plain reversal keeps the tests repeatable while ensuring that the expected order does not
    /// simply come from the input.
    /// </summary>
    private static UserCard[] Shuffled(UserCard[] cards) => [.. cards.Reverse()];
}
