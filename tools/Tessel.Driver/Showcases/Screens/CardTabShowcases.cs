using Tessel.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Driver.Showcases;

/// <summary>Checks of the Card tab's shared list, and what the sample server never sends it.</summary>
internal static class CardTabShowcases
{
    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Fails unless the card list shows some cards, all of one rarity, in the order of a sort from the largest value.
    /// </summary>
    [Command("cards list sorted")]
    private static void Sorted(Playthrough game, string sortType, string rarity)
    {
        var (sort, wanted) = (Enum.Parse<CardSortType>(sortType), Enum.Parse<Rarity>(rarity));
        game.StepUntil(() => OutGameManager.I.Dialog.CardList?.ScrollView.CurrentUserCards.Count > 0, "No card shows");
        var cards = OutGameManager.I.Dialog.CardList!.ScrollView.CurrentUserCards;
        if (cards.FirstOrDefault(card => Store.Card.Get(card.CardId)?.Rarity != wanted) is { } other)
        {
            throw new ScriptFailure($"Card {other.CardNo} is not {wanted}.");
        }

        int Key(UserCard card) => sort switch
        {
            CardSortType.Level => card.ExpGauge.Level,
            CardSortType.BreakThrough => card.LimitBreakCount,
            CardSortType.GetDate => card.CardNo,
            _ => (int)Store.Card.Get(card.CardId)!.Rarity,
        };

        for (var index = 1; index < cards.Count; index++)
        {
            if (Key(cards[index]) > Key(cards[index - 1]))
            {
                throw new ScriptFailure($"Card {cards[index].CardNo} stands after a card that it outranks.");
            }
        }
    }
}
