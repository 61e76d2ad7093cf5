namespace Tessel.Server;

/// <summary>Saves a player's decks.</summary>
internal static class DeckHandlers
{
    private const int EmptySlot = 0;

    [Handler]
    private static DeckUpdateResponse Update(Call call, DeckUpdateRequest request)
    {
        var player = call.Player;
        Refusal.Unless(Enum.IsDefined(request.Type));
        foreach (var deck in request.Type == DeckType.Lesson ? request.UserLessonDecks ?? [] : [])
        {
            Refusal.Unless(deck?.UserCardNos?.Length == Constant.LESSON_DECK_MAX);
            Replace(player, player.LessonDecks, deck.DeckNo, deck.UserCardNos);
        }

        foreach (var deck in request.Type == DeckType.Session ? request.UserSessionDecks ?? [] : [])
        {
            Refusal.Unless(deck?.SupportUserCardNos?.Length == Player.SessionDeckSize - 2);
            Refusal.Unless(deck.MainUserCardNo != EmptySlot && deck.SubUserCardNo != EmptySlot);
            int[] cards = [deck.MainUserCardNo, deck.SubUserCardNo, .. deck.SupportUserCardNos];
            Replace(player, player.SessionDecks, deck.DeckNo, cards);
        }

        return new() { Data = new UserDataSet { UserCards = player.ToUserCards() } };
    }

    private static void Replace(Player player, List<Deck> decks, int deckNo, int[] cards)
    {
        var filled = Array.FindAll(cards, number => number != EmptySlot);
        Refusal.Unless(deckNo >= 1 && deckNo <= decks.Count);
        Refusal.Unless(filled.All(number => player.FindCard(number) is not null), "所持していないカードは編成できません。");
        Refusal.Unless(filled.Distinct().Count() == filled.Length, "同じカードを重ねて編成することはできません。");
        decks[deckNo - 1] = decks[deckNo - 1] with { Cards = cards };
    }
}
