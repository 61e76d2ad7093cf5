/*
 * Checks the arithmetic of the statue's page: picture, completion and the music to bring back.
 * Music playing on entry wins unless it is -1 or the page's own 10004; then the remembered one
 * counts.
 */
using Tessel.OutGame.Whole;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class WholeEventTests
{
    [Theory]
    [InlineData(0, 5, 1, false)]
    [InlineData(2, 5, 3, false)]
    [InlineData(3, 5, 4, false)]
    [InlineData(4, 5, 5, true)]
    [InlineData(9, 5, 5, true)]
    [InlineData(-1, 5, 1, false)]
    public void TheStatueShowsTheNextPictureUpAndStandsFromTheStepBeforeTheLast(
        int step, int maxStep, int picture, bool complete)
    {
        // The picture is step + 1 held between 1 and maxStep, so 9 of 5 gives 5 and -1 gives 1.
        Assert.Equal(picture, PanelWholeEventStateTop.StatueIndex(step, maxStep));
        Assert.Equal(complete, PanelWholeEventStateTop.IsComplete(step, maxStep));
    }

    // Playing on entry, remembered from an earlier entry, and what the page brings back on leaving.
    [Theory]
    [InlineData(2, 0, 2)]
    [InlineData(11, 2, 11)]
    [InlineData(-1, 0, 0)]
    [InlineData(-1, 11, 11)]
    [InlineData(10004, 11, 11)]
    [InlineData(10004, 0, 2)]
    public void ThePagesOwnMusicIsNeverTheOneToBringBack(int playing, int remembered, int restored) =>
        Assert.Equal(restored, PanelWholeEventStateTop.MusicToRestore(playing, remembered));
}
