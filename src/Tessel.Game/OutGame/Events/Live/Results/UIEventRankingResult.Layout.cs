/*
 * Builds the result show in layers: a backdrop with rays and glow, the heading, the stage with the
 * logo and the rank, the characters' places, the tap area and the closing dialog's body. The three
 * marks and the two rank texts all sit at the same spot on the stage, and Show activates the one
 * that suits the rank. The nested Dialog builds its own part, so that its fields are filled along
 * with those of the outer class.
 */
namespace Tessel.OutGame;

partial class UIEventRankingResult
{
    /// <summary>The chibis stand over the show, and the dialog over them.</summary>
    private const int ChibiOrder = ShellOrder.Dialog + 1;

    private const float DialogWidth = 560;

    [Template("Prefab/OutGame/Event/EventRankingResult")]
    private static Node Layout(UIEventRankingResult result)
    {
        // The places are made before the tree because they go in as a ready array, under Charas.
        // Index 0 is the left one and index 1 the right one, the same indices that Play uses.
        result.charaRoots = [Place(-430), Place(430)];
        // The marks are written into elements of rankImages, so that array must already have its
        // three slots; its field initializer provides them. A mark's slot is its rank minus 1,
        // which Show relies on.
        return Ui.Group("UIEventRankingResult").Fill().Children(
            Ui.Backdrop(),
            Ui.Image("Rays", Skin.TalkRays).Size(2200).At(0, 60).Tint(Palette.White.WithAlpha(0.35f)).NoHits(),
            Ui.Image("Glow", Skin.Glow).Size(1200, 700).At(0, 40).Tint(Palette.PaleGold.WithAlpha(0.4f)).NoHits(),
            Ui.Tag("Heading", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "RANKING RESULT").FontSize(22))
                .Anchor(Anchor.Top, 0, -26).Height(44),
            Ui.Group("Stage").Size(800, 560).At(0, 10).Into(out result.stage).Children(
                Ui.Picture("Logo").Size(600, 200).At(0, 160).KeepAspect().Into(out result.eventLogoImage),
                Ui.Label("Caption", TextStyle.Banner, "最終順位").FontSize(36).At(0, 30).OneLine().Width(600),
                Mark("First", Palette.Gold, "1").Into(out result.rankImages[0]),
                Mark("Second", Palette.Mist, "2").Into(out result.rankImages[1]),
                Mark("Third", Palette.Blush, "3").Into(out result.rankImages[2]),
                Ui.RichText("Upper", TextStyle.Banner).FontSize(96).At(0, -110).OneLine().Width(700)
                    .Into(out result.upperRankText),
                Ui.RichText("Downer", TextStyle.Banner).FontSize(64).At(0, -110).OneLine().Width(700)
                    .Into(out result.downerRankText)),
            Ui.Group("Charas").Fill().Children(result.charaRoots),
            Ui.TapArea().Into(out result.tapReciever),
            result.dialog.Layout());
    }

    private static Node Place(float x) => Ui.Point("CharaRoot").Anchor(Anchor.Bottom, x, 60).Scale(2000);

    /// <summary>A rank's mark: a large trophy in the rank's colour with its number.</summary>
    private static Node Mark(string name, Color color, string number) => Ui.Icon(name, Icons.Trophy, color, 220)
        .At(0, -110).Children(Ui.Label("Number", TextStyle.Banner, number).At(0, 26).OneLine());

    partial class Dialog
    {
        /// <summary>
        /// Called on the instance that the outer class creates in its field initializer. The body
        /// starts hidden, and Dialog.Open activates it when the show reaches the dialog.
        /// </summary>
        public Node Layout() => Ui.Group("ResultDialog").Children(
            Ui.Column("Body", spacing: 12).Width(DialogWidth).Hidden().Into(out rect).Children(
                Ui.Row("Rank", spacing: 16).Size(DialogWidth, 56).Children(
                    Ui.Label("Caption", TextStyle.Note, "最終順位").OneLine(),
                    Ui.RichText("Value", TextStyle.Emphasis with { Size = 34 }).OneLine().Into(out rankText)),
                Ui.Row("Points", spacing: 10).Size(DialogWidth, 48).Children(
                    Ui.Picture("PointIcon").Size(40).Into(out pointImage),
                    Ui.RichText("Value", TextStyle.Heading).OneLine().Into(out pointText)),
                Ui.Well("Rewards").Size(DialogWidth, 120).Children(
                    Ui.Label("Lines", TextStyle.Body).Fill(20, 10).Into(out rewardText))));
    }
}
