namespace Tessel.Server;

/// <param name="Cards">Card numbers. In a session deck the main and the sub card come first, then the supports.</param>
internal sealed record Deck(string Name, int[] Cards);

/// <summary>The player's pair of characters, whose unison link a session can invoke once the points are full.</summary>
internal sealed record CharaPair(int CharaId1, int CharaId2, int LinkPoint);

partial class Player
{
    public const int SessionDeckSize = 7;

    private const int DeckCount = 5;

    public List<Deck> LessonDecks { get; init; } = [];

    public List<Deck> SessionDecks { get; init; } = [];

    public CharaPair? Pair { get; set; }

    /// <summary>
    /// Makes all decks from the player's strongest card of each character, each starting one further on.
    /// </summary>
    public void FillDecks()
    {
        int[] best =
        [
            .. Cards.OrderByDescending(card => card.Entry.Rarity).DistinctBy(card => card.Entry.CharacterId)
                .Select(card => card.Number),
        ];
        for (var i = 0; i < DeckCount; i++)
        {
            LessonDecks.Add(new Deck($"ユニット{i + 1}", best[i..(i + Constant.LESSON_DECK_MAX)]));
            SessionDecks.Add(new Deck($"ユニット{i + 1}", best[i..(i + SessionDeckSize)]));
        }
    }

    public CardStateFlag DeckMarksOf(OwnedCard card) =>
        (LessonDecks.Exists(deck => deck.Cards.Contains(card.Number)) ? CardStateFlag.InLessonDeck : 0)
        | (SessionDecks.Exists(deck => deck.Cards.Contains(card.Number)) ? CardStateFlag.InSessionDeck : 0);

    public UserCombination? ToCombination() => Pair is { } pair
        ? new UserCombination { CharaId1 = pair.CharaId1, CharaId2 = pair.CharaId2, LinkPoint = pair.LinkPoint }
        : null;

    public UserLessonDeck[] ToLessonDecks() =>
    [
        .. LessonDecks.Select((deck, index) =>
            new UserLessonDeck { DeckNo = index + 1, Name = deck.Name, UserCardNos = deck.Cards }),
    ];

    public UserSessionDeck[] ToSessionDecks() =>
    [
        .. SessionDecks.Select((deck, index) => new UserSessionDeck
        {
            DeckNo = index + 1,
            Name = deck.Name,
            MainUserCardNo = deck.Cards[0],
            SubUserCardNo = deck.Cards[1],
            SupportUserCardNos = deck.Cards[2..],
        }),
    ];
}
