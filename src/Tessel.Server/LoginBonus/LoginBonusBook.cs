/*
 * Defines the login bonus calendars as fixed tables that Greetings draws on: the daily one, those
 * that take turns beside it, and the total-login milestones. A calendar holds no player state; the
 * player's LoginBonusDays counts the takings by calendar id, and BonusCalendar.DayOf turns that
 * count into a day. The total entry works differently, going by the player's login count.
 */
namespace Tessel.Server;

/// <summary>The login bonuses that the academy runs, and the days on which the total-login rewards fall.</summary>
internal static class LoginBonusBook
{
    /// <summary>
    /// Calendar ids are keys into LoginBonusDays, so two calendars sharing one would move each
    /// other on. Birthdays use 100 plus the character's id.
    /// </summary>
    public const int DailyId = 1;
    public const int TotalId = 2;

    /// <summary>
    /// Has to loop, since Greetings takes it without checking whether days remain. Changing the
    /// number of days moves players to another day: the tenth taking is day 3 of seven, but would
    /// be day 2 of eight.
    /// </summary>
    public static readonly BonusCalendar Daily = new(
        DailyId, LoginBonusType.Normal, "デイリーログインボーナス", "panel_daily", "daily",
        [
            Reward.Coin(5000), Reward.Item(16, 2), Reward.Gold(30), Reward.ExpPoint(2000),
            Reward.Item(13, 3), Reward.Coin(10000), Reward.Gold(100),
        ],
        [], TextIdPresent.DailyLoginBonus, Loops: true,
        Cast: [(11010000, "今日も来てくれたんだね！\\nはい、今日のプレゼント！")]);

    /// <summary>The milestones of days logged in, in order.</summary>
    public static readonly (int Day, Reward Reward)[] TotalMilestones =
    [
        (5, Reward.Gold(50)), (10, Reward.Gold(100)), (20, Reward.Item(18, 1)), (30, Reward.Gold(150)),
        (50, Reward.Gold(200)), (100, Reward.Gold(300)), (150, Reward.Item(19, 3)), (200, Reward.Gold(500)),
        (300, Reward.Gold(500)), (365, Reward.Gold(1000)),
    ];

    /// <summary>
    /// Runs through once. It comes on greeting days 1, 5, 9 and so on, so the tenth and last taking
    /// falls on day 37, which brings Gold(100) and the completion gift Gold(300).
    /// </summary>
    public static readonly BonusCalendar Event = new(
        3, LoginBonusType.Event, $"{LiveEventBook.Name}ログインボーナス", "panel_festival_encore", "festival",
        [
            Reward.Coin(3000), Reward.Item(1, 3), Reward.Item(5, 3), Reward.Item(9, 3), Reward.Gold(50),
            Reward.Item(22, 2), Reward.Item(16, 3), Reward.Item(13, 5), Reward.Item(14, 1), Reward.Gold(100),
        ],
        [Reward.Gold(300)], TextIdPresent.EventLoginBonus,
        Cast:
        [
            (11030000, "音楽祭まであと少し！\\n一緒に準備しよっ。"),
            (11040000, "毎日来てくれるの、\\nちゃんと見てるからね。"),
        ]);

    /// <summary>
    /// Comes on greeting days 3, 7, 11 and so on; the seventh taking, on day 27, adds the
    /// completion gift, and day 31 starts over. The empty lines in the cast leave their voices
    /// without an asset name.
    /// </summary>
    public static readonly BonusCalendar Catch = new(
        5, LoginBonusType.General, "ほしぞらキャッチ", "panel_catch", "catch",
        [
            Reward.Coin(4000), Reward.Item(16, 1), Reward.ExpPoint(1500), Reward.Item(2, 2), Reward.Gold(30),
            Reward.Item(17, 1), Reward.Gold(80),
        ],
        [Reward.Item(18, 1)], TextIdPresent.LoginBonus, Loops: true,
        Cast: [(11050000, ""), (11060000, "")]);

    /// <summary>
    /// Reached through the default arm of the switch in Greetings, on greeting days 4, 8, 12 and so
    /// on.
    /// </summary>
    public static readonly BonusCalendar Custom = new(
        6, LoginBonusType.General, "夜更かし応援ログインボーナス", "panel_nightowl", "nightowl",
        [
            Reward.Coin(3000), Reward.Item(22, 1), Reward.Item(6, 2), Reward.Gold(40), Reward.Item(10, 2),
            Reward.ExpPoint(3000), Reward.Gold(120),
        ],
        [Reward.Item(19, 1)], TextIdPresent.LoginBonus, Loops: true,
        Cast: [(11070000, ""), (11080000, "")]);

    /// <summary>The birthday bonus celebrates the students in turn, and gives one day's gifts.</summary>
    public static BonusCalendar BirthdayOf(int characterId) => new(
        100 + characterId, LoginBonusType.Event,
        $"{GameCatalog.Default.Character(characterId).GivenName}の誕生日ログインボーナス", "panel_birthday", "birthday",
        [Reward.Gold(100)], [], TextIdPresent.LoginBonus,
        Cast: [(GameCatalog.Default.Character(characterId).DefaultCardId, "")]);

    /// <summary>
    /// The total-login entry: its day is the count of days logged in, and its rewards are the milestones. The one
    /// that falls on that count is given.
    /// </summary>
    public static LoginBonus TotalOf(int loginCount) => new()
    {
        Id = TotalId,
        Type = LoginBonusType.Total,
        Name = "累計ログインボーナス",
        DayCount = loginCount,
        Rewards = [.. TotalMilestones.Select(stone => new LoginBonusReward
        {
            Day = stone.Day,
            Rewards = [stone.Reward.ToItem()],
        })],
        CompleteRewards = [],
        AssetName = "",
        TitleImg = "",
    };

    /// <summary>
    /// Matches the exact count and not milestones already passed: 5 finds Gold(50), while 6 finds
    /// no entry and falls back to the Reward of a default tuple.
    /// </summary>
    public static Reward? TotalRewardOn(int loginCount) =>
        TotalMilestones.FirstOrDefault(stone => stone.Day == loginCount).Reward;
}
