/*
 * Moves the same card objects between the player's held and stored lists, so growth and number
 * survive the trip. Both handlers finish their checks before the first move, so a refusal leaves
 * both lists as they were, and answer with just the cards that moved.
 */
namespace Tessel.Server;

/// <summary>Puts cards away and takes them out again, within both capacities.</summary>
internal static class StorageHandlers
{
    public const int MostCards = 20;

    [Handler]
    private static CardInStorageResponse PutAway(Call call, CardInStorageRequest request)
    {
        var player = call.Player;
        var cards = player.HeldCards(request.Nos, MostCards);
        Refusal.Unless(
            player.StoredCards.Count + cards.Length <= Player.StorageCapacity, "保存所の上限を超えるため、移動できません。");
        // The cards on the move are left out when looking for another of the same character, so
        // they cannot vouch for each other: of two held cards of a character, one may go, but a
        // request for both is refused.
        var moving = cards.Select(card => card.Number).ToHashSet();
        Refusal.Unless(
            cards.All(card => player.Cards.Exists(other =>
                !moving.Contains(other.Number) && other.Entry.CharacterId == card.Entry.CharacterId)),
            "各キャラクターのカードは0枚にできません");
        Refusal.Unless(
            !cards.Any(card =>
                player.DeckMarksOf(card) != CardStateFlag.None || player.HomeCards.Contains(card.Number)),
            "ユニット編成中またはホーム設定中のカードは\n保存所に移動できません。");
        foreach (var card in cards)
        {
            player.Cards.Remove(card);
            player.StoredCards.Add(card);
        }

        return new() { Data = new UserDataSet { UserStorageCards = [.. cards.Select(player.ToUserCard)] } };
    }

    [Handler]
    private static CardOutStorageResponse TakeOut(Call call, CardOutStorageRequest request)
    {
        var player = call.Player;
        var cards = player.StoredCardsOf(request.Nos, MostCards);
        // Checked against the player's own capacity, not the fixed one that limits storage.
        Refusal.Unless(
            player.Cards.Count + cards.Length <= player.CardCapacity, "所持上限を超えるため、移動できません。");
        foreach (var card in cards)
        {
            player.StoredCards.Remove(card);
            player.Cards.Add(card);
        }

        return new() { Data = new UserDataSet { UserCards = [.. cards.Select(player.ToUserCard)] } };
    }
}
