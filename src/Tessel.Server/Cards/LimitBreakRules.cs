namespace Tessel.Server;

/// <summary>
/// What copies a limit break may spend, and what it makes of the card. A plain card and its autographed twin count as
/// the same card. Spending the twin on the plain card turns it into the twin, and a plain card at the top count takes
/// exactly one twin for that alone.
/// </summary>
internal static class LimitBreakRules
{
    public const int MaxCount = Constant.MAX_LIMIT_BREAK_COUNT;

    /// <summary>The card's count and card id afterwards, or why the materials cannot be spent.</summary>
    public static (int Count, int CardId, string? Refusal) Apply(
        CardEntry card, int count, IReadOnlyList<(CardEntry Card, bool IsEngaged)> materials)
    {
        var twin = GameCatalog.Default.TwinOf(card.Id);
        var turnsSigned = twin > 0 && !card.HasAutograph;
        if (materials.Count == 0)
        {
            return (count, card.Id, "素材が選択されていません。");
        }

        if (materials.Any(material => material.Card.Id != card.Id && material.Card.Id != twin))
        {
            return (count, card.Id, "同じカードだけを素材にできます。");
        }

        if (materials.Any(material => material.IsEngaged))
        {
            return (count, card.Id, "ユニット編成中・お気に入り・ホーム設定中のカードは素材にできません。");
        }

        var spendsTwin = turnsSigned && materials.Any(material => material.Card.Id == twin);
        if (count >= MaxCount)
        {
            return turnsSigned && materials is [var only] && only.Card.Id == twin
                ? (count, twin, null)
                : (count, card.Id, "これ以上限界突破できません。");
        }

        return count + materials.Count > MaxCount
            ? (count, card.Id, "素材が多すぎます。")
            : (count + materials.Count, spendsTwin ? twin : card.Id, null);
    }
}
