namespace Tessel.Server.Tests.Storage;

public sealed class ReplayTests
{
    private const long Week = 7 * 86_400;
    private const long FourWeeks = 28 * 86_400;

    private static readonly DateTimeOffset Now = new(2026, 6, 1, 3, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// What a request sent again gets, by what is held under its key and how long ago it came, with the answers kept a
    /// week and the keys four.
    /// </summary>
    /// <param name="age">Seconds since it was answered; less than none once the clock has stepped back.</param>
    [Theory]
    [InlineData(true, true, true, 0, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, true, Week, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, true, Week + 1, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, true, -3600, nameof(Replayed.KeptAnswer))]
    [InlineData(true, true, false, 60, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, false, FourWeeks, nameof(Replayed.AnswerGone))]
    [InlineData(true, true, false, FourWeeks + 1, nameof(Replayed.Run))]
    [InlineData(true, true, false, -3600, nameof(Replayed.AnswerGone))]
    [InlineData(true, false, true, 60, nameof(Replayed.KeptAnswer))]
    [InlineData(true, false, false, 60, nameof(Replayed.Run))]
    [InlineData(false, true, true, 0, nameof(Replayed.KeyReused))]
    [InlineData(false, false, false, FourWeeks, nameof(Replayed.KeyReused))]
    [InlineData(false, true, false, -3600, nameof(Replayed.KeyReused))]
    [InlineData(false, true, true, FourWeeks + 1, nameof(Replayed.Run))]
    public void ARequestWhoseKeyIsHeldGets(bool sameRequest, bool changed, bool answered, long age, string gets)
    {
        var held = new KeyRecord(
            sameRequest,
            changed,
            Now.AddSeconds(-age),
            answered ? new StoredAnswer([1], ClearsClientCache: false, LoggedInPlayer: null) : null);

        Assert.Equal(gets, $"{Replay.Decide(held, Now)}");
    }

    [Fact]
    public void ARequestWhoseKeyIsNotHeldRuns() => Assert.Equal(Replayed.Run, Replay.Decide(null, Now));
}
