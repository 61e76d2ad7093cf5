/*
 * Holds the counters behind the badges and announces their changes. Counter updates other than
 * ResetDiaryBadge end in Change, which edits the held BadgeDataSet in place and then raises
 * OnUpdateBadge with that same object. The counts come from server responses, from recounting
 * unread episodes or straight from the caller.
 */
namespace Tessel.Data;

partial class ServerDataManager
{
    public delegate void UpdateBadge(BadgeDataSet badgeData);

    public event UpdateBadge? OnUpdateBadge;

    public BadgeDataSet BadgeDataSet { get; private set; }

    public bool IsShowMissionBadge => BadgeDataSet.MissionCount > 0;

    public bool IsShowPresentBadge => BadgeDataSet.PresentCount > 0;

    /// <summary>Adds a response's counters, which are differences, to the held ones.</summary>
    /// <param name="isOverwriteMission">The response's mission count is the whole count instead.</param>
    public void SaveBadgeDataSet(BadgeDataSet? data, bool isOverwriteMission = false)
    {
        if (data is null)
        {
            return;
        }

        // Adding a difference zeroes it.
        var missionCount = data.MissionCount;
        BadgeDataSet.Save(data);
        // Needed even without an overwrite, because it raises the event for all the counters just
        // added. With 3 missions held and 2 in the response the count becomes 5, or 2 when
        // overwriting.
        SetMissionBadge(isOverwriteMission ? missionCount : BadgeDataSet.MissionCount);
    }

    /// <summary>
    /// The story badges are recounted from their models, not stepped up or down, so a repeated call
    /// gives the same number.
    /// </summary>
    public void UpdateMainStoryChapterBadge() =>
        Change(badge => badge.MainStoryCount = MainStoryChapter.GetUnreadEpisodeCount());

    public void UpdateCharaStoryBadge() =>
        Change(badge => badge.CharaStoryCount = CharaStory.GetUnreadEpisodeCount());

    public void UpdateCardStoryBadge() =>
        Change(badge => badge.CardStoryCount = CardStory.GetUnreadEpisodeCount());

    public void UpdateLessonStoryBadge() =>
        Change(badge => badge.LessonStoryCount = LessonStory.GetUnreadEpisodeCount());

    public void UpdateEventStoryBadge() =>
        Change(badge => badge.EventStoryCount = EventStory.GetUnreadEpisodeCount());

    public void UpdateSpecialStoryBadge() =>
        Change(badge => badge.SpecialStoryCount = SpecialStory.GetUnreadEpisodeCount());

    public void SetMissionBadge(int count) => Change(badge => badge.MissionCount = count);

    public void SetPresentBadge(int count) => Change(badge => badge.PresentCount = count);

    /// <summary>
    /// Takes a difference, where SetPresentBadge takes the whole count.
    /// </summary>
    public void AddPresentBadge(int count) => Change(badge => badge.PresentCount += count);

    public void SetWappenBadge(int count) => Change(badge => badge.WappenCount = count);

    /// <summary>
    /// Stops at 0, so a surplus call cannot make the count negative.
    /// </summary>
    public void DecrementMessageCountBadge() =>
        Change(badge => badge.MessageCount = Math.Max(badge.MessageCount - 1, 0));

    /// <summary>
    /// Both counters are cleared in one Change, so subscribers are called once.
    /// </summary>
    public void ResetBadge() => Change(badge => badge.MissionCount = badge.PresentCount = 0);

    /// <summary>Unlike the other badge operations, this raises no event.</summary>
    public void ResetDiaryBadge() => BadgeDataSet.DiaryCharaCount = 0;

    /// <summary>
    /// Sends the held counts without changing them, and does nothing when there is no subscriber.
    /// </summary>
    public void DoBadgeEvent() => OnUpdateBadge?.Invoke(BadgeDataSet);

    /// <summary>Drops every subscriber of <see cref="OnUpdateBadge"/>.</summary>
    public void OnUpdateBadgeEventNull() => OnUpdateBadge = null;

    /// <summary>
    /// The change runs before the event, so subscribers find the new counts.
    /// </summary>
    private void Change(Action<BadgeDataSet> change)
    {
        change(BadgeDataSet);
        DoBadgeEvent();
    }
}
