/*
 * Spends copies of a card to raise its limit break count. LimitBreakRules decides the new count
 * and card id, or a refusal, before anything is changed; then the materials are removed and the
 * raised card takes the old one's place in the list.
 */
namespace Tessel.Server;

/// <summary>Raises a card's caps by spending other copies of it.</summary>
internal static class LimitBreakHandlers
{
    [Handler]
    private static CardLimitBreakResponse LimitBreak(Call call, CardLimitBreakRequest request)
    {
        var player = call.Player;
        var card = player.FindCard(request.No) ?? throw new Refusal("指定されたカードが見つかりません。");
        var materials = player.HeldCards(request.UseNos, LimitBreakRules.MaxCount);
        // If the card were its own material, it would be removed below and its index no longer
        // found.
        Refusal.Unless(!materials.Contains(card));
        var (count, cardId, refusal) = LimitBreakRules.Apply(
            card.Entry,
            card.LimitBreaks,
            [.. materials.Select(material => (material.Entry, player.IsEngaged(material)))]);
        if (refusal is not null)
        {
            throw new Refusal(refusal);
        }

        foreach (var material in materials)
        {
            player.Cards.Remove(material);
        }

        var raised = card with { CardId = cardId, LimitBreaks = count };
        // The index is looked up after the removals, which may have shifted it.
        player.Cards[player.Cards.IndexOf(card)] = raised;
        var character = raised.Entry.CharacterId;
        return new()
        {
            Data = new UserDataSet { UserCards = [player.ToUserCard(raised)] },
            Badge = Badges.Of(player),
            Voice = new VoiceData
            {
                Scene = VoiceScene.CardLimitBreak,
                CardId = cardId,
                CharaId = character,
                AssetName = $"vo_jp_g_{character}_4_1",
            },
        };
    }
}
