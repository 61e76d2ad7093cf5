/*
 * Checks the plain rules of the video screens: which buddies each heart can be paired with, how a
 * cost is written and where the song list scrolls for a newly opened song.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.LiveTab;

public sealed class VideoRulesTests
{
    [Fact]
    public void EachHeartOffersItsBuddiesInTheOrderOfTheCastsAndNoneTwice()
    {
        // Cast (4, 2) comes twice and must be listed once. Hearts and buddies keep the order in
        // which they first appear, so 4 comes before 1 and nothing is sorted by number.
        var pairs = LiveMusicCharaSelect.PairsOf(
            [Cast(4, 2), Cast(1, 3), Cast(4, 6), Cast(4, 2), Cast(1, 2)]);

        Assert.Equal([4, 1], pairs.Keys);
        Assert.Equal([2, 6], pairs[4]);
        Assert.Equal([3, 2], pairs[1]);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "<color=#ff0060>ー1</color>")]
    [InlineData(12, "<color=#ff0060>ー12</color>")]
    public void ACostIsMarkedOnlyOnceThereIsOne(int cost, string expected) =>
        Assert.Equal(expected, LiveMusicCharaSelect.CostText(cost));

    /// <summary>
    /// The list starts two songs before the new one but not before the first: 5 gives 3, while 1
    /// and 2 both give 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(5, 3)]
    public void ANewlyOpenedSongIsBroughtInWithTwoBeforeIt(int index, int start) =>
        Assert.Equal(start, PanelLiveStateVideoSelect.ScrollIndexOf(index));

    private static MusicVideoAttribute Cast(int heart, int buddy) =>
        new() { AssetName = $"mv/{heart}_{buddy}", MainCharaId = heart, SubCharaId = buddy };
}
