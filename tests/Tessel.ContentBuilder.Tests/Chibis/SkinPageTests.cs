/*
 * Checks how cells are packed onto a texture page, once with the chibi's real cutouts and once
 * with three small cells whose places can be worked out by hand. Both tests expect 8 pixels
 * between neighbours and along the page's edges.
 */
using Tessel.ContentBuilder.Art;
using Tessel.ContentBuilder.Chibis;

namespace Tessel.ContentBuilder.Tests.Chibis;

public sealed class SkinPageTests
{
    [Fact]
    public void EveryCutOutOfAChibiLiesOnItsPageApartFromAllOthers()
    {
        SkinSheet.Cell[] cells =
        [
            Cutouts.BackHair, Cutouts.FrontHair, Cutouts.Face, Cutouts.Cape, Cutouts.Torso, Cutouts.Arm, Cutouts.Leg,
            .. Cutouts.EyeCells, .. Cutouts.MarkCells, .. Cutouts.BrowCells, .. Cutouts.MouthCells,
        ];

        Assert.All(cells, cell => Assert.True(Within(Cutouts.Page.Size, Area(cell, 8))));
        // Growing both cells by 4 makes cells exactly 8 apart touch, which IntersectsWith does not
        // count as overlap. Skip(i + 1) pairs no cell with itself.
        Assert.All(cells.SelectMany((one, i) => cells.Skip(i + 1).Select(other => (one, other))), pair =>
            Assert.False(Area(pair.one, 4).IntersectsWith(Area(pair.other, 4)), $"{pair.one} and {pair.other}"));
    }

    [Fact]
    public void APageLaysOutTallestFirstAndTakesNoCellsAfterwards()
    {
        var page = new SkinPage(64);
        var sheet = new SkinSheet(page);
        var low = sheet.Add(new View(0, 0, 40, 10), 1, 1);
        var high = sheet.Add(new View(0, 0, 10, 30), 1, 1);
        var beside = sheet.Add(new View(0, 0, 10, 20), 1, 1);

        // The highest cell starts at 8, and its neighbour at 8 + 10 + 8 = 26. The 40 wide cell
        // would then reach 44 + 40 = 84, past 64, so it starts a row at 8 + 30 + 8 = 46.
        Assert.Equal((new Vector2(8), new Vector2(26, 8), new Vector2(8, 46)), (high.Corner, beside.Corner, low.Corner));
        Assert.Equal(new Vector2(64, 64), page.Size);
        Assert.Throws<InvalidOperationException>(() => sheet.Add(new View(0, 0, 1, 1), 1, 1));
    }

    // The cell with half the gap around it, which two cells must not share.
    private static System.Drawing.RectangleF Area(SkinSheet.Cell cell, float margin) =>
        new(cell.Corner.X - margin, cell.Corner.Y - margin, cell.Size.X + (2 * margin), cell.Size.Y + (2 * margin));

    private static bool Within(Vector2 size, System.Drawing.RectangleF area) =>
        area.Left >= 0 && area.Top >= 0 && area.Right <= size.X && area.Bottom <= size.Y;
}
