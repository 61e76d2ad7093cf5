/*
 * Runs the diary on three pieces of player state: the one current sleeper, the course in use and
 * the list of entries. Start spends LP and sets the first two; End, once the time is up, pays the
 * rewards, adds an entry and resets both. The remaining handlers read the entries, except for the
 * bookmark switch, which changes one flag. DiaryBook chooses what a page is about and DiaryPages
 * turns an entry into the record sent out.
 */
using Tessel.Net;

namespace Tessel.Server;

/// <summary>
/// The Nocta diary: a character sleeps through a course, wakes with items and writes an entry, which the player reads,
/// lists and bookmarks.
/// </summary>
internal static class DiaryHandlers
{
    [Handler]
    private static DiaryTopResponse Top(Call call, DiaryTopRequest request) => new()
    {
        Charas = [.. DiaryBook.Sleepers.Select(who => CharaOf(call.Player, who.Id))],
        DiaryCourses = Courses(call.Player),
        IsCourseVersion = true,
    };

    [Handler]
    private static DiaryStartResponse Start(Call call, DiaryStartRequest request)
    {
        var player = call.Player;
        // There is one sleeper for the whole player, not one per character, so a second start is
        // refused until End clears it.
        Refusal.Unless(player.DiarySleeper is null, "ほかのキャラが眠っています。");
        Refusal.Unless(DiaryBook.Sleepers.Any(who => who.Id == request.CharaId));
        var course = DiaryBook.CourseOf(request.DiaryCourseId);
        Refusal.Unless(course is not null);
        Refusal.Unless(player.Lp.At(call.Now).Amount >= course.NeedLp, "LPが不足しています");
        if (course.NeedLp > 0)
        {
            player.Lp = player.Lp.Spend(course.NeedLp, call.Now);
        }

        // Stores the moment of waking rather than a running timer: a course of 4 * 3600 seconds
        // begun at 10:00 ends at 14:00. End just compares the clock with it.
        player.DiarySleeper = new DiarySleep(request.CharaId, course.Id, call.Now.AddSeconds(course.SleepSeconds));
        player.DiaryCourseInUse = course.Id;
        return new()
        {
            Chara = CharaOf(player, request.CharaId),
            UserData = player.ToWallet(call.Now),
            Badge = Badges.Of(player),
        };
    }

    [Handler]
    private static DiaryEndResponse End(Call call, DiaryEndRequest request)
    {
        var player = call.Player;
        var sleep = player.DiarySleeper;
        Refusal.Unless(sleep is not null && sleep.CharaId == request.CharaId, "眠っているキャラがいません。");
        Refusal.Unless(call.Now >= sleep.EndAt, "まだ眠っています。");
        // An unknown course id falls back to the last course in the table, the free nap, so a
        // sleep can still be ended.
        var course = DiaryBook.CourseOf(sleep.CourseId) ?? DiaryBook.Courses[^1];
        var rewards = course.ToRecord(player.DiaryCourseInUse).Rewards;
        foreach (var reward in rewards)
        {
            player.AddItem(reward.Id, reward.Amount);
        }

        // Must be counted before the new entry is added, because PageFor expects the number
        // already written. With 4 written, 4 % 5 == 4 makes the fifth page rare. With none
        // written, character 3 on a common course gets Actions[(0 + 3) % 4], the fourth action, in
        // its first wording.
        var written = player.DiaryEntries.Count(entry => entry.CharaId == sleep.CharaId);
        var (action, variant) = DiaryBook.PageFor(sleep.CharaId, course.Id, written);
        // Common actions name no partner, so the default applies: the next student in the roll,
        // with the last wrapping round to the first.
        var partner = action.PartnerIds.FirstOrDefault(DiaryBook.PartnerOf(sleep.CharaId));
        // The number is the count plus one, which stays unique only as long as entries are never
        // removed from the list.
        var entry = new DiaryEntry(
            player.DiaryEntries.Count + 1, sleep.CharaId, partner, action.Id, variant, course.Id, call.Now);
        player.DiaryEntries.Add(entry);
        // Cleared before the answer is built, so that the character is sent without an end time
        // and the courses show the normal one in use.
        player.DiarySleeper = null;
        player.DiaryCourseInUse = DiaryBook.NormalCourseId;
        return new()
        {
            Chara = CharaOf(player, sleep.CharaId),
            Dialog = new() { Dialogs = [new DialogData { Type = DialogType.ItemGet, Items = rewards }] },
            Diary = DiaryPages.ToRecord(entry),
            BookmarkCount = player.DiaryEntries.Count(each => each.Bookmark),
            MaxBookmarkCount = DiaryBook.MaxBookmarkCount,
            DiaryCourses = Courses(player),
        };
    }

    [Handler]
    private static DiaryListResponse List(Call call, DiaryListRequest request)
    {
        var player = call.Player;
        // A bookmark keeps an entry listed after its reading time has run out. Without one, a page
        // written in May, Japan time, is listed until the end of June.
        var readable = player.DiaryEntries.Where(entry => entry.Bookmark || DiaryPages.IsReadable(entry, call.Now))
            .OrderByDescending(entry => entry.No).ToList();
        // Bookmarks go out oldest first, the reverse of the main list, and appear in both.
        var bookmarked = readable.Where(entry => entry.Bookmark).OrderBy(entry => entry.No);
        return new()
        {
            Diaries = [.. readable.Select(entry => DiaryPages.ToRecord(entry))],
            BookmarkDiaries = [.. bookmarked.Select(entry => DiaryPages.ToRecord(entry))],
            MaxBookmarkCount = DiaryBook.MaxBookmarkCount,
            MaxHistoryCount = DiaryBook.MaxHistoryCount,
            SleepCharas = [.. DiaryBook.Sleepers.Select(who => SleeperOf(player, who.Id, rare: false))],
            SleepRareCharas = [.. DiaryBook.Sleepers.Select(who => SleeperOf(player, who.Id, rare: true))],
        };
    }

    /// <summary>
    /// Lists every action of the group for the character, including those not seen yet, which go
    /// out closed with a count of 0. Any group other than the rare one gives the common actions.
    /// </summary>
    [Handler]
    private static DiaryActionListResponse ActionList(Call call, DiaryActionListRequest request)
    {
        var entries = call.Player.DiaryEntries.Where(entry => entry.CharaId == request.CharaId).ToList();
        return new()
        {
            DiaryActions =
            [
                .. DiaryBook.ActionsOf(request.CharaId, request.GroupId).Select(action =>
                {
                    var count = entries.Count(entry => entry.ActionId == action.Id);
                    return new DiaryAction
                    {
                        DiaryActionId = action.Id,
                        CharaIds = action.PartnerIds,
                        Body = action.IsRare ? string.Format(action.Title, DiaryBook.GivenNameOf(action.PartnerIds[0]))
                            : action.Title,
                        Type = action.Group,
                        HasCount = count,
                        IsOpen = count > 0,
                    };
                }),
            ],
        };
    }

    /// <summary>
    /// Selects by character and action alone, so entries past their reading time are included, and
    /// the maximum sent is simply the number found.
    /// </summary>
    [Handler]
    private static DiaryDetailListResponse DetailList(Call call, DiaryDetailListRequest request)
    {
        var entries = call.Player.DiaryEntries
            .Where(entry => entry.CharaId == request.CharaId && entry.ActionId == request.DiaryActionId)
            .OrderByDescending(entry => entry.No).ToList();
        return new() { Diaries = [.. entries.Select(entry => DiaryPages.ToRecord(entry))], MaxCount = entries.Count };
    }

    [Handler]
    private static DiarySwitchBookmarkResponse SwitchBookmark(Call call, DiarySwitchBookmarkRequest request)
    {
        var player = call.Player;
        var entry = player.DiaryEntries.Find(each => each.No == request.DiaryNo);
        // An expired entry passes only while it is bookmarked. Once its bookmark is taken off, it
        // can be neither listed nor bookmarked again.
        Refusal.Unless(entry is not null && (entry.Bookmark || DiaryPages.IsReadable(entry, call.Now)));
        // The limit applies only to a new bookmark: with 29 set the next one passes, with 30 it is
        // refused. Removing one, or setting one that is already set, works even when full.
        Refusal.Unless(
            !request.Bookmark || entry.Bookmark
            || player.DiaryEntries.Count(each => each.Bookmark) < DiaryBook.MaxBookmarkCount,
            "お気に入りに登録できる日記はいっぱいです。");
        entry.Bookmark = request.Bookmark;
        return new() { Diary = DiaryPages.ToRecord(entry) };
    }

    private static DiaryCourse[] Courses(Player player) =>
        [.. DiaryBook.Courses.Select(course => course.ToRecord(player.DiaryCourseInUse))];

    /// <summary>
    /// Reads the sleeper as it stands at the call, so handlers that change it must do so first. The
    /// end time is null for everyone but the sleeper.
    /// </summary>
    private static DiaryChara CharaOf(Player player, int charaId) => new()
    {
        CharaId = charaId,
        Condition = DiaryBook.ConditionOf(charaId),
        ModelName = DiaryBook.ModelOf(charaId),
        EndAt = player.DiarySleeper is { } sleep && sleep.CharaId == charaId ? sleep.EndAt : null,
    };

    /// <summary>
    /// A character stays hidden until it has an entry, or a rare one when rare is asked for. An
    /// action id that cannot be found counts as not rare.
    /// </summary>
    private static DiarySleepChara SleeperOf(Player player, int charaId, bool rare) => new()
    {
        CharaId = charaId,
        IsHidden = !player.DiaryEntries.Any(entry =>
            entry.CharaId == charaId && (!rare || DiaryBook.ActionOf(charaId, entry.ActionId)?.IsRare == true)),
    };
}
