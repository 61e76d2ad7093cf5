namespace Tessel.OutGame.Sugoroku;

partial class UIBingoBoard
{
    /// <summary>A board whose cells stand so far apart, between the line guides under it and the line marks over
    /// it.</summary>
    public static Node Layout(string name, float step, out UIBingoBoard board, out BingoLineController lines)
    {
        var built = board = new UIBingoBoard { step = step };
        var (guides, marks) = BingoLineController.Layout(out lines, step);
        var side = step * 4;
        return Ui.Group(name).Size(side, side).Children(
            guides,
            Ui.Group("Cells").Fill().With(built).Children(
                Ui.Widget<UIBingoBoardItem>("Cell").Hidden().Into(out built.bingoBoardItem)),
            marks);
    }
}
