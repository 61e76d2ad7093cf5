/*
 * Builds the normal bar, the MAX tag and an empty holder for the guest's gauge. Tag and holder sit
 * beside the track, not in it, so hiding the track leaves them alone.
 */
namespace Tessel.LessonPlay;

partial class LessonSensibilityGauge
{
    /// <summary>
    /// The fill is laid out at this full width, which OnCreated reads as the size for a rate of 1.
    /// </summary>
    private const float Width = 150;

    /// <summary>The gauge of a character's label, which the label places under the name.</summary>
    [Template]
    private static Node Layout(LessonSensibilityGauge gauge) =>
        Ui.Group("SensibilityGauge").Size(Width, 16).NoHits().Children(
            Ui.Image("Track", Skin.GaugeTrack).Fill().Into(out gauge.m_gaugeBG).Children(
                Ui.Image("Fill", Skin.GaugeGreen).Anchor(Anchor.Left).Pivot(Anchor.Left).Size(Width, 16)
                    .Into(out gauge.m_expGauge)),
            Ui.Tag("Max", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "MAX").FontSize(15)).Size(60, 24)
                .Anchor(Anchor.Right, 34, 0).Hidden().Into(out gauge.m_maxImgObj),
            Ui.Group("GuestGauge").Fill().Into(out gauge.guestStoryGaugeRoot));
}
