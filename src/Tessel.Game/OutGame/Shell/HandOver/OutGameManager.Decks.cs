/*
 * Notes the numbers of edited decks and uploads them in one request for each deck type.
 * SetUpdateDeckNumber only records a number; UpdateDeckCard later empties both lists and reads the
 * decks from the data store at that moment, so several edits to one deck cost one upload.
 */
namespace Tessel.OutGame;

// Decks are edited in place, and uploaded when their screen is left.
partial class OutGameManager
{
    private readonly List<int> updateSessionDeckNumbers = new(3);
    private readonly List<int> updateLessonDeckNumbers = new(6);

    public void SetUpdateDeckNumber(DeckType type, int deckNumber)
    {
        var numbers = type == DeckType.Lesson ? updateLessonDeckNumbers : updateSessionDeckNumbers;
        if (!numbers.Contains(deckNumber))
        {
            numbers.Add(deckNumber);
        }
    }

    public void UpdateDeckCard()
    {
        // The list pattern matches only a non-empty array, so nothing is sent when no deck was
        // edited.
        if (Drain(updateLessonDeckNumbers, Data.UserLessonDeck.Get) is [_, ..] lessonDecks)
        {
            UploadDecks(new() { Type = DeckType.Lesson, UserLessonDecks = lessonDecks });
        }

        if (Drain(updateSessionDeckNumbers, Data.UserSessionDeck.Get) is [_, ..] sessionDecks)
        {
            UploadDecks(new() { Type = DeckType.Session, UserSessionDecks = sessionDecks });
        }
    }

    private static T[] Drain<T>(List<int> numbers, Func<int, T?> deckOf)
        where T : class
    {
        // Copied before the list is cleared, because Select is lazy. OfType drops the numbers that
        // have no deck.
        T[] decks = [.. numbers.Select(deckOf).OfType<T>()];
        numbers.Clear();
        return decks;
    }

    private static void UploadDecks(DeckUpdateRequest request) => NetworkManager.I.Request(new DeckUpdateApi
    {
        Param = request,
        OnSuccess = response =>
        {
            Data.SaveBadgeDataSet(response.Badge, false);
            Data.SaveUserDataSet(response.Data);
        },
        OnError = LeaveForTitle,
    });
}
