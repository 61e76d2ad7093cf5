/*
 * Sorts the diary's entries into lists by tab and shows the list of the tab in force. InitView
 * fills the lists and picks the first tab; after that ClickTab changes the type field, from which
 * the rows, the counter and the expiry text are worked out. A click on a row opens the detail
 * dialog, which reports bookmark changes back through UpdateDiary. The list of characters, where
 * there is one, shares the bookmarks through GetFavoriteDiaries and SetFavoriteDiaries. Set type
 * before refreshing, since the row count and the rows are read through it.
 */
namespace Tessel.OutGame;

/// <summary>The diary's entries under four tabs, each opening its pages in the detail dialog.</summary>
public sealed partial class UINoctaDiaryScrollView : ScrollView<UINoctaDiaryScrollItem>
{
    /// <summary>
    /// The tabs that show a counter; SetUI hides it on the month tabs.
    /// </summary>
    public static readonly NoctaDiaryListType[] testArray = [NoctaDiaryListType.Favorite, NoctaDiaryListType.History];

    [Authored] private RichText expireText;
    [Authored] private RichText textNonDiary;
    [Authored] private Node favoriteCountObject;
    [Authored] private RichText textFavoriteCount;
    [Authored] private ButtonExtension[] tabButtons = [];
    [Authored] private ButtonExtension[] tabSubButtons = [];
    [Authored] private bool m_isDebugNewList;
    [Authored] private UINoctaDiaryCharaScrollView? m_noctaDiaryCharaScrollView;

    private ButtonGroup? tabGroup;
    private ButtonGroup? m_tabGroupSub;
    private List<Diary> favoriteDiaries = [];
    private List<Diary> currentMonthDiaries = [];
    private List<Diary> prevMonthDiaries = [];
    private List<Diary> m_historyDiaries = [];
    /// <summary>
    /// Bookmarks handed in by the caller; while courses are open and this is not null, it takes the
    /// place of favoriteDiaries.
    /// </summary>
    private List<Diary>? m_bookmarkDiaries;
    private NoctaDiaryListType type;
    private int currentMonth;
    private int prevMonth;
    private DateTime currentDateTime;
    private int m_maxFavorite;
    private int m_maxHistoryCount;

    public NoctaDiaryListType Type => type;

    public IReadOnlyList<Diary> Shown => ListOf(type);

    private static bool IsOpenCourse => GlobalDataManager.I.OutGameData.IsOpenDiaryCourse;

    /// <summary>Where the tab in force opens, given which month lists are empty.</summary>
    public static NoctaDiaryListType OpeningTab(NoctaDiaryListType asked, bool isDebugNewList, bool currentEmpty,
        bool prevEmpty) => !isDebugNewList ? NoctaDiaryListType.Favorite : asked switch
        {
            NoctaDiaryListType.CurrentMonth when currentEmpty => NoctaDiaryListType.Favorite,
            NoctaDiaryListType.PrevMonth when prevEmpty => NoctaDiaryListType.CurrentMonth,
            _ => asked,
        };

    public UINoctaDiaryCharaScrollView? CharaList => m_noctaDiaryCharaScrollView;

    /// <summary>
    /// The entries under their tabs, each in the order the server sent them: the first few as the latest written, the
    /// bookmarked ones, and those of this month and of last month. Only the month's number counts, not its year.
    /// </summary>
    public static (List<Diary> History, List<Diary> Bookmarked, List<Diary> ThisMonth, List<Diary> LastMonth)
        SortEntries(IEnumerable<Diary> diaries, DateTime now, int maxHistoryCount)
    {
        var (history, bookmarked, thisMonth, lastMonth) = (new List<Diary>(), new List<Diary>(), new List<Diary>(),
            new List<Diary>());
        // In January this gives 1 and 12. AddMonths shortens the day where needed, so 31 March
        // steps back to the end of February and not into March.
        var (current, previous) = (now.Month, now.AddMonths(-1).Month);
        foreach (var diary in diaries)
        {
            // The tests are independent, so one entry can be in the history, the bookmarks and a
            // month at once, as the same object in each list.
            if (history.Count < maxHistoryCount)
            {
                history.Add(diary);
            }

            if (diary.Bookmark)
            {
                bookmarked.Add(diary);
            }

            // The month is taken in local time, like now; an entry written near midnight at a
            // month's end could otherwise land under the wrong tab.
            var month = WallClock.ToLocal(diary.CreatedAt).Month;
            if (month == current)
            {
                thisMonth.Add(diary);
            }
            else if (month == previous)
            {
                lastMonth.Add(diary);
            }
        }

        return (history, bookmarked, thisMonth, lastMonth);
    }

    public void InitView(Diary[] diaries, List<Diary>? bookmarkDiaries, int maxFavorite, int maxHistoryCount,
        List<DiarySleepChara>? sleepCharas, List<DiarySleepChara>? sleepRareCharas, NoctaDiaryListType openType)
    {
        (m_maxFavorite, m_maxHistoryCount) = (maxFavorite, maxHistoryCount);
        var now = WallClock.ToLocal(GlobalDataManager.I.Time.CurrentTime);
        currentMonth = now.Month;
        prevMonth = now.AddMonths(-1).Month;
        // The first of this month at midnight, from which SetExpireText counts.
        currentDateTime = new DateTime(now.Year, now.Month, 1);
        (m_historyDiaries, favoriteDiaries, currentMonthDiaries, prevMonthDiaries) =
            SortEntries(diaries, now, m_maxHistoryCount);

        // Must be set before GetFavoriteDiaries is first called below, as that chooses between
        // this list and favoriteDiaries.
        m_bookmarkDiaries = bookmarkDiaries;
        tabGroup ??= new ButtonGroup(tabButtons);
        tabGroup.Init(ClickTab, 0);
        // Needs the month lists already filled, because an empty month sends the opening to
        // another tab.
        var opening = OpeningTab(openType, m_isDebugNewList, currentMonthDiaries.Count == 0, prevMonthDiaries.Count == 0);
        if (!m_isDebugNewList)
        {
            m_historyDiaries.Sort((a, b) => a.DiaryNo.CompareTo(b.DiaryNo));
        }

        if (m_noctaDiaryCharaScrollView.IsAlive())
        {
            m_noctaDiaryCharaScrollView.InitView(
                m_maxFavorite, m_bookmarkDiaries, sleepCharas, sleepRareCharas, SetFavoriteDiaries, GetFavoriteDiaries,
                this);
            m_noctaDiaryCharaScrollView.SetObjActive(false);
            SetEntriesShown(true);
            // With the character list present the view opens on Favorite, whatever was asked for.
            opening = NoctaDiaryListType.Favorite;
        }

        // Sorts in place, so a bookmark list passed in by the caller is itself reordered.
        GetFavoriteDiaries().Sort((a, b) => a.DiaryNo.CompareTo(b.DiaryNo));
        // From here on ListOf, DataLength and SetUI see the opening tab; the calls below depend on
        // it.
        type = opening;
        tabGroup.SetActive((int)type);
        textNonDiary.Node.Active = ListOf(type).Count == 0;
        SetUI();
        Init(ListOf(type).Count);
        SetExpireText();
    }

    /// <summary>
    /// Shows the tab at the given position, which must match the number of its NoctaDiaryListType.
    /// Where characters are offered, this is also the way back from them: the entries return, and
    /// the character tabs and lists are switched off.
    /// </summary>
    public void ClickTab(int index)
    {
        type = (NoctaDiaryListType)index;
        if (m_noctaDiaryCharaScrollView.IsAlive())
        {
            SetEntriesShown(true);
            m_noctaDiaryCharaScrollView.SetTabsDeactive();
            m_noctaDiaryCharaScrollView.SetObjActive(false);
            m_noctaDiaryCharaScrollView.SetIsActiveSelectCharaTabs(false);
        }

        Refresh(ListOf(type).Count);
        textNonDiary.Node.Active = ListOf(type).Count == 0;
        SetUI();
        SetExpireText();
    }

    /// <summary>Gives the selected look to one tab of the entry list; -1 to none.</summary>
    public void TabSetActive(int index) => tabGroup?.SetActive(index);

    /// <summary>Gives the selected look to one of the two sub-tabs.</summary>
    public void SetActiveTabGroupSub(int index) =>
        (m_tabGroupSub ??= new ButtonGroup(tabSubButtons)).SetActive(Math.Clamp(index, 0, 1));

    /// <summary>Shows the entry list, or hides it for the list of characters.</summary>
    public void SetEntriesShown(bool isShown)
    {
        Node.Active = isShown;
        if (!isShown)
        {
            // These parts are cleared separately when the entries are hidden. Showing the entries
            // again does not restore them; InitView and ClickTab do so afterwards by working them
            // out from type.
            textNonDiary.Node.Active = false;
            favoriteCountObject.Active = false;
            expireText.SetText("");
        }
    }

    public void Click(int index)
    {
        // The month tabs pass their month number. Favorite and History have no single month and
        // pass 1, with a view that depends on whether the character list is there.
        var (month, view) = type switch
        {
            NoctaDiaryListType.CurrentMonth => (currentMonth, NoctaDiaryDetailType.Month),
            NoctaDiaryListType.PrevMonth => (prevMonth, NoctaDiaryDetailType.Month),
            _ => (1, m_noctaDiaryCharaScrollView.IsAlive() ? NoctaDiaryDetailType.Num : NoctaDiaryDetailType.Fav),
        };
        // The dialog gets a copy of the list, so a bookmark removed in UpdateDiary does not shift
        // the pages being read. The Diary objects themselves are shared.
        OutGameManager.I.Dialog.OpenNoctaDiaryDetail(
            month, [.. ListOf(type)], index, UpdateDiary, view, GetFavoriteDiaries().Count < m_maxFavorite,
            m_maxFavorite);
    }

    /// <summary>
    /// Called by the detail dialog when a bookmark is set or removed. Returns whether there is room
    /// for another: with a limit of 10, nine bookmarks give true and ten give false.
    /// </summary>
    public bool UpdateDiary(Diary diary, bool isBookmark)
    {
        var bookmarks = GetFavoriteDiaries();
        if (isBookmark)
        {
            bookmarks.Add(diary);
            // Keeps the order by DiaryNo that InitView set up.
            bookmarks.Sort((a, b) => a.DiaryNo.CompareTo(b.DiaryNo));
        }
        else
        {
            bookmarks.RemoveAll(each => each.DiaryNo == diary.DiaryNo);
        }

        // The same entry may be a different object in these lists, so it is matched by DiaryNo.
        // The flag is copied from diary and not from isBookmark, so diary must already carry the
        // new value.
        foreach (var each in currentMonthDiaries.Concat(prevMonthDiaries)
                     .Concat(IsOpenCourse ? m_historyDiaries : []).Where(each => each.DiaryNo == diary.DiaryNo))
        {
            each.Bookmark = diary.Bookmark;
        }

        SetUI();
        // On the Favorite tab the number of rows has just changed.
        Refresh(ListOf(type).Count);
        return bookmarks.Count < m_maxFavorite;
    }

    public void SetUI()
    {
        favoriteCountObject.Active = testArray.Contains(type);
        if (type == NoctaDiaryListType.History)
        {
            textFavoriteCount.SetText(string.Format(TextTemp.CommonGauge, m_historyDiaries.Count, m_maxHistoryCount));
        }
        else if (type == NoctaDiaryListType.Favorite)
        {
            textFavoriteCount.SetText(string.Format(TextTemp.CommonGauge, GetFavoriteDiaries().Count, m_maxFavorite));
        }
    }

    public void SetExpireText()
    {
        var culture = System.Globalization.CultureInfo.GetCultureInfo(TextTemp.Calture);
        switch (type)
        {
            case NoctaDiaryListType.CurrentMonth:
                // In May this is 1 May plus two months less a second: 30 June, 23:59:59. This
                // month's pages last to the end of the next month.
                expireText.SetText(currentDateTime.AddMonths(2).AddSeconds(-1).ToString(TextTemp.CommonTimeUntil, culture));
                break;
            case NoctaDiaryListType.PrevMonth:
                // In May this gives 31 May, 23:59:59, so last month's pages last to the end of
                // this month.
                expireText.SetText(currentDateTime.AddMonths(1).AddSeconds(-1).ToString(TextTemp.CommonTimeUntil, culture));
                break;
            case NoctaDiaryListType.Favorite:
                expireText.SetText(TextTemp.LiveNoctaDiaryNoExpire);
                break;
        }
    }

    /// <summary>
    /// Returns the list itself and not a copy; UpdateDiary and InitView change it in place.
    /// </summary>
    public List<Diary> GetFavoriteDiaries() => IsOpenCourse && m_bookmarkDiaries is not null ? m_bookmarkDiaries : favoriteDiaries;

    /// <summary>
    /// Tests the same condition as GetFavoriteDiaries, so that a list set here is the one read
    /// back; change both together.
    /// </summary>
    public void SetFavoriteDiaries(List<Diary> list)
    {
        if (IsOpenCourse && m_bookmarkDiaries is not null)
        {
            m_bookmarkDiaries = list;
        }
        else
        {
            favoriteDiaries = list;
        }
    }

    protected override void InitItem(UINoctaDiaryScrollItem item) => item.Init(Click);

    /// <summary>
    /// Must agree with the counts passed to Init and Refresh, which come from ListOf(type) too.
    /// </summary>
    protected override int DataLength => ListOf(type).Count;

    protected override void UpdateItem(int index, UINoctaDiaryScrollItem item) => item.Set(ListOf(type)[index], index);

    /// <summary>
    /// A value other than the three named ones yields the history.
    /// </summary>
    private List<Diary> ListOf(NoctaDiaryListType tab) => tab switch
    {
        NoctaDiaryListType.Favorite => GetFavoriteDiaries(),
        NoctaDiaryListType.CurrentMonth => currentMonthDiaries,
        NoctaDiaryListType.PrevMonth => prevMonthDiaries,
        _ => m_historyDiaries,
    };
}
