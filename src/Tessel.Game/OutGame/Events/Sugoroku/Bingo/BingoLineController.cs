namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The lines over a bingo card: faint guides in the theme's colour, and a mark for each completed line, numbered as
/// the lines are: the four columns, the four rows, then the two diagonals.
/// </summary>
public sealed partial class BingoLineController : Component
{
    public const int LineCount = 10;

    private static readonly Color Sky = Color.FromBytes(111, 173, 213);
    private static readonly Color Sand = Color.FromBytes(243, 181, 87);
    private static readonly Color[] bingoLineNormalColors = [Sky, Sky, Sand, Sky, Sky];

    [Authored] private Image[] verticalLines = [];
    [Authored] private Image[] holizontalLines = [];
    [Authored] private Image slashLine_RtoL;
    [Authored] private Image slashLine_LtoR;
    [Authored] private Node[] verticalBingoLines = [];
    [Authored] private Node[] holizontalBingoLines = [];
    [Authored] private Node slashBingoLine_RtoL;
    [Authored] private Node slashBingoLine_LtoR;
    private readonly List<Node> bingoLines = [];
    private bool isInited;

    /// <summary>The lines whose marks show now, in increasing number.</summary>
    public IEnumerable<int> ShownLines
    {
        get
        {
            Init();
            return Enumerable.Range(0, bingoLines.Count).Where(line => bingoLines[line].Active);
        }
    }

    public void SetupNormalLinesColor(int type)
    {
        var color = bingoLineNormalColors[Math.Clamp(type, 0, bingoLineNormalColors.Length - 1)];
        foreach (var line in verticalLines.Concat(holizontalLines).Append(slashLine_RtoL).Append(slashLine_LtoR))
        {
            line.Color = color;
        }
    }

    public void SetupLineBingo(int lineId)
    {
        Init();
        var mark = bingoLines[Math.Clamp(lineId, 0, LineCount - 1)];
        mark.Active = true;
        mark.LocalScale = Vector3.One;
    }

    /// <summary>Shows the marks of these lines and only these, so that a page drawn again never keeps another page's
    /// lines.</summary>
    public void SetupLineBingo(IReadOnlyCollection<int> lineIds)
    {
        ClearAllBingoLine();
        foreach (var line in lineIds)
        {
            SetupLineBingo(line);
        }
    }

    /// <summary>Draws a line's mark out along its length.</summary>
    public void ExtendLine(int lineId, float sec)
    {
        Init();
        var mark = bingoLines[Math.Clamp(lineId, 0, LineCount - 1)];
        mark.Active = true;
        mark.LocalScale = new Vector3(1, 0, 1);
        mark.ScaleTo(Vector3.One, sec).Eased(Easing.Linear);
    }

    public void ClearAllBingoLine()
    {
        Init();
        bingoLines.ForEach(mark => mark.Active = false);
    }

    protected override void OnCreated() => Init();

    private void Init()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        bingoLines.AddRange(verticalBingoLines);
        bingoLines.AddRange(holizontalBingoLines);
        bingoLines.Add(slashBingoLine_RtoL);
        bingoLines.Add(slashBingoLine_LtoR);
        bingoLines.ForEach(mark => mark.Active = false);
    }
}
