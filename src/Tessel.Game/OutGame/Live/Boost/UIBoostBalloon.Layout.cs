/*
 * Lays out the boost balloon, a bell beside two lines of text, and hands the texts and both horns
 * to its fields. A horn sits at each lower corner, with the right one hidden at first, and the
 * balloon takes no taps.
 */
namespace Tessel.OutGame;

partial class UIBoostBalloon
{
    [Template("Prefab/Common/BoostBalloon")]
    private static Node Layout(UIBoostBalloon balloon) =>
        Ui.Image("BoostBalloon", Skin.Balloon).Size(230, 74).NoHits().Children(
            Ui.Image("EdgeLeft", Skin.BalloonHorn).Anchor(Anchor.BottomLeft, 40, -14).Into(out balloon.edgeLeft),
            Ui.Image("EdgeRight", Skin.BalloonHorn).Anchor(Anchor.BottomRight, -40, -14).Hidden()
                .Into(out balloon.edgeRight),
            Ui.Row("Lines", spacing: 10).Fill(14, 6).Children(
                Ui.Icon("Bell", Icons.Bell, Palette.Emphasis, 30),
                Ui.Column("Texts", spacing: 0).Children(
                    Ui.RichText("Value", TextStyle.Emphasis).FontSize(28).OneLine().Into(out balloon.valueText),
                    Ui.RichText("Time", TextStyle.Note).OneLine().Into(out balloon.timeText))));
}
