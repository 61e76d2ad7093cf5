/*
 * Holds the fixed table of sessions and turns an entry into the record sent to a player. Find
 * looks an entry up by id; ToRecord then combines it with what the Player keeps under the same id,
 * the rival's level and the kept gauge, and has EnemyTotals work out the rival's strength at that
 * level. The table is built once and shared by all players, so anything that differs between
 * players belongs in Player and not in an entry.
 */
namespace Tessel.Server;

/// <summary>The sessions that the game offers, and their master records as a player sees them.</summary>
internal static class SessionBook
{
    /// <summary>
    /// Session ids. The player's SessionTps, RivalLevels and SessionWins are keyed by them, so
    /// renumbering a session would cut it off from the progress stored under its old id.
    /// </summary>
    public const int EasyWin = 1;
    public const int StrongRival = 2;
    public const int LongGauge = 3;
    public const int Rehearsal = 4;
    public const int FixedCards = 5;
    public const int EventBattle = 101;
    public const int CloseCall = 6;
    public const int Locked = 7;
    public const int PrivateKey = 8;

    /// <summary>
    /// Event ids are a separate number range from session ids: this 1 is not EasyWin.
    /// Player.EventPoints is keyed by event id.
    /// </summary>
    public const int FestivalEventId = 1;

    /// <summary>The festival's poster, which the event battle shows on the stage's screen.</summary>
    public const string FestivalScreen = "session_screen_festival";

    /// <summary>Gacha points that a won event battle brings.</summary>
    public const int EventGachaPoints = 50;

    /// <summary>
    /// Item ids, again a range of their own. PassionGem is given as a drop, while PrivateKeyItem is
    /// named as the item that a session uses.
    /// </summary>
    private const int PassionGem = 1;
    private const int PrivateKeyItem = 21;

    /// <summary>
    /// Each entry needs at least two rival cards, as ToRecord takes the first as the main card and
    /// the second as the sub card. The order of the cards also matters to EnemyTotals, which weighs
    /// those two differently from the rest.
    /// </summary>
    public static readonly IReadOnlyList<SessionEntry> All =
    [
        new(EasyWin, "はじまりのステージ", CardElement.Passion, 1, 100000, 90,
            [11020000, 11050000, 11080000], 40, 300, 1)
        {
            MusicId = 1,
            Drops = [Reward.Item(PassionGem, 1), Reward.Coin(0)],
        },
        new(StrongRival, "星降る夜の挑戦状", CardElement.Cool, 5, 200000, 90,
            [11020002, 11050002, 11080002, 11110002, 11140002, 11170002, 11030002], 260, 600, 2)
        {
            MusicId = 2, StageId = 2, StageColor = "#6fa8ff",
        },
        new(LongGauge, "夕焼けロングラン", CardElement.Elegant, 3, 400000, 25,
            [11030000, 11060000, 11090000], 30, 500, 1)
        {
            MusicId = 3, StageId = 3, StageColor = "#b98cff",
        },
        new(Rehearsal, "リハーサル", CardElement.Passion, 1, 100000, 90, [11040000, 11070000], 30, 100, 1)
        {
            AlwaysSkips = true,
        },
        new(FixedCards, "はじめてのバトル", CardElement.Passion, 1, 20000, 90, [11100000, 11130000], 30, 100, 0)
        {
            DefaultCardIds = [11010000, 11020000, 11030000, 11040000, 11050000],
        },
        new(EventBattle, "星祭りスペシャルバトル", CardElement.Passion, 2, 100000, 90,
            [11160000, 11190000, 11130000], 40, 800, 2)
        {
            MusicId = 2, StageId = 2, StageColor = "#ffb347", EventId = FestivalEventId, ScreenAsset = FestivalScreen,
            EventType = SessionEventType.Bonus,
            Drops = [Reward.Item(PassionGem, 2)], RunsForDays = 3,
        },

        // The deck screen's projection loses this one at the first boost and wins it at the second.
        new(CloseCall, "星屑のセレナーデ", CardElement.Cool, 4, 600000, 60,
            [11080003, 11050002, 11020001, 11110001, 11140001], 440, 400, 1)
        {
            MusicId = 2, StageId = 2, StageColor = "#6fa8ff",
            Missions = [Mission("ライバルに勝利する"), Mission("ブースト2倍以上で勝利する")],
        },
        new(Locked, "月影のカプリス", CardElement.Elegant, 8, 500000, 90, [11060003, 11030002], 200, 800, 2)
        {
            MusicId = 3, StageId = 3, StageColor = "#b98cff", Status = OpenStatus.Lock,
            OpenCondition = new()
            {
                Type = OpenConditionType.SessionClear,
                Text = "「星屑のセレナーデ」でライバルに勝利すると開放されます",
                Goal = 1,
            },
        },
        new(PrivateKey, "ひみつのノクターン", CardElement.Cool, 3, 60000, 90, [11020003, 11080002], 60, 300, 1)
        {
            MusicId = 2, StageId = 2, StageColor = "#35c8a8", EventType = SessionEventType.Key,
            UseItemId = PrivateKeyItem, RunsForDays = 1, Label = "限定",
        },
    ];

    /// <summary>
    /// Gives null for an unknown id. The first match wins, so an entry that repeated an id would
    /// never be found.
    /// </summary>
    public static SessionEntry? Find(int id) => All.FirstOrDefault(entry => entry.Id == id);

    /// <summary>The songs that the sessions play to.</summary>
    public static Music MusicOf(SessionEntry entry) => entry.MusicId switch
    {
        2 => new Music { Id = 2, Name = "ミッドナイト・コメット", Writer = "作詞・作曲：夜空 しずく", Color = "#6fa8ff" },
        3 => new Music { Id = 3, Name = "茜色リフレイン", Writer = "作詞・作曲：茜野 ゆう", Color = "#ff9a5c" },
        _ => new Music { Id = 1, Name = "スターライト・パレード", Writer = "作詞・作曲：星見 あかり", Color = "#ff6f9f" },
    };

    /// <summary>
    /// Only the rival's level, the rival's totals and CurrentTp depend on the player; the other
    /// values come from the entry. CurrentTp is held to at most MaxTp - 1, so a kept gauge of
    /// 100000 in a session with a maximum of 100000 is sent as 99999 and the battle does not start
    /// already won.
    /// </summary>
    public static Net.Session ToRecord(this SessionEntry entry, Player player)
    {
        // The level stored for this player, or the entry's own if none is stored. The totals below
        // use the same value, so the level shown and the rival's strength agree.
        var level = player.RivalLevelOf(entry);
        var enemy = EnemyTotals(entry, level);
        // With exactly two rival cards, as in Rehearsal, the slice from index 2 is an empty
        // support list. UseItem is filled only when an item id is set, and its amount is then the
        // entry's SubSp. A label set on the entry wins over the event label.
        return new Net.Session
        {
            Id = entry.Id,
            EventId = entry.EventId,
            EventType = entry.EventType,
            BgmId = entry.BgmId,
            StageId = entry.StageId,
            Name = entry.Name,
            SubSp = entry.SubSp,
            Level = level,
            EnemyDeck = new SessionDeck
            {
                MainCardId = entry.EnemyCards[0],
                SubCardId = entry.EnemyCards[1],
                SupportCardIds = entry.EnemyCards[2..],
                Passion = enemy.Passion,
                Cool = enemy.Cool,
                Elegant = enemy.Elegant,
            },
            CurrentTp = player.KeptTpOf(entry),
            MaxTp = entry.MaxTp,
            Element = entry.ElementType,
            LimitTimeSec = entry.LimitTimeSec,
            Status = entry.Status,
            OpenCondition = entry.OpenCondition,
            Missions = entry.Missions,
            ImageAsset = $"music_image_{entry.MusicId:D3}",
            RivalAsset = $"rival_{entry.EnemyCards[0] / CardEntry.IdsPerCharacter % 100:D2}",
            ScreenAsset = entry.ScreenAsset,
            Label = entry.Label ?? (entry.IsEvent ? "イベント" : ""),
            LabelColor = entry.StageColor,
            DefaultCardIds = entry.DefaultCardIds,
            BasePoint = entry.BasePoint,
            UseItemId = entry.UseItemId,
            UseItem = entry.UseItemId > 0
                ? new CommonItem
                {
                    Type = CommonItemType.Item,
                    Id = entry.UseItemId,
                    AssetId = entry.UseItemId,
                    Amount = entry.SubSp,
                }
                : null,
        };
    }

    /// <summary>
    /// Runs while All is still being initialised, so it must not read All, which is null at that
    /// point.
    /// </summary>
    private static SessionMission Mission(string text) => new()
    {
        Description = text,
        Goal = 1,
        Rewards = [new CommonItem { Type = CommonItemType.Coin, Amount = 500 }],
    };

    /// <summary>The rival's three totals at a level; the main and the sub card weigh more than the supports.</summary>
    public static (int Passion, int Cool, int Elegant) EnemyTotals(SessionEntry entry, int level)
    {
        // The sums stay fractional until every card has been added, so that small shares are not
        // lost card by card.
        double passion = 0, cool = 0, elegant = 0;
        for (var i = 0; i < entry.EnemyCards.Length; i++)
        {
            var card = GameCatalog.Default.Card(entry.EnemyCards[i]);
            // Strength is a percentage, and each level above MinLevel adds a tenth of the base
            // weight. With Strength 260 and a level five above MinLevel, the card's rate is
            // multiplied by 2.6 * 1.5 = 3.9.
            var weight = (i < 2 ? UserSessionDeck.PAIR_RATE : UserSessionDeck.SUPPORT_RATE)
                * entry.Strength / 100.0 * (1 + ((level - SessionEntry.MinLevel) / 10.0));
            (passion, cool, elegant) =
                (passion + (card.Passion * weight), cool + (card.Cool * weight), elegant + (card.Elegant * weight));
        }

        // The fraction is cut off only here: two cards giving 0.6 each make 1, where cutting each
        // one would make 0.
        return ((int)passion, (int)cool, (int)elegant);
    }
}
