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

        var length = (step * 4) + 10;
        var marks = new Node[10];
        Node Mark(int line, float x, float y, float angle, float size) => Ui.Image($"Line{line}", Skin.Capsule)
            .Size(18, size).At(x, y).Rotate(angle).Tint(Palette.Emphasis.WithAlpha(0.8f)).NoHits().Hidden()
            .Into(out marks[line]);
        var lines = new List<Node>();
        for (var i = 0; i < 4; i++)
        {
            lines.Add(Mark(i, (i - 1.5f) * step, 0, 0, length));
            lines.Add(Mark(4 + i, 0, (1.5f - i) * step, 90, length));
        }

        lines.Add(Mark(8, 0, 0, -45, length * 1.38f));
        lines.Add(Mark(9, 0, 0, 45, length * 1.38f));
        var rewards = new RichText[3];
        var got = new Node[3];
        var rewardRows = new List<Node>();
        for (var i = 0; i < rewards.Length; i++)
        {
            rewardRows.Add(Ui.Image($"Reward{i}", Skin.Cell).Size(400, 70).Children(
                Ui.RichText("Text", TextStyle.Strong).ShrinkToFit(14).Fill(16, 6, 90, 6).Into(out rewards[i]),
                Ui.Tag("Got", Skin.TagPink, Ui.Label("Text", TextStyle.Tag, "獲得済み")).Size(96, 30)
                    .Anchor(Anchor.Right, -10).Hidden().Into(out got[i])));
        }

        (dialog.cells, dialog.lineMarks, dialog.rewardTexts, dialog.rewardMarks) = (cells, marks, rewards, got);
        var window = Ui.Panel("Window").Size(1000, 600).Children(
            Ui.TitleBar("ビンゴカード"),
            Ui.CloseMark().Anchor(Anchor.TopRight, -6, -2).Into(out dialog.closeButton),
            Ui.RichText("Date", TextStyle.Note).Anchor(Anchor.TopLeft, 30, -80).Size(400, 30)
                .Into(out dialog.headerText),
            Ui.Group("Board").Size(450, 450).Anchor(Anchor.Left, 40, -30).Children(
                Ui.Picture("Base").Fill(-12).NoHits().Into(out dialog.boardBaseImage),
                Ui.Group("Cells").Fill().Children(cellNodes),
                Ui.Group("Lines").Fill().NoHits().Children(lines)),
            Ui.Column("Rewards", spacing: 10).Size(400, 240).Anchor(Anchor.Right, -40, 20).Children(rewardRows),
            Ui.RichText("Page", TextStyle.Heading).Anchor(Anchor.BottomRight, -200, 40).Into(out dialog.bingoPageText),
            Ui.ArrowButton("PagePrev", MoveArrow.Direction.Left).Anchor(Anchor.BottomRight, -330, 30)
                .Into(out dialog.prevButton),
            Ui.ArrowButton("PageNext", MoveArrow.Direction.Right).Anchor(Anchor.BottomRight, -70, 30)
                .Into(out dialog.nextButton),
            Ui.Group("Complete").Fill().NoHits().Hidden().Into(out dialog.completeEffect).Children(
                Ui.Image("Glow", Skin.Glow).Size(900, 500).Tint(Palette.Gold.WithAlpha(0.7f)),
                Ui.Label("Text", TextStyle.Banner, "ページコンプリート！")));
        return dialog.Frame("SugorokuBingoDialog", window, closesOnBackgroundTap: false)
            .OnSystem(SystemOrder.CustomDialogDim - 2).OnLayer(Constant.LAYER_MASK_UI_SYSTEM);
    }
}
