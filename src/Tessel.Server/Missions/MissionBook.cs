/*
 * Holds the fixed tables of missions, grouped in sets, with the functions that measure progress
 * towards them. Each row pairs an id, a goal and a reward with a function that runs whenever the
 * mission's record is built, so progress is worked out from the player's present state and is not
 * kept per mission. SetsOf chooses the sets for a player, and SetOf searches only those for a
 * mission id. What a player has received is remembered by mission id alone, and a completed set by
 * its set id, so neither kind of id may be repeated across the tables or changed while a player's
 * records refer to it.
 */
namespace Tessel.Server;

/// <summary>Every mission of the academy, by the list it appears in. What they count comes from play.</summary>
internal static class MissionBook
{
    /// <summary>
    /// The four links must stay above the mission sets. Static fields are initialized in the order
    /// they are written, so a set placed before them would copy a link whose text and action are
    /// both null, and it would still count as a link.
    /// </summary>
    private static readonly (string, string) ToStory = ("ストーリー", "goto:story");
    private static readonly (string, string) ToCards = ("カード", "goto:card");
    private static readonly (string, string) ToPresents = ("プレゼント", "goto:home:1");
    private static readonly (string, string) ToLive = ("ライブ", "goto:live");

    /// <summary>
    /// With MissionPeriod.Once a reward taken here stays taken, whatever the day. The set has
    /// neither an end nor a reward for completing it, so ReceiveCompleteReward refuses it even when
    /// all its missions are received.
    /// </summary>
    public static readonly MissionSetEntry Normal = new(
        1,
        CommonMissionCategory.Normal,
        "チャレンジ",
        MissionPeriod.Once,
        [
            new(1001, "メインストーリーを1話読む", 1, Read, Reward.Gold(20), ToStory),
            new(1002, "メインストーリーを6話読む", 6, Read, Reward.Coin(3000), ToStory),
            new(1003, "メインストーリーを12話読む", 12, Read, Reward.Gold(50), ToStory),
            new(1004, "カードを30枚集める", 30, Cards, Reward.Item(13, 1), ToCards),
            new(1005, "レベル30以上のカードを5枚育てる", 5, CardsAt(30), Reward.ExpPoint(3000), ToCards),
            new(1006, "カードを限界突破する", 1, LimitBreaks, Reward.Item(3, 2), ToCards),
            new(1007, "カードを覚醒させる", 1, Awakened, Reward.Gold(30), ToCards),
            new(1008, "ランク10に到達する", 10, Rank, Reward.Coin(5000)),
            new(1009, "合計10日ログインする", 10, Logins, Reward.Gold(50)),
            new(1010, "合計30日ログインする", 30, Logins, Reward.Gold(100)),
            new(1011, "プレゼントを10個受け取る", 10, Presents, Reward.Item(16, 2), ToPresents),
            new(1012, "レッスンを10回クリアする", 10, context => context.LessonClears, Reward.Item(13, 2), ToLive),
            new(1013, "バトルで5回勝利する", 5, context => context.SessionWins, Reward.Gold(50), ToLive),
        ]);

    /// <summary>
    /// A reward taken today is open again tomorrow, because the period compares the day it was
    /// taken with today. Mission 2003 counts rewards taken today from any set: once 2001 and 2002
    /// are received its progress is 2 of 2, even within the same request if 2003 comes after them.
    /// </summary>
    public static readonly MissionSetEntry Daily = new(
        2,
        CommonMissionCategory.Daily,
        "デイリー",
        MissionPeriod.Day,
        [
            new(2001, "ログインする", 1, LoginsToday, Reward.Coin(1000)),
            new(2002, "プレゼントを受け取る", 1, PresentsToday, Reward.ExpPoint(500), ToPresents),
            new(2003, "チャレンジの報酬を2回受け取る", 2, MissionsToday, Reward.Gold(5)),
            new(2004, "レッスンをクリアする", 1, context => context.TodaysPlays.LessonClears, Reward.ExpPoint(1000), ToLive),
            new(2005, "バトルで勝利する", 1, context => context.TodaysPlays.SessionWins, Reward.Coin(2000), ToLive),
        ],
        EndAt: context => context.NextDay);

    /// <summary>
    /// Progress and received state both restart on Monday, as the counters and the period use the
    /// same WeekStartOf. On a Thursday that goes back (4 + 6) % 7 = 3 days, and on a Sunday 6.
    /// </summary>
    public static readonly MissionSetEntry Weekly = new(
        3,
        CommonMissionCategory.Weekly,
        "ウィークリー",
        MissionPeriod.Week,
        [
            new(3001, "3日ログインする", 3, LoginsThisWeek, Reward.Gold(30)),
            new(3002, "プレゼントを10個受け取る", 10, PresentsThisWeek, Reward.Item(17, 1), ToPresents),
            new(3003, "チャレンジの報酬を10回受け取る", 10, MissionsThisWeek, Reward.Coin(5000)),
        ],
        EndAt: context => context.NextWeek);

    /// <summary>
    /// The end is worked out from the current week, so it moves on by seven days each Monday.
    /// Mission 4001 counts only this week's logins, yet once received it stays received, since the
    /// period is Once.
    /// </summary>
    public static readonly MissionSetEntry Event = new(
        4,
        CommonMissionCategory.Event,
        "星あかりの音楽祭",
        MissionPeriod.Once,
        [
            new(4001, "音楽祭の期間中に2日ログインする", 2, LoginsThisWeek, Reward.Item(22, 2)),
            new(4002, "メインストーリーを3話読む", 3, Read, Reward.Item(23, 1), ToStory),
        ],
        EndAt: context => context.NextWeek)
    { FontColor = "#ff8a3c" };

    /// <summary>
    /// Its missions count over the player's whole history, while the end shown is the start of the
    /// next game week.
    /// </summary>
    public static readonly MissionSetEntry Special = new(
        9,
        CommonMissionCategory.Special,
        "スペシャル",
        MissionPeriod.Once,
        [
            new(9001, "5日ログインする", 5, Logins, Reward.Gold(50)),
            new(9002, "プレゼントを5個受け取る", 5, Presents, Reward.Item(24, 1), ToPresents),
        ],
        EndAt: context => context.NextWeek);

    /// <summary>
    /// Receiving all seven missions opens the reward of 300 gold. Taking that reward sets the
    /// player's status to Completed, after which SetsOf leaves this set out.
    /// </summary>
    public static readonly MissionSetEntry Beginner = new(
        5,
        CommonMissionCategory.Beginner,
        "初心者チャレンジ",
        MissionPeriod.Once,
        [
            new(5001, "ログインする", 1, Logins, Reward.Coin(2000)),
            new(5002, "チュートリアルをクリアする", 1, Tutorial, Reward.Gold(50)),
            new(5003, "プレゼントを受け取る", 1, Presents, Reward.Item(16, 2), ToPresents),
            new(5004, "2日ログインする", 2, Logins, Reward.ExpPoint(1000)),
            new(5005, "プレゼントを4個受け取る", 4, Presents, Reward.Item(1, 3), ToPresents),
            new(5006, "3日ログインする", 3, Logins, Reward.Coin(3000)),
            new(5007, "プレゼントを6個受け取る", 6, Presents, Reward.Gold(100), ToPresents),
        ],
        Reward.Gold(300));

    /// <summary>Shown one after the other: the second once the first is complete.</summary>
    public static readonly MissionSetEntry[] Panels =
    [
        new(
            101,
            CommonMissionCategory.Panel,
            "スペシャルチャレンジ",
            MissionPeriod.Once,
            [
                new(10101, "ログインする", 1, Logins, Reward.Coin(1000)),
                new(10102, "プレゼントを受け取る", 1, Presents, Reward.Item(16, 1), ToPresents),
                new(10103, "メインストーリーを3話読む", 3, Read, Reward.Item(5, 2), ToStory),
                new(10104, "カードを10枚集める", 10, Cards, Reward.ExpPoint(1000), ToCards),
                new(10105, "チャレンジの報酬を3回受け取る", 3, Missions, Reward.Item(9, 2)),
                new(10106, "2日ログインする", 2, Logins, Reward.Gold(20)),
            ],
            Reward.Card(11050002),
            context => context.NextWeek) { CharaIds = [1, 2], Serif = "ぜんぶクリアして、とっておきのカードを手に入れよう！" },
        new(
            102,
            CommonMissionCategory.Panel,
            "スペシャルチャレンジ",
            MissionPeriod.Once,
            [
                new(10201, "プレゼントを10個受け取る", 10, Presents, Reward.Coin(2000), ToPresents),
                new(10202, "メインストーリーを6話読む", 6, Read, Reward.Item(6, 2), ToStory),
                new(10203, "カードを20枚集める", 20, Cards, Reward.Item(10, 2), ToCards),
                new(10204, "3日ログインする", 3, Logins, Reward.Gold(30)),
                new(10205, "チャレンジの報酬を10回受け取る", 10, Missions, Reward.Item(13, 1)),
                new(10206, "レベル20以上のカードを3枚育てる", 3, CardsAt(20), Reward.ExpPoint(2000), ToCards),
                new(10207, "カードを覚醒させる", 1, Awakened, Reward.Item(7, 2), ToCards),
                new(10208, "ランク5に到達する", 5, Rank, Reward.Coin(3000)),
                new(10209, "5日ログインする", 5, Logins, Reward.Gold(50)),
            ],
            Reward.Gold(500),
            context => context.NextWeek) { CharaIds = [3], Serif = "次のパネルもいっしょにがんばろうね！" },
    ];

    /// <summary>What the player may see: the beginner missions until their reward is taken, then the others.</summary>
    public static IEnumerable<MissionSetEntry> SetsOf(Player player) =>
        player.BeginnerMissions == BeginnerMissionStatus.Completed
            ? [Normal, Daily, Weekly, Event, Special, .. Panels]
            : [Beginner, Normal, Daily, Weekly, Event, Special, .. Panels];

    /// <summary>
    /// Gives null for an unknown id and for a mission in a set the player no longer sees, such as
    /// 5001 once the beginner reward is taken. The first match wins, which is why ids must not
    /// repeat between sets.
    /// </summary>
    public static MissionSetEntry? SetOf(int missionId, Player player) =>
        SetsOf(player).FirstOrDefault(set => set.Missions.Any(mission => mission.Id == missionId));

    private static int Read(MissionContext context) => context.Player.ReadEpisodes.Count;

    private static int Cards(MissionContext context) => context.Player.Cards.Count;

    /// <summary>
    /// Runs once for each row while the tables are built and returns a counter that remembers the
    /// level, so CardsAt(30) and CardsAt(20) count independently.
    /// </summary>
    private static Func<MissionContext, int> CardsAt(int level) => context => context.CardsAtLevel(level);

    /// <summary>
    /// Adds up the limit breaks of all cards, so one card broken twice counts as 2.
    /// </summary>
    private static int LimitBreaks(MissionContext context) => context.Player.Cards.Sum(card => card.LimitBreaks);

    private static int Awakened(MissionContext context) => context.Player.Cards.Count(card => card.IsAwakened);

    /// <summary>
    /// Turns the player's rank experience into a level, so the goal in the table is a rank and not
    /// an amount of experience.
    /// </summary>
    private static int Rank(MissionContext context) => LevelCurve.Rank.Gauge(context.Player.RankExp).Level;

    /// <summary>
    /// Uses the running login count, unlike the daily and weekly counters, which look at the set of
    /// login days.
    /// </summary>
    private static int Logins(MissionContext context) => context.Player.LoginCount;

    /// <summary>
    /// LoginDays holds a day once however often it is added, so several visits on one day still
    /// count as 1.
    /// </summary>
    private static int LoginsToday(MissionContext context) => context.LoginDaysSince(context.Today);

    private static int LoginsThisWeek(MissionContext context) => context.LoginDaysSince(context.WeekStart);

    private static int Presents(MissionContext context) => context.Player.PresentHistory.Count;

    /// <summary>
    /// Takes only presents that have a time of receipt, converted to a game day before it is
    /// compared. Presents above counts the whole history without that check.
    /// </summary>
    private static int PresentsToday(MissionContext context) => context.PresentsReceivedSince(context.Today);

    private static int PresentsThisWeek(MissionContext context) => context.PresentsReceivedSince(context.WeekStart);

    /// <summary>
    /// Counts different missions, not takings: the dictionary keeps one entry per id, so a daily
    /// mission received on three days adds 1.
    /// </summary>
    private static int Missions(MissionContext context) => context.Player.ReceivedMissions.Count;

    private static int MissionsToday(MissionContext context) => context.MissionsReceivedSince(context.Today);

    /// <summary>
    /// Each mission counts by the last day it was received. A daily mission taken on Monday and
    /// again on Tuesday adds 1 to the week.
    /// </summary>
    private static int MissionsThisWeek(MissionContext context) => context.MissionsReceivedSince(context.WeekStart);

    /// <summary>
    /// Gives only 0 or 1, so a mission that uses it needs a goal of 1 to be reachable.
    /// </summary>
    private static int Tutorial(MissionContext context) =>
        context.Player.IsTutorialComplete ? 1 : 0;
}
