/*
 * Checks that KeepLatest caps a list at KeptAnswers.Most by dropping the oldest answer, and that
 * FindByToken finds those left.
 */
namespace Tessel.Server.Tests.Storage;

public sealed class KeptAnswersTests
{
    private sealed record Answer(string Token, int Number) : IKeptAnswer;

    [Fact]
    public void OnlyTheLatestAnswersAreKeptAndEachIsFoundByItsToken()
    {
        var kept = new List<Answer>();
        // Runs Most + 1 times, one answer too many, so t0 must go and t1 stay.
        for (var i = 0; i <= KeptAnswers.Most; i++)
        {
            kept.KeepLatest(new Answer($"t{i}", i));
        }

        Assert.Equal(KeptAnswers.Most, kept.Count);
        Assert.Null(kept.FindByToken("t0"));
        Assert.Equal(KeptAnswers.Most, kept.FindByToken($"t{KeptAnswers.Most}")?.Number);
        Assert.Equal(1, kept.FindByToken("t1")?.Number);
        Assert.Null(kept.FindByToken(null));
    }
}
