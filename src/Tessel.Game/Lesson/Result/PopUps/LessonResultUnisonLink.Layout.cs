/*
 * Lays out the unison link page: an empty root and a hidden template of the pair's view, which the
 * page copies under the root when it has a link to show. The node names in the view must stay as
 * they are, because the other part of the class finds the cards, shadows and name label by path,
 * such as Canvas/cardA_shadow/cardA.
 */
namespace Tessel.LessonPlay;

partial class LessonResultUnisonLink
{
    private const float CardWidth = 336;
    private const float CardHeight = 480;

    [Template("Prefab/Lesson/Result/UnisonLink")]
    private static Node Layout(LessonResultUnisonLink page) => LessonResultPage.Frame(
            "LessonResultUnisonLink",
            "ユニゾンリンク",
            Ui.Group("Root").Fill().Into(out page.m_unisonlinkRoot),
            LinkView().Hidden().Into(out page.m_unisonlinkTemplate))
        .Hidden();

    /// <summary>The pair side by side, each over a glow of the character's colour, with the pair's name between.</summary>
    private static Node LinkView() => Ui.Group("UnisonLinkView").Fill().Children(
        Ui.Group("Canvas").Fill().Children(
            Ui.Icon("Glow", Skin.Glow, Palette.PaleGold, 700).At(0, 60),
            Card("cardA", -250, -4),
            Card("cardB", 250, 4),
            Ui.Icon("Link", Skin.Diamond, Palette.Emphasis, 86).At(0, 70).Children(
                Ui.Icon("Inner", Skin.Diamond, Palette.White, 44)),
            Ui.Image("name_base", Skin.Capsule).Size(640, 72).Anchor(Anchor.Bottom, 0, 96).Tint(Palette.Night).NoHits()
                .Children(Ui.Label("CombiName", TextStyle.BodyOnNight).FontSize(30).OneLine().ShrinkToFit()
                    .Fill(30, 0, 30, 2))),
        Ui.Label("Caption", TextStyle.Banner, "UNISON LINK!").FontSize(48).OneLine().Size(600, 64)
            .Anchor(Anchor.Top, 0, -10));

    /// <summary>
    /// The card is a child of its shadow, so both tilt together, and its own offset of -10 undoes
    /// the shadow's shift in x: for cardA, -250 + 10 - 10 gives -250 before the tilt.
    /// </summary>
    private static Node Card(string name, float x, float tilt) => Ui.Image(name + "_shadow", Skin.White)
        .Size(CardWidth, CardHeight).At(x + 10, 60).Rotate(tilt).NoHits().Children(
            Ui.Image(name, Skin.White).Size(CardWidth, CardHeight).At(-10, 10).NoHits());
}
