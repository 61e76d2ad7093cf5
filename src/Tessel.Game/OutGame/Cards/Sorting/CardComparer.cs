/*
 * Sorts the card lists and supplies the sort button's captions. Sort picks a method by the sort
 * type; most of these put together an array of keys and hand it to SortBy, which looks up both
 * cards' catalog entries and walks the keys until one decides. The order type turns the whole
 * chain round, tie-breakers included. The character list has a comparison of its own, in which the
 * last key is not turned. The event's card numbers are fetched once per sort and passed down to
 * the keys.
 */
namespace Tessel.OutGame;

/// <summary>
/// The orders of card lists. Each is a chain of whole-number keys, the first that differs deciding; the array is
/// sorted in place, and cards equal on every key may come in either order.
/// </summary>
public static partial class CardComparer
{
    /// <summary>
    /// Indexed by the number of CardSortType, so the texts must stand in the order of that enum.
    /// </summary>
    private static readonly string[] sortTexts;
    private static readonly float[] sortFontSizes;

    static CardComparer()
    {
        sortTexts =
        [
            "キャラ名", "レア度", "レベル", "変身", "限界突破", "ノクタロード\n開放率", "パッション", "クール", "エレガント",
            "レッスン\nスキル", "バトル\nスキル", "サポート\nスキル", "入手順",
        ];
        // Built from the texts, which must therefore be filled first. Matching by the beginning
        // avoids repeating the line break in the caption; that longer caption gets the smaller
        // size.
        sortFontSizes = [.. sortTexts.Select(text => text.StartsWith("ノクタロード", StringComparison.Ordinal) ? 18f : 24f)];
    }

    /// <summary>A step of a chain: the key of a card, or none when the step is passed over for the pair.</summary>
    private delegate int? Key(UserCard card, Card? master);

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// A type beyond the texts gives an empty caption instead of an exception.
    /// </summary>
    public static string GetSortText(CardSortType type) => sortTexts.ElementAtOrDefault((int)type) ?? "";

    /// <summary>
    /// A type beyond the texts gives 0, the default of the number type.
    /// </summary>
    public static float GetSortTextSize(CardSortType type) => sortFontSizes.ElementAtOrDefault((int)type);

    /// <summary>A character list always takes its own order, whatever the sort type.</summary>
    public static void Sort(UserCard[] list, CardSortType sortType, SortOrderType orderType, CardDeckType deckType)
    {
        if (deckType == CardDeckType.CharaList)
        {
            SortByRarityFromCharaList(list, orderType);
            return;
        }

        var buzz = Store.GetEventBuzzCardIds();
        Action<UserCard[], SortOrderType, List<int>>? sort = sortType switch
        {
            CardSortType.CharaName => SortByCharaId,
            CardSortType.Rarity => SortByRarity,
            CardSortType.Level => SortByLevel,
            CardSortType.Evoluve => SortByEvolve,
            CardSortType.BreakThrough => SortByBreakThrough,
            CardSortType.NoctaLoad => SortByNoctaLoad,
            CardSortType.Passion => SortByPassion,
            CardSortType.Cool => SortByCool,
            CardSortType.Elegant => SortByElegant,
            CardSortType.LessonSkill => SortByLessonSkill,
            CardSortType.StageSkill => SortByStageSkill,
            CardSortType.SupportSkill => SortBySupportSkill,
            CardSortType.GetDate => (cards, order, _) => SortByGetDate(cards, order),
            _ => null,
        };
        // A sort type without an order of its own leaves the list as it came.
        sort?.Invoke(list, orderType, buzz);
    }

    /// <summary>
    /// Under Down, characters 1 and 5 give keys of -1 and -5, so character 1 comes first; within a
    /// character, the rarer card leads.
    /// </summary>
    public static void SortByCharaId(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [Character, Rarity, LimitBreak, Level, Buzz(buzz), OrderNo, CardNo]);

    /// <summary>
    /// Two cards of equal rarity go by limit break, then by level; being an event card only counts
    /// after those.
    /// </summary>
    public static void SortByRarity(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [Rarity, LimitBreak, Level, Buzz(buzz), Character, OrderNo, CardNo]);

    /// <summary>
    /// The level is the card's current one, not its cap, so a common card at 50 precedes a rare one
    /// at 40 under Down.
    /// </summary>
    public static void SortByLevel(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [Level, Rarity, LimitBreak, Buzz(buzz), Character, OrderNo, CardNo]);

    /// <summary>
    /// The picture type's number leads, and cards showing the same type follow the shared parameter
    /// chain.
    /// </summary>
    public static void SortByEvolve(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [(card, _) => (int)card.ImageType, .. ByParameter(buzz)]);

    public static void SortByBreakThrough(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [LimitBreak, Rarity, Level, Buzz(buzz), Character, OrderNo, CardNo]);

    /// <summary>
    /// The release rate leads; cards with equal rates, such as two at 0, are told apart by the
    /// shared chain.
    /// </summary>
    public static void SortByNoctaLoad(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [(card, _) => card.ReleaseRate, .. ByParameter(buzz)]);

    /// <summary>
    /// Compares the value on the player's own card, without the event bonuses that the
    /// recommendations apply.
    /// </summary>
    public static void SortByPassion(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [(card, _) => card.Passion, .. ByParameter(buzz)]);

    public static void SortByCool(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [(card, _) => card.Cool, .. ByParameter(buzz)]);

    public static void SortByElegant(UserCard[] list, SortOrderType order, List<int> buzz) =>
        SortBy(list, order, [(card, _) => card.Elegant, .. ByParameter(buzz)]);

    /// <summary>A card without a lesson skill counts as one of order and power 0.</summary>
    public static void SortByLessonSkill(UserCard[] list, SortOrderType order, List<int> buzz) => SortBy(
        list,
        order,
        [
            (_, master) => master?.LessonSkill?.OrderNo ?? 0,
            (_, master) => (int)(master?.LessonSkill?.PowerType ?? 0),
            (card, _) => card.LessonSkillLevel, Level, Buzz(buzz), Character, OrderNo, CardNo,
        ]);

    /// <summary>The skill itself counts only between two cards that both have one.</summary>
    public static void SortByStageSkill(UserCard[] list, SortOrderType order, List<int> buzz) => SortBy(
        list,
        order,
        [
            (_, master) => master?.PairSkill?.OrderNo, (_, master) => (int?)master?.PairSkill?.PowerType,
            (card, _) => card.PairSkillLevel, .. BySkillLevels(buzz),
        ]);

    /// <inheritdoc cref="SortByStageSkill"/>
    public static void SortBySupportSkill(UserCard[] list, SortOrderType order, List<int> buzz) => SortBy(
        list,
        order,
        [
            (_, master) => master?.SupportSkill?.OrderNo, (_, master) => (int?)master?.SupportSkill?.PowerType,
            (card, _) => card.SupportSkillLevel, .. BySkillLevels(buzz),
        ]);

    /// <summary>
    /// The card number alone decides, and no date is read. Event cards play no part, so Sort drops
    /// their list.
    /// </summary>
    public static void SortByGetDate(UserCard[] list, SortOrderType order) => SortBy(list, order, [CardNo]);

    /// <summary>
    /// Rarity and the order of the catalog, then the normal picture before the awakened one under either order.
    /// </summary>
    public static void SortByRarityFromCharaList(UserCard[] list, SortOrderType order)
    {
        // Applied to the rarity and the catalog order only; the picture type below is compared
        // without it, which keeps that key the same way round under both orders.
        var sign = order == SortOrderType.Down ? -1 : 1;
        Array.Sort(list, (a, b) =>
        {
            var (ma, mb) = (Master(a), Master(b));
            var byRarity = sign * ((int)(ma?.Rarity ?? 0)).CompareTo((int)(mb?.Rarity ?? 0));
            var byOrder = sign * (ma?.OrderNo ?? 0).CompareTo(mb?.OrderNo ?? 0);
            return byRarity != 0 ? byRarity : byOrder != 0 ? byOrder : a.ImageType.CompareTo(b.ImageType);
        });
    }

    /// <summary>
    /// The shared tail of the picture, release rate and parameter orders; a change here moves ties
    /// in all of them.
    /// </summary>
    private static Key[] ByParameter(List<int> buzz) =>
        [Rarity, LimitBreak, Level, Buzz(buzz), Character, OrderNo, CardNo];

    /// <summary>
    /// The tail of the stage and support skill orders, where the lesson skill's level comes before
    /// the card's own.
    /// </summary>
    private static Key[] BySkillLevels(List<int> buzz) =>
        [(card, _) => card.LessonSkillLevel, Level, Buzz(buzz), Character, OrderNo, CardNo];

    /// <summary>
    /// A missing catalog entry gives 0 and not null, so the step still counts and the card ranks as
    /// the lowest rarity.
    /// </summary>
    private static int? Rarity(UserCard card, Card? master) => (int)(master?.Rarity ?? 0);

    private static int? LimitBreak(UserCard card, Card? master) => card.LimitBreakCount;

    private static int? Level(UserCard card, Card? master) => card.ExpGauge.Level;

    /// <summary>Compared the other way round: the first character comes first under the larger-first order.</summary>
    private static int? Character(UserCard card, Card? master) => -(master?.CharaId ?? 0);

    /// <summary>
    /// Falls back to 0 for the same reason as the rarity: null would pass the step over.
    /// </summary>
    private static int? OrderNo(UserCard card, Card? master) => master?.OrderNo ?? 0;

    private static int? CardNo(UserCard card, Card? master) => card.CardNo;

    /// <summary>
    /// An event card gives 1, which puts it ahead under Down and behind under Up.
    /// </summary>
    private static Key Buzz(List<int> buzz) => (card, _) => buzz.Contains(card.CardId) ? 1 : 0;

    /// <summary>
    /// Can be null, so each key that reads the entry has to allow for it.
    /// </summary>
    private static Card? Master(UserCard card) => Store.Card.Get(card.CardId);

    private static void SortBy(UserCard[] list, SortOrderType order, Key[] chain)
    {
        // For levels 5 and 3 the plain comparison gives 1; Down makes it -1, so the card at level
        // 5 comes first.
        var sign = order == SortOrderType.Down ? -1 : 1;
        Array.Sort(list, (a, b) =>
        {
            // Looked up once for each pair compared and shared by all keys of the chain.
            var (ma, mb) = (Master(a), Master(b));
            foreach (var key in chain)
            {
                // A step is passed over if either key is null. If one card has a pair skill of
                // order 4 and the other has none, neither order nor power is compared, and the
                // pair skill level decides.
                if (key(a, ma) is { } ka && key(b, mb) is { } kb && ka != kb)
                {
                    return sign * ka.CompareTo(kb);
                }
            }

            // Reached only by entries with the same card number, as each chain ends on that key
            // and it is never null.
            return 0;
        });
    }
}
