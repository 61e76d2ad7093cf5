/*
 * Keeps screen state in memory only: home characters, voices and banners, special missions,
 * session choices and card sorting. Screens set values here and read them back later. Card sorting
 * is held as four pairs of sort type and order, and SaveSortOrder and GetSortOrder map a deck type
 * to its pair. A home character slot is filled through the card master, so it may change only
 * after UpdateHomeCharaId has returned.
 */
namespace Tessel.Data;

/// <summary>What the out-game screens remember across panels, until the return to the title.</summary>
public sealed class OutGameDataManager
{
    private VoiceData[]? m_homeCharaVoices;
    private SpecialMission[]? specialMissions;

    /// <summary>The characters in the two slots of the home screen.</summary>
    public int[] HomeCharaIds { get; } = [0, 0];

    public Banner[]? Banners { get; private set; }

    public Banner? PickupBanner { get; private set; }

    public Banner[]? OtherBanners { get; private set; }

    public int LastPlayedSessionDeckNo { get; set; } = 1;

    public bool IsSessionHighSpeed { get; set; }

    public bool IsOpenNoctaDiary { get; set; }

    public bool IsOpenDiaryCourse { get; set; }

    public bool IsReleasedNoctaKey { get; set; }

    /// <summary>Whether a vote runs, as Home last heard; Home shows its vote button only then.</summary>
    public bool IsVoteRunning { get; set; }

    public CardSortType CardSortType { get; set; } = CardSortType.Rarity;

    /// <summary>
    /// This and the other orders have no initializer, so they start at Down, the enum's zero value.
    /// </summary>
    public SortOrderType CardOrderType { get; set; }

    public CardSortType CardBreakThroughSortType { get; set; } = CardSortType.BreakThrough;

    public SortOrderType CardBreakThroughOrderType { get; set; }

    public CardSortType CardListSortType { get; set; } = CardSortType.Rarity;

    public SortOrderType CardListOrderType { get; set; }

    public CardSortType CardNoctaRoadSortType { get; set; } = CardSortType.NoctaLoad;

    public SortOrderType CardNoctaRoadOrderType { get; set; }

    /// <summary>No voices at all leave the old ones in place.</summary>
    public void UpdateHomeCharaVoice(VoiceData[]? voice)
    {
        // Null and an empty array are both ignored, so once voices are held they can be replaced
        // but not cleared.
        if (voice is { Length: > 0 })
        {
            m_homeCharaVoices = voice;
        }
    }

    public VoiceData[]? GetHomeCharaVoiceData() => m_homeCharaVoices;

    /// <summary>
    /// Replaces all three together. Unlike with the voices, a null here does clear what was held.
    /// </summary>
    public void UpdateHomeTopData(Banner[]? banners, Banner? pickupBanner, Banner[]? otherBanners) =>
        (Banners, PickupBanner, OtherBanners) = (banners, pickupBanner, otherBanners);

    /// <summary>Puts the card's character into a slot, once the card's master is there.</summary>
    public void UpdateHomeCharaId(int cardId, int index)
    {
        // The slots are 0 and 1; any other index is dropped without a request.
        if (index >= 0 && index < HomeCharaIds.Length)
        {
            // The slot is written inside the callback, so it keeps its old character until the
            // card arrives, and also when the card turns out to be null.
            GlobalDataManager.I.Data.Card.GetOrRequest(
                cardId, card => HomeCharaIds[index] = card?.CharaId ?? HomeCharaIds[index]);
        }
    }

    public void SaveSpecialMission(SpecialMission[]? mission) => specialMissions = mission;

    /// <summary>
    /// Takes the first match in the order of the saved array, not the one that ends soonest.
    /// Without a category any mission can match. The result is null when no missions are held or
    /// none is still playable.
    /// </summary>
    public SpecialMission? GetActiveSpecialMission(CommonMissionCategory? category = null) =>
        specialMissions?.FirstOrDefault(mission =>
            (category is null || mission.Category == category) && GlobalDataManager.I.Time.IsPlayable(mission.EndAt));

    public CardSortType GetSortType(CardDeckType deckType) => GetSortOrder(deckType).Sort;

    public SortOrderType GetOrderType(CardDeckType deckType) => GetSortOrder(deckType).Order;

    /// <summary>
    /// Must tell apart the same deck types as GetSortOrder. A type added to only one of the two
    /// would be saved in one pair and read from another.
    /// </summary>
    public void SaveSortOrder(CardDeckType deckType, CardSortType sortType, SortOrderType orderType)
    {
        switch (deckType)
        {
            case CardDeckType.CharaList:
                (CardListSortType, CardListOrderType) = (sortType, orderType);
                break;
            case CardDeckType.BreakThrough:
                (CardBreakThroughSortType, CardBreakThroughOrderType) = (sortType, orderType);
                break;
            case CardDeckType.NoctaLoad:
                (CardNoctaRoadSortType, CardNoctaRoadOrderType) = (sortType, orderType);
                break;
            // None, Lesson, Session and Profile share this pair, so sorting the cards for a lesson
            // changes the sorting for a session too.
            default:
                (CardSortType, CardOrderType) = (sortType, orderType);
                break;
        }
    }

    private (CardSortType Sort, SortOrderType Order) GetSortOrder(CardDeckType deckType) => deckType switch
    {
        CardDeckType.CharaList => (CardListSortType, CardListOrderType),
        CardDeckType.BreakThrough => (CardBreakThroughSortType, CardBreakThroughOrderType),
        CardDeckType.NoctaLoad => (CardNoctaRoadSortType, CardNoctaRoadOrderType),
        _ => (CardSortType, CardOrderType),
    };
}
