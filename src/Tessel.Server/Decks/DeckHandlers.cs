/*
 * Replaces the contents or the name of a player's lesson and session decks. Requests number decks
 * from 1, while the lists are indexed from 0. Decks are immutable records, so a change puts a new
 * copy in the same place and keeps whatever was not sent. Which cards may stand together is left
 * to DeckRules.
 */
using System.Globalization;

namespace Tessel.Server;

/// <summary>Saves a player's decks.</summary>
internal static class DeckHandlers
{
    private const int LongestName = 10;

    /// <summary>Checks every deck before it changes any, and answers the cards whose deck marks changed.</summary>
    [Handler]
    private static DeckUpdateResponse Update(Call call, DeckUpdateRequest request)
    {
        var player = call.Player;
        // The conditionals below treat whatever is not a lesson deck as a session deck, so an
        // undefined type has to stop here.
        Refusal.Unless(Enum.IsDefined(request.Type));
        (int DeckNo, int[] Cards)[] changes = request.Type == DeckType.Lesson
            ? [.. (request.UserLessonDecks ?? []).Select(deck => (deck?.DeckNo ?? 0, deck?.UserCardNos ?? []))]
            : [.. (request.UserSessionDecks ?? []).Select(deck => (deck?.DeckNo ?? 0, SlotsOf(deck)))];
        var decks = request.Type == DeckType.Lesson ? player.LessonDecks : player.SessionDecks;
        var size = request.Type == DeckType.Lesson ? Constant.LESSON_DECK_MAX : Player.SessionDeckSize;
        foreach (var (deckNo, cards) in changes)
        {
            // A missing deck arrives as number 0 with no cards and fails here. The length must be
            // checked before the rules run, since they read the first two slots of a session deck.
            Refusal.Unless(deckNo >= 1 && deckNo <= decks.Count && cards.Length == size);
            if (DeckRules.Problem(player, request.Type, cards) is { } problem)
            {
                throw new Refusal(problem);
            }
        }

        // Deck marks are computed from the decks, so they must be taken before the replacement. A
        // card that only moves from one lesson deck to another keeps its mark and is not answered.
        var before = player.Cards.ToDictionary(card => card.Number, player.DeckMarksOf);
        foreach (var (deckNo, cards) in changes)
        {
            decks[deckNo - 1] = decks[deckNo - 1] with { Cards = cards };
        }

        var changed = player.Cards.Where(card => player.DeckMarksOf(card) != before[card.Number])
            .Select(card => card.Number).ToHashSet();
        return new()
        {
            Data = new UserDataSet
            {
                UserCards = [.. player.ToUserCards().Where(card => changed.Contains(card.CardNo))],
            },
        };
    }

    [Handler]
    private static DeckUpdateNameResponse UpdateName(Call call, DeckUpdateNameRequest request)
    {
        var player = call.Player;
        var decks = request.Type switch
        {
            DeckType.Lesson => player.LessonDecks,
            DeckType.Session => player.SessionDecks,
            _ => throw new Refusal(),
        };
        Refusal.Unless(request.DeckNo >= 1 && request.DeckNo <= decks.Count);
        var name = request.Name?.Trim() ?? "";
        // Counts text elements, not chars, so an emoji built from several chars takes one of the
        // ten places. Trimming comes first, which makes a name of spaces empty and refused.
        Refusal.Unless(
            new StringInfo(name).LengthInTextElements is >= 1 and <= LongestName,
            "デッキ名は1文字以上10文字以内で入力してください。");
        Refusal.Unless(!name.Any(char.IsControl), "デッキ名に使用できない文字が含まれています。");
        decks[request.DeckNo - 1] = decks[request.DeckNo - 1] with { Name = name };
        return new() { Data = new UserDataSet() };
    }

    /// <summary>
    /// Puts main and sub first, the order that DeckRules and the stored deck rely on. Missing
    /// supports give an empty array, which the size check then refuses.
    /// </summary>
    private static int[] SlotsOf(UserSessionDeck? deck) => deck?.SupportUserCardNos is { } supports
        ? [deck.MainUserCardNo, deck.SubUserCardNo, .. supports]
        : [];
}
