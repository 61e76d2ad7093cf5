namespace Tessel.Server;

/// <summary>
/// The live event's ranking: invented rivals, the same in every game, whose points grow through the play period, and
/// the player among them. Ties go to the earlier entry, and the player ranks after rivals of equal points.
/// </summary>
internal static class RankingBoard
{
    public const int PerPage = 50;
    public const int RivalCount = 120;

    /// <summary>How many rows the player's zone shows above and below the player.</summary>
    public const int ZoneReach = 10;

    private const int TopScore = 60_000;

    /// <summary>The share of its final points that a rival has at the start of play.</summary>
    private const double HeadStart = 0.1;

    private static readonly string[] FamilyNames =
    [
        "星野", "月島", "天川", "夜宵", "朝霧", "白鳥", "水無瀬", "花守", "灯野", "雲井",
        "桜庭", "鈴鹿", "七瀬", "風間", "深森", "宵宮", "東雲", "澄川", "霧島", "琴吹",
    ];

    private static readonly string[] GivenNames =
    [
        "ひかり", "そら", "みお", "ゆめ", "かなで", "りつ", "なぎさ", "ほたる", "あおい", "しおん",
        "つむぎ", "はるか", "ゆうと", "れん", "そうた", "いろは", "まひろ", "ことね", "すばる", "ちはや",
    ];

    private static readonly string[] Introductions =
    [
        "よろしくお願いします！", "毎晩ライブしてます", "推しは箱で愛してます", "まったり参加中", "目指せ上位！",
        "フレンド募集中です", "音楽祭たのしい！", "今夜もがんばる", "ジェム集め中", "のんびりいきます",
    ];

    private static readonly Rival[] Rivals = [.. Enumerable.Range(0, RivalCount).Select(Invent)];

    /// <summary>Everyone in order of rank, with the player's row marked as their own.</summary>
    public static RankingUser[] Standings(Call call)
    {
        var periods = LiveEventBook.PeriodsOf(call);
        var progress = HeadStart + ((1 - HeadStart) * periods.Progress(call.Now));
        var player = call.Player;
        var rows = Rivals.Select(rival => rival.ToRecord((int)(rival.FinalPoints * progress)))
            .Append(new RankingUser
            {
                Point = player.LiveEventPoints,
                Type = UserType.Me,
                Name = player.Name,
                Level = LevelCurve.Rank.Gauge(player.RankExp).Level,
                Introduction = player.Introduction,
                CardImages =
                [
                    .. player.HomeCards.Select(player.FindCard).OfType<OwnedCard>().Select(card => new CardImage
                    {
                        CardId = card.CardId,
                        ImageType = card.IsAwakened ? CardImageType.Awaken : CardImageType.Normal,
                    }),
                ],
                WappenIds = [.. new[] { player.MainWappenId, player.SubWappenId }.Where(id => id > 0)],
            })
            .OrderByDescending(row => row.Point)
            .ThenBy(row => row.Type)
            .ToArray();
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Rank = i + 1;
        }

        return rows;
    }

    public static int MaxPage(int count) => Math.Max(1, (count + PerPage - 1) / PerPage);

    /// <summary>A page from 1, clamped to those that exist.</summary>
    public static RankingUser[] Page(RankingUser[] standings, int page) =>
        [.. standings.Skip((Math.Clamp(page, 1, MaxPage(standings.Length)) - 1) * PerPage).Take(PerPage)];

    /// <summary>The rows around the player's own.</summary>
    public static RankingUser[] Zone(RankingUser[] standings)
    {
        var mine = Array.FindIndex(standings, row => row.Type == UserType.Me);
        var from = Math.Max(0, mine - ZoneReach);
        return [.. standings.Skip(from).Take(mine - from + ZoneReach + 1)];
    }

    /// <summary>The player's standing as the event's periods word it.</summary>
    public static UserRanking MyRanking(Call call, RankingUser[] standings)
    {
        var periods = LiveEventBook.PeriodsOf(call);
        if (periods.IsCounting(call.Now))
        {
            return new UserRanking { DisplayText = "集計中", Status = UserRankingStatus.Aggregating };
        }

        var mine = Array.Find(standings, row => row.Type == UserType.Me);
        return mine is not { Point: > 0 }
            ? new UserRanking { DisplayText = "ランキング圏外", Status = UserRankingStatus.Outside }
            : new UserRanking { DisplayText = $"{mine.Rank:N0}位", Status = UserRankingStatus.RankIn };
    }

    private static Rival Invent(int index)
    {
        var dice = DrawDice.For(index, LiveEventBook.EventId);
        var cards = GameCatalog.Default.Cards.Where(card => card.StartAt is null).ToArray();
        var share = Math.Pow(1 - dice.NextDouble(), 3);
        return new Rival(
            FamilyNames[dice.NextIndex(FamilyNames.Length)] + " " + GivenNames[dice.NextIndex(GivenNames.Length)],
            10 + dice.NextIndex(140),
            Introductions[dice.NextIndex(Introductions.Length)],
            200 + (int)(TopScore * share),
            [.. Enumerable.Range(0, dice.NextIndex(3)).Select(_ => cards[dice.NextIndex(cards.Length)].Id)],
            [.. Enumerable.Range(0, dice.NextIndex(4)).Select(_ => 1 + dice.NextIndex(6))]);
    }

    private sealed record Rival(
        string Name, int Level, string Introduction, int FinalPoints, int[] Cards, int[] Wappens)
    {
        public RankingUser ToRecord(int points) => new()
        {
            Point = points,
            Type = UserType.Other,
            Name = Name,
            Level = Level,
            Introduction = Introduction,
            CardImages = [.. Cards.Select(card => new CardImage { CardId = card, ImageType = CardImageType.Normal })],
            WappenIds = Wappens,
        };
    }
}
