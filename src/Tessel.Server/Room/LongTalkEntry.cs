/*
 * Holds the fixed list of long talks and turns each into the client's record for one player.
 * RoomBook decides the status from the entry's condition and the player's saved sets.
 */
namespace Tessel.Server;

/// <summary>A scripted scene of several characters, played from their rooms.</summary>
/// <param name="AssetName">The name of its script under content/talks/.</param>
internal sealed record LongTalkEntry(
    int Id, int OrderNo, int[] CharaIds, string Name, string CombiName, string AssetName,
    OpenConditionData? Condition = null)
{
    /// <summary>
    /// Players' saves keep these ids in ReadLongTalks and OpenedLongTalks, so giving an id to
    /// another talk would pass on its read and opened marks.
    /// </summary>
    public static readonly LongTalkEntry[] All =
    [
        new(1, 1, [1, 2, 3], "流れ星を待ちながら", "屋上の三人", "shooting_star"),
        new(2, 2, [4, 5, 6], "消えた楽譜", "一年生探偵団", "lost_score"),
        new(3, 3, [7, 8, 9, 10], "真夜中のお茶会", "二年生の夜", "tea_party",
            new() { Type = OpenConditionType.NoctaKey, Text = "ノクタしおりで開放できます", Goal = 1 }),
        new(4, 4, [11, 12, 13], "図書館の幽霊", "静寂トリオ", "library_night"),
        new(5, 5, [14, 15, 16], "屋上リハーサル", "三年生バンド", "roof_rehearsal",
            new() { Type = OpenConditionType.CharaLevel, Text = "三人のコミュLv.12で開放", Goal = 12 }),
        new(6, 6, [17, 18, 19], "職員室の灯り", "先生たち", "staff_room"),
    ];

    /// <summary>
    /// The condition is sent only while the talk is locked, so an opened talk carries none.
    /// </summary>
    public LongTalk ToRecord(Player player)
    {
        var status = RoomBook.StatusOf(player, this);
        return new LongTalk
        {
            Id = Id,
            OrderNo = OrderNo,
            CharaIds = [.. CharaIds],
            Name = Name,
            CombiName = CombiName,
            AssetName = AssetName,
            Status = status,
            OpenCondition = status == ReadStatus.Lock ? Condition : null,
        };
    }
}
