/*
 * Records what was opened in the Live tab and compares it with the server data in memory to find
 * what is new. Sessions, lessons and videos are remembered as lists of ids, events and sugoroku as
 * the highest id opened. The SetOpen methods save only when that changes something, and the four
 * IsUnopen checks for single kinds combine in IsUnopenLive.
 */
namespace Tessel.Data;

/// <summary>What the player has already opened in the Live tab, so that the rest can be marked as new.</summary>
public sealed class SaveDataLive : SaveDataBase
{
    public List<int> opendSessionIds = [];
    public List<int> opendLessonIds = [];
    public List<int> opendVideoIds = [];
    public int lastOpenEventId;
    public int lastOpenSugorokuId;

    private int m_liveScrollId = -1;

    public override SaveData.Key key => SaveData.Key.Live;

    /// <summary>
    /// Null while there is no GlobalDataManager; the checks below then report nothing new instead
    /// of failing.
    /// </summary>
    private static ServerDataManager? Store => GlobalDataManager.I?.Data;

    public bool IsOpenSession(int id) => opendSessionIds.Contains(id);

    public bool IsOpenLesson(int id) => opendLessonIds.Contains(id);

    public bool IsOpenVideo(int id) => opendVideoIds.Contains(id);

    /// <summary>
    /// Works by order of ids: once event 7 is opened, events 1 to 6 count as opened too.
    /// </summary>
    public bool IsOpenEvent(int eventId) => lastOpenEventId >= eventId;

    public bool IsOpenSugoroku(int sugorokuId) => lastOpenSugorokuId >= sugorokuId;

    public void SetOpenSession(int id) => SaveIfAdded(opendSessionIds, id);

    public void SetOpenLesson(int id) => SaveIfAdded(opendLessonIds, id);

    public void SetOpenVideo(int id) => SaveIfAdded(opendVideoIds, id);

    /// <summary>
    /// Max keeps the mark from moving back: with 7 held, opening event 5 leaves 7 and saves
    /// nothing.
    /// </summary>
    public void SetOpenEvent(int eventId) => SaveIfChanged(ref lastOpenEventId, Math.Max(lastOpenEventId, eventId));

    public void SetOpenSugoroku(int sugorokuId) =>
        SaveIfChanged(ref lastOpenSugorokuId, Math.Max(lastOpenSugorokuId, sugorokuId));

    /// <summary>The live menu's scroll position in this run, or -1.</summary>
    public int GetLiveScrollId() => m_liveScrollId;

    public void SetLiveScrollId(int id)
    {
        m_liveScrollId = id;
        Save();
    }

    public void UpdateLiveBadge() => Save();

    public bool IsUnopendLesson() => Store?.LessonGroup.GetActiveLessons().Any(IsNew) ?? false;

    public bool IsUnopendSession() => Store?.Session.GetSortedActiveSessions()
        .Any(session => session.Status == OpenStatus.Open && !IsOpenSession(session.Id)) ?? false;

    public bool IsUnopenEvent() => Store?.Event.GetActiveEvent() is { } active && !IsOpenEvent(active.EventId);

    /// <summary>
    /// Any status but Lock counts as available here, whereas lessons and sessions must be Open.
    /// </summary>
    public bool IsUnopendVideo() => Store?.MusicVideo.GetAllByList()
        .Any(video => video.Status != ReadStatus.Lock && !IsOpenVideo(video.MusicId)) ?? false;

    /// <summary>Whether the Live tab wears a badge.</summary>
    public bool IsUnopenLive() => IsUnopendLesson() || IsUnopendSession() || IsUnopenEvent() || IsUnopendVideo();

    /// <summary>The number of new lessons in each category, at the category's value less one.</summary>
    public int[] GetUnopendLessonCategoryCount()
    {
        var groups = Store?.LessonGroup.GetActiveLessonGroups() ?? [];
        // Yields one entry for each category in ascending order of value, with 0 where no group
        // matches, so positions do not shift when a category is empty.
        return Array.ConvertAll(
            Enum.GetValues<LessonGroupCategory>(),
            category => groups.Where(group => group.Category == category)
                .Sum(group => group.Lesson.GetAllByList().Count(IsNew)));
    }

    private bool IsNew(Net.Lesson lesson) => lesson.Status == OpenStatus.Open && !IsOpenLesson(lesson.Id);
}
