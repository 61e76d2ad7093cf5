/*
 * Builds a row of gauge segments and spreads a guest's sensitivity over them from left to right,
 * hiding the segments past the guest's gauge count.
 */
namespace Tessel.OutGame;

/// <summary>The guest's sensitivity as segments, each a full step of the guest's story.</summary>
public static class LessonGuestGauge
{
    public const int MaxSegments = 3;

    public static Node Layout(string name, SlicedImageFill[] segments, float width, float height = 12) =>
        Ui.Row(name, spacing: 4).NoHits().Children(Enumerable.Range(0, segments.Length).Select(index =>
            Ui.Gauge($"Segment{index + 1}", Skin.GaugePink, out segments[index])
                .Size((width - (segments.Length - 1) * 4) / segments.Length, height)));

    public static void Fill(SlicedImageFill[] segments, LessonGuestCard guest)
    {
        // Math.Max keeps a gauge count of 0 from dividing by zero; the loop below then hides each
        // segment.
        var perSegment = Constant.MAX_GUEST_SENSIVILITY / Math.Max(1, guest.GaugeCount);
        foreach (var (index, segment) in segments.Index())
        {
            segment.Node.Parent!.Active = index < guest.GaugeCount;
            segment.FillAmount = Math.Clamp((guest.Sensitivity - index * perSegment) / perSegment, 0, 1);
        }
    }
}
