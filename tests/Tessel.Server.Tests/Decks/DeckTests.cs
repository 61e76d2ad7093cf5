/*
 * Covers editing and renaming decks through the server's calls, each time confirming the stored
 * state with a new login. Edits start from the sample account's own decks, and the helpers find a
 * card's character, look up a held card and list cards outside all decks. The refusal test breaks
 * one deck in a chosen way and sends it behind a valid edit, to show that a call is kept as a
 * whole or not at all. An account must be registered or logged in before any of these calls.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Decks;

public sealed class DeckTests : ServerTest
{
    private const int FirstCardId = 11000000;
    private const int IdsPerCharacter = 10000;

    /// <summary>
    /// Each value names one way to damage a deck that is otherwise valid. The enum has to be public
    /// because a public test method takes it as a parameter.
    /// </summary>
    public enum Fault
    {
        NotHeld,
        EmptySlot,
        Repeated,
        ThirdOfOneCharacter,
        MainAndSubAlike,
        ShortDeck,
        UnknownDeck,
    }

    [Fact]
    public async Task AnEditIsKeptAndAnswersJustTheCardsWhoseMarksChanged()
    {
        await LogVeteranIn();
        var login = await Login();
        var deck = login.UserLessonDecks[0];
        var outsider = Outsiders(login).First(card => Chara(card) != Chara(Held(login, deck.UserCardNos[0])));
        var before = deck.UserCardNos[0];
        // Remembered before the edit, so the check below can show that only the lesson mark is
        // cleared and the others survive.
        var marks = (CardStateFlag)Held(login, before).State;

        var response = await Call(new DeckUpdateApi
        {
            Param =
            {
                Type = DeckType.Lesson,
                UserLessonDecks = [Lesson(deck.DeckNo, [outsider.CardNo, .. deck.UserCardNos[1..]])],
            },
        });

        var changed = response.Data!.UserCards!.ToDictionary(card => card.CardNo);
        // The keys are sorted but the expected pair is not, so the sample data must give the
        // replaced card a lower number than the newcomer.
        Assert.Equal([before, outsider.CardNo], changed.Keys.Order());
        Assert.Equal(marks & ~CardStateFlag.InLessonDeck, (CardStateFlag)changed[before].State);
        Assert.True(((CardStateFlag)changed[outsider.CardNo].State).HasFlag(CardStateFlag.InLessonDeck));
        Assert.Equal(outsider.CardNo, (await Login()).UserLessonDecks[0].UserCardNos[0]);
    }

    [Theory]
    [InlineData(DeckType.Lesson, Fault.NotHeld)]
    [InlineData(DeckType.Lesson, Fault.EmptySlot)]
    [InlineData(DeckType.Lesson, Fault.Repeated)]
    [InlineData(DeckType.Lesson, Fault.ThirdOfOneCharacter)]
    [InlineData(DeckType.Lesson, Fault.ShortDeck)]
    [InlineData(DeckType.Session, Fault.Repeated)]
    [InlineData(DeckType.Session, Fault.MainAndSubAlike)]
    [InlineData(DeckType.Session, Fault.EmptySlot)]
    [InlineData(DeckType.Session, Fault.UnknownDeck)]
    public async Task ABrokenDeckIsRefusedAndNoDeckOfTheCallChanges(DeckType type, Fault fault)
    {
        await LogVeteranIn();
        var login = await Login();
        var lesson = login.UserLessonDecks[1];
        var session = login.UserSessionDecks[1];
        // For a session deck, slot 0 is main, slot 1 is sub and the rest are supports. The slots
        // are copied into a new array because the login answer serves as the expected state at the
        // end and must not be altered.
        int[] slots = type == DeckType.Lesson
            ? [.. lesson.UserCardNos]
            : [session.MainUserCardNo, session.SubUserCardNo, .. session.SupportUserCardNos];
        // Deck numbers start at 1, so number 2 is the deck read from index 1 above.
        var deckNo = fault == Fault.UnknownDeck ? 6 : 2;
        switch (fault)
        {
            case Fault.NotHeld:
                slots[3] = 9999;
                break;
            case Fault.EmptySlot:
                slots[^1] = 0;
                break;
            case Fault.Repeated:
                slots[^1] = slots[^2];
                break;
            case Fault.ThirdOfOneCharacter:
                // Slot 0 stays as it is, and two more cards of its character go into slots 1 and
                // 2, which makes three.
                var chara = Chara(Held(login, slots[0]));
                var others = Outsiders(login).Where(card => Chara(card) == chara).Take(2).ToArray();
                (slots[1], slots[2]) = (others[0].CardNo, others[1].CardNo);
                break;
            case Fault.MainAndSubAlike:
                slots[1] = Outsiders(login).First(card => Chara(card) == Chara(Held(login, slots[0]))).CardNo;
                break;
            case Fault.ShortDeck:
                slots = slots[..^1];
                break;
        }

        // The first deck is a sound edit, which must not be kept either.
        var first = login.UserSessionDecks[0];
        // The card replaces the main card of the first session deck, so it must differ in
        // character from the sub card or this edit would be broken too.
        var sound = Outsiders(login).First(card => Chara(card) != Chara(Held(login, first.SubUserCardNo)));
        var request = type == DeckType.Lesson
            ? new DeckUpdateRequest
            {
                Type = type,
                UserLessonDecks =
                [
                    Lesson(1, [sound.CardNo, .. login.UserLessonDecks[0].UserCardNos[1..]]),
                    Lesson(deckNo, slots),
                ],
            }
            : new DeckUpdateRequest
            {
                Type = type,
                UserSessionDecks =
                [
                    Session(1, [sound.CardNo, first.SubUserCardNo, .. first.SupportUserCardNos]),
                    Session(deckNo, slots),
                ],
            };

        Assert.Equal(1, (await Refused(new DeckUpdateApi { Param = request })).Type);

        var after = await Login();
        Assert.Equal(
            login.UserLessonDecks.Select(deck => deck.UserCardNos),
            after.UserLessonDecks.Select(deck => deck.UserCardNos));
        // Comparing the main card is enough to expose the valid edit, since that is the slot it
        // would have changed.
        Assert.Equal(
            login.UserSessionDecks.Select(deck => deck.MainUserCardNo),
            after.UserSessionDecks.Select(deck => deck.MainUserCardNo));
    }

    [Fact]
    public async Task OnlyTheVeteranHoldsAChargedPairAndItsFirstBattleUnitIsThatPair()
    {
        await Register();
        Assert.Null((await Login()).UserDataSet.UserCombination);

        await LogVeteranIn();
        var login = await Login();

        var pair = login.UserDataSet.UserCombination!;
        var first = login.UserSessionDecks[0];
        var (main, sub) = (Chara(Held(login, first.MainUserCardNo)), Chara(Held(login, first.SubUserCardNo)));
        Assert.True(pair.CanInvocation);
        Assert.True(pair.IsInvocation(sub, main));
    }

    [Fact]
    public async Task ANameIsTrimmedAndKept()
    {
        await Register();

        // Only the session deck is renamed; the lesson deck with the same number must keep its
        // default name, so the type has to be part of the lookup.
        await Call(new DeckUpdateNameApi { Param = { Type = DeckType.Session, DeckNo = 2, Name = " 星めぐりの十人衆 " } });

        var login = await Login();
        Assert.Equal("星めぐりの十人衆", login.UserSessionDecks[1].Name);
        Assert.Equal("ユニット2", login.UserLessonDecks[1].Name);
    }

    /// <summary>
    /// Refused names are empty, blank, eleven characters long or contain a line break. The other
    /// rows pair a good name with deck number 0, deck number 6 or an undefined deck type.
    /// </summary>
    [Theory]
    [InlineData(DeckType.Lesson, 1, "")]
    [InlineData(DeckType.Lesson, 1, "   ")]
    [InlineData(DeckType.Lesson, 1, "あいうえおかきくけこさ")]
    [InlineData(DeckType.Lesson, 1, "a\nb")]
    [InlineData(DeckType.Lesson, 0, "名前")]
    [InlineData(DeckType.Session, 6, "名前")]
    [InlineData((DeckType)0, 1, "名前")]
    public async Task ABadNameOrDeckIsRefused(DeckType type, int deckNo, string name)
    {
        await Register();

        await Refused(new DeckUpdateNameApi { Param = { Type = type, DeckNo = deckNo, Name = name } });

        Assert.Equal("ユニット1", (await Login()).UserLessonDecks[0].Name);
    }

    /// <summary>
    /// Integer division drops the card's own part of the id: 11020002 less 11000000 is 20002, which
    /// gives character 2.
    /// </summary>
    private static int Chara(UserCard card) => (card.CardId - FirstCardId) / IdsPerCharacter;

    /// <summary>
    /// Throws when the number is not held, or is held twice, so a wrong assumption about the sample
    /// data fails at once.
    /// </summary>
    private static UserCard Held(LoginDataSet login, int number) =>
        login.UserDataSet.UserCards!.Single(card => card.CardNo == number);

    /// <summary>The cards that stand in no deck.</summary>
    private static IEnumerable<UserCard> Outsiders(LoginDataSet login) =>
        login.UserDataSet.UserCards!.Where(card =>
            ((CardStateFlag)card.State & (CardStateFlag.InLessonDeck | CardStateFlag.InSessionDeck)) == 0);

    private static UserLessonDeck Lesson(int deckNo, int[] cards) => new() { DeckNo = deckNo, UserCardNos = cards };

    /// <summary>
    /// Tolerates arrays that are too short, so a broken deck can still be sent: missing main or sub
    /// slots become 0 and missing supports an empty array.
    /// </summary>
    private static UserSessionDeck Session(int deckNo, int[] cards) => new()
    {
        DeckNo = deckNo,
        MainUserCardNo = cards.ElementAtOrDefault(0),
        SubUserCardNo = cards.ElementAtOrDefault(1),
        SupportUserCardNos = cards.Length > 2 ? cards[2..] : [],
    };
}
