/*
 * Turns the saved Player into records for the client, each built afresh from the player's present
 * totals. ToUser gives the profile, ToWallet the gauges, currencies and items, and ToDataSet
 * starts from the wallet and adds cards, combination, session and characters. Levels are not read
 * from the player but worked out from experience through LevelCurve, and the LP and SP gauges are
 * brought up to the given time. Callers therefore change the player first and build the record
 * afterwards, as the present box does when it answers a taking.
 */
namespace Tessel.Server;

/// <summary>A player's state in the records that the client keeps. They are absolute, never differences.</summary>
internal static class PlayerRecords
{
    public const int CardCapacity = 300;

    /// <summary>
    /// Stored totals become gauges here: a RankExp of 0 reads as level 1, with the next level at
    /// 50. Paid gold goes out as Gold and free gold apart from it, so neither field holds the sum.
    /// The refilled stamina goes only into the record; player.Lp and player.Sp stay as they were.
    /// </summary>
    public static User ToUser(this Player player, DateTime now) => new()
    {
        Id = player.Id,
        Name = player.Name,
        PlayerCode = player.Code,
        Introduction = player.Introduction,
        MainWappenId = player.MainWappenId,
        SubWappenId = player.SubWappenId,
        CreatedAt = player.CreatedAt,
        LoginCount = player.LoginCount,
        RankGauge = LevelCurve.Rank.Gauge(player.RankExp),
        StoryGauge = LevelCurve.Story.Gauge(player.StoryExp),
        ExpPoint = player.ExpPoint,
        GachaPoint = player.GachaPoint,
        Coin = player.Coin,
        Gold = player.PaidGold,
        FreeGold = player.FreeGold,
        CardCapacity = player.CardCapacity,
        StorageCapacity = Player.StorageCapacity,
        Lp = player.Lp.ToRecord(now),
        Sp = player.Sp.ToRecord(now),
        HomeUserCardNos = player.HomeCards,
        TutorialState = player.TutorialSteps,
        TutorialEndState = player.TutorialEndSteps,
        BeginnerMissionStatus = player.BeginnerMissions,
    };

    /// <summary>The gauges, currencies and items: all but the collection.</summary>
    public static UserDataSet ToWallet(this Player player, DateTime now) => new()
    {
        RankGauge = LevelCurve.Rank.Gauge(player.RankExp),
        StoryGauge = LevelCurve.Story.Gauge(player.StoryExp),
        ExpPoint = new IntObject { Value = player.ExpPoint },
        GachaPoint = new IntObject { Value = player.GachaPoint },
        Gold = new IntObject { Value = player.PaidGold },
        FreeGold = new IntObject { Value = player.FreeGold },
        Coin = new IntObject { Value = player.Coin },
        Lp = player.Lp.ToRecord(now),
        Sp = player.Sp.ToRecord(now),
        UserItems =
        [
            .. player.Items.Select(item =>
                new UserItem { ItemId = item.Key, Amount = item.Value, MaxFlag = item.Value >= Masters.ItemCapacity }),
        ],
        UserLimitedItems = [.. player.GachaTickets.Select(ticket => ticket.ToRecord())],
        UserBoostItems = player.ToBoostItems(),
        UserEvents = LiveEventBook.UserEventsOf(player),
        UserBoxes = PrizeDrawBook.UserBoxesOf(player),
    };

    public static UserDataSet ToDataSet(this Player player, DateTime now)
    {
        // ToWallet makes a new object on each call, so the fields set below belong to this answer
        // alone.
        var data = player.ToWallet(now);
        data.UserCards = player.ToUserCards();
        // Stored cards go through the same conversion as held ones, so a card's level and values
        // do not depend on which list it is in.
        data.UserStorageCards = [.. player.StoredCards.Select(player.ToUserCard)];
        data.UserCombination = player.ToCombination();
        data.UserCurrentSession = player.ToCurrentSession();
        // Goes through the catalog rather than CharaExp, so a character without an entry there is
        // still sent, with 0 experience and level 1.
        data.UserCharas =
        [
            .. GameCatalog.Default.Characters.Select(chara => new UserChara
            {
                CharaId = chara.Id,
                ExpGauge = LevelCurve.Chara.Gauge(player.CharaExp.GetValueOrDefault(chara.Id)),
            }),
        ];
        return data;
    }

    public static UserCard[] ToUserCards(this Player player) =>
        [.. player.Cards.Select(player.ToUserCard)];

    /// <summary>
    /// The level, the top level and the grown values are derived on each call from the card's
    /// experience, limit breaks and ability steps. The card's id must be in the catalog, since
    /// Entry is looked up there.
    /// </summary>
    public static UserCard ToUserCard(this Player player, OwnedCard card)
    {
        // Rarity sets both the step and the top level: a rarity numbered 3 gives a step of 30 and,
        // without limit breaks, a top level of 40.
        var curve = LevelCurve.Card(card.Entry.Rarity, card.LimitBreaks);
        // Experience past the start of the top level is shown as that start, and the level stops
        // there.
        var gauge = curve.Gauge(card.Exp);
        // Each level past the first adds a fiftieth of the base value, and the board's gain comes
        // on top, untouched by level. The product is taken before the whole-number division: 1000
        // at level 11 gives 1000 + 10000 / 50 = 1200, whereas dividing the levels first would give
        // no growth below level 51.
        int Grown(int value, ElementType element) =>
            value + value * (gauge.Level - 1) / 50 + AbilityBoard.GainOf(card.Entry, card.AbilitySteps, element);

        // State joins the deck marks and the favorite flag as bits of one number. A skill that the
        // card lacks is sent with level 0 and top level 0.
        return new UserCard
        {
            CardNo = card.Number,
            CardId = card.CardId,
            ExpGauge = gauge,
            MaxLevel = curve.MaxLevel,
            ImageType = card.IsAwakened ? CardImageType.Awaken : CardImageType.Normal,
            LimitBreakCount = card.LimitBreaks,
            Passion = Grown(card.Entry.Passion, ElementType.Passion),
            Cool = Grown(card.Entry.Cool, ElementType.Cool),
            Elegant = Grown(card.Entry.Elegant, ElementType.Elegant),
            CurrentStep = card.AbilitySteps,
            ReleaseRate = AbilityBoard.ReleaseRate(card.AbilitySteps),
            State = (int)player.DeckMarksOf(card) | (card.IsFavorite ? (int)CardStateFlag.Favorite : 0),
            PairSkillLevel = card.SkillLevel(SkillKind.Battle),
            PairSkillMaxLevel = OwnedCard.SkillMaxLevel(card.CardId, SkillKind.Battle),
            SupportSkillLevel = card.SkillLevel(SkillKind.Support),
            SupportSkillMaxLevel = OwnedCard.SkillMaxLevel(card.CardId, SkillKind.Support),
            LessonSkillLevel = card.SkillLevel(SkillKind.Lesson),
            LessonSkillMaxLevel = OwnedCard.SkillMaxLevel(card.CardId, SkillKind.Lesson),

            // One for each count of limit breaks, from none.
            LimitBreakParams =
            [
                .. Enumerable.Range(0, Constant.MAX_LIMIT_BREAK_COUNT + 1).Select(step => new LimitBreakParam
                {
                    Step = step,
                    MaxLevel = LevelCurve.Card(card.Entry.Rarity, step).MaxLevel,
                    MaxReleaseRate = AbilityBoard.MaxReleaseRate(step),
                }),
            ],
        };
    }
}
