/*
 * Shows one mission as a gauge with its count, one star and a tag that marks it cleared. Layout
 * builds the nodes and fills the fields; from then on the list row drives the component through
 * ILessonMission, first switching it on or off, then passing the mission, the text and the two
 * star sprites. Set decides only what is visible and how full the gauge is, so sprites and text
 * have to come from the caller.
 */
namespace Tessel.LessonPlay;

/// <summary>The look of a mission row with its progress bar, one star and a cleared mark.</summary>
public sealed class LessonMissionSingle : Component, UILessonMissionScrollViewItem.ILessonMission
{
    [Authored] private Label text;
    [Authored] private SlicedImageFill gaugeImage;
    [Authored] private RichText gaugeText;
    [Authored] private Image clearImage;
    [Authored] private Image clearStarBGImage;
    [Authored] private Image clearStarImage;

    public void SetEnable(bool isEnable)
    {
        if (Node.Active != isEnable)
        {
            Node.Active = isEnable;
        }
    }

    public void Set(LessonMission mission)
    {
        var isCleared = mission.Status == MissionStatus.Cleared;
        clearImage.Enabled = isCleared;
        // The layout starts the tag hidden, so its node is switched along with the image.
        clearImage.Node.Active = isCleared;
        // The background star is the parent of this one and stays visible, so an open mission
        // still shows a star.
        clearStarImage.Enabled = isCleared;
        gaugeText.Enabled = !isCleared;
        gaugeText.Text = string.Format(TextTemp.CommonGauge, mission.Progress, mission.Goal);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
        // Progress past the goal stays at 1, and a goal of 0 counts as full instead of being
        // divided by.
        gaugeImage.FillAmount = mission.Goal > 0 ? Math.Clamp((float)mission.Progress / mission.Goal, 0, 1) : 1;
    }

    public void SetStarBGImage(Sprite? sprite) => clearStarBGImage.Sprite = sprite;

    public void SetStarImage(Sprite? sprite) => clearStarImage.Sprite = sprite;

    public void SetText(string text) => this.text.Text = text;

    public static Node Layout(out LessonMissionSingle view) => Ui.Group("Single").Fill().With<LessonMissionSingle>().Into(out view).Children(
        Ui.Image("StarBack", Skin.Star).Size(48).Anchor(Anchor.Left, 128, 0).NoHits().Into(out view.clearStarBGImage)
            .Children(Ui.Image("Star", Skin.Star).Fill().NoHits().Into(out view.clearStarImage)),
        Ui.Label("Text", TextStyle.Body).Align(Anchor.Left).ShrinkToFit().Size(380, 56).Anchor(Anchor.TopLeft, 188, -10)
            .Into(out view.text),
        Ui.Gauge("Gauge", Skin.GaugePink, out view.gaugeImage).Size(270, 14).Anchor(Anchor.BottomLeft, 190, 20),
        Ui.RichText("GaugeText", TextStyle.Note).Align(Anchor.Right).OneLine().Size(110, 30)
            .Anchor(Anchor.BottomLeft, 470, 12).Into(out view.gaugeText),
        Ui.Tag("Clear", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "CLEAR")).Anchor(Anchor.Right, -24).Hidden()
            .Into(out view.clearImage));
}
