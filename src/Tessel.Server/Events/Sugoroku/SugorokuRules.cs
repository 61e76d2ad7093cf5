namespace Tessel.Server;

/// <summary>The board's rules that are worth checking alone: walks, the rivals' reports and bingo lines.</summary>
internal static class SugorokuRules
{
    public const int FaceCount = 6;
    public const int MaxDice = 2;
    public const int CellCount = 16;

    /// <summary>The most squares that a rival flees after a walk.</summary>
    public const int MaxFlight = 5;

    private static readonly int[][] Lines =
    [
        [0, 4, 8, 12], [1, 5, 9, 13], [2, 6, 10, 14], [3, 7, 11, 15],
        [0, 1, 2, 3], [4, 5, 6, 7], [8, 9, 10, 11], [12, 13, 14, 15],
        [3, 6, 9, 12], [0, 5, 10, 15],
    ];

    /// <summary>
    /// Whether the squares entered, one a step, follow the links from where the walker stands without turning back,
    /// but at the end of a lane.
    /// </summary>
    public static bool IsWalk(int start, int prev, IReadOnlyList<int> steps)
    {
        var (here, before) = (start, prev);
        foreach (var next in steps)
        {
            if (!SugorokuBoardPlan.WaysOn(here, before).Contains(next))
            {
                return false;
            }

            (before, here) = (here, next);
        }

        return true;
    }

    /// <summary>
    /// Reads the rivals' report: "no:0:0" for a rival caught on the way, "no:node:prev" for where one stands now. Null
    /// when it cannot be read, or names a rival twice or a square that does not exist.
    /// </summary>
    public static List<RivalReport>? ParseEnemyMoves(string? text)
    {
        var reports = new List<RivalReport>();
        if (string.IsNullOrEmpty(text))
        {
            return reports;
        }

        foreach (var entry in text.Split(','))
        {
            var parts = entry.Split(':');
            if (parts.Length != 3 || !parts.All(part => int.TryParse(part, out _)))
            {
                return null;
            }

            var (no, node, prev) = (int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]));
            var met = node == 0 && prev == 0;
            if (no <= 0 || reports.Any(report => report.CharaNo == no) ||
                (!met && (!SugorokuBoardPlan.Exists(node) || (prev != 0 && !SugorokuBoardPlan.Exists(prev)))))
            {
                return null;
            }

            reports.Add(new RivalReport(no, met, node, prev));
        }

        return reports;
    }

    /// <summary>Whether a rival could have fled from one square to the other, by the links and no further.</summary>
    public static bool IsFlight(int from, int to) => Distance(from, to) is >= 0 and <= MaxFlight;

    /// <summary>The steps that the faces give, or null when a face or the number of dice is wrong.</summary>
    public static int[]? StepsOf(int[] values, IReadOnlyList<int>? faces, int dice)
    {
        if (faces is null || faces.Count != Math.Min(dice, MaxDice) || faces.Any(face => face is < 0 or >= FaceCount))
        {
            return null;
        }

        return [.. faces.Select(face => values[face])];
    }

    /// <summary>The complete lines of a card, in increasing number.</summary>
    public static int[] CompleteLines(IReadOnlyList<bool> marked) =>
        [.. Enumerable.Range(0, Lines.Length).Where(line => Lines[line].All(cell => marked[cell]))];

    /// <summary>
    /// Squares for new rivals: free ones, neither the walker's nor taken, at least two links away from the walker where
    /// there are enough of them, in an order that the seed decides.
    /// </summary>
    public static List<int> SpawnSquares(int count, int walker, IReadOnlySet<int> taken, ref DrawDice dice)
    {
        var free = SugorokuBoardPlan.Squares.Select(square => square.No)
            .Where(no => no != walker && !taken.Contains(no)).ToList();
        var far = free.Where(no => Distance(walker, no) >= 2).ToList();
        var pool = far.Count >= count ? far : free;
        var picked = new List<int>();
        while (picked.Count < count && pool.Count > 0)
        {
            var index = dice.NextIndex(pool.Count);
            picked.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return picked;
    }

    /// <summary>Links on a shortest path; -1 when there is none.</summary>
    public static int Distance(int from, int to)
    {
        var seen = new HashSet<int> { from };
        var frontier = new List<int> { from };
        for (var levels = 0; frontier.Count > 0; levels++)
        {
            if (frontier.Contains(to))
            {
                return levels;
            }

            frontier = [.. frontier.SelectMany(no => SugorokuBoardPlan.Find(no)?.Links ?? []).Where(seen.Add)];
        }

        return -1;
    }

    /// <summary>One entry of the rivals' report.</summary>
    internal readonly record struct RivalReport(int CharaNo, bool Met, int NodeNo, int PrevNodeNo);
}
