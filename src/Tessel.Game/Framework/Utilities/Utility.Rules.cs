using Story;

namespace Tessel.Framework;

// Small rules of the game that several screens share.
partial class Utility
{
    private const int BingoLineCount = 10;

    public static int GetDefaultCardIDByCharaID(int charaId) => charaId * 10000 + (charaId <= 20 ? 11000000 : 12000000);

    /// <summary>The item as a reward-like entry, with the amount that the user holds.</summary>
    public static CommonItem ItemToCommonItem(Item item) => new()
    {
        Type = CommonItemType.Item,
        Id = item.Id,
        Name = item.Name,
        Amount = GlobalDataManager.I.Data.GetCommonItemAmount(CommonItemType.Item, item.Id),
        EndAt = item.EndAt,
        Params = item.OrderNo.ToString(),
    };

    /// <summary>The cells, numbered row by row, of a line: four columns, four rows, then the two diagonals.</summary>
    public static int[]? GetBingoLinePattern4x4(int line)
    {
        (int First, int Step)? pattern = line switch
        {
            >= 0 and < 4 => (line, 4),
            >= 4 and < 8 => ((line - 4) * 4, 1),
            8 => (3, 3),
            9 => (0, 5),
            _ => null,
        };
        return pattern is var (first, step) ? [first, first + step, first + 2 * step, first + 3 * step] : null;
    }

    /// <summary>Appends the numbers of the lines whose cells have all been received.</summary>
    public static void SetupBingoLineIds4x4(IReadOnlyList<SugorokuBingoBoardInfo> cells, List<int> lineIds) =>
        lineIds.AddRange(Enumerable.Range(0, BingoLineCount)
            .Where(line => GetBingoLinePattern4x4(line)!.All(cell => cells[cell].Received)));

    /// <summary>Empties every download cache.</summary>
    public static void RemoveAllCache()
    {
        FileDownloadManager.I?.AbortAll();
        FileDownloadManager.I?.RemoveAllCache();
        VideoManager.RemoveAllCache();
        StoryUI.RemoveAllCache();
    }
}
