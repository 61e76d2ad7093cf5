/*
 * Checks the recycling scroll list, its arrows and its scrollbars. Show mounts a node built by the
 * Numbers list and initialises it with a count; a test then scrolls, resizes or refreshes, and
 * compares the cells with positions worked out by hand. The list records in a Cell the index it
 * was last filled with, and its UpdateItem fails the running test when an index lies outside the
 * data. Count is the tests' own note of the size, while Length lets the data differ from what the
 * list was told.
 */
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class ScrollViewTests : UiTest
{
    private readonly Numbers list = new();

    private ScrollArea Area => list.Node.Require<ScrollArea>();

    private List<Cell> Cells => Area.Content.GetAllInChildren<Cell>();

    private float BarAlpha => list.Node.Find("Scrollbar")!.Require<CanvasGroup>().Alpha;

    [Fact]
    public void MakesOnlyTheVisibleLinesAndThreeMoreAndKeepsThemWhenItShrinks()
    {
        // A window of 450 touches five lines of 100, and three spare ones make eight cells.
        Show(list.Rows("List", NewCell(), gap: 0, margin: 0).Size(100, 450), 100);
        Assert.Equal(Enumerable.Range(0, 8).Select(i => $"Cell00{i}"), Cells.Select(cell => cell.Node.Name));

        list.Refresh(3);
        Assert.Equal([0, 1, 2], Cells.Select(cell => cell.Index));
        list.Init(10_000);
        // The 16 matches eight cells for each of the two Init calls. The child count stays one
        // above the eight cells, so growing again after the shrink adds no more.
        Assert.Equal((8, 9, 16), (Cells.Count, Area.Content.ChildCount, list.CellsSetUp));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void EveryIndexInTheWindowHasItsOwnCellThroughJumpsRefreshesAndResizes(int lanes, bool isVertical)
    {
        Show((isVertical ? list.Rows("List", NewCell(), lanes) : list.Strip("List", NewCell(), lanes)).Size(450), 1000);
        for (var round = 0; round < 150; round++)
        {
            switch (Chance.Range(0, 4))
            {
                case 0:
                    // The assignment runs first, so the list and the expectations below use the
                    // same number.
                    list.Refresh(list.Count = Chance.Pick([0, 1, 5, 23, 33, 100, 1000]));
                    break;
                case 1:
                    list.Node.Size(Chance.Range(200, 700));
                    break;
                default:
                    // Targets reach beyond both ends, and the count may be 0, so the list has to
                    // cope with an index that has no cell.
                    list.SetContentPositionByIndex(Chance.Range(-5, list.Count + 5), 0);
                    break;
            }

            Step(40);
            // The node is given square sizes, so its width serves as the window's length in both
            // directions.
            var (start, window) = (list.GetContentPosition(), list.Node.Size.X);
            foreach (var index in Enumerable.Range(0, list.Count))
            {
                var middle = 60 + index / lanes * 108;
                // Only cells that overlap the window are checked, since the others need not have a
                // cell at all.
                if (middle + 50 > start && middle - 50 < start + window)
                {
                    var (cell, place) = (list.GetItem(index), list.GetTransformByIndex(index).AnchoredPosition);
                    Assert.Equal((index, true), (cell.Index, cell.Node.Active));
                    Assert.Equal(middle, isVertical ? -place.Y : place.X);
                }
            }
        }
    }

    [Fact]
    public void NoCellIsFilledPastItsDataThoughTheRefreshComesAfterAResizeOrAScroll()
    {
        Show(list.Rows("List", NewCell(), gap: 0, margin: 0).Size(100, 450), 100);
        // The data shrinks to 2 while the list still believes in 100. The resize and the jump then
        // make it look for more cells, and UpdateItem fails if it fills one past index 1.
        list.Length = 2;
        list.Node.Size(100, 700);
        Step();
        list.SetContentPositionByIndex(50, 0);
        Step();

        list.Refresh(list.Count = 2);
        // Sorted, because recycling may leave the cells in another order among their siblings.
        Assert.Equal([0, 1], Cells.Select(cell => cell.Index).Order());
    }

    [Theory]
    [InlineData(Anchor.TopLeft, 170, -190)]
    [InlineData(Anchor.Top, 245, -190)]
    [InlineData(Anchor.TopRight, 330, -190)]
    [InlineData(Anchor.Center, 245, -340)]
    public void PlacesCellsByTheAnchor(Anchor anchor, float x, float y)
    {
        // Index 3 is the second column of the second line. From the top left that is x = 10 + 110
        // + 50 = 170 and y = -(30 + 110 + 50) = -190. Centred columns shift by left minus right:
        // 200 - 10 + 55 = 245. On the right, 400 - 20 - 50 = 330.
        var node = list.Rows("List", NewCell(), columns: 2, gap: 10).Size(400, 300);
        list.Align(anchor, new Insets(Left: 10, Right: 20, Top: 30, Bottom: 40));
        Show(node, 5);

        Assert.Equal(new Vector2(x, y), list.GetTransformByIndex(3).AnchoredPosition);
        // Five cells make three lines: 30 + 3 × 100 + 2 × 10 + 40 = 390. Centring adds the
        // window's 300, half of it above the cells, which moves y from -190 to -340.
        Assert.Equal(anchor == Anchor.Center ? 690 : 390, Area.Content.Size.Y);
    }

    [Fact]
    public void ATimedMoveIsEvenAndAJumpReplacesIt()
    {
        Show(list.Strip("List", NewCell(), gap: 0, margin: 0).Size(400, 100), 20);
        // Index 99 does not exist, so the move stops at the end: 20 × 100 - 400 = 1600.
        list.SetContentPositionByIndex(99, 0);
        Assert.Equal(-1600, Area.Content.AnchoredPosition.X);
        // Positions round to the nearest index with ties going to the even one: 2.5 gives 2 and
        // 3.5 gives 4.
        Assert.Equal((2, 4), (list.GetIndexByPosition(-250), list.GetIndexByPosition(-350)));

        list.ResetContentPosition(1);
        // Fifteen frames are half a second, so an even move from 1600 to 0 stands at 800.
        Step(15);
        Assert.Equal(800, list.GetContentPosition(), 0.1f);
        list.SetContentPosition(300, 0);
        // Long enough for the replaced move to have reached 0, had it gone on running.
        Step(30);
        Assert.Equal(300, list.GetContentPosition());
    }

    [Fact]
    public void ArrowsSayWhereThereIsMoreAndReturnFromBobbing()
    {
        Show(list.Strip("List", NewCell()).Size(400, 120), 20);
        var (right, left) = (Arrow("ArrowRight"), Arrow("ArrowLeft"));
        Assert.Equal((true, false), (right.Interactable, left.Interactable));

        list.SetContentPositionByIndex(19, 0);
        list.StartArrowAnimation();
        Step(30);
        Assert.Equal((false, true), (right.Interactable, left.Interactable));
        Assert.Equal(34, right.Node.AnchoredPosition.X, 0.1f);

        // Starting again while the arrow stands 10 out must not take 34 as its resting place;
        // stopping has to bring it back to 24. Two cells fit in the window, so both arrows are
        // then hidden.
        list.StartArrowAnimation();
        list.StopArrowAnimation();
        list.Refresh(2);
        Step(5);
        Assert.Equal((24, false, false), (right.Node.AnchoredPosition.X, right.Node.Active, left.Node.Active));

        ButtonExtension Arrow(string name) => list.Node.Find(name)!.Require<ButtonExtension>();
    }

    [Fact]
    public void TheScrollbarFadesAfterAMoveAndItsHandleDragsTheList()
    {
        Show(list.Rows("List", NewCell(), gap: 0, margin: 0).Size(200, 416), 100);
        var handle = list.Node.Find("Scrollbar/Handle")!;
        // In proportion the handle would be about 416 × 416 / 10000 = 17 high, so 100 is a lower
        // limit.
        Assert.Equal((1, 100), (BarAlpha, handle.Size.Y));
        StepSeconds(0.75f);
        Assert.InRange(BarAlpha, 0.35f, 0.65f);
        StepSeconds(0.4f);
        Assert.Equal(0, BarAlpha);

        // Gripped 30 off its centre, so a handle that jumped to the pointer would spoil the
        // result. The first move of 10 only begins the drag; the next 150 are half of the handle's
        // travel of 300.
        var grip = Canvas.ScreenRect(handle).Center + new Vector2(0, 30);
        Press(grip);
        Move(grip - new Vector2(0, 10));
        Move(grip - new Vector2(0, 160));
        Assert.Equal(0.5f, Area.VerticalPosition, 0.001f);
        Assert.Equal(1, BarAlpha);
    }

    [Fact]
    public void APlainAreasScrollbarIgnoresSlowMoves()
    {
        var area = Ui.ScrollArea("Area", Ui.Group("Content").Height(2000)).Size(300).WithScrollbar(Ui.ThinScrollbar())
            .With<Toolkit.ScrollRectAutoHideScrollBar>().Require<ScrollArea>();
        Mount(area.Node);
        StepSeconds(1.2f);

        // The order matters: the slow move must find the bar already faded, as the fast one leaves
        // it lit.
        Assert.Equal([0f, 1f], [AlphaAfter(10), AlphaAfter(50)]);

        float AlphaAfter(float move)
        {
            area.Content.AnchoredPosition += new Vector2(0, move);
            Step();
            return area.VerticalScrollbar!.Node.Require<CanvasGroup>().Alpha;
        }
    }

    private static Node NewCell() => Ui.Group("Cell").Size(100).With<Cell>();

    private void Show(Node node, int count)
    {
        Mount(node);
        list.Init(list.Count = count);
    }

    private sealed class Cell : Component
    {
        /// <summary>
        /// Starts at -1 so that a cell that was never filled cannot pass for index 0.
        /// </summary>
        public int Index { get; set; } = -1;
    }

    private sealed class Numbers : ScrollView<Cell>
    {
        public int Count { get; set; }

        /// <summary>What the data holds, which may run ahead of the count that the list was last given.</summary>
        public int? Length { get; set; }

        public int CellsSetUp { get; private set; }

        public void Align(Anchor anchor, Insets margins) => (startAnchor, padding) = (anchor, margins);

        protected override void InitItem(Cell item) => CellsSetUp++;

        protected override void UpdateItem(int index, Cell item)
        {
            Assert.InRange(index, 0, DataLength - 1);
            item.Index = index;
        }

        protected override int DataLength => Length ?? dataCount;
    }
}
