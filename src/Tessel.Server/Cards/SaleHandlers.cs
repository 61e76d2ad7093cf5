/*
 * Removes the chosen held cards from the player, then credits points and gems worked out from
 * their rarities. Each check runs before the first removal, so a refused sale changes nothing.
 */
namespace Tessel.Server;

/// <summary>Sells cards for enhancement points and skill gems. What would pass a holding limit is lost.</summary>
internal static class SaleHandlers
{
    [Handler]
    private static CardPointExchangeResponse Sell(Call call, CardPointExchangeRequest request)
    {
        var player = call.Player;
        var cards = player.HeldCards(request.Nos, CardSale.MostCards);
        // Decks refer to cards by number, so selling an engaged card would leave a slot pointing
        // at nothing.
        Refusal.Unless(!cards.Any(player.IsEngaged), "選択したカードは売却できません");
        foreach (var card in cards)
        {
            player.Cards.Remove(card);
        }

        var rarities = cards.Select(card => card.Entry.Rarity).ToArray();
        player.ExpPoint = Capped.Add(player.ExpPoint, rarities.Sum(CardSale.PointsFor), Player.ExpPointMax);
        player.AddItem(AbilityBoard.SkillGemId, rarities.Sum(CardSale.SkillGemsFor));
        return new() { Data = player.ToWallet(call.Now) };
    }
}
