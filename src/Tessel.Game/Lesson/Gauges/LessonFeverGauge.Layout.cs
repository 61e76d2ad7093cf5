/*
 * Builds the caption and a track holding two full-width bars, pink for filling and gold for fever,
 * under one clipping mask. The bars keep their size; the gauge shows its value by changing the
 * mask's width.
 */
namespace Tessel.LessonPlay;

partial class LessonFeverGauge
{
    public const float Width = 320;
    private const float Height = 22;

    [Template]
    private static Node Layout(LessonFeverGauge gauge)
    {
        gauge.m_feverGaugeFx = LessonPieces.Of(LessonPieces.FeverFillGlow);
        gauge.m_feverFx = LessonPieces.Of(LessonPieces.FeverGlow);
        // The extra 110 is the caption's room: the group is 430 wide and the 320 track sits at its
        // right end.
        return Ui.Group("FeverGauge").Size(Width + 110, 56).NoHits().Children(
            Ui.Label("Caption", TextStyle.Gilded, "FEVER").FontSize(24).Anchor(Anchor.Left, 4, 0),
            Ui.Image("Track", Skin.GaugeTrack).Size(Width, Height).Anchor(Anchor.Right).Children(
                Ui.Group("Mask").Anchor(Anchor.Left).Pivot(Anchor.Left).Size(Width, Height).Clip()
                    .Into(out gauge.m_feverGaugeMask).Children(
                        Ui.Image("Gauge", Skin.GaugePink).Anchor(Anchor.Left).Pivot(Anchor.Left).Size(Width, Height)
                            .Into(out gauge.m_gauge),
                        Ui.Image("Fever", Skin.GaugeGold).Anchor(Anchor.Left).Pivot(Anchor.Left).Size(Width, Height)
                            .Hidden().Into(out gauge.m_feverGauge))));
    }
}
