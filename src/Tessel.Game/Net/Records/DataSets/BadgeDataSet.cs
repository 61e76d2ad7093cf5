/*
 * Holds badge counters and merges sets of differences into them. Save moves each difference it
 * handles out of its argument, adds it, merges the room badges by character and finally lifts
 * negative results to zero. Room badges arrive as an array but live in a list built on first read,
 * and their sum is cached until new ones are merged.
 */
namespace Tessel.Net;

/// <summary>The counters behind the badges: totals at login, differences in every other answer.</summary>
public sealed class BadgeDataSet
{
    [NonSerialized] private List<RoomBadgeData>? roomBadge;
    [NonSerialized] private int? roomCount;

    public int MainStoryCount;
    public int LessonStoryCount;
    public int CharaStoryCount;
    public int CardStoryCount;
    public int EventStoryCount;
    public int SpecialStoryCount;
    public int PresentCount;
    public int MissionCount;
    public RoomBadgeData[]? RoomBadgeList;
    public int MessageCount;
    public int WappenCount;
    public int DiaryCharaCount;

    /// <summary>The room badges as a list, into which the first read empties <see cref="RoomBadgeList"/>.</summary>
    public List<RoomBadgeData> RoomBadge
    {
        get
        {
            if (roomBadge is null)
            {
                // A missing array gives an empty list, so callers never get null from the first
                // read. Dropping the array leaves the list as the single holder of the badges.
                roomBadge = [.. RoomBadgeList ?? []];
                RoomBadgeList = null;
            }

            return roomBadge;
        }
        set => roomBadge = value;
    }

    public int RoomCount
    {
        // The sum is taken once and then reused, so changing a badge's Count directly does not
        // show here until the cache is cleared.
        get => roomCount ??= RoomBadge.Sum(badge => badge.Count);
        set => roomCount = value;
    }

    /// <summary>The badge of the Story tab, which leaves the special stories out.</summary>
    public int StoryBadgeCount() =>
        MainStoryCount + CharaStoryCount + CardStoryCount + LessonStoryCount + EventStoryCount;

    /// <summary>Adds a set of differences and empties it, so that saving it twice does no harm.</summary>
    public void Save(BadgeDataSet? diffData)
    {
        if (diffData is null)
        {
            return;
        }

        MainStoryCount += Take(ref diffData.MainStoryCount);
        LessonStoryCount += Take(ref diffData.LessonStoryCount);
        CharaStoryCount += Take(ref diffData.CharaStoryCount);
        CardStoryCount += Take(ref diffData.CardStoryCount);
        EventStoryCount += Take(ref diffData.EventStoryCount);
        SpecialStoryCount += Take(ref diffData.SpecialStoryCount);
        PresentCount += Take(ref diffData.PresentCount);
        MissionCount += Take(ref diffData.MissionCount);
        MessageCount += Take(ref diffData.MessageCount);
        WappenCount += Take(ref diffData.WappenCount);
        // This takes the raw array, so the argument's RoomBadge must not have been read before:
        // that read would have moved the entries into its list. Null means no room changes.
        if (Take(ref diffData.RoomBadgeList) is { } rooms)
        {
            AddRoomBadges(rooms);
        }

        // Clamping waits until the sums are complete, as differences may be negative: 2 held and
        // -3 received give -1, which becomes 0.
        ValidateCount();
    }

    /// <summary>Raises the counters that have fallen below zero.</summary>
    public void ValidateCount()
    {
        MainStoryCount = Math.Max(0, MainStoryCount);
        LessonStoryCount = Math.Max(0, LessonStoryCount);
        CharaStoryCount = Math.Max(0, CharaStoryCount);
        CardStoryCount = Math.Max(0, CardStoryCount);
        EventStoryCount = Math.Max(0, EventStoryCount);
        SpecialStoryCount = Math.Max(0, SpecialStoryCount);
        PresentCount = Math.Max(0, PresentCount);
        MissionCount = Math.Max(0, MissionCount);
        MessageCount = Math.Max(0, MessageCount);
        WappenCount = Math.Max(0, WappenCount);
        foreach (var badge in RoomBadge)
        {
            badge.Count = Math.Max(0, badge.Count);
        }
    }

    private void AddRoomBadges(RoomBadgeData[] rooms)
    {
        foreach (var room in rooms)
        {
            if (RoomBadge.Find(badge => badge.CharaId == room.CharaId) is { } held)
            {
                held.Count += room.Count;
            }
            else
            {
                // The received object itself joins the list, so a second entry for the same
                // character in this array is added to it by the branch above.
                RoomBadge.Add(room);
            }
        }

        // Forces the next read of RoomCount to sum the merged badges again.
        roomCount = null;
    }

    /// <summary>
    /// Returns the field's value and resets it to its default, 0 for a counter and null for an
    /// array, which is why a second Save of the same set adds nothing.
    /// </summary>
    private static T? Take<T>(ref T? field)
    {
        var value = field;
        field = default;
        return value;
    }
}
