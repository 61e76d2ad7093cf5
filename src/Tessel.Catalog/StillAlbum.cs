namespace Tessel.Catalog;

/// <summary>The illustrations that stories show, in the pages of the album. Pictures are filed under their names.</summary>
public static class StillAlbum
{
    public static readonly StillGroupEntry[] Groups =
    [
        new(1, "はじまりの夜",
        [
            new(101, "星降る入学式", "hall-night", [1, 2]),
            new(102, "屋上の約束", "rooftop-dusk", [1]),
            new(103, "図書館の秘密", "library-night", [2, 3]),
        ]),
        new(2, "星あかりの音楽祭",
        [
            new(201, "中庭のリハーサル", "courtyard-day", [3, 4]),
            new(202, "観測所の夜", "observatory-night", [4]),
        ]),
    ];

    public static string AssetName(StillEntry still) => $"still_{still.Id}";
}

/// <param name="Characters">The characters in the picture, by id, from the left.</param>
/// <param name="Scene">A place and a time of day, as in "library-dusk".</param>
public sealed record StillEntry(int Id, string Name, string Scene, int[] Characters);

public sealed record StillGroupEntry(int Id, string Name, StillEntry[] Stills);
