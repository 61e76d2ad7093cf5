namespace Tessel.Net;

/// <summary>The user's copy of a card.</summary>
public sealed class UserCard : IServerData<int>
{
    [NonSerialized] private int cacheCharaId = -1;

    public int CardNo;
    public int CardId;
    public ExpGauge ExpGauge;
    public int MaxLevel;
    public CardImageType ImageType;
    public int LimitBreakCount;
    public int Passion;
    public int Cool;
    public int Elegant;

    /// <summary>Ability release in percent; the card awakens at 100.</summary>
    public int ReleaseRate;

    public int PairSkillLevel;
    public int PairSkillMaxLevel;
    public int SupportSkillLevel;
    public int SupportSkillMaxLevel;
    public int LessonSkillLevel;
    public int LessonSkillMaxLevel;

    /// <summary>Bits of <see cref="CardStateFlag"/>.</summary>
    public int State;

    public LimitBreakParam[] LimitBreakParams;

    /// <summary>The step reached on the ability board.</summary>
    public int CurrentStep;

    public bool IsFavorite => Has(CardStateFlag.Favorite);

    public bool IsInLessonDeck => Has(CardStateFlag.InLessonDeck);

    public bool IsInSessionDeck => Has(CardStateFlag.InSessionDeck);

    public bool IsPlayingLesson => Has(CardStateFlag.InLessonPlay);

    public bool IsPlayingSession => Has(CardStateFlag.InSessionPlay);

    /// <summary>The card stands on the home screen.</summary>
    /// <remarks>A card's answer can come after a return to the title has emptied the store of its user.</remarks>
    public bool IsPushing => HeldData.Store.User?.HomeUserCardNos?.Contains(CardNo) ?? false;

    public bool CanSale => !IsFavorite && !IsInLessonDeck && !IsInSessionDeck && !IsPushing;

    /// <summary>The card's character; 0 while its master record is not held.</summary>
    public int CharaId
    {
        get
        {
            if (cacheCharaId < 0 && Master is { } master)
            {
                cacheCharaId = master.CharaId;
            }

            return Math.Max(cacheCharaId, 0);
        }
    }

    private Card? Master => HeldData.Store.Card.Get(CardId);

    public int GetKey() => CardNo;

    /// <summary>A card that the user does not own, for display.</summary>
    public static UserCard CreateDefault(Card card) => new()
    {
        CardId = card.Id,
        ExpGauge = new ExpGauge(),
        Passion = card.MinPassion,
        Cool = card.MinCool,
        Elegant = card.MinElegant,
        PairSkillLevel = 1,
        SupportSkillLevel = 1,
        LessonSkillLevel = 1,
        LimitBreakParams = [],
    };

    public int GetCharaId() => CharaId;

    public int GetSkillLevel(SkillType type) => Select(type, PairSkillLevel, SupportSkillLevel, LessonSkillLevel);

    public int GetSkillMaxLevel(SkillType type) =>
        Select(type, PairSkillMaxLevel, SupportSkillMaxLevel, LessonSkillMaxLevel);

    public string GetSkillName(SkillType type, bool isLevel) =>
        Master?.GetSkillName(type) + (isLevel ? $" Lv. {GetSkillLevel(type)}" : "");

    public string GetSkillDesc(SkillType type) => Master?.GetSkillDesk(type) ?? "";

    public int GetSaleExpPoint() => SaleAmount(item => item.Type == CommonItemType.ExpPoint);

    public int GetSaleSkillGem() =>
        SaleAmount(item => item.Type == CommonItemType.Item && item.Id == HeldData.Store.SkillGem?.Id);

    /// <summary>The card has an autographed twin, and no autograph itself.</summary>
    public bool IsSignOriginalCard() => Master is { } master && master.HasSameCardId() && !master.HasSign();

    public int GetParam(ElementType type) => type.Select(Passion, Cool, Elegant);

    /// <summary>A parameter as it counts in a session.</summary>
    public int GetCalcParam(ElementType type, bool isMain, int eventId)
    {
        var (buzz, quintet) = GetEventFactors(eventId);
        return (int)MathF.Floor(GetParam(type) * (isMain ? UserSessionDeck.PAIR_RATE : 1f) * buzz * quintet);
    }

    /// <summary>What an event multiplies the parameters by. A featured card gets no quintet bonus on top.</summary>
    internal (float Buzz, float Quintet) GetEventFactors(int eventId)
    {
        if (HeldData.Store.GetBuzzCard(eventId, CardId) is { } featured)
        {
            return (featured.GetParamRatio(LimitBreakCount), 1f);
        }

        var held = eventId > 0 ? HeldData.Store.Event.Get(eventId) : null;
        return (1f, held is null ? 1f : held.GetQuintetRatio(CharaId) / 100f);
    }

    private static int Select(SkillType type, int pair, int support, int lesson) => type switch
    {
        SkillType.PairSkill => pair,
        SkillType.SupportSkill => support,
        SkillType.LessonSkill => lesson,
        _ => 0,
    };

    private bool Has(CardStateFlag flag) => (State & (int)flag) != 0;

    private int SaleAmount(Func<CommonItem, bool> isWanted) =>
        Master?.ExchangeItems?.FirstOrDefault(isWanted)?.Amount ?? 0;
}
