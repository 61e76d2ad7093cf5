namespace Tessel.Data;

/// <summary>The user's cards at hand, or those in storage.</summary>
public sealed class UserCardDataModel : ServerDataModel<UserCard, int>
{
    private readonly Dictionary<int, int> breakThroughDic = new(50);

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>The highest limit break of any copy of the card, or of its twin, that was ever held here.</summary>
    public int GetOwnBreakThroughCount(int cardId)
    {
        var own = breakThroughDic.GetValueOrDefault(cardId);
        return Store.Card.Get(cardId) is { SameCardId: > 0 } card
            ? Math.Max(own, breakThroughDic.GetValueOrDefault(card.SameCardId))
            : own;
    }

    public int GetTargetCardAmount(int cardId) => Records.Count(card => card.CardId == cardId);

    public bool IsAcquired(int cardId) => Records.Exists(card => card.CardId == cardId);

    /// <summary>The numbers of the cards that cannot take the place of a card in a deck.</summary>
    public List<int> GetFilterLessonNos(bool isLesson, UserCard currentUserCard, int deckNo)
    {
        var isBarred = isLesson
            ? GetFilterLessonCardNos(Store.UserLessonDeck.Get(deckNo), currentUserCard)
            : GetFilterSessionCardNos(Store.UserSessionDeck.Get(deckNo), currentUserCard);
        return
        [
            .. Records.Where(card => card.CardNo == currentUserCard.CardNo || isBarred(card))
                .Select(card => card.CardNo),
        ];
    }

    protected override void OnSave(UserCard item, bool isAdd) =>
        breakThroughDic[item.CardId] = Math.Max(breakThroughDic.GetValueOrDefault(item.CardId), item.LimitBreakCount);

    /// <summary>A card that is not held, or whose master is not, has no character and so matches none.</summary>
    private static int? CharaOf(UserCard? card) => card is null ? null : Store.Card.Get(card.CardId)?.CharaId;

    private static bool IsSame(int? chara, int? other) => chara is not null && chara == other;

    /// <summary>A lesson deck takes no third card of one character.</summary>
    private Func<UserCard, bool> GetFilterLessonCardNos(UserLessonDeck? deck, UserCard currentUserCard)
    {
        var deckNos = deck?.UserCardNos ?? [];
        var currentChara = deckNos.Contains(currentUserCard.CardNo) ? CharaOf(currentUserCard) : null;
        var full = deckNos.Select(cardNo => CharaOf(Get(cardNo)))
            .OfType<int>()
            .CountBy(chara => chara)
            .Where(count => count.Value >= Constant.LESSON_DECK_SAME_CHARA_MAX && count.Key != currentChara)
            .Select(count => count.Key)
            .ToHashSet();
        return card => !deckNos.Contains(card.CardNo) && CharaOf(card) is { } chara && full.Contains(chara);
    }

    /// <summary>The main and the sub card of a session deck are of different characters, also after a swap.</summary>
    private Func<UserCard, bool> GetFilterSessionCardNos(UserSessionDeck? deck, UserCard currentUserCard)
    {
        if (deck is null)
        {
            return _ => false;
        }

        var current = CharaOf(currentUserCard);
        var main = CharaOf(Get(deck.MainUserCardNo));
        var sub = CharaOf(Get(deck.SubUserCardNo));
        if (!IsInPair(currentUserCard))
        {
            return card => (card.CardNo == deck.SubUserCardNo && IsSame(current, main)) ||
                (card.CardNo == deck.MainUserCardNo && IsSame(current, sub));
        }

        return card => !IsInPair(card) && CharaOf(card) is { } chara && chara != current &&
            (chara == main || chara == sub);

        bool IsInPair(UserCard card) => card.CardNo == deck.MainUserCardNo || card.CardNo == deck.SubUserCardNo;
    }
}
