/*
 * Toggles a card's favourite mark and raises its level with enhancement points. A favourite may be
 * set on a held or a stored card, while a level up looks among the held ones alone.
 */
namespace Tessel.Server;

/// <summary>The favourite lock and the level up of a single card. The changed card comes first in the answer.</summary>
internal static class CardHandlers
{
    [Handler]
    private static CardToggleFavoriteResponse ToggleFavorite(Call call, CardToggleFavoriteRequest request)
    {
        var player = call.Player;
        if (player.FindCard(request.No) is { } held)
        {
            held.IsFavorite = !held.IsFavorite;
            return new() { Data = new UserDataSet { UserCards = [player.ToUserCard(held)] } };
        }

        var stored = player.StoredCards.Find(card => card.Number == request.No);
        Refusal.Unless(stored is not null, "指定されたカードが見つかりません。");
        stored.IsFavorite = !stored.IsFavorite;
        // A stored card goes back in its own list, with the held list left empty.
        return new() { Data = new UserDataSet { UserCards = [], UserStorageCards = [player.ToUserCard(stored)] } };
    }

    [Handler]
    private static CardLevelUpResponse LevelUp(Call call, CardLevelUpRequest request)
    {
        var player = call.Player;
        var card = player.FindCard(request.No);
        Refusal.Unless(card is not null, "指定されたカードが見つかりません。");
        // The cap depends on rarity and limit breaks, so the curve is chosen per card.
        var curve = LevelCurve.Card(card.Entry.Rarity, card.LimitBreaks);
        var cost = CardLevelUp.Cost(curve, card.Exp, request.Lv);
        Refusal.Unless(cost is not null, "これ以上レベルを上げられません。");
        Refusal.Unless(player.ExpPoint >= cost, "強化ポイントが不足しています。");
        // The same amount leaves the points and joins the experience, which lands exactly on the
        // target level's start: at 120 with a start of 300, both move by 180.
        player.ExpPoint -= cost.Value;
        card.Exp += cost.Value;
        var data = player.ToWallet(call.Now);
        data.UserCards = [player.ToUserCard(card)];
        return new() { Data = data };
    }
}
