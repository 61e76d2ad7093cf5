/*
 * Defines an authorised POST in which Type names the kind of deck, while session decks and lesson
 * decks travel in separate arrays, either of which may be null.
 */
namespace Tessel.Net;

/// <summary>Saves the changed decks of one kind.</summary>
public sealed class DeckUpdateApi : Api<DeckUpdateRequest, DeckUpdateResponse>
{
    public DeckUpdateApi()
        : base(HttpMethod.Post, "/api/deck/update")
    {
        Authorize = true;
    }
}

public sealed class DeckUpdateRequest
{
    public DeckType Type;
    public UserSessionDeck[]? UserSessionDecks;
    public UserLessonDeck[]? UserLessonDecks;
}

public sealed class DeckUpdateResponse
{
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
