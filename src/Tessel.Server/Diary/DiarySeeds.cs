/*
 * Adds a fixed set of diary entries dated back from the given time, numbering them on from those
 * already there and pairing each character with the partner DiaryBook gives it.
 */
namespace Tessel.Server;

/// <summary>The sample account's diary: pages from this month and the last, a rare one and a bookmark.</summary>
internal static class DiarySeeds
{
    public static void Apply(Player player, DateTime now)
    {
        (int CharaId, int ActionId, int CourseId, double DaysAgo, bool Bookmark)[] pages =
        [
            (3, 2, 3, 40, false),
            (1, 1, 4, 33, true),
            (2, 4, 2, 5, false),
            (1, 100 + 1, 1, 2, false),
            (4, 3, 4, 0.5, false),
        ];
        // The pages run from oldest to newest because numbers follow this order, and the diary
        // sorts by number, not by date.
        foreach (var (charaId, actionId, courseId, daysAgo, bookmark) in pages)
        {
            var partner = DiaryBook.PartnerOf(charaId);
            var entry = new DiaryEntry(
                player.DiaryEntries.Count + 1, charaId, partner, actionId, 0, courseId, now.AddDays(-daysAgo))
            {
                Bookmark = bookmark,
            };
            player.DiaryEntries.Add(entry);
        }
    }
}
