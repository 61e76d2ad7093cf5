/*
 * Sorts cards in place for the deck recommendations and works out the event bonuses used in doing
 * so. The lesson order looks at rarity and the levels left, while the session orders share
 * SortBySession and differ only in the parameter they pass to it. That method reads the event's
 * cards once per sort, and only if a bonus is asked for. Both kinds end on the card number, which
 * settles ties, the lower first for lessons and the higher first for sessions.
 */
namespace Tessel.OutGame;

// The orders by which the deck recommendations pick cards.
partial class CardComparer
{
    /// <summary>What counts as the levels left of a card at its cap, so that the higher one comes first.</summary>
    private const int CappedLevels = 200;

    /// <summary>Cards that can still grow first, then the rarer, then those closer to their cap.</summary>
    public static void SortByLesssonRecomend(UserCard[] list) => Array.Sort(list, (a, b) =>
    {
        var (ca, cb) = (IsCapped(a), IsCapped(b));
        if (ca != cb)
        {
            return ca ? 1 : -1;
        }

        // The sides are swapped to put the higher rarity first; a card without a catalog entry
        // counts as 0.
        var byRarity = ((int)(Master(b)?.Rarity ?? 0)).CompareTo((int)(Master(a)?.Rarity ?? 0));
        var byRest = Remaining(a).CompareTo(Remaining(b));
        return byRarity != 0 ? byRarity : byRest != 0 ? byRest : a.CardNo.CompareTo(b.CardNo);
    });

    /// <param name="paramIndex">The bonus of the recommendation: 0 none, 1 on parameters, 2 on event points.</param>
    public static void SortBySessionAllElement(UserCard[] list, int paramIndex, int[]? charaIds, int bonusPercent) =>
        SortBySession(list, paramIndex, charaIds, bonusPercent, card => card.Passion + card.Cool + card.Elegant);

    /// <inheritdoc cref="SortBySessionAllElement"/>
    public static void SortBySessionElement(
        UserCard[] list, ElementType type, int paramIndex, int[]? charaIds, int bonusPercent) =>
        SortBySession(list, paramIndex, charaIds, bonusPercent, card => card.GetParam(type));

    /// <summary>
    /// A card outside the event, or no list at all, gives 0; a fraction in the ratio is dropped.
    /// </summary>
    public static int GetPointBuzzRatio(UserCard card, EventBuzzCard[]? buzzCards) =>
        buzzCards?.FirstOrDefault(buzz => buzz.CardId == card.CardId) is { } found
            ? (int)found.GetPointRatio(card.LimitBreakCount)
            : 0;

    public static float GetParamRatio(
        int paramIndex, UserCard card, EventBuzzCard[]? buzzCards, int[]? charaIds, int bonusPercent)
    {
        // Only recommendation 1 scales parameters; under the others the plain value counts.
        if (paramIndex != 1)
        {
            return 1;
        }

        // The event card's own ratio takes precedence, and the character bonus is not added to it.
        if (buzzCards?.FirstOrDefault(buzz => buzz.CardId == card.CardId) is { } found)
        {
            return found.GetParamRatio(card.LimitBreakCount);
        }

        // The percentage is the whole factor, not an increase: 150 gives 1.5.
        return charaIds is not null && bonusPercent > 0 && charaIds.Contains(card.GetCharaId())
            ? bonusPercent / 100f
            : 1;
    }

    private static bool IsCapped(UserCard card) => card.ExpGauge.Level == card.MaxLevel;

    /// <summary>
    /// An uncapped card at 35 of 40 has 5 left and precedes one at 10 of 40 with 30. Capped cards
    /// at 80 and 60 give 120 and 140, so the one at 80 comes first.
    /// </summary>
    private static int Remaining(UserCard card) =>
        IsCapped(card) ? CappedLevels - card.ExpGauge.Level : card.MaxLevel - card.ExpGauge.Level;

    private static void SortBySession(
        UserCard[] list, int paramIndex, int[]? charaIds, int bonusPercent, Func<UserCard, int> parameter)
    {
        var buzzCards = paramIndex != 0 ? Store.GetAllBuzzCards() : null;
        // The product is cut to a whole number, so 1.5 times 101 counts as 151, the same as a
        // plain 151.
        int Value(UserCard card) =>
            (int)(GetParamRatio(paramIndex, card, buzzCards, charaIds, bonusPercent) * parameter(card));

        Array.Sort(list, (a, b) =>
        {
            // For recommendation 2 the point ratio decides first; equal ratios fall through to the
            // plain parameter, as the factor is then 1.
            if (buzzCards is not null && paramIndex == 2
                && GetPointBuzzRatio(b, buzzCards).CompareTo(GetPointBuzzRatio(a, buzzCards)) is not 0 and var byPoint)
            {
                return byPoint;
            }

            var byValue = Value(b).CompareTo(Value(a));
            return byValue != 0 ? byValue : b.CardNo.CompareTo(a.CardNo);
        });
    }
}
