/*
 * Checks the sizes and positions that rows, columns and grids give their children. Each test
 * builds a tree, has it laid out by mounting it, stepping a frame or calling UiLayout.RebuildNow,
 * and compares the result with figures worked out by hand. Box supplies a child's rectangle
 * measured from its parent's lower left corner.
 */
namespace Tessel.Runtime.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void ARowKeepsGivenSizesMeasuresTextsAndSharesOutTheRest()
    {
        var row = Ui.Row("Row", 10).Size(400, 100).Padding(20, 0).Children(
            Ui.Image("Fixed").Size(50, 40),
            Ui.Image("Hidden").Size(999).Hidden(),
            Ui.Image("Backdrop").Fill().Floating(),
            Ui.Label("Text", Plain, "あいう"),
            Ui.Image("One").Height(10).Grow(),
            Ui.Image("Three").Between(0, 0, 0, 1).Grow(3));

        Mount(row);

        // Of 400 units, padding takes 40, three gaps 30, the fixed image 50 and the text 60; the
        // 220 left are shared 1 to 3, as 55 and 165. The hidden and floating children take neither
        // room nor gap.
        Assert.Equal(new Rect(20, 30, 50, 40), Box(row, "Fixed"));
        Assert.Equal(new Rect(0, 0, 400, 100), Box(row, "Backdrop"));
        Assert.Equal((80, 60), (Box(row, "Text").X, Box(row, "Text").Width));
        Assert.Equal(new Rect(150, 45, 55, 10), Box(row, "One"));
        Assert.Equal(new Rect(215, 0, 165, 100), Box(row, "Three"));
    }

    [Fact]
    public void NestedGroupsFollowEveryKindOfChangeWithinTheFrame()
    {
        var outer = Ui.Column("Outer").Width(100).Children(
            Ui.Group("Spacer").AtLeast(height: 100).Into(out LayoutElement spacer),
            Ui.Column("Inner").Children(
                Ui.Label("Text", Plain, "あ").Into(out Label text),
                Ui.Image("Body").Size(10, 30).Into(out Node body)));
        Mount(outer);
        const float line = 20 * Font.LineHeight;

        (Action Change, float Height)[] steps =
        [
            (() => text.Text = "あいうえおかき", 130 + (2 * line)),
            (() => spacer.MinHeight = 20, 50 + (2 * line)),
            (() => body.Height(60), 80 + (2 * line)),
            (() => outer.Width(200), 80 + line),
            (() => body.Active = false, 20 + line),
        ];
        // The changes add up. Seven characters of 20 units need two lines at width 100 and one at
        // 200.
        foreach (var (change, height) in steps)
        {
            change();
            Step();
            Assert.Equal(height, outer.Rect.Height, 2);
        }
    }

    [Theory]
    [InlineData(0, 0, 120, 50)]
    [InlineData(2, 0, 60, 80)]
    [InlineData(0, 2, 120, 50)]
    public void AGridCanBeLaidOutOnDemandWhileHidden(int columns, int rows, float lastX, float height)
    {
        // With neither count given, 170 units hold three cells of 50 and two gaps of 10. Two
        // columns make three rows, 80 high.
        var grid = Ui.Grid("Grid", 50, 20, columns, spacing: 10, Anchor.TopLeft).Width(170).Hidden()
            .With<GridLayout>(layout => layout.Rows = rows)
            .Children(Enumerable.Range(0, 6).Select(i => Ui.Image($"{i}")));

        UiLayout.RebuildNow(grid);

        Assert.Equal(new Rect(lastX, 0, 50, 20), Box(grid, "5"));
        Assert.Equal(height, grid.Rect.Height);
    }

    private static Rect Box(Node parent, string name)
    {
        var child = parent.Find(name)!;
        // LocalPosition is that of the child's pivot, and adding its Rect.Min reaches its corner;
        // this holds for direct children that are neither turned nor scaled.
        return new Rect(child.LocalPosition.XY() + child.Rect.Min - parent.Rect.Min, child.Size);
    }
}
