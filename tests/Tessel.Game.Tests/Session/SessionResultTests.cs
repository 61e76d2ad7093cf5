using Tessel.Net;
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionResultTests
{
    [Theory]
    [InlineData(true, 700, 1000, 700, 1000)]
    [InlineData(false, 640, 1000, 640, 1000)]
    [InlineData(false, 1020, 1000, 1000, 1000)]
    public void TheLosePageFallsBackOnWhatWasSentWhenTheRecordIsMissing(
        bool isStored, int sent, int max, int current, int shownMax)
    {
        var started = new Tessel.Net.Session { MaxTp = max };
        var stored = isStored ? new Tessel.Net.Session { CurrentTp = sent, MaxTp = max } : null;
        var shown = UISessionResult.RestOf(stored, new SessionEndRequest { CurrentTp = sent }, started);
        Assert.Equal((current, shownMax), shown);
    }

    [Theory]
    [InlineData(300, "A|B", "A|B")]
    [InlineData(250, "A|B", "A")]
    [InlineData(250, "A", "")]
    [InlineData(300, "", "")]
    public void TheUnlockedStoriesLeaveOutTheNextOneWhileItsThresholdIsNotReached(
        int currentExp, string messages, string shown)
    {
        var bonus = new LevelUpBonus
        {
            CurrentExp = currentExp,
            NextExpTable = [100, 300],
            DialogMsg = messages.Split('|', StringSplitOptions.RemoveEmptyEntries),
        };
        Assert.Equal(shown, string.Join('|', UISessionResult.UnlockedTitlesOf(bonus)));
    }
}
