/*
 * Builds the fortune dialog's tree and fills the component's authored fields. It has two scenes:
 * Top, with the prize table, shows first, and Fukubiki, with the machine and the chibis' places,
 * starts hidden until OpenImpl swaps them. One tap area serves both scenes, and the prize dialog
 * gets a root of its own above the chibis. Arrays are sized before the tree is built, because
 * Table and Prize write into their elements as they run.
 */
namespace Tessel.OutGame;

partial class UIFortuneLoginBonus
{
    /// <summary>The chibis stand over the dialog layer, and the prize's dialog over them.</summary>
    private const int ChibiOrder = ShellOrder.Dialog + 1;

    /// <summary>
    /// Set on each chibi itself, as the roots made by Place(float) carry no scale of their own.
    /// </summary>
    private const float ChibiScale = 2000;

    /// <summary>
    /// Sizes the table, the text arrays and the plates. The rank sprites and the label rule in
    /// Prize are written for the same four ranks.
    /// </summary>
    private const int Ranks = 4;
    private const float TableWidth = 560;
    /// <summary>
    /// The pitch of a row: a plate of 78 - 6 = 72 plus the column's spacing of 6. The table is 4 *
    /// 78 + 96 = 408 high, which leaves the 96 for the caption and margins.
    /// </summary>
    private const float RowHeight = 78;

    [Template]
    private static Node Layout(UIFortuneLoginBonus dialog)
    {
        // Ordered by rank, since OpenImpl picks the sprite with the zero-based GotIndex.
        dialog.numSprite = [Skin.FortuneRank1, Skin.FortuneRank2, Skin.FortuneRank3, Skin.FortuneRank4];
        dialog.charaRoots = [Place(-360), Place(360)];
        (dialog.backObjImages, dialog.titleImages) = (new LoadingImage[2], new LoadingImage[1]);
        (dialog.itemNames, dialog.itemValues) = (new RichText[Ranks], new RichText[Ranks]);
        // Element 0 is the table's frame and elements 1 to 4 are the rank plates, so SetPrize can
        // colour them all in one loop.
        dialog.variableColorImage = new Image[Ranks + 1];
        return Ui.Group("UIFortuneLoginBonus").Fill().Children(
            Ui.Block("Night", Palette.Night).Fill(),
            Ui.Group("Top").Fill().Into(out dialog.topObj).Children(
                Ui.Picture("BgLoop").Fill().Into(out dialog.bgLoopImage),
                Ui.Picture("ObjLeft").Size(300).Anchor(Anchor.BottomLeft, 170, 160).KeepAspect()
                    .Into(out dialog.backObjImages[0]),
                Ui.Picture("ObjRight").Size(300).Anchor(Anchor.TopRight, -170, -190).KeepAspect()
                    .Into(out dialog.backObjImages[1]),
                Ui.Picture("Chara").Size(589, 846).Pivot(Anchor.Bottom).Anchor(Anchor.Bottom, -330, -200).KeepAspect()
                    .Into(out dialog.charaImage),
                Ui.Picture("Title").Size(600, 216).Anchor(Anchor.Top, 210, -6).KeepAspect()
                    .Into(out dialog.titleImages[0]),
                dialog.Table().At(230, -90)),
            Ui.Group("Fukubiki").Fill().Hidden().Into(out dialog.fukubikiObj).Children(
                Ui.Backdrop(),
                Ui.Image("Rays", Skin.TalkRays).Size(2200).At(0, 60).Tint(Palette.White.WithAlpha(0.3f)).NoHits(),
                Ui.Block("Floor", Palette.Indigo).Between(0, 0, 1, 0).Pivot(Anchor.Bottom).Height(220).Children(
                    Ui.Tiling(Palette.White.WithAlpha(0.08f)),
                    Ui.Block("Edge", Palette.Gold).Dock(Anchor.Top, 4)),
                Ui.Point("Machine").Anchor(Anchor.Bottom, 0, 250).Into(out dialog.fukubikiTrans),
                Ui.Group("Charas").Fill().Children(dialog.charaRoots)),
            Ui.TapArea().Into(out dialog.reciever),
            Ui.Group("ItemGet").Fill().OnShell(ChibiOrder + 1).Into(out dialog.itemGetDialogRoot));
    }

    /// <summary>
    /// The order of the two calls in Layout matters: index 0 is the left place at -360 and index 1
    /// the right one at 360.
    /// </summary>
    private static Node Place(float x) => Ui.Point("CharaRoot").Anchor(Anchor.Bottom, x, 120);

    /// <summary>The prizes by rank, each on a plate of the fortune's colour.</summary>
    private Node Table() => Ui.Panel("Table").Size(TableWidth, Ranks * RowHeight + 96).Children(
        Ui.Image("Frame", Skin.RoundedRim).Fill(-6).Into(out variableColorImage[0]).NoHits(),
        Ui.Label("Caption", TextStyle.Heading, "今日の景品").Anchor(Anchor.Top, 0, -20),
        Ui.Column("Prizes", spacing: 6).Anchor(Anchor.Top, 0, -66).Children([
            .. Enumerable.Range(0, Ranks).Select(Prize),
        ]));

    /// <summary>
    /// Rank counts from 0, but names and labels count from 1: rank 0 is the node "Rank1" with the
    /// jackpot label, and rank 1 is "Rank2" with "2等". The plate goes to rank + 1 because the frame
    /// holds element 0.
    /// </summary>
    private Node Prize(int rank) => Ui.Image($"Rank{rank + 1}", Skin.Well).Size(TableWidth - 48, RowHeight - 6)
        .Children(
            Ui.Image("Plate", Skin.Capsule).Size(120, 44).Anchor(Anchor.Left, 14).Into(out variableColorImage[rank + 1])
                .Children(Ui.Label("Rank", TextStyle.Tag, rank == 0 ? "大当たり" : $"{rank + 1}等").FontSize(20)),
            Ui.RichText("Name", TextStyle.Strong).Anchor(Anchor.Left, 150).Pivot(Anchor.Left).Into(out itemNames[rank]),
            Ui.RichText("Value", TextStyle.Emphasis).Anchor(Anchor.Right, -20).Pivot(Anchor.Right)
                .Into(out itemValues[rank]));
}
