namespace Tessel.Server;

/// <summary>
/// The live event 星あかりの音楽祭: its rewards by points and by final rank, its pictures' cards, and its master record
/// as a player sees it. Its periods count from the hour at which a player first meets it, so that the clock takes
/// every player through a week of play, two hours of counting and the days in which its pages stay open.
/// </summary>
internal static partial class LiveEventBook
{
    public const int EventId = SessionBook.FestivalEventId;
    public const string Name = "星あかりの音楽祭";
    public const int LessonGroupId = 301;
    public const int GachaId = 1;
    public const int NewsId = 1;
    public const string HelpName = "event_festival";

    /// <summary>The two cards whose characters front the event and its final ranking.</summary>
    public static readonly int[] FeaturedCards = [11030003, 11010003];

    public static CardImage[] FeaturedImages =>
        [.. FeaturedCards.Select(card => new CardImage { CardId = card, ImageType = CardImageType.Normal })];

    /// <summary>The cards whose bonuses the event features.</summary>
    public static readonly int[] BuzzCards = [11030002, 11010002, 11160003, 11190002, 11130001];

    /// <summary>What each page of point rewards gives, in rising order of points.</summary>
    public static readonly (int Point, Reward Reward)[][] PointRewards =
    [
        [
            (100, Reward.Coin(1000)),
            (300, Story(1)),
            (600, Reward.Item(16, 3)),
            (1000, Reward.Gold(50)),
        ],
        [
            (1500, Reward.Item(13, 2)),
            (2000, Story(2)),
            (3000, Reward.Item(20, 30)),
            (4000, Reward.Gold(100)),
        ],
        [
            (5000, Reward.Item(18, 1)),
            (6500, Story(3)),
            (8000, Reward.Item(13, 5)),
            (10000, Reward.Gold(300)),
        ],
    ];

    /// <summary>The bands of final ranks, the last one open-ended, with what each gives.</summary>
    public static readonly (int From, int? To, Reward[] Rewards)[] RankRewards =
    [
        (1, 1, [Reward.Gold(1000), Reward.Item(20, 300)]),
        (2, 10, [Reward.Gold(500), Reward.Item(20, 150)]),
        (11, 100, [Reward.Gold(200), Reward.Item(20, 50)]),
        (101, null, [Reward.Gold(50), Reward.Item(20, 10)]),
    ];

    /// <summary>The event's periods for the player, who meets the event now unless they have before.</summary>
    public static LiveEventPeriods PeriodsOf(Call call) =>
        LiveEventPeriods.From(call.Player.LiveEventMetAt ??= call.Now);

    /// <summary>The event while its pages are open; none after that.</summary>
    public static Event[] Of(Call call) => PeriodsOf(call).IsClosed(call.Now) ? [] : [ToRecord(call)];

    public static Event ToRecord(Call call)
    {
        var periods = PeriodsOf(call);
        var points = call.Player.LiveEventPoints;
        var record = new Event
        {
            EventId = EventId,
            Name = Name,
            HasRanking = true,
            GachaId = GachaId,
            CardImages = FeaturedImages,
            NewsId = NewsId,
            StartAt = periods.StartAt,
            EndAt = periods.EndAt,
            AggregateAt = periods.AggregateAt,
            CloseAt = periods.CloseAt,
            PointRewardSets =
            [
                .. PointRewards.Select((rewards, page) => new EventPointRewardSet
                {
                    Page = page + 1,
                    Rewards = [.. rewards.Select(reward => ToRecord(reward, points))],
                }),
            ],
            RankingRewards =
            [
                .. RankRewards.Select(band => new EventRankingReward
                {
                    RankFrom = band.From,
                    RankTo = band.To,
                    Items = [.. band.Rewards.Select(ToItem)],
                }),
            ],
            HasBonusMission = true,
            TutorialAssetName = HelpName,
            StoryButtonType = 0,
        };
        AddPrizeDraw(call, record);
        return record;
    }

    /// <summary>The event's buzz cards while it runs.</summary>
    public static EventBuzzCard[] BuzzCardsOf(Call call) => PeriodsOf(call).IsRunning(call.Now)
        ?
        [
            .. BuzzCards.Select(card => new EventBuzzCard
            {
                EventId = EventId,
                CardId = card,
                EndAt = PeriodsOf(call).EndAt,
                EffectsMap =
                [
                    .. Enumerable.Range(0, Constant.MAX_LIMIT_BREAK_COUNT + 1).Select(breaks => new EventBuzzCardEffect
                    {
                        LimitBreak = breaks,
                        Effects =
                        [
                            new EventBuzzEffect { Type = EventBuzzEffectType.GetPoint, FValue = 110 + (10 * breaks) },
                        ],
                    }),
                ],
            }),
        ]
        : [];

    public static UserEvent[] UserEventsOf(Player player) =>
        [new UserEvent { EventId = EventId, Point = player.LiveEventPoints }];

    /// <summary>The prize draw fills in its boxes and their cost.</summary>
    static partial void AddPrizeDraw(Call call, Event record);

    /// <summary>Rewards reached, as the play results name them.</summary>
    public static IEnumerable<EventPointReward> ToRecord(IEnumerable<(int Point, Reward Reward)> rewards) =>
        rewards.Select(reward => ToRecord(reward, reward.Point));

    private static EventPointReward ToRecord((int Point, Reward Reward) reward, int points) => new()
    {
        Point = reward.Point,
        Items = [ToItem(reward.Reward)],
        Status = points >= reward.Point ? EventRewardStatus.Received : EventRewardStatus.New,
    };

    /// <summary>An episode of the event's story, by its number.</summary>
    private static Reward Story(int number) => new(CommonItemType.EventStory, 3000 + number, 1);

    public static CommonItem ToItem(Reward reward) => reward.Type == CommonItemType.EventStory
        ? new CommonItem
        {
            Type = reward.Type,
            Id = reward.Id,
            AssetId = reward.Id,
            Amount = 1,
            Name = StoryBook.Find(StoryType.Event, reward.Id)?.Title ?? "",
        }
        : reward.ToItem();
}
