namespace Tessel.OutGame.Sugoroku;

partial class SugorokuBingoDialog
{
    private const float Gap = 8;

    [Template("Prefab/Sugoroku/SugorokuBingoDialog")]
    private static Node Layout(SugorokuBingoDialog dialog)
    {
        var step = UIBingoBoardItem.CellSize + Gap;
        var cells = new UIBingoBoardItem[16];
        var cellNodes = new List<Node>();
        for (var i = 0; i < cells.Length; i++)
        {
            var (column, row) = (i % 4, i / 4);
            cellNodes.Add(Ui.Widget<UIBingoBoardItem>($"Cell{i}").At((column - 1.5f) * step, (1.5f - row) * step)
                .Into(out cells[i]));
        }

        var (guides, marks) = BingoLineController.Layout(out dialog.bingoLineController, step);
        dialog.cells = cells;
        var window = Ui.Panel("Window").Size(1000, 600).Children(
            Ui.TitleBar("ビンゴカード"),
            Ui.CloseMark().Anchor(Anchor.TopRight, -6, -2).Into(out dialog.closeButton),
            Ui.RichText("Date", TextStyle.Note).Anchor(Anchor.TopRight, -30, -80).Size(420, 30)
                .Into(out dialog.headerText),
            Ui.Group("Board").Size(450, 450).Anchor(Anchor.Left, 40, -36).Children(
                Ui.Picture("Base").Fill(-12).NoHits().Into(out dialog.boardBaseImage),
                guides,
                Ui.Group("Cells").Fill().Children(cellNodes),
                marks),
            UIBingoRewardListScrollView.Layout("Rewards", out dialog.rewardList).Size(420, 330).Anchor(Anchor.Right, -30, 30),
            Ui.Group("Pager").Size(260, 60).Anchor(Anchor.BottomRight, -110, 30).Children(
                Ui.RichText("Page", TextStyle.Heading).Fill().Into(out dialog.bingoPageText),
                Ui.ArrowButton("PagePrev", MoveArrow.Direction.Left).Into(out dialog.prevButton),
                Ui.ArrowButton("PageNext", MoveArrow.Direction.Right).Into(out dialog.nextButton)),
            Ui.Group("Complete").Fill().NoHits().Hidden().Into(out dialog.completeEffect).Children(
                Ui.Image("Glow", Skin.Glow).Size(900, 500).Tint(Palette.Gold.WithAlpha(0.7f)),
                Ui.Label("Text", TextStyle.Banner, "ページコンプリート！")));
        return dialog.Frame("SugorokuBingoDialog", window, closesOnBackgroundTap: false)
            .OnSystem(SystemOrder.CustomDialogDim - 2).OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }
}
