namespace Tessel.Server;

partial class Player
{
    /// <summary>The first game day on which the player came to Home; it brings the daily login bonus alone.</summary>
    public DateOnly FirstGreetingDay { get; set; }

    public DateOnly LastGreetingDay { get; set; }

    /// <summary>How many days after the first have brought their greetings.</summary>
    public int GreetingDays { get; set; }

    /// <summary>The game day whose greetings Home has been given.</summary>
    public DateOnly HomeGreetingDay { get; set; }

    /// <summary>The game day whose countdown has been shown.</summary>
    public DateOnly CountdownDay { get; set; }

    /// <summary>The days taken of each login bonus, by its id.</summary>
    public Dictionary<int, int> LoginBonusDays { get; init; } = [];

    /// <summary>
    /// The number of today among the days that bring greetings: 0 on the first day, then 1, 2 and so on. Asking
    /// again on the same day gives the same number.
    /// </summary>
    public int GreetingDayOf(DateOnly today)
    {
        if (FirstGreetingDay == default)
        {
            FirstGreetingDay = LastGreetingDay = today;
        }
        else if (today > LastGreetingDay)
        {
            LastGreetingDay = today;
            GreetingDays++;
        }

        return today == FirstGreetingDay ? 0 : GreetingDays;
    }
}
