/*
 * Builds the ten line guides and ten marks of a bingo board from one table of places, and hands
 * them to a new controller. The table's order is the line numbering, columns from the left, rows
 * from the top, then the two diagonals, and the slices that fill the controller rely on it. The
 * caller stacks the two returned groups around its cells.
 */
namespace Tessel.OutGame.Sugoroku;

partial class BingoLineController
{
    /// <summary>The guides go under the cells and the marks over them, both laid across a board of four by four
    /// cells so far apart.</summary>
    public static (Node Guides, Node Marks) Layout(out BingoLineController controller, float step)
    {
        var built = controller = new BingoLineController();
        // The extra 10 lets a line reach 5 past the board at each end: a step of 104 gives 426.
        var length = (step * 4) + 10;
        (float X, float Y, float Angle, float Length)[] places =
        [
            .. Enumerable.Range(0, 4).Select(i => ((i - 1.5f) * step, 0f, 0f, length)),
            .. Enumerable.Range(0, 4).Select(i => (0f, (1.5f - i) * step, 90f, length)),
            (0, 0, -45, length * 1.38f),
            (0, 0, 45, length * 1.38f),
        ];
        Node Guide(int line) => Ui.Image($"Guide{line}", Skin.CapsuleThin)
            .Size(6, places[line].Length).At(places[line].X, places[line].Y).Rotate(places[line].Angle).NoHits();
        // The length lies along the mark's own Y before the turn, so ExtendLine can draw out any
        // line by scaling Y from 0 to 1.
        Node Mark(int line) => Ui.Image($"Line{line}", Skin.Capsule)
            .Size(18, places[line].Length).At(places[line].X, places[line].Y).Rotate(places[line].Angle)
            .Tint(Palette.Emphasis.WithAlpha(0.8f)).NoHits().Hidden();
        var guides = Enumerable.Range(0, LineCount).Select(Guide).ToArray();
        var marks = Enumerable.Range(0, LineCount).Select(Mark).ToArray();
        built.verticalLines = [.. guides[..4].Select(guide => guide.Get<Image>()!)];
        built.holizontalLines = [.. guides[4..8].Select(guide => guide.Get<Image>()!)];
        (built.slashLine_RtoL, built.slashLine_LtoR) = (guides[8].Get<Image>()!, guides[9].Get<Image>()!);
        (built.verticalBingoLines, built.holizontalBingoLines) = (marks[..4], marks[4..8]);
        (built.slashBingoLine_RtoL, built.slashBingoLine_LtoR) = (marks[8], marks[9]);
        return (Ui.Group("Guides").Fill().NoHits().Children(guides),
            Ui.Group("Lines").Fill().NoHits().With(built).Children(marks));
    }
}
