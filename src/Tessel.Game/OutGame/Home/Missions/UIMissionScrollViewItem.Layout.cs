/*
 * Builds the node tree of one mission row and stores its parts in a new UIMissionScrollViewItem.
 * PanelHomeStateMission.Layout passes the result to the list as the pattern for its rows. The tree
 * holds the nodes for every state of a mission at once, with the tags, the stamp and the lock
 * hidden at first, and UpdateItem later switches them by status and dates.
 */
namespace Tessel.OutGame;

partial class UIMissionScrollViewItem
{
    /// <summary>
    /// The screen layout derives the width of the list column from this value, so a change here
    /// also moves the side column.
    /// </summary>
    public const float Width = 840;
    public const float Height = 136;

    public static Node Layout()
    {
        // The component is made before the tree, because the out arguments below write into its
        // fields; With then ties it to the root node.
        var row = new UIMissionScrollViewItem();
        // The description spans 150 to 590. Below it the gauge takes 150 to 480 and the count 490
        // to 590, which ends level with the text and clear of the buttons, whose left edge is at
        // 840 - 20 - 180 = 640. Receive and Detail share one place, which works because UpdateItem
        // shows at most one of them.
        return Ui.Image("Mission", Skin.Cell).Size(Width, Height).With(row).Children(
            Ui.Group("IconRoot").Size(120).Anchor(Anchor.Left, 14).Into(out row.iconRoot),
            Ui.Tag("Clear", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, "クリア！")).Anchor(Anchor.TopLeft, 6, -4)
                .Pivot(Anchor.TopLeft).Hidden().Into(out row.clearImage),
            Ui.RichText("Description", TextStyle.Strong).Align(Anchor.Left).ShrinkToFit(16).Size(440, 68)
                .Anchor(Anchor.Left, 150).Pivot(Anchor.Left).Into(out row.itemText),
            Ui.Gauge("Progress", Skin.GaugePink, out row.fillImage).Size(330, 12).Anchor(Anchor.BottomLeft, 150, 26)
                .Pivot(Anchor.BottomLeft),
            Ui.RichText("Count", TextStyle.Note).Align(Anchor.Right).Size(100, 28).Anchor(Anchor.BottomLeft, 490, 18)
                .Pivot(Anchor.BottomLeft).Into(out row.progressText),
            Ui.Tag("Limit", Skin.TagPink, Ui.Row("Text", spacing: 4).Children(
                    Ui.Icon("Clock", Icons.Clock, Palette.White, 22),
                    Ui.RichText("Time", TextStyle.Tag).Into(out row.expireText)))
                .Anchor(Anchor.TopRight, -20, -10).Pivot(Anchor.TopRight).Hidden().Into(out row.expireObject),
            Ui.PillButton("Receive", "受け取る", height: 60).Size(180, 60).Anchor(Anchor.Right, -20, -16)
                .Into(out row.receiveButton),
            Ui.PillButton("Detail", "詳細", ButtonLook.Paper, 60).Size(180, 60).Anchor(Anchor.Right, -20, -16)
                .Into(out row.detailButton),
            Ui.Image("Received", Skin.RewardStamp).Size(96).Rotate(12).Anchor(Anchor.Right, -62).NoHits()
                .Hidden().Into(out row.receivedImage),
            Ui.Image("Locked", Skin.Cell).Fill().Tint(Palette.Dim).Hidden().Into(out row.lockImage).Children(
                Ui.Icon("Lock", Icons.Lock, Palette.White, 44).Anchor(Anchor.Right, -80)),
            Ui.Tag("StartLock", Skin.TagNight, Ui.RichText("Text", TextStyle.Tag).Into(out row.startLockText))
                .Anchor(Anchor.Right, -130).Pivot(Anchor.Right).Hidden().Into(out row.startLockObject),
            Ui.HitArea("Lock").Fill().AsButton(ButtonTapSound.Tap, bounces: false).Hidden().Into(out row.lockButton));
    }
}
