/*
 * Runs a two-level screen: a list of event banners, and the episodes of the one tapped.
 * PrepareImpl fetches the data, and OnEnter fills the banners and either taps one itself or
 * scrolls to the last. OnClickChapter records the story, fills the owner's episode list and plays
 * the opening, while OnClickBack undoes one level. currentSelectStory tells which level is open,
 * and chapterAnim is non-null only around the opening; both are cleared on exit.
 */
namespace Tessel.OutGame;

/// <summary>
/// The stories of past events, a banner each. Opened with an event's id, the state taps that event's banner itself.
/// </summary>
public sealed partial class PanelStoryStateEvent : PanelChildStateBase<UIPanelStory, StoryState>
{
    [Authored] private StorySelectBannerScrollView chapterSelectScrollView;
    [Authored] private CanvasGroup chapterSelectCanvasGroup;
    private TweenChain? chapterAnim;
    private EventStory? currentSelectStory;
    /// <summary>
    /// Held while an episode is being played, so that further taps are ignored until a callback
    /// clears it.
    /// </summary>
    private StoryEpisode? currentSelectEpisode;
    private bool hasNetworkError;
    /// <summary>
    /// Taken for the length of the opening animation and given back by its callback.
    /// </summary>
    private readonly BlockerHold openingBlocker = new();
    /// <summary>
    /// Holds the back key too, since a forced tap first has to reach its banner and should not be
    /// interrupted on the way.
    /// </summary>
    private readonly BlockerHold forcedTapBlocker = new(holdsBackKey: true);

    protected override string headerMainText => TextTemp.EventStoryHeader;

    protected override string headerDetailText => TextTemp.EventStoryHeaderDetail;

    protected override HeaderType headerRightType => HeaderType.StoryKey;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private bool IsAnimating => chapterAnim is { IsAlive: true };

    /// <summary>By order, then by event.</summary>
    public static EventStory[] Ordered(IEnumerable<EventStory> stories) =>
        [.. stories.OrderBy(story => story.OrderNo).ThenBy(story => story.EventId)];

    public override IEnumerator PrepareImpl()
    {
        hasNetworkError = false;
        var api = new StoryEventTopApi
        {
            OnSuccess = response => Store.SaveMasterDataSet(response.Master),
            OnError = _ => hasNetworkError = true,
        };
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield return NetworkManager.I.RequestImpl(api);
        }

        // Runs whether or not a request was needed, so the key ids are reset on each preparation.
        Store.UserItem.ResetStoryKeyIdsCache();
    }

    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    public void OnClickChapter(EventStory story, Node itemTransform)
    {
        // A second banner tapped during the opening would replace the story whose picture is
        // already moving.
        if (IsAnimating)
        {
            return;
        }

        currentSelectStory = story;
        owner.SetEpisodeSelectActive(true);
        owner.EpisodeSelectScrollView.Set(
            StoryState.Event, story.Episode.GetAllByList(), OnClickEpisode, true, 0, null);
        openingBlocker.Take();
        PlayOpenChapterAnimation(itemTransform, openingBlocker.Release);
    }

    public void OnClickEpisode(StoryEpisode episode)
    {
        if (IsAnimating || currentSelectEpisode is not null)
        {
            return;
        }

        currentSelectEpisode = episode;
        if (currentSelectStory is not { } story)
        {
            return;
        }

        owner.PlayEpisode(StoryType.Event, episode, Complete, _ => currentSelectEpisode = null, OnClickEpisode);

        void Complete(Story.StoryUI.CompleteParam? result)
        {
            currentSelectEpisode = null;
            // Playback may end after the player has gone back or the state is gone; the list is
            // refilled only if a story is still open.
            if (this.IsAlive() && currentSelectStory is not null)
            {
                // The store may hold a newer copy of the story than the one captured at the tap,
                // which serves only if the store has none.
                var stored = Store.EventStory.Get(story.EventId) ?? story;
                owner.EpisodeSelectScrollView.Set(
                    StoryState.Event, stored.Episode.GetAllByList(), OnClickEpisode, false, 0, null);
            }
        }
    }

    /// <summary>
    /// Serves the header and the picture of the selected story alike. During the opening it only
    /// finishes the animation; with a story open it returns to the banners; on the banners it hands
    /// over to the base class.
    /// </summary>
    public void OnClickBack()
    {
        if (IsAnimating)
        {
            chapterAnim!.Complete();
            chapterAnim = null;
        }
        else
        {
            // Read before the selection is cleared, because it decides between closing the story
            // and leaving the state.
            var wasOpen = currentSelectStory is not null;
            (currentSelectStory, currentSelectEpisode) = (null, null);
            if (!wasOpen)
            {
                base.OnClickHeader();
                return;
            }

            OnClickPart();
        }

        SetEscape();
    }

    protected override void OnEnter(StoryState prevState)
    {
        var stories = Ordered(Store.EventStory.GetAllByList());
        chapterSelectScrollView.Set(stories, OnClickChapter);
        OnClickPart();
        chapterSelectScrollView.StartArrowAnimation();
        Store.UpdateEventStoryBadge();
        // An id above zero asks for that event's banner to be tapped. Otherwise a list longer than
        // the fixed content size scrolls to its end: with 10 stories, to index 9.
        if (owner.GetId() > 0)
        {
            StartRoutine(OpenEventImpl(owner.GetId()));
        }
        else if (stories.Length > StorySelectBannerScrollView.FIXED_CONTENT_SIZE)
        {
            chapterSelectScrollView.ScrollTo(stories.Length - 1, 0);
        }
    }

    protected override void OnClickHeader() => OnClickBack();

    protected override void OnExitBegin(StoryState nextState)
    {
        chapterSelectScrollView.StopArrowAnimation();
        if (IsAnimating)
        {
            // Completing it lets its callback give openingBlocker back before the reference is
            // dropped.
            chapterAnim!.Complete();
        }

        chapterAnim = null;
        owner.HideSelectStory();
        (currentSelectStory, currentSelectEpisode) = (null, null);
    }

    // Leaving stops the forced tap where it waits, and a change of scene ends the opening's tween without its
    // completion.
    protected override void OnDisabled()
    {
        forcedTapBlocker.Release();
        openingBlocker.Release();
        base.OnDisabled();
    }

    /// <summary>
    /// Shows the banners again and hides the episode list and the selected picture. A running
    /// opening is only finished, and the banners then stay as the animation leaves them.
    /// </summary>
    private void OnClickPart()
    {
        if (IsAnimating)
        {
            chapterAnim!.Complete();
            chapterAnim = null;
            return;
        }

        chapterSelectCanvasGroup.Alpha = 1;
        chapterSelectCanvasGroup.Node.Active = true;
        chapterSelectScrollView.ResetDisplayItems();
        owner.SetEpisodeSelectActive(false);
        owner.HideSelectStory();
    }

    /// <summary>The forced tap always ends, found or not, and gives input and the back key back.</summary>
    private IEnumerator OpenEventImpl(int eventId)
    {
        forcedTapBlocker.Take();
        try
        {
            yield return chapterSelectScrollView.ForceEventClick(eventId);
        }
        finally
        {
            forcedTapBlocker.Release();
        }
    }

    private void PlayOpenChapterAnimation(Node itemTransform, Action onComplete)
    {
        // OnClickChapter sets the story before it calls this, so it is not null here.
        var story = currentSelectStory!;
        owner.ShowSelectStory(
            ResourcePath.GetEventStoryButtonImagePath(story.EventId), null, itemTransform.Position, OnClickBack);
        owner.OnStartEpisodeSelectAnimation();
        // chapterAnim is cleared before the blocker is released, so input that comes back finds
        // IsAnimating false.
        chapterAnim = owner.PlaySelectStoryAnimation(chapterSelectCanvasGroup, () =>
        {
            chapterAnim = null;
            onComplete();
        });
    }
}
