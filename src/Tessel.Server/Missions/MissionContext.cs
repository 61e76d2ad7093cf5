namespace Tessel.Server;

/// <summary>What a mission counts from: the player, and the day and week of the game that it is now.</summary>
internal sealed record MissionContext(
    Player Player, DateOnly Today, Func<DateTime, DateOnly> DayOf, Func<DateOnly, DateTime> StartOf)
{
    public MissionContext(Call call)
        : this(call.Player, call.Today, call.DayOf, call.StartOf)
    {
    }

    /// <summary>The game week begins on a Monday.</summary>
    public DateOnly WeekStart => WeekStartOf(Today);

    public DateTime NextDay => StartOf(Today.AddDays(1));

    public DateTime NextWeek => StartOf(WeekStart.AddDays(7));

    public static DateOnly WeekStartOf(DateOnly day) => day.AddDays(-(((int)day.DayOfWeek + 6) % 7));

    public int LoginDaysSince(DateOnly first) => Player.LoginDays.Count(day => day >= first);

    public int PresentsReceivedSince(DateOnly first) =>
        Player.PresentHistory.Count(present => present.ReceivedAt is { } at && DayOf(at) >= first);

    public int MissionsReceivedSince(DateOnly first) => Player.ReceivedMissions.Values.Count(day => day >= first);

    public int LessonClears => Player.Lessons.Values.Sum(lesson => lesson.Clears);

    public int SessionWins => Player.SessionWins.Values.Sum();

    /// <summary>
    /// What today's play has added. The first count of a game day notes where the totals stood, and Home counts
    /// the missions on each day's first visit.
    /// </summary>
    public PlayTally TodaysPlays
    {
        get
        {
            if (Player.DayStartTally.Day != Today)
            {
                Player.DayStartTally = new(Today, LessonClears, SessionWins);
            }

            var start = Player.DayStartTally;
            return new(Today, LessonClears - start.LessonClears, SessionWins - start.SessionWins);
        }
    }

    public int CardsAtLevel(int level) => Player.Cards.Count(card =>
        LevelCurve.Card(card.Entry.Rarity, card.LimitBreaks).Gauge(card.Exp).Level >= level);
}
