/*
 * Checks how the guest gauge spreads a value, 300 when full, over one or three segments.
 */
using Tessel.LessonPlay;
using Tessel.UI;

namespace Tessel.Game.Tests.Lesson;

public sealed class LessonGaugeTests : GameTest
{
    /// <summary>
    /// Larger values are capped. A later 0 changes nothing, and 120 after 250 sets the first two
    /// segments to 1 and 0.2 but leaves the third at its earlier 0.5.
    /// </summary>
    [Theory]
    [InlineData(3, "250", "1 1 0.5")]
    [InlineData(3, "300", "1 1 1")]
    [InlineData(3, "450", "1 1 1")]
    [InlineData(3, "250 0", "1 1 0.5")]
    [InlineData(3, "250 120", "1 0.2 0.5")]
    [InlineData(1, "150", "0.5")]
    [InlineData(1, "300", "1")]
    [InlineData(1, "450", "1")]
    public void TheGuestGaugeFillsItsSegmentsInTurnAndIgnoresNothing(int divide, string values, string fills)
    {
        var gauge = LessonGuestStoryGauge.Create(new Node());
        gauge.Init(divide);
        foreach (var value in values.Split(' '))
        {
            gauge.UpdateFillAmount(int.Parse(value), doAnimation: true);
        }

        StepSeconds(1);

        var shown = gauge.Node.Find(divide == 1 ? "Divide1" : "Divide3")!.GetAllInChildren<SlicedImageFill>();
        Assert.Equal(fills, string.Join(' ', shown.Select(fill => Math.Round(fill.FillAmount, 2))));
    }
}
