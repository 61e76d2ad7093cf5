/*
 * Builds the encounter card's window and fills the dialog's fields as the parts are made. Later
 * children lie over earlier ones, so the effects and the completion reward cover the board. The
 * two effects stay hidden as templates that PlayEffect copies, and the Dummy group stays hidden as
 * the source of the reward's sprites.
 */
namespace Tessel.OutGame.Sugoroku;

partial class EncounteredBingoBoardDialog
{
    /// <summary>
    /// Added to the cell size of 96 it gives a step of 104, so four steps take 416 of the board's
    /// 450.
    /// </summary>
    private const float Gap = 8;

    [Template("Prefab/Sugoroku/EncounteredBingoBoardDialog")]
    private static Node Layout(EncounteredBingoBoardDialog dialog)
    {
        var window = Ui.Panel("Window").Size(620, 640).Children(
            Ui.TitleBar("ビンゴカード"),
            Ui.RichText("Page", TextStyle.Heading).Size(260, 40).Anchor(Anchor.TopRight, -24, -76)
                .Into(out dialog.bingoPageIndexText),
            Ui.Group("Board").Size(450, 450).Anchor(Anchor.Bottom, 0, 40).Children(
                Ui.Picture("Base").Fill(-12).NoHits().Into(out dialog.boardBaseImage),
                UIBingoBoard.Layout("Cells", UIBingoBoardItem.CellSize + Gap, out dialog.bingoBoard,
                    out dialog.bingoLineController)),
            Ui.Image("BingoEffect", Skin.Glow).Size(700, 300).Tint(Palette.Gold.WithAlpha(0.8f)).NoHits().Hidden()
                .Into(out dialog.bingoEffect).Children(Ui.Label("Text", TextStyle.Banner, "ビンゴ！")),
            Ui.Image("CompleteEffect", Skin.Glow).Size(800, 500).Tint(Palette.Gold.WithAlpha(0.7f)).NoHits().Hidden()
                .Into(out dialog.completeEffect),
            Ui.Group("Complete").Fill().NoHits().Hidden().Into(out dialog.completeGetEffectRootTransform).Children(
                Ui.Image("Glow", Skin.Glow).Size(700, 500).Tint(Palette.Gold.WithAlpha(0.7f)),
                Ui.Label("Text", TextStyle.Banner, "ページコンプリート！").Anchor(Anchor.Center, 0, 160),
                Ui.Group("Reward").Size(CommonItemIcon.DEFAULT_ICON_SIZE * 1.6f).Into(out dialog.itemIconRootTransform)
                    .Children(
                        Ui.Image("Bg").Fill().Into(out dialog.bgImage),
                        Ui.Image("Icon").Fill(8).Into(out dialog.itemIconImage),
                        Ui.Image("Frame").Fill().Into(out dialog.frameImage))),
            Ui.Group("Dummy").Size(CommonItemIcon.DEFAULT_ICON_SIZE).Hidden().Children(
                Ui.Image("FrameDummy", Skin.RoundedRim).Fill().Into(out dialog.itemFrameDummyImage),
                Ui.Widget<CommonItemIcon>("IconDummy").Into(out dialog.itemIconDummy)));
        // A tap on the background must not close the card, because BingoEffectSequence is still
        // running on it and calls Close itself.
        return dialog.Frame("EncounteredBingoBoardDialog", window, closesOnBackgroundTap: false)
            .OnSystem(SystemOrder.CustomDialogDim - 2).OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }
}
