/*
 * Tests how a card collection is sorted, filtered and marked, first through the static comparer
 * and filter and then through the list view and a filter group. The constructor fills the store
 * with characters and master cards, and the held cards refer to them by CardId, so expected orders
 * follow from both sets of data. Results are compared as card numbers. The view tests also read
 * the remembered sort from the global data.
 */
using App;
using Tessel.Framework;
using Tessel.Data;
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

/// <summary>The orders, filters and marks of card lists, on a small collection.</summary>
public sealed class CardListTests : StoreTest
{
    /// <summary>
    /// Character 3 is locked, which the filter cases depend on, and cards 10 and 30 alone get a
    /// battle skill. The masters must be stored before a held card is sorted or filtered, since
    /// rarity, element and character come from them.
    /// </summary>
    public CardListTests()
    {
        BootSequence.CreateManagers();
        Launch();
        Store.SaveUserData(Login());
        Store.Chara.Save([Chara(1, "星見 ことは"), Chara(2, "汐崎 奏多"), Chara(3, "月森 こはく", OpenStatus.Lock)]);
        Master(10, 1, Rarity.SSR, ElementType.Passion, pair: (5, SkillPowerType.Large));
        Master(20, 2, Rarity.SSR, ElementType.Cool);
        Master(30, 1, Rarity.SR, ElementType.Elegant, pair: (9, SkillPowerType.Small));
        Master(40, 3, Rarity.N, ElementType.Cool);
    }

    /// <summary>
    /// 1 and 2 tie on rarity, limit break and level and differ in character; 3 has the higher level but is rarer
    /// than nothing; 4 is plain. Only 1 and 3 have a battle skill.
    /// </summary>
    private static UserCard[] Collection() =>
    [
        Held(1, 10, level: 20, pairLevel: 1, lessonLevel: 3),
        Held(2, 20, level: 20, pairLevel: 2, lessonLevel: 1),
        Held(3, 30, level: 50, pairLevel: 4, lessonLevel: 1, awakened: true),
        Held(4, 40, level: 1, pairLevel: 3, lessonLevel: 2, favourite: true),
    ];

    [Theory]
    [InlineData(CardSortType.Rarity, SortOrderType.Down, CardDeckType.None, new[] { 1, 2, 3, 4 })]
    [InlineData(CardSortType.Rarity, SortOrderType.Up, CardDeckType.None, new[] { 4, 3, 2, 1 })]
    [InlineData(CardSortType.Level, SortOrderType.Down, CardDeckType.None, new[] { 3, 1, 2, 4 })]
    [InlineData(CardSortType.CharaName, SortOrderType.Down, CardDeckType.None, new[] { 1, 3, 2, 4 })]
    [InlineData(CardSortType.GetDate, SortOrderType.Down, CardDeckType.None, new[] { 4, 3, 2, 1 })]

    // The battle skills of 1 and 3 decide between them; against a card without one the skill level does.
    [InlineData(CardSortType.StageSkill, SortOrderType.Down, CardDeckType.None, new[] { 3, 4, 2, 1 })]

    // A character list keeps its own order whatever the sort: rarity, the catalog, then the plain picture first.
    [InlineData(CardSortType.Level, SortOrderType.Down, CardDeckType.CharaList, new[] { 2, 1, 3, 4 })]
    public void EachSortHasItsChainOfKeys(
        CardSortType sort, SortOrderType order, CardDeckType kind, int[] expected)
    {
        // Sort reorders the array in place, so the same array is read afterwards. In the
        // StageSkill case the skill levels of 3, 4, 2 and 1 fall from 4 to 1. For GetDate no date
        // is set on the cards, and the higher numbers come first.
        var cards = Collection();
        CardComparer.Sort(cards, sort, order, kind);
        Assert.Equal(expected, cards.Select(card => card.CardNo));
    }

    [Fact]
    public void ACharacterListShowsThePlainPictureBeforeTheAwakenedOneEitherWay()
    {
        // The awakened card starts in front, so the first pass has to move it. The second pass
        // gets the sorted array and must leave it alone, which shows that the direction does not
        // touch this key.
        UserCard[] cards = [Held(5, 30, 1, 1, 1, awakened: true), Held(6, 30, 1, 1, 1)];
        foreach (var order in Enum.GetValues<SortOrderType>())
        {
            CardComparer.SortByRarityFromCharaList(cards, order);
            Assert.Equal([6, 5], cards.Select(card => card.CardNo));
        }
    }

    /// <summary>
    /// The first mask picks elements, the second rarities, and the last favourites (1) or the
    /// others (2). In the second, 8 leaves the SSR cards 1 and 2; in the first, 2 leaves the Cool
    /// cards 2 and 4. Zero in the first place hides everything, but zero in the fourth and sixth
    /// hides nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 15, 3, 2, 3, 2, 3 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 0, 15, 3, 2, 3, 2, 3 }, new int[0])]
    [InlineData(new[] { 7, 8, 3, 2, 3, 2, 3 }, new[] { 1, 2 })]
    [InlineData(new[] { 2, 15, 3, 2, 3, 2, 3 }, new[] { 2, 4 })]

    // The full character mask lets through a card whose character is not open; a partial one does not.
    [InlineData(new[] { 7, 15, 1, 2, 3, 2, 3 }, new[] { 1, 3 })]
    [InlineData(new[] { 7, 15, 3, 0, 3, 0, 3 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 7, 15, 3, 2, 3, 2, 1 }, new[] { 4 })]
    [InlineData(new[] { 7, 15, 3, 2, 3, 2, 2 }, new[] { 1, 2, 3 })]
    public void ACardShowsWhenEveryCategoryLetsItThrough(int[] masks, int[] expected) => Assert.Equal(
        expected,
        Collection().Where(card => CardFilter.IsShow(card, masks, null)).Select(card => card.CardNo));

    [Fact]
    public void AnAwakenedPictureCountsAsObtainedOnlyWithItsBitInTheAlbum()
    {
        // The album entry is keyed by the card's id, 30, and starts as obtained but without any
        // picture bit.
        var albums = new Dictionary<int, CardAlbum>
        {
            [30] = CardAlbum.CreateCardAlbum(30, hasFlag: true, enableImageTypes: 0, null),
        };
        var card = Collection()[2];
        // The held card is itself awakened, yet that does not count: the answer for the awakened
        // picture comes from the album's bits. The normal picture needs no bit.
        Assert.False(CardFilter.IsGetChara(card, albums, CardImageType.Awaken));
        Assert.True(CardFilter.IsGetChara(card, albums, CardImageType.Normal));
        albums[30].EnableImageTypes = (int)CardAlbumImageTypes.Awaken;
        Assert.True(CardFilter.IsGetChara(card, albums, CardImageType.Awaken));
    }

    /// <summary>
    /// Expected marks are given as numbers and cast to CardDetail. The Lesson and Profile kinds
    /// narrow 6473837, the value of a level sort, with a mask of their own, so they can only take
    /// marks away. A BreakThrough list shows the same marks for a level sort as a plain list does
    /// for a limit break sort.
    /// </summary>
    [Theory]
    [InlineData(CardSortType.Level, CardDeckType.None, 6473837)]
    [InlineData(CardSortType.Passion, CardDeckType.None, 6474061)]
    [InlineData(CardSortType.BreakThrough, CardDeckType.None, 6473821)]
    [InlineData(CardSortType.Level, CardDeckType.BreakThrough, 6473821)]
    [InlineData(CardSortType.Rarity, CardDeckType.Lesson, 6473837 & 7487869)]
    [InlineData(CardSortType.Passion, CardDeckType.CharaList, 4325388)]
    [InlineData(CardSortType.Rarity, CardDeckType.Profile, 6473837 & 5425533)]
    public void TheSortedValueTakesThePlaceOfTheLevelMark(CardSortType sort, CardDeckType kind, int expected)
    {
        // The list is empty on purpose: the marks depend on the kind of list and the sort, not on
        // the cards.
        var view = List();
        view.Set([], new CardListParam(null).SetDeckType(kind));
        Assert.Equal((CardDetail)expected, view.GetDisplayType(sort));
    }

    [Fact]
    public void ASortIsRememberedForTheKindOfList()
    {
        var view = List();
        view.Set(Collection(), new CardListParam(null));
        view.SetSort(CardSortType.Rarity, SortOrderType.Down);
        Assert.Equal([1, 2, 3, 4], view.CurrentUserCards.Select(card => card.CardNo));

        // Upwards turns the whole chain round, ties included: 1 and 2 share level 20, and 2 now
        // stands before 1.
        view.SetSort(CardSortType.Level, SortOrderType.Up);
        Assert.Equal([4, 2, 1, 3], view.CurrentUserCards.Select(card => card.CardNo));
        Assert.Equal((CardSortType.Level, SortOrderType.Up), (Global.OutGameData.CardSortType, view.OrderType));
        // The limit break list keeps its sort in a separate field, which the plain list must leave
        // untouched.
        Assert.Equal(CardSortType.BreakThrough, Global.OutGameData.CardBreakThroughSortType);
    }

    [Fact]
    public void AFilterGroupNarrowsOnItsFirstChoiceAndNeverEndsEmpty()
    {
        // The group starts with its three choices on. That is the state in which a tap narrows to
        // the tapped choice instead of switching it off.
        var group = Templates.Of<UICardFilterBase>().Instantiate(new Node("Root"));
        group.Init("属性", CardFilter.filterElement);
        group.SetFrag((int)CardFilerElement.MAX);

        // Choice 1 has the bit 1 << 1, so the flag falls from 7 to 2. Tapping it again would leave
        // 0, and the group returns to 7 with only the all button lit.
        group.SetIndex(1);
        Assert.Equal((2, "00010"), (group.BitFlag, Lit()));
        group.SetIndex(1);
        Assert.Equal((7, "10000"), (group.BitFlag, Lit()));

        // From the full state, choice 0 narrows to 1 and choice 1 adds its bit, giving 3. Choice 2
        // completes the set to 7, which again lights the all button in place of the single ones.
        group.SetIndex(0);
        group.SetIndex(1);
        Assert.Equal((3, "00110"), (group.BitFlag, Lit()));
        group.SetIndex(2);
        Assert.Equal((7, "10000"), (group.BitFlag, Lit()));

        // Tapping the lit all button keeps everything.
        group.SetAllEnable(false);
        Assert.Equal(7, group.BitFlag);

        // The all button, the unlit template of a choice, and the three choices.
        string Lit() => string.Concat(group.Node.GetAllInChildren<ButtonExtension>(includeInactive: true)
            .Select(button => button.IsActiveSet ? '1' : '0'));
    }

    /// <summary>
    /// The view has to be mounted at a real size before it is used; Layout hands it out separately
    /// from the element that is mounted.
    /// </summary>
    private static CardScrollView List()
    {
        var list = CardScrollView.Layout(out var view).Size(1200, 600);
        Mount(list);
        return view;
    }

    private static Chara Chara(int id, string name, OpenStatus status = OpenStatus.Open) =>
        new() { Id = id, Name = name, Status = status };

    /// <summary>
    /// The id also serves as catalog order, so a higher id means a later catalog place. Without a
    /// pair the card has no battle skill.
    /// </summary>
    private static void Master(
        int id, int chara, Rarity rarity, ElementType element, (int Order, SkillPowerType Power)? pair = null) =>
        Store.Card.Save(new Card
        {
            Id = id,
            AssetCardId = id,
            CharaId = chara,
            Rarity = rarity,
            Element = element,
            OrderNo = id,
            PairSkill = pair is { } skill ? new Skill { OrderNo = skill.Order, PowerType = skill.Power } : null,
        });

    /// <summary>
    /// Limit break is left at its default, so it never separates two of these cards. CardId must
    /// name a card saved by Master.
    /// </summary>
    private static UserCard Held(
        int no, int cardId, int level, int pairLevel, int lessonLevel, bool awakened = false, bool favourite = false) =>
        new()
        {
            CardNo = no,
            CardId = cardId,
            ExpGauge = new ExpGauge { Level = level },
            MaxLevel = 80,
            ImageType = awakened ? CardImageType.Awaken : CardImageType.Normal,
            PairSkillLevel = pairLevel,
            LessonSkillLevel = lessonLevel,
            State = favourite ? (int)CardStateFlag.Favorite : 0,
        };
}
