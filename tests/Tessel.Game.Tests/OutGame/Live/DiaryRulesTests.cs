/*
 * Checks the diary's rules that need no scene: static methods are called with plain values and
 * their results compared. They cover the texts of a course, the page counter, the tab a list opens
 * on, the sorting of entries into groups, the bone for a photo item and the items that drop on
 * waking. The current time is passed in as an argument, so no clock has to be set.
 */
using Tessel.Chibi;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.LiveTab;

public sealed class DiaryRulesTests
{
    /// <summary>
    /// Halves go to the even hour: 5400 seconds are 1.5 hours and show 2, while 9000 are 2.5 and
    /// also show 2. 1799 seconds fall just short of half an hour and show 0.
    /// </summary>
    [Theory]
    [InlineData(5400, 2)]
    [InlineData(9000, 2)]
    [InlineData(10800, 3)]
    [InlineData(3600, 1)]
    [InlineData(1799, 0)]
    public void ACourseShowsItsSleepInWholeHoursRoundedToEven(int seconds, int hours) =>
        Assert.Equal(hours, UILiveNoctaDiaryCourseSelectItem.HoursOf(seconds));

    /// <summary>
    /// Each line ends with its own line break, the last one too, so two rewards give two breaks.
    /// </summary>
    [Fact]
    public void ACourseListsEachRewardOnALineOfItsOwn()
    {
        CommonItem[] rewards = [new() { Name = "スキルジェム", Amount = 2 }, new() { Name = "クールジェムL", Amount = 1 }];
        Assert.Equal("スキルジェム x2\nクールジェムL x1\n", UILiveNoctaDiaryCourseSelectItem.RewardsText(rewards));
        Assert.Equal("", UILiveNoctaDiaryCourseSelectItem.RewardsText([]));
    }

    /// <summary>
    /// The index counts from 0 and the text from 1. Num sets it against the number of pages, Fav
    /// against the maximum (index 2 of 5 pages with a maximum of 30 reads 3/30), Month names the
    /// page only, and Hidden gives null instead of a text.
    /// </summary>
    [Theory]
    [InlineData(NoctaDiaryDetailType.Num, 0, 1, 30, "1/1")]
    [InlineData(NoctaDiaryDetailType.Fav, 2, 5, 30, "3/30")]
    [InlineData(NoctaDiaryDetailType.Month, 1, 5, 30, "2ページ目")]
    [InlineData(NoctaDiaryDetailType.Hidden, 1, 5, 30, null)]
    public void ThePageCounterFollowsTheWayOfCounting(
        NoctaDiaryDetailType type, int index, int pages, int max, string? text) =>
        Assert.Equal(text, UINoctaDiaryDetailSnapView.CounterText(type, index, pages, max));

    /// <summary>
    /// The fallback goes one way: an empty previous month gives way to the current one, and an
    /// empty current month to the favourites. Only the tab asked for is looked at, so a previous
    /// month with entries opens even when the current one is empty. Without the new list, asking
    /// for the current month opens the favourites although it has entries.
    /// </summary>
    [Theory]
    [InlineData(NoctaDiaryListType.CurrentMonth, true, true, false, NoctaDiaryListType.Favorite)]
    [InlineData(NoctaDiaryListType.CurrentMonth, true, false, true, NoctaDiaryListType.CurrentMonth)]
    [InlineData(NoctaDiaryListType.PrevMonth, true, false, true, NoctaDiaryListType.CurrentMonth)]
    [InlineData(NoctaDiaryListType.PrevMonth, true, true, false, NoctaDiaryListType.PrevMonth)]
    [InlineData(NoctaDiaryListType.CurrentMonth, false, false, false, NoctaDiaryListType.Favorite)]
    public void TheListOpensOnATabThatHasEntries(
        NoctaDiaryListType asked, bool newList, bool currentEmpty, bool prevEmpty, NoctaDiaryListType opened) =>
        Assert.Equal(opened, UINoctaDiaryScrollView.OpeningTab(asked, newList, currentEmpty, prevEmpty));

    [Fact]
    public void EntriesGoUnderTheirMonthByItsNumberAndTheHistoryKeepsTheFirstFew()
    {
        // At the end of January, newest first: last month is December of the year before, and a January a year
        // back still counts as this month.
        var now = new DateTime(2026, 1, 31, 12, 0, 0, DateTimeKind.Local);
        // Entry 2 falls in November, so it belongs to neither month and can turn up only through
        // its bookmark. Entries 3 and 1 stand at the two ends of December.
        Diary[] diaries =
        [
            Entry(5, new DateTime(2026, 1, 30), bookmark: false),
            Entry(4, new DateTime(2025, 1, 10), bookmark: true),
            Entry(3, new DateTime(2025, 12, 31), bookmark: false),
            Entry(2, new DateTime(2025, 11, 30), bookmark: true),
            Entry(1, new DateTime(2025, 12, 1), bookmark: false),
        ];

        // The limit of 2 cuts the history to entries 5 and 4. The other groups are still drawn
        // from the whole list, since entries 3, 2 and 1 appear in them, and each group keeps the
        // newest-first order it was given.
        var (history, bookmarked, thisMonth, lastMonth) = UINoctaDiaryScrollView.SortEntries(diaries, now, 2);

        Assert.Equal([5, 4], history.Select(diary => diary.DiaryNo));
        Assert.Equal([4, 2], bookmarked.Select(diary => diary.DiaryNo));
        Assert.Equal([5, 4], thisMonth.Select(diary => diary.DiaryNo));
        Assert.Equal([3, 1], lastMonth.Select(diary => diary.DiaryNo));
    }

    /// <summary>
    /// The first three indexes name the three bones in turn; 4 lies beyond them and gives Item01
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1, ChibiCharaChild.Type.Item01)]
    [InlineData(2, ChibiCharaChild.Type.Item02)]
    [InlineData(3, ChibiCharaChild.Type.Item03)]
    [InlineData(4, ChibiCharaChild.Type.Item01)]
    public void APhotoItemGoesOnTheBoneItsIndexNames(int index, ChibiCharaChild.Type bone) =>
        Assert.Equal(bone, UINoctaDiaryDetailSnapItem.ItemBoneOf(index));

    /// <summary>
    /// The items of all dialogs are joined in dialog order. Gold is left out by its type, a dialog
    /// without items adds nothing, and a null set gives an empty result rather than an exception.
    /// </summary>
    [Fact]
    public void OnlyItemsOfTheWakingDialogsDrop()
    {
        var set = new DialogDataSet
        {
            Dialogs =
            [
                new DialogData { Items = [new() { Type = CommonItemType.Item, Id = 1 }, new() { Type = CommonItemType.Gold }] },
                new DialogData { Items = [new() { Type = CommonItemType.Item, Id = 5 }] },
                new DialogData(),
            ],
        };
        Assert.Equal([1, 5], NoctaDiaryTop.DroppedItems(set).Select(item => item.Id));
        Assert.Empty(NoctaDiaryTop.DroppedItems(null));
    }

    /// <summary>
    /// Dates are given as bare days. Twelve hours move them to noon, well clear of a change of day,
    /// and the kind is set to Local to match the time they are sorted against.
    /// </summary>
    private static Diary Entry(int no, DateTime created, bool bookmark) => new()
    {
        DiaryNo = no,
        CreatedAt = DateTime.SpecifyKind(created.AddHours(12), DateTimeKind.Local),
        Bookmark = bookmark,
    };
}
