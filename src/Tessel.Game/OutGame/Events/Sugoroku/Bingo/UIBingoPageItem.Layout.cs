/*
 * Places a page's parts in a frame of 960 by 480: the board on the left, the rewards at the top
 * right, the page number at the bottom right. The board spans x 20 to 470 and the rewards 520 to
 * 940, so widening either eats into the 50 between them.
 */
namespace Tessel.OutGame.Sugoroku;

partial class UIBingoPageItem
{
    public const float Width = 960;
    public const float Height = 480;
    private const float Gap = 8;

    [Template("Prefab/Sugoroku/UIBingoPageItem")]
    private static Node Layout(UIBingoPageItem page) =>
        Ui.Group("UIBingoPageItem").Size(Width, Height).With(page).Children(
            Ui.Group("Board").Size(450, 450).Anchor(Anchor.Left, 20, 0).Children(
                Ui.Picture("Base").Fill(-12).NoHits().Into(out page.boardBaseImage),
                UIBingoBoard.Layout("Cells", UIBingoBoardItem.CellSize + Gap, out page.uIBingoBoard,
                    out page.bingoLineController)),
            SugorokuBingoRewardList.Layout("Rewards", out page.sugorokuBingoRewardList).Size(420, 360)
                .Anchor(Anchor.TopRight, -20, -10),
            Ui.RichText("Page", TextStyle.OnPicture).FontSize(28).Size(260, 60).Anchor(Anchor.BottomRight, -100, 10)
                .Into(out page.bingoPageText));
}
