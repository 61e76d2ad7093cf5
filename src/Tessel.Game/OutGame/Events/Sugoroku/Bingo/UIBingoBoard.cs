namespace Tessel.OutGame.Sugoroku;

/// <summary>The sixteen cells of a bingo page, four by four, made once from one cell and filled again for each
/// page.</summary>
public sealed partial class UIBingoBoard : Component
{
    [Authored] private UIBingoBoardItem bingoBoardItem;
    [Authored] private float step = UIBingoBoardItem.CellSize;
    private readonly List<UIBingoBoardItem> items = [];
    private bool isCreated;
    private Action<int>? onUpdateCard;

    public IReadOnlyList<UIBingoBoardItem> Items => items;

    public void Init(SugorokuBingoBoardInfo[] boards, Action<int>? onUpdateCard = null)
    {
        this.onUpdateCard = onUpdateCard;
        if (!isCreated)
        {
            isCreated = true;
            bingoBoardItem.Node.Active = false;
            for (var i = 0; i < boards.Length; i++)
            {
                var cell = bingoBoardItem.Instantiate(Node);
                cell.Node.Name = $"Cell{i}";
                cell.Node.AnchoredPosition = new Vector2((i % 4 - 1.5f) * step, (1.5f - i / 4) * step);
                cell.Node.Active = true;
                items.Add(cell);
            }
        }

        for (var i = 0; i < items.Count; i++)
        {
            items[i].Init(boards.ElementAtOrDefault(i));
        }
    }

    /// <summary>The met character's cell turns and takes its stamp.</summary>
    public IEnumerator HitBoard(int boardId)
    {
        if (items.Count > 0)
        {
            yield return items[Math.Clamp(boardId, 0, items.Count - 1)].ExecRotation(0.75f, true);
        }
    }

    public void BingoLine(int[] lineNums, float delay, bool isEffect) => BingoLine(lineNums, delay, null, isEffect);

    /// <summary>The four cells of a line bounce one after another, so far apart.</summary>
    public void BingoLine(int[] lineNums, float delay, uint? seId, bool isEffect)
    {
        if (items.Count < 4 || lineNums.Length < 4)
        {
            return;
        }

        for (var i = 0; i < 4; i++)
        {
            items[Math.Clamp(lineNums[i], 0, items.Count - 1)].ExecBoundDelay(0.75f, delay * i, seId, isEffect);
        }
    }

    /// <summary>Every cell shows itself met and bounces, for the end of a page.</summary>
    public IEnumerator AllBoardBouncing(float waitSec)
    {
        foreach (var item in items)
        {
            item.ChangeRecievedView(true, 0.15f);
            item.BouncingButton(0.375f, 0);
        }

        yield return Wait.Seconds(waitSec);
    }
}
