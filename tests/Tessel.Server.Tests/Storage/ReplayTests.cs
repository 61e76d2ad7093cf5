namespace Tessel.Server.Tests.Storage;

public sealed class ReplayTests
{
    private const long Week = 7 * 86_400;
    private const long FourWeeks = 28 * 86_400;
    private const int Latest = Store.KeptWhateverTheirAge;
    private const int Keys = Store.KeysKeptWhateverTheirAge;

    private static readonly DateTimeOffset Now = new(2026, 6, 1, 3, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// What a request sent again gets, by what is held under its key, how many changing calls its player has made
    /// since and how long ago it came, with the answers kept a week and the keys four.
    /// </summary>
    /// <param name="age">Seconds since it was answered; less than none once the clock has stepped back.</param>
    [Theory]
    [InlineData(true, true, true, Latest, 0, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, true, Latest, Week, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, true, Latest, Week + 1, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, true, Latest, -3600, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, false, Latest, 60, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, false, Latest, FourWeeks, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, false, Latest, FourWeeks + 1, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, false, Keys, FourWeeks + 1, nameof(Replayed.Run))]
    [InlineData(true, true, false, Latest, -3600, nameof(Replayed.AnswerGone))]
    [InlineData(true, false, true, Latest, 60, nameof(Replayed.KeptAnswer))]
    [InlineData(true, false, false, Latest, 60, nameof(Replayed.Run))]
    [InlineData(false, true, true, Latest, 0, nameof(Replayed.KeyReused))]
    [InlineData(false, false, false, Latest, FourWeeks, nameof(Replayed.KeyReused))]
    [InlineData(false, true, false, Latest, -3600, nameof(Replayed.KeyReused))]
    [InlineData(false, true, true, Latest, FourWeeks + 1, nameof(Replayed.KeyReused))]
    [InlineData(false, true, true, Keys, FourWeeks + 1, nameof(Replayed.Run))]
    [InlineData(true, true, true, 0, Week + 1, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, true, 0, FourWeeks + 8_640, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, true, Latest - 1, 400 * 86_400, nameof(Replayed.KeptAnswer))]
    [InlineData(false, true, true, 0, FourWeeks + 8_640, nameof(Replayed.KeyReused))]
    [InlineData(true, true, false, Store.AnswersKeptPerPlayer, 60, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, true, null, Week + 1, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, true, null, FourWeeks + 1, nameof(Replayed.Run))]
    public void ARequestWhoseKeyIsHeldGets(
        bool sameRequest, bool changed, bool answered, int? callsSince, long age, string gets)
    {
        var held = new KeyRecord(
            sameRequest,
            changed,
            Now.AddSeconds(-age),
            callsSince,
            answered ? new StoredAnswer([1], ClearsClientCache: false, LoggedInPlayer: null) : null);

        Assert.Equal(gets, $"{Replay.Decide(held, Now)}");
    }

    [Fact]
    public void ARequestWhoseKeyIsNotHeldRuns() => Assert.Equal(Replayed.Run, Replay.Decide(null, Now));

    /// <summary>
    /// What is held of a changing call: a player's latest few whatever their age, the rest by count and by age,
    /// whichever lets go first, a key until it is past both its age and many of the player's calls, and a call of
    /// nobody's known by its age alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, nameof(Held.Answer))]
    [InlineData(0, 10 * FourWeeks, nameof(Held.Answer))]
    [InlineData(Latest - 1, 10 * FourWeeks, nameof(Held.Answer))]
    [InlineData(Latest, Week, nameof(Held.Answer))]
    [InlineData(Latest, Week + 1, nameof(Held.Key))]
    [InlineData(Store.AnswersKeptPerPlayer - 1, 0, nameof(Held.Answer))]
    [InlineData(Store.AnswersKeptPerPlayer, 0, nameof(Held.Key))]
    [InlineData(Store.AnswersKeptPerPlayer, FourWeeks, nameof(Held.Key))]
    [InlineData(Store.AnswersKeptPerPlayer, FourWeeks + 1, nameof(Held.Key))]
    [InlineData(Keys - 1, 10 * FourWeeks, nameof(Held.Key))]
    [InlineData(Keys, FourWeeks, nameof(Held.Key))]
    [InlineData(Keys, FourWeeks + 1, nameof(Held.Nothing))]
    [InlineData(Store.KeysKeptPerPlayer - 1, 0, nameof(Held.Key))]
    [InlineData(Store.KeysKeptPerPlayer, 0, nameof(Held.Nothing))]
    [InlineData(null, Week, nameof(Held.Answer))]
    [InlineData(null, Week + 1, nameof(Held.Key))]
    [InlineData(null, FourWeeks + 1, nameof(Held.Nothing))]
    public void AChangingCallIsHeld(int? callsSince, long age, string held) =>
        Assert.Equal(held, $"{Replay.Holds(callsSince, TimeSpan.FromSeconds(age))}");
}
