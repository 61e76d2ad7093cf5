/*
 * Builds both forms of the gauge, a single bar and a row of three segments, in the same space;
 * Init later enables the one in use.
 */
namespace Tessel.LessonPlay;

partial class LessonGuestStoryGauge
{
    private const float Gap = 4;

    [Template]
    private static Node Layout(LessonGuestStoryGauge gauge)
    {
        var root = Ui.Group("GuestStoryGauge").Fill().NoHits().Children(
            Ui.Gauge("Divide1", Skin.GaugeGold, out gauge.divide1.gauge).Fill().Into(out gauge.divide1.root),
            Ui.Row("Divide3", Gap).Fill().StretchChildren().Into(out gauge.divide3.root).Children(
                Segment(0, out var first), Segment(1, out var second), Segment(2, out var third)));
        // Kept in row order, because Divide3 takes the index as the order of filling.
        gauge.divide3.m_gauges = [first, second, third];
        return root;
    }

    private static Node Segment(int index, out SlicedImageFill fill) =>
        Ui.Gauge($"Segment{index}", Skin.GaugeGold, out fill).Grow();
}
