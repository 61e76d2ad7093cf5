/*
 * Checks the result page: the slide of its blocks, the gauge values a lost battle shows, and the
 * titles of unlocked stories. The first test mounts the real layout and compares positions at the
 * start and after a wait, while the other two call static methods of UISessionResult with plain
 * data and need no mounted page.
 */
using Tessel.Game.Tests.OutGame;
using Tessel.Net;
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

public sealed class SessionResultTests : ShellTest
{
    /// <summary>Each block of the result's pages: where its entrance puts it at first, and where it comes to rest.</summary>
    private static readonly (string Block, Vector2 Start, Vector2 End)[] Entrances =
    [
        ("main card", new(-1745, 0), new(-663, 0)),
        ("win info", new(1104, -55), new(310, -55)),
        ("bonus logo", new(1104, -205), new(314, -205)),
        ("bonus list", new(1104, 64), new(314, 64)),
        ("lose logo", new(578, 725), new(578, 311)),
        ("rival info", new(1314, 54), new(508, 54)),
        ("rest", new(1314, -229), new(508, -229)),
        ("gauge", new(1000, 14), new(586, 14)),
    ];

    [Fact]
    public void TheResultsBlocksSlideFromTheirStartsToWhereTheyRest()
    {
        Mount(UISessionResult.Layout(out var result));
        result.Node.Active = result.winResource.Node.Active = result.loseResource.Node.Active = true;
        var (common, bonus, lose) = (result.winResource.common, result.winResource.bonusMission, result.loseResource);
        // The order must match Entrances, because starts, blocks and expected rows are paired by
        // index alone.
        Node[] blocks =
        [
            result.mainCharaImage.Node, common.infoRoot, bonus.eventLogo.Node, bonus.dialogRoot, lose.logoRoot,
            lose.RivalInfoRect, lose.restRect, lose.hpGaugeRoot,
        ];
        result.SlideChara();
        common.PlayEntrance();
        bonus.PlayEntrance();
        lose.PlayEntrance();
        // No step comes between the entrances and this reading, so each entrance has to put its
        // block at the start position within the call itself. Entrances that waited for the next
        // frame would fail here.
        var starts = blocks.Select(block => block.AnchoredPosition).ToArray();
        StepSeconds(3);

        Assert.Equal(
            Entrances.Select(entrance => $"{entrance.Block} {entrance.Start} → {entrance.End}"),
            blocks.Select((block, i) => $"{Entrances[i].Block} {starts[i]} → {block.AnchoredPosition}"));
    }

    /// <summary>
    /// With no stored session, the value sent is shown under the maximum of the started one and
    /// capped by it: 1020 sent against 1000 gives 1000 of 1000.
    /// </summary>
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

    /// <summary>
    /// Experience of 300 reaches the last threshold, so both titles stay. At 250 the last title is
    /// dropped: "A|B" leaves "A", and a lone "A" leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(300, "A|B", "A|B")]
    [InlineData(250, "A|B", "A")]
    [InlineData(250, "A", "")]
    [InlineData(300, "", "")]
    public void TheUnlockedStoriesLeaveOutTheNextOneWhileItsThresholdIsNotReached(
        int currentExp, string messages, string shown)
    {
        // RemoveEmptyEntries turns the empty string into no titles at all, where a plain split
        // would give one empty title.
        var bonus = new LevelUpBonus
        {
            CurrentExp = currentExp,
            NextExpTable = [100, 300],
            DialogMsg = messages.Split('|', StringSplitOptions.RemoveEmptyEntries),
        };
        Assert.Equal(shown, string.Join('|', UISessionResult.UnlockedTitlesOf(bonus)));
    }
}
