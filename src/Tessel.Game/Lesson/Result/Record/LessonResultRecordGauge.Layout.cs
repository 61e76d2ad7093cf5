/*
 * Builds a panel with two rows of one shape, the player rank above the story rank, parted by a
 * rule. The Rank helper makes a row and gives back its value text, gauge fill and gain text
 * through out parameters, so that the same code serves both sets of fields.
 */
namespace Tessel.LessonPlay;

partial class LessonResultRecordGauge
{
    [Template("Prefab/Lesson/Result/RecordGauge")]
    private static Node Layout(LessonResultRecordGauge part) => Ui.Panel("RecordGauge").Size(640, 250)
        .Anchor(Anchor.Center, 1200, 110).Children(
            Rank("PlayerRank", "プレイヤーランク", -26, Skin.GaugeSky, out part.m_playerRankText,
                out part.m_playerRankGauge, out part.m_playerRankRewardExp),
            Ui.Rule().Anchor(Anchor.Center).Size(580, 2),
            Rank("StoryRank", "ストーリーランク", -138, Skin.GaugePink, out part.m_storyRankText,
                out part.m_storyRankGauge, out part.m_storyRankRewardExp));

    /// <summary>
    /// The rows are 100 high and placed 112 apart, at -26 and -138, which leaves 12 between them.
    /// The fill image covers the whole track, and the FillAmount of its SlicedImageFill moves the
    /// bar.
    /// </summary>
    private static Node Rank(
        string name, string caption, float y, Sprite bar, out RichText rank, out SlicedImageFill fill,
        out RichText gain) => Ui.Group(name).Size(600, 100).Anchor(Anchor.Top, 0, y).Children(
        Ui.Label("Caption", TextStyle.Note, caption).Align(Anchor.Left).OneLine().Size(260, 30)
            .Anchor(Anchor.TopLeft, 10, -4),
        Ui.Label("Rank", TextStyle.Note, "Rank").Align(Anchor.Left).OneLine().Size(70, 30)
            .Anchor(Anchor.TopLeft, 10, -44),
        Ui.RichText("Value", TextStyle.Strong).FontSize(38).Align(Anchor.Left).OneLine().Size(120, 50)
            .Anchor(Anchor.TopLeft, 80, -36).Into(out rank),
        Ui.RichText("Gain", TextStyle.Emphasis).FontSize(28).Align(Anchor.Right).OneLine().Size(240, 40)
            .Anchor(Anchor.TopRight, -10, -30).Into(out gain),
        Ui.Image("Track", Skin.GaugeTrack).Size(390, 18).Anchor(Anchor.TopLeft, 200, -76).NoHits()
            .Children(Ui.Image("Fill", bar).Fill().With<SlicedImageFill>().Into(out fill)));
}
