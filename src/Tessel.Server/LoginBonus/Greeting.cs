namespace Tessel.Server;

/// <summary>What the n-th day after the first brings, beside the daily login bonus.</summary>
/// <param name="Special">The further login bonus of the day, or null.</param>
/// <param name="LongTalk">The talk given that day, or null.</param>
/// <param name="CountdownDays">The days left in the countdown, or null when none is running.</param>
internal sealed record Greeting(
    bool NewCharacter, bool Fortune, SpecialBonus? Special, string? LongTalk, int? CountdownDays)
{
    public const int CountdownLength = 5;

    /// <summary>
    /// The greetings come round every four days, but the new character and the countdown come once. The first day
    /// brings the daily login bonus alone, so that its calendar begins on the day that the player begins.
    /// </summary>
    public static Greeting? Of(int day)
    {
        if (day < 0)
        {
            return null;
        }

        if (day == 0)
        {
            return new(NewCharacter: false, Fortune: false, Special: null, LongTalk: null, CountdownDays: null);
        }

        var round = (day - 1) % 4;
        var talk = round == 0 ? LongTalkEntry.All[(day - 1) / 4 % LongTalkEntry.All.Length].AssetName : null;
        return new(
            NewCharacter: day == 1,
            Fortune: round == 0,
            Special: (SpecialBonus)round,
            LongTalk: day == 1 ? WelcomeTalk : talk,
            CountdownDays: day <= CountdownLength + 1 ? CountdownLength + 1 - day : null);
    }

    public const string WelcomeTalk = "welcome";
}

/// <summary>The login bonuses that take turns beside the daily one.</summary>
internal enum SpecialBonus
{
    Event,
    Birthday,
    Catch,
    Custom,
}
