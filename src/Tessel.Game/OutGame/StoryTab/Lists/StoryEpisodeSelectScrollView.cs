/*
 * Keeps the episodes of the current state in full and, beside them, the filtered array that the
 * rows are drawn from. Set stores the data and handlers, filters, builds or refreshes the rows and
 * then scrolls; the filter button filters and refreshes again from the stored episodes. Row count
 * and row content both come from the filtered array, so ApplyFilter has to run before Init or
 * Refresh.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>
/// The list of episodes that every state of the Story tab fills, with a filter for the unread ones that survives a
/// refill.
/// </summary>
public sealed partial class StoryEpisodeSelectScrollView : ScrollView<StoryEpisodeSelectListItem>
{
    [Authored] private Node lessonCaption;
    [Authored] private Node cardCaption;
    [Authored] private ButtonExtension filterButton;
    [Authored] private Node filterOn;
    [Authored] private Node filterOff;
    [Authored] private Node noEpisode;
    /// <summary>
    /// Set leaves this alone, which is how the choice outlives a refill and a change of state.
    /// </summary>
    private bool isUnReadOnly;
    private StoryState type;
    private int charaId;
    private List<StoryEpisode> episodeList = [];
    private StoryEpisode[] targetEpisodes = [];
    private Action<StoryEpisode>? onClick;
    private Action? m_onReleaseAction;

    public IReadOnlyList<StoryEpisode> TargetEpisodes => targetEpisodes;

    public bool IsUnReadOnly => isUnReadOnly;

    public void Set(
        StoryState type,
        IEnumerable<StoryEpisode> episodes,
        Action<StoryEpisode>? onClickEpisode,
        bool isInit,
        int charaId,
        Action? onReleaseAction)
    {
        (this.charaId, this.type, episodeList) = (charaId, type, [.. episodes]);
        (onClick, m_onReleaseAction) = (onClickEpisode, onReleaseAction);
        SetCaption(type);
        var count = ApplyFilter();
        if (isInit)
        {
            Init(count);
        }
        else
        {
            Refresh(count);
        }

        AutoScroll();
    }

    public void SetCaption(StoryState type)
    {
        lessonCaption.Active = type == StoryState.Lesson;
        cardCaption.Active = type == StoryState.Card;
    }

    /// <summary>
    /// Takes a snapshot: an episode read afterwards keeps its row under the unread filter until
    /// this runs again. The returned length is what Init and Refresh are to be given.
    /// </summary>
    public int ApplyFilter()
    {
        filterOff.Active = !isUnReadOnly;
        filterOn.Active = isUnReadOnly;
        targetEpisodes =
        [
            .. episodeList.Where(episode => !isUnReadOnly || episode.Status == EpisodeStatus.Unread),
        ];
        noEpisode.Active = targetEpisodes.Length == 0;
        return targetEpisodes.Length;
    }

    public void OnClickFilterButton()
    {
        isUnReadOnly = !isUnReadOnly;
        // The argument is evaluated first, so the rows are refreshed against the new array.
        Refresh(ApplyFilter());
    }

    /// <summary>To the first unread episode, once the tutorial no longer points at rows of its own.</summary>
    public void AutoScroll()
    {
        if (!TutorialManager.IsCompleteTutorial()
            || type is not (StoryState.Main or StoryState.Chara or StoryState.Event))
        {
            return;
        }

        // The index counts filtered rows: read, read, unread gives 2, and the same episodes under
        // the unread filter give 0. With nothing unread FindIndex gives -1, which Math.Max turns
        // into the top row.
        var unread = Array.FindIndex(targetEpisodes, episode => episode.Status == EpisodeStatus.Unread);
        SetContentPositionByIndex(Math.Max(unread, 0), MOVE_TIME);
    }

    protected override void OnCreated() => filterButton.SetClickAction(OnClickFilterButton);

    protected override void InitItem(StoryEpisodeSelectListItem item) => item.Init(onClick, m_onReleaseAction);

    protected override int DataLength => targetEpisodes.Length;

    protected override void UpdateItem(int index, StoryEpisodeSelectListItem item) =>
        item.Set(type, targetEpisodes[index], charaId);
}
