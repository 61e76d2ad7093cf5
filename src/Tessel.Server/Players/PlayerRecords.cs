namespace Tessel.Server;

/// <summary>A player's state in the records that the client keeps. They are absolute, never differences.</summary>
internal static class PlayerRecords
{
    private const int CardCapacity = 300;

    public static User ToUser(this Player player, DateTime now) => new()
    {
        Id = player.Id,
        Name = player.Name,
        PlayerCode = player.Code,
        Introduction = "よろしくお願いします！",
        CreatedAt = player.CreatedAt,
        LoginCount = player.LoginCount,
        RankGauge = LevelCurve.Rank.Gauge(player.RankExp),
        StoryGauge = LevelCurve.Story.Gauge(player.StoryExp),
        ExpPoint = player.ExpPoint,
        GachaPoint = player.GachaPoint,
        Coin = player.Coin,
        Gold = player.PaidGold,
        FreeGold = player.FreeGold,
        CardCapacity = CardCapacity,
        StorageCapacity = CardCapacity,
        Lp = player.Lp.ToRecord(now),
        Sp = player.Sp.ToRecord(now),
        HomeUserCardNos = player.HomeCards,
        TutorialState = player.TutorialSteps,
        TutorialEndState = TutorialHandlers.AllSteps,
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
    };

    public static UserDataSet ToDataSet(this Player player, DateTime now)
    {
        var data = player.ToWallet(now);
        data.UserCards = player.ToUserCards();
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
        [.. player.Cards.Select(card => ToUserCard(player, card))];

    private static UserCard ToUserCard(Player player, OwnedCard card)
    {
        var curve = LevelCurve.Card(card.Entry.Rarity, card.LimitBreaks);
        var gauge = curve.Gauge(card.Exp);
        int Grown(int value) => value + value * (gauge.Level - 1) / 50;

        return new UserCard
        {
            CardNo = card.Number,
            CardId = card.CardId,
            ExpGauge = gauge,
            MaxLevel = curve.MaxLevel,
            ImageType = card.IsAwakened ? CardImageType.Awaken : CardImageType.Normal,
            LimitBreakCount = card.LimitBreaks,
            Passion = Grown(card.Entry.Passion),
            Cool = Grown(card.Entry.Cool),
            Elegant = Grown(card.Entry.Elegant),
            State = (int)player.DeckMarksOf(card),
            PairSkillLevel = card.SkillLevel(SkillKind.Battle),
            PairSkillMaxLevel = OwnedCard.SkillMaxLevel(card.CardId, SkillKind.Battle),
            SupportSkillLevel = card.SkillLevel(SkillKind.Support),
            SupportSkillMaxLevel = OwnedCard.SkillMaxLevel(card.CardId, SkillKind.Support),
            LessonSkillLevel = card.SkillLevel(SkillKind.Lesson),
            LessonSkillMaxLevel = OwnedCard.SkillMaxLevel(card.CardId, SkillKind.Lesson),
            LimitBreakParams =
            [
                .. Enumerable.Range(1, Constant.MAX_LIMIT_BREAK_COUNT).Select(step => new LimitBreakParam
                {
                    Step = step,
                    MaxLevel = LevelCurve.Card(card.Entry.Rarity, step).MaxLevel,
                    MaxReleaseRate = 100,
                }),
            ],
        };
    }
}
