namespace Tessel.Server;

/// <summary>
/// The squares of the board and their links, the same in both periods; coordinates are measured from the board's
/// centre. A ring runs round it, a short cut crosses it from square 5 to square 10, and a lane off square 12 ends at
/// square 19.
/// </summary>
internal static class SugorokuBoardPlan
{
    public const int Width = 2400;
    public const int Height = 1400;
    public const int StartNode = 1;

    /// <summary>Square 21 hands out three rewards, one each time it is passed.</summary>
    public const int TreasureNode = 21;

    public static readonly IReadOnlyList<Square> Squares =
    [
        new(1, -900, -430, [2, 21], 1),
        new(2, -600, -500, [1, 3], 2),
        new(3, -300, -470, [2, 4], 3),
        new(4, 0, -520, [3, 5], 1),
        new(5, 300, -450, [4, 6, 15], 2),
        new(6, 600, -470, [5, 7], 3),
        new(7, 880, -300, [6, 8], 1),
        new(8, 960, 0, [7, 9], 2),
        new(9, 860, 300, [8, 10], 3),
        new(10, 560, 420, [9, 11, 17], 1),
        new(11, 260, 480, [10, 12], 2),
        new(12, -40, 440, [11, 13, 18], 3),
        new(13, -340, 490, [12, 14], 1),
        new(14, -640, 420, [13, 20], 2),
        new(15, 340, -170, [5, 16], 3),
        new(16, 420, 80, [15, 17], 1),
        new(17, 520, 250, [16, 10], 2),
        new(18, -120, 200, [12, 19], 3),
        new(19, -300, 20, [18], 1),
        new(20, -900, 220, [14, 21], 2),
        new(21, -1000, -110, [20, 1], 3),
    ];

    private static readonly Dictionary<int, Square> ByNumber = Squares.ToDictionary(square => square.No);

    public static Square? Find(int no) => ByNumber.GetValueOrDefault(no);

    public static bool Exists(int no) => ByNumber.ContainsKey(no);

    /// <summary>Links from a square, as a walker sees them: never straight back, unless the lane ends.</summary>
    public static IEnumerable<int> WaysOn(int no, int prev)
    {
        var links = Find(no)?.Links ?? [];
        return links.Length > 1 ? links.Where(link => link != prev) : links;
    }

    /// <summary>A square, with the picture of its floor.</summary>
    internal sealed record Square(int No, int X, int Y, int[] Links, int Floor);
}
