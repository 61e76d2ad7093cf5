/*
 * Tracks what the player has read and saves it through the base class. SetCurrentAnnouncementIds
 * and SetCurrentNewsIds take the server's current entries and prune marks of those that are gone;
 * the latter also keeps the list that HasUnreadAllNews compares with. An announcement is marked by
 * its number alone, while a news mark carries the update time that was read. Pruning changes
 * memory only and reaches the device with the next save.
 */
namespace Tessel.Data;

/// <summary>The read marks of announcements and news, and a few things that are shown only once.</summary>
public sealed class SaveDataCommon : SaveDataBase
{
    /// <summary>The hour at which a new game day begins.</summary>
    public const int HOUR_OFFSET = 16;

    public int LastReadMainChapterId = 1;

    /// <summary>A chapter whose unlock effect is still to be shown, or 0.</summary>
    public int UnlockEffectChapterId;

    public bool IsShowNoctaDiaryTutorial;
    public bool IsShowPanelMissionTutorial;
    public List<int> ReadedAnnouncementIds = [];
    public List<int> ReadedOneDayAnnouncementIds = [];
    public int LastReadOneDayAnnounceYear;
    public int LastReadOneDayAnnounceMonth;
    public int LastReadOneDayAnnounceDay;

    /// <summary>The older form of <see cref="ReadedNewsModels"/>, converted once.</summary>
    public List<int> ReadedNewsIds = [];

    public List<NewsData> ReadedNewsModels = [];

    /// <summary>
    /// Private, so not part of the stored form. It is empty until SetCurrentNewsIds runs.
    /// </summary>
    private List<NewsData> currentNews = [];

    public override SaveData.Key key => SaveData.Key.Common;

    private static DateTime Now => GlobalDataManager.I.Time.CurrentTime;

    public void UpdateLastReadMainChapterId(int id)
    {
        LastReadMainChapterId = id;
        Save();
    }

    public void SetUnlockEffectChapterId(int id)
    {
        UnlockEffectChapterId = id;
        Save();
    }

    public void ResetUnlockEffectChapterId() => SetUnlockEffectChapterId(0);

    public void ReadNoctaDiaryTutorial() => SaveIfChanged(ref IsShowNoctaDiaryTutorial, true);

    public void ReadPanelMissionTutorial() => SaveIfChanged(ref IsShowPanelMissionTutorial, true);

    /// <summary>Forgets the marks of announcements that are gone, and the daily marks of an earlier day.</summary>
    public void SetCurrentAnnouncementIds(IEnumerable<int> ids)
    {
        var current = ids.ToHashSet();
        ReadedAnnouncementIds.RemoveAll(id => !current.Contains(id));
        if (GameDay() != (LastReadOneDayAnnounceYear, LastReadOneDayAnnounceMonth, LastReadOneDayAnnounceDay))
        {
            ReadedOneDayAnnouncementIds.Clear();
        }
    }

    public bool IsReadAnnouncement(int id) => ReadedAnnouncementIds.Contains(id);

    public bool IsReadOneDayAnnouncement(int id) => ReadedOneDayAnnouncementIds.Contains(id);

    public void SetReadedAnnouncement(Announcement announcement)
    {
        // A daily announcement goes into both lists. The date is stamped together with a new daily
        // mark, because SetCurrentAnnouncementIds clears the daily list when that date is not the
        // current game day.
        if (announcement.Type == AnnouncementType.Daily && Utility.TryAdd(ReadedOneDayAnnouncementIds, announcement.No))
        {
            (LastReadOneDayAnnounceYear, LastReadOneDayAnnounceMonth, LastReadOneDayAnnounceDay) = GameDay();
            Save();
        }

        SaveIfAdded(ReadedAnnouncementIds, announcement.No);
    }

    /// <summary>Remembers the server's list of news, and forgets the marks of those that are gone.</summary>
    public void SetCurrentNewsIds(IEnumerable<News> newses)
    {
        currentNews = [.. newses.Select(ToMark)];
        // The old marks carry no time, so they get the present one and count as read until the
        // news is updated again. With both lists empty this changes nothing.
        if (ReadedNewsModels.Count == 0)
        {
            ReadedNewsModels = ReadedNewsIds.ConvertAll(id => new NewsData { NewsId = id, UpdatedAt = Now });
            ReadedNewsIds.Clear();
        }

        ReadedNewsModels.RemoveAll(mark => Find(currentNews, mark.NewsId) is null);
    }

    public bool HasUnreadAllNews()
    {
        // After pruning, the marks belong to listed news, so 2 marks against 3 news mean that at
        // least one is unread. Equal counts still need the check of times below.
        if (ReadedNewsModels.Count < currentNews.Count)
        {
            return true;
        }

        foreach (var mark in ReadedNewsModels)
        {
            if (Find(currentNews, mark.NewsId) is not { } news)
            {
                return false;
            }

            if (mark.UpdatedAt < news.UpdatedAt)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>News that was updated after it was read is unread again.</summary>
    public bool IsReadNews(News news) => Find(ReadedNewsModels, news.Id)?.UpdatedAt >= news.UpdatedAt;

    /// <summary>
    /// A news without a mark compares null with its time, which is false, so it counts as unread.
    /// An empty sequence counts as read.
    /// </summary>
    public bool IsReadedNewses(IEnumerable<News> newses) => newses.All(IsReadNews);

    public void SetReadedNewsId(News news) => SetReadedNewsIds([news]);

    public void SetReadedNewsIds(IEnumerable<News> newses)
    {
        var changed = false;
        // The filter runs lazily, one news at a time, so a news that occurs twice is already
        // marked at its second turn and is not added again.
        foreach (var news in newses.Where(news => !IsReadNews(news)))
        {
            if (Find(ReadedNewsModels, news.Id) is { } mark)
            {
                mark.UpdatedAt = news.UpdatedAt;
            }
            else
            {
                ReadedNewsModels.Add(ToMark(news));
            }

            changed = true;
        }

        // One save covers the whole batch, and none happens when all of it was read before.
        if (changed)
        {
            Save();
        }
    }

    private static (int Year, int Month, int Day) GameDay()
    {
        // With an offset of 16, 15:59 on the 10th becomes 23:59 on the 9th and still belongs to
        // that game day, while 16:00 becomes 0:00 on the 10th.
        var date = Now.AddHours(-HOUR_OFFSET);
        return (date.Year, date.Month, date.Day);
    }

    private static NewsData ToMark(News news) => new() { NewsId = news.Id, UpdatedAt = news.UpdatedAt };

    private static NewsData? Find(List<NewsData> list, int newsId) => list.Find(entry => entry.NewsId == newsId);

    /// <summary>
    /// A class, so that SetReadedNewsIds can change the time of a mark inside the list.
    /// </summary>
    public sealed class NewsData
    {
        public int NewsId;
        public DateTime UpdatedAt;
    }
}
