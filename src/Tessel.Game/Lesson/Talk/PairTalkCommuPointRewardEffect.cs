/*
 * Shows a points text that rises over a growing glow for one second. SetRwardPoint puts the number
 * into the TextTemp format, and Layout supplies the label and the motion.
 */
namespace Tessel.Chibi;

/// <summary>The communication points that a talk earned, rising above the speaker.</summary>
public sealed partial class PairTalkCommuPointRewardEffect : Component
{
    [Authored] private RichText m_label;

    public string Text => m_label.Text;

    public void SetRwardPoint(int point) => m_label.Text = string.Format(TextTemp.LessonPairTalkCommuPoint, point);

    /// <summary>
    /// The label climbs from -10 to 30 within 0.4 s, then drifts to 40. It doesn't fade out again,
    /// so whoever shows the effect has to hide it.
    /// </summary>
    [Template("Prefab/Lesson/CommuPointReward")]
    private static Node Layout(PairTalkCommuPointRewardEffect effect) => Ui.Group("CommuPointReward").Size(360, 80)
        .NoHits().Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 220),
            Ui.RichText("Label", TextStyle.OnPicture).FontSize(30).OneLine().Fill().Into(out effect.m_label))
        .Animated(MotionClip.Once("Rise", 1f)
            .MoveY("Label", (0, -10f), (0.4f, 30f, Easing.OutQuad), (1f, 40f))
            .Alpha("Label", (0, 0f), (0.15f, 1f))
            .Scale("Glow", (0, 0.3f), (0.3f, 1f, Easing.OutBack)));
}
