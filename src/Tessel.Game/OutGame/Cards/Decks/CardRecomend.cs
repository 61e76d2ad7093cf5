namespace Tessel.OutGame;

/// <summary>
/// Picks recommended decks from the player's cards, within the deck rules. The results are new deck records that
/// hold only card numbers; the caller copies them into the deck it edits.
/// </summary>
public static class CardRecomend
{
    private const int SupportCount = UICardSessionDeck.SupportCount;

    // The remaining levels counted for a card at its cap, so that such cards sort after every card still growing.
    private const int CappedRemainder = 200;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The ten best cards for lessons, at most two of a character. Sorts the given array.</summary>
    /// <returns>Fewer than ten numbers when the cards cannot fill a deck.</returns>
    public static UserLessonDeck GetRecommendLessonDeck(UserCard[] userCards)
    {
        Array.Sort(userCards, CompareForLesson);
        var taken = new List<int>(Constant.LESSON_DECK_MAX);
        var perChara = new Dictionary<int, int>();
        foreach (var card in userCards)
        {
            if (taken.Count == Constant.LESSON_DECK_MAX)
            {
                break;
            }

            var chara = card.CharaId;
            if (perChara.GetValueOrDefault(chara) < Constant.LESSON_DECK_SAME_CHARA_MAX)
            {
                taken.Add(card.CardNo);
                perChara[chara] = perChara.GetValueOrDefault(chara) + 1;
            }
        }

        return new UserLessonDeck { UserCardNos = [.. taken] };
    }

    /// <summary>The best session deck for a bonus choice and a parameter choice. Sorts the given array.</summary>
    /// <param name="paramIndex">0 no event bonus, 1 the event's parameter bonus, 2 its point bonus.</param>
    /// <param name="elementIndex">0 all three parameters, else the <see cref="ElementType"/> to count.</param>
    /// <returns>None when the cards cannot fill a deck.</returns>
    public static UserSessionDeck? GetRecommendSessionDeck(UserCard[] userCards, int paramIndex, int elementIndex)
    {
        var quintet = paramIndex == 1 && Store.Event.GetActiveEvent() is { HasQuintet: true } active ? active : null;
        var charaIds = quintet?.BonusCharaIds;
        var bonusPercent = quintet is null ? 0 : quintet.BonusCharaPercent + 100;
        var buzzCards = paramIndex != 0 ? Store.GetAllBuzzCards() : null;
        var element = elementIndex == 0 ? (ElementType?)null : (ElementType)elementIndex;
        Array.Sort(
            userCards, (a, b) => CompareForSession(a, b, paramIndex, element, buzzCards, charaIds, bonusPercent));
        return CalcUserSessionDeck(userCards);
    }

    /// <summary>
    /// The first card as the main card, the first of another character as the sub card, and the first five of the
    /// rest that come before the deck is full as supports.
    /// </summary>
    /// <returns>None when the cards run out before the deck is full.</returns>
    public static UserSessionDeck? CalcUserSessionDeck(UserCard[] userCards)
    {
        if (userCards.Length == 0)
        {
            return null;
        }

        var main = userCards[0];
        UserCard? sub = null;
        var supports = new List<int>(SupportCount);
        foreach (var card in userCards.Skip(1))
        {
            if (sub is null && card.CharaId != main.CharaId)
            {
                sub = card;
            }
            else if (supports.Count < SupportCount)
            {
                supports.Add(card.CardNo);
            }

            if (sub is not null && supports.Count == SupportCount)
            {
                return new UserSessionDeck
                {
                    MainUserCardNo = main.CardNo,
                    SubUserCardNo = sub.CardNo,
                    SupportUserCardNos = [.. supports],
                };
            }
        }

        return null;
    }

    /// <summary>Cards still growing first, then the rarer, then those closer to their cap.</summary>
    private static int CompareForLesson(UserCard a, UserCard b)
    {
        int Remainder(UserCard card) => card.ExpGauge.Level == card.MaxLevel
            ? CappedRemainder - card.ExpGauge.Level
            : card.MaxLevel - card.ExpGauge.Level;
        bool IsCapped(UserCard card) => card.ExpGauge.Level == card.MaxLevel;

        var order = IsCapped(a).CompareTo(IsCapped(b));
        if (order == 0)
        {
            order = RarityOf(b).CompareTo(RarityOf(a));
        }

        if (order == 0)
        {
            order = Remainder(a).CompareTo(Remainder(b));
        }

        return order != 0 ? order : a.CardNo.CompareTo(b.CardNo);
    }

    /// <summary>The larger point bonus first if chosen, then the larger value, then the larger number.</summary>
    private static int CompareForSession(
        UserCard a, UserCard b, int paramIndex, ElementType? element, EventBuzzCard[]? buzzCards, int[]? charaIds,
        int bonusPercent)
    {
        var order = 0;
        if (paramIndex == 2 && buzzCards is not null)
        {
            order = PointBonus(b, buzzCards).CompareTo(PointBonus(a, buzzCards));
        }

        if (order == 0)
        {
            order = Value(b).CompareTo(Value(a));
        }

        return order != 0 ? order : b.CardNo.CompareTo(a.CardNo);

        int Value(UserCard card)
        {
            var parameter = element is { } one ? card.GetParam(one) : card.Passion + card.Cool + card.Elegant;
            return (int)(ParamRatio(card) * parameter);
        }

        float ParamRatio(UserCard card)
        {
            if (paramIndex != 1)
            {
                return 1;
            }

            if (BuzzOf(card, buzzCards) is { } buzz)
            {
                return buzz.GetParamRatio(card.LimitBreakCount);
            }

            return charaIds is not null && bonusPercent > 0 && charaIds.Contains(card.GetCharaId())
                ? bonusPercent / 100f
                : 1;
        }
    }

    private static int PointBonus(UserCard card, EventBuzzCard[] buzzCards) =>
        BuzzOf(card, buzzCards) is { } buzz ? (int)buzz.GetPointRatio(card.LimitBreakCount) : 0;

    private static EventBuzzCard? BuzzOf(UserCard card, EventBuzzCard[]? buzzCards) =>
        buzzCards?.FirstOrDefault(buzz => buzz.CardId == card.CardId);

    private static Rarity RarityOf(UserCard card) => Store.Card.Get(card.CardId)?.Rarity ?? 0;
}
