/*
 * Builds the presentation's screen: a shade, the two places where the characters stand, a tap area
 * and the summary board on a canvas of its own. Each control goes to its field as it is made, and
 * the gathered lists become arrays at the end. The box animations are not part of this tree;
 * UIBoxGachaLot instantiates them under its own node when they are first played.
 */
namespace Tessel.OutGame;

partial class UIBoxGachaLot
{
    /// <summary>In front of the dialog layer, where the presentation stands.</summary>
    private const int CharaOrder = ShellOrder.Dialog + 1;

    [Template("Prefab/Event/UIBoxGachaLot")]
    private static Node Layout(UIBoxGachaLot lot)
    {
        // The order matters: LoadCharacters gives the first card to the first root, and turns a
        // character by its index, 0 for left and 1 for right.
        List<Node> roots = [];
        List<LoadingImage> icons = [];
        var root = Ui.Group("UIBoxGachaLot").Fill().Children(
            Ui.Image("Shade", Skin.White).Fill().Tint(Palette.Dim).NoHits(),
            Ui.Point("CharaLeft").Anchor(Anchor.Center, -440, -250).Into(roots),
            Ui.Point("CharaRight").Anchor(Anchor.Center, 440, -250).Into(roots),
            Ui.TapArea().Into(out lot.tapReciever),
            Summary(lot, icons));
        (lot.charaRoots, lot.boxGachaItemImages) = ([.. roots], [.. icons]);
        return root;
    }

    /// <summary>
    /// Stands one order in front of the characters. Open switches the canvas off and ShowReward
    /// switches it on. The board takes no hits, so a tap on it can reach the tap area, which is
    /// what closes the summary. Both icons show the cost item, one for the number used and one for
    /// the number held.
    /// </summary>
    private static Node Summary(UIBoxGachaLot lot, List<LoadingImage> icons) =>
        Ui.Canvas("Reward", SortinLayers.GetID(SortinLayers.Layer.UI), CharaOrder + 1).Fill()
            .Into(out lot.rewardCanvas).Children(
                Ui.Panel("Board").Size(900, 540).Anchor(Anchor.Center, 0, 10).Children(
                    Ui.TitleBar("獲得したアイテム").Dock(Anchor.Top, 72),
                    Ui.Grid("Items", 150, 150, columns: 5, spacing: 14).Anchor(Anchor.Top, 0, -92)
                        .Into(out lot.rewardRoot),
                    Ui.Row("Use", 10).Size(820, 44).Anchor(Anchor.Bottom, 0, 66).Children(
                        Ui.Label("Caption", TextStyle.Note, "使用した数"),
                        Ui.Picture("Icon").Size(40).Into(icons),
                        Ui.RichText("Count", TextStyle.Emphasis).OneLine().Into(out lot.textUse),
                        Ui.Gap(30),
                        Ui.Label("Held", TextStyle.Note, "所持数"),
                        Ui.Picture("Icon").Size(40).Into(icons),
                        Ui.RichText("Before", TextStyle.Strong).OneLine().Into(out lot.textBefore),
                        Ui.Icon("Arrow", Icons.Next, Palette.Slate, 30),
                        Ui.RichText("Current", TextStyle.Strong).OneLine().Into(out lot.textCurrent)),
                    Ui.Row("Buttons", 20).Size(600, 72).Anchor(Anchor.Bottom, 0, -50).Children(
                        Ui.PillButton("Lot1", "1回 開く", ButtonLook.Pink, 64).Width(220).Hidden()
                            .Into(out lot.buttonLot1),
                        Ui.PillButton("Lot10", "10回 開く", ButtonLook.Pink, 64).Width(220).Hidden()
                            .Into(out lot.buttonLot10))).NoHits());
}
