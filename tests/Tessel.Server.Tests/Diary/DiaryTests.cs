/*
 * Covers the sleep diary: starting a course for LP, waking the character once the time has passed,
 * and reading, counting and bookmarking the pages this writes. Most tests call the server with the
 * sample account, and the sleep test moves the clock between start and end. A character is asleep
 * while its EndAt is set, and waking clears it. The last two tests check the month limit and the
 * choice of rare pages directly on the rule classes.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Diary;

public sealed class DiaryTests : ServerTest
{
    [Fact]
    public async Task ASleepChargesItsCourseAndTheWokenCharacterBringsItemsAndANewPage()
    {
        await LogVeteranIn();
        var top = await Call(new DiaryTopApi());
        Assert.Equal([1, 2, 3, 4], top.DiaryCourses.Select(course => course.DiaryCourseId));
        Assert.DoesNotContain(top.Charas, chara => chara.EndAt is not null);
        var course = top.DiaryCourses.Single(each => each.DiaryCourseId == 3);
        // Read before the start, so the charge can be checked against the course's own price.
        var lp = (await Login()).UserDataSet.Lp!.Amount;

        var started = await Call(new DiaryStartApi { Param = { CharaId = 2, DiaryCourseId = 3 } });
        Assert.Equal(lp - course.NeedLp, started.UserData!.Lp!.Amount);
        Assert.NotNull(started.Chara.EndAt);
        // Another character and another course are refused while the first sleep runs, and the
        // next call confirms that there is still only one sleeper.
        await Refused(new DiaryStartApi { Param = { CharaId = 5, DiaryCourseId = 4 } });
        Assert.Single((await Call(new DiaryTopApi())).Charas, chara => chara.EndAt is not null);
        Assert.True((await Call(new DiaryTopApi())).DiaryCourses.Single(each => each.DiaryCourseId == 3).IsUsing);

        // Waking too early is refused, and the badge stays at 0 until there is someone to wake.
        await Refused(new DiaryEndApi { Param = { CharaId = 2 } });
        Assert.Equal(0, (await Login()).BadgeDataSet.DiaryCharaCount);
        // Moving the clock by exactly the sleep time has to be enough; no extra second is added.
        MoveClock(TimeSpan.FromSeconds(course.SleepTime));
        Assert.Equal(1, (await Login()).BadgeDataSet.DiaryCharaCount);
        // Time has passed, but this character never went to sleep, so there is nothing to end.
        await Refused(new DiaryEndApi { Param = { CharaId = 5 } });
        var woken = await Call(new DiaryEndApi { Param = { CharaId = 2 } });
        Assert.Null(woken.Chara.EndAt);
        Assert.Equal(
            course.Rewards.Select(reward => reward.Id), woken.Dialog!.Dialogs!.Single().Items.Select(item => item.Id));
        Assert.Equal(2, woken.Diary.PhotoCharas.Length);
        Assert.Equal(2, woken.Diary.CharaId);
        Assert.Equal(DiaryBook.MaxBookmarkCount, woken.MaxBookmarkCount);
        // The list runs newest first, so the page just written must stand at its head.
        Assert.Equal(woken.Diary.DiaryNo, (await Call(new DiaryListApi())).Diaries[0].DiaryNo);
        // A sleep can be ended only once; a repeat must not hand out the rewards again.
        await Refused(new DiaryEndApi { Param = { CharaId = 2 } });
        Assert.Equal(0, (await Login()).BadgeDataSet.DiaryCharaCount);
    }

    [Fact]
    public async Task AStartShortOfLpIsRefusedAndNothingSleeps()
    {
        // The sample account holds 14 LP, one short of the richest course.
        await LogVeteranIn();
        await Refused(new DiaryStartApi { Param = { CharaId = 1, DiaryCourseId = 1 } });
        Assert.DoesNotContain((await Call(new DiaryTopApi())).Charas, chara => chara.EndAt is not null);
    }

    [Fact]
    public async Task TheListHoldsThisMonthLastMonthAndBookmarksNewestFirstWithARarePage()
    {
        await LogVeteranIn();
        var list = await Call(new DiaryListApi());
        Assert.Equal(list.Diaries.Select(diary => diary.DiaryNo).OrderDescending(), list.Diaries.Select(d => d.DiaryNo));
        // Pages carry UTC times, and nine hours are added to read the month as in Japan, where
        // 15:00 UTC is already midnight of the next day.
        Assert.Contains(list.Diaries, diary => diary.CreatedAt.AddHours(9).Month == 6);
        Assert.Contains(list.Diaries, diary => diary.CreatedAt.AddHours(9).Month == 5);
        Assert.Contains(list.Diaries, diary => diary.AssetId > 0);
        Assert.All(list.Diaries, diary => Assert.Equal(2, diary.PhotoCharas.Length));
        Assert.Single(list.BookmarkDiaries);
        Assert.NotEmpty(list.SleepCharas);
        Assert.Contains(list.SleepRareCharas, chara => !chara.IsHidden);

        // The oldest page has run out of time and shows nowhere, but a bookmarked one of that month stays.
        Assert.DoesNotContain(list.Diaries, diary => diary.DiaryNo == 1);
        Assert.Contains(list.Diaries, diary => diary.DiaryNo == 2 && diary.Bookmark);

        // A character without pages still gets an answer, with its actions closed, rather than a
        // refusal.
        var empty = await Call(new DiaryActionListApi { Param = { CharaId = 9, GroupId = 1 } });
        Assert.All(empty.DiaryActions, action => Assert.False(action.IsOpen));
    }

    [Fact]
    public async Task ActionsCountTheirPagesInTwoGroupsAndOpenTheirEntries()
    {
        await LogVeteranIn();
        var normal = (await Call(new DiaryActionListApi { Param = { CharaId = 1, GroupId = 1 } })).DiaryActions;
        var rare = (await Call(new DiaryActionListApi { Param = { CharaId = 1, GroupId = 2 } })).DiaryActions;
        Assert.All(normal, action => Assert.Equal(1, action.Type));
        var rareAction = Assert.Single(rare);
        Assert.Equal((2, 1, true), (rareAction.Type, rareAction.HasCount, rareAction.IsOpen));
        Assert.NotEmpty(rareAction.CharaIds);

        // Single also requires that the sample data opens exactly one normal action for this
        // character.
        var opened = normal.Single(action => action.IsOpen);
        var detail = await Call(new DiaryDetailListApi { Param = { CharaId = 1, DiaryActionId = opened.DiaryActionId } });
        // The page count shown in the action list and the one in the detail view must agree.
        Assert.Equal(opened.HasCount, detail.MaxCount);
        Assert.All(detail.Diaries, diary => Assert.Equal(1, diary.CharaId));
    }

    [Fact]
    public async Task BookmarksSwitchAndStopAtTheLimit()
    {
        await LogVeteranIn();
        var list = await Call(new DiaryListApi());
        var page = list.Diaries.First(diary => !diary.Bookmark);
        var marked = await Call(new DiarySwitchBookmarkApi { Param = { DiaryNo = page.DiaryNo, Bookmark = true } });
        Assert.True(marked.Diary.Bookmark);
        // The sample account starts with one bookmark, so marking another page makes two.
        Assert.Equal(2, (await Call(new DiaryListApi())).BookmarkDiaries.Length);
        var released = await Call(new DiarySwitchBookmarkApi { Param = { DiaryNo = page.DiaryNo, Bookmark = false } });
        Assert.False(released.Diary.Bookmark);
        await Refused(new DiarySwitchBookmarkApi { Param = { DiaryNo = 999, Bookmark = true } });
        // Page 1 exists but its reading time is over, so it is refused just like the unknown
        // number 999.
        await Refused(new DiarySwitchBookmarkApi { Param = { DiaryNo = 1, Bookmark = true } });
    }

    /// <summary>
    /// In Japan 14:59 UTC is 23:59. A page written then on the last day of May belongs to May and
    /// can be read to the end of June, but not one minute later. Written at 15:00 it already
    /// belongs to June and lasts through July. The last row spans the longest case, from the first
    /// minute of May to the last of June.
    /// </summary>
    [Theory]
    [InlineData("2026-05-31T14:59:00Z", "2026-06-30T14:59:00Z", true)]
    [InlineData("2026-05-31T14:59:00Z", "2026-06-30T15:00:00Z", false)]
    [InlineData("2026-05-31T15:00:00Z", "2026-07-31T14:59:00Z", true)]
    [InlineData("2026-04-30T15:00:00Z", "2026-06-30T14:59:00Z", true)]
    public void APageCanBeReadUntilTheEndOfTheMonthAfterItsOwnInJapan(string written, string now, bool readable)
    {
        // Parse turns a time ending in Z into local time, so converting back to UTC keeps the
        // result independent of the machine's time zone.
        var entry = new DiaryEntry(1, 1, 2, 1, 0, 4, DateTime.Parse(written).ToUniversalTime());
        Assert.Equal(readable, DiaryPages.IsReadable(entry, DateTime.Parse(now).ToUniversalTime()));
    }

    /// <summary>
    /// The second value counts the pages already written: with 4 behind it the next is the fifth
    /// and therefore rare. Course 1 gives a rare page from the first one on.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(4, 4, true)]
    [InlineData(1, 0, true)]
    public void EveryFifthPageAndEveryPageOfTheRichestCourseIsRare(int course, int written, bool rare) =>
        Assert.Equal(rare, DiaryBook.PageFor(3, course, written).Action.IsRare);
}
