/*
 * Checks the line marks and guides that lie over a bingo card, without the dialog around them.
 * MountLines lays out the controller and mounts its two node trees, after which the tests call the
 * controller directly and read ShownLines or the nodes themselves.
 */
using Tessel.OutGame.Sugoroku;

namespace Tessel.Game.Tests.OutGame.Events;

public sealed class BingoLineTests : UiTest
{
    [Fact]
    public void APageShowsTheMarksOfItsOwnLinesOnly()
    {
        var lines = MountLines();
        Assert.Empty(lines.ShownLines);

        lines.SetupLineBingo([0, 9]);
        Assert.Equal([0, 9], lines.ShownLines);

        // The card shown again for another page keeps nothing of the last one's lines.
        lines.SetupLineBingo([4]);
        Assert.Equal([4], lines.ShownLines);
        lines.SetupLineBingo([]);
        Assert.Empty(lines.ShownLines);

        // Line numbers beyond the card are taken as its last line.
        lines.SetupLineBingo(12);
        lines.SetupLineBingo(-1);
        Assert.Equal([0, 9], lines.ShownLines);
        lines.ClearAllBingoLine();
        Assert.Empty(lines.ShownLines);
    }

    [Fact]
    public void ANewLineIsDrawnOutAlongItsLength()
    {
        var lines = MountLines();
        lines.ExtendLine(8, 0.75f);
        var mark = lines.Node.Find("Line8")!;
        Assert.Equal(0, mark.LocalScale.Y);
        StepSeconds(0.4f);
        // Even growth would stand at 0.4 / 0.75, about 0.53, here; after 0.9 seconds in all the
        // line has its full length.
        Assert.InRange(mark.LocalScale.Y, 0.4f, 0.6f);
        StepSeconds(0.5f);
        Assert.Equal((1f, true), (mark.LocalScale.Y, mark.Active));
    }

    [Theory]
    [InlineData(1, 111, 173, 213)]
    [InlineData(2, 243, 181, 87)]
    [InlineData(7, 111, 173, 213)]
    public void TheGuidesTakeTheThemesColour(int theme, int r, int g, int b)
    {
        var (guides, marks) = BingoLineController.Layout(out var lines, 110);
        Mount(guides, marks);
        lines.SetupNormalLinesColor(theme);
        Assert.Equal(Color.FromBytes(r, g, b), guides.Find("Guide5")!.Get<Image>()!.Color);
    }

    private static BingoLineController MountLines()
    {
        var (guides, marks) = BingoLineController.Layout(out var lines, 110);
        Mount(guides, marks);
        return lines;
    }
}
