/*
 * Builds one mission row that can serve a session or a lesson: both gauges, all the star forms and
 * both texts are laid out together, and the row's Set methods choose among them. A coloured cell
 * lies at the back, with the star area on the left and a white sheet on the right holding the
 * text, the gauges and the reward. The fade with its own button fills the whole row and is shown
 * only for a level not yet reached.
 */
namespace Tessel.OutGame;

partial class UILiveChallengeScrollViewItem
{
    public const float Width = 880;
    public const float Height = 128;
    /// <summary>
    /// Three stars of 54 with two gaps of 2 need 166 of these 190. The sheet leaves 880 - 550 - 14
    /// = 316 free on the left, so it stays clear of the stars.
    /// </summary>
    private const float StarArea = 190;

    // The kind's colour is the row's; a mission's text stands on a white sheet over it.
    [Template("Prefab/OutGame/LiveChallengeItem")]
    private static Node Layout(UILiveChallengeScrollViewItem row)
    {
        // ToArray makes the three stars once. Left as a lazy query, each pass over it would make
        // new ones, and SetStar would change stars that are not on the row.
        var complete = Enumerable.Range(0, 3).Select(_ => new Star()).ToArray();
        row.completeStarImages = complete;
        (row.simpleStarImage, row.eventStarImage) = (new Star(), new Star());
        return Ui.Group("LiveChallengeItem").Size(Width, Height).Children(
            Ui.Image("Back", Skin.Cell).Fill().Into(out row.bgImage),
            Ui.Group("Stars").Dock(Anchor.Left, StarArea).NoHits().Into(out row.startObject).Children(
                StarNode("Single", 72, row.simpleStarImage).Into(out row.singleStarObject),
                Ui.Row("Complete", spacing: 2).Into(out row.completeStarObject)
                    .Children(complete.Select((star, index) => StarNode($"Star{index + 1}", 54, star))),
                StarNode("Event", 72, row.eventStarImage).Into(out row.eventStarObject)),
            Ui.Image("Sheet", Skin.RoundedSmall).Tint(Palette.White.WithAlpha(0.92f)).Size(LESSON_WIDTH, Height - 20)
                .Anchor(Anchor.Right, -14).NoHits()
                .Into(out row.rectTransform).Children(
                    Ui.Group("Body").Fill(16, 10, 150, 10).Into(out row.bodyObject).Children(
                        Ui.Label("Text", TextStyle.Strong).Align(Anchor.Left).Dock(Anchor.Top, 40, 6).OneLine(18)
                            .Into(out row.text),
                        Gauge("LessonGauge", Skin.GaugeGold, out row.gaugeLesson),
                        Gauge("SessionGauge", Skin.GaugeSky, out row.gaugeSession)),
                    Ui.Label("Complete", TextStyle.Strong).Align(Anchor.Left).Fill(16, 10, 150, 10).OneLine(18)
                        .Into(out row.completeText),
                    Ui.Group("Reward").Size(RewardIconSize).Anchor(Anchor.Right, -14).Into(out row.itemRoot)),
            Ui.Group("Fade").Fill().Into(out row.fadeImage).Children(
                Ui.Image("Dim", Skin.Cell).Fill().Tint(Palette.Dim),
                Ui.Image("LockDisc", Skin.RoundNight).Size(64).Anchor(Anchor.Left, StarArea / 2 - 32)
                    .Children(Ui.Icon("Lock", Icons.Lock, Palette.White, 36)),
                Ui.HitArea("FadeButton").Fill().AsButton(ButtonTapSound.Tap).Into(out row.faceButton)))
            .AsButton(ButtonTapSound.Tap).Into(out row.button);
    }

    /// <summary>
    /// Fills the given star's two images; the lit one is listed after its ground and can be
    /// disabled alone, which leaves an empty star.
    /// </summary>
    private static Node StarNode(string name, float size, Star star) => Ui.Group(name).Size(size).Children(
        Ui.Image("Background").Fill().Into(out star.Background),
        Ui.Image("Active").Fill().Into(out star.Active));

    /// <summary>
    /// The count and the clear tag both sit at 246, just past the bar's 230, because SetGauge shows
    /// only one of them.
    /// </summary>
    private static Node Gauge(string name, Sprite bar, out ChallengeGauge gauge)
    {
        var parts = gauge = new ChallengeGauge();
        return Ui.Group(name).Dock(Anchor.Bottom, 40, 4).Into(out parts.obj).Children(
            Ui.Gauge("Bar", bar, out parts.gaugeImage).Size(230, 14).Anchor(Anchor.Left),
            Ui.RichText("Count", TextStyle.Strong).Anchor(Anchor.Left, 246).OneLine().Into(out parts.gaugeText),
            Ui.Tag("Clear", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "CLEAR")).Padding(16, 0)
                .Anchor(Anchor.Left, 246).Into(out parts.clearImage));
    }
}
