/*
 * Runs the main story from the request for its chapters to the playing of an episode. PrepareImpl
 * stores the answer and queues the unlock steps; OnEnter then fills the banners and either plays
 * the queue or restores a scroll position. A tapped banner goes through OpenChapter, which fills
 * the owner's episode list and starts the opening animation, and OnClickBack leads back one level
 * at a time. Taps are ignored while the queue plays or the animation runs.
 */
namespace Tessel.OutGame;

/// <summary>
/// The main story: a banner for each chapter. An open chapter's banner moves aside for its list of episodes, and what
/// the server says of a newly opened chapter plays as a queue of steps while input waits.
/// </summary>
public sealed partial class PanelStoryStateMain : PanelChildStateBase<UIPanelStory, StoryState>
{
    [Authored] private StorySelectBannerScrollView chapterSelectScrollView;
    [Authored] private CanvasGroup chapterSelectCanvasGroup;
    [Authored] private Node unlockEffectTemplate;
    [Authored] private Node unlockLoopEffectTemplate;
    private TweenChain? chapterAnim;
    /// <summary>
    /// Set while a chapter's episodes are open; OnClickBack tells by it whether to return to the
    /// banners or to leave the state.
    /// </summary>
    private MainStoryChapter? currentSelectChapter;
    /// <summary>
    /// Set from the tap on an episode until its playing ends, so that a second tap cannot start
    /// another.
    /// </summary>
    private StoryEpisode? currentSelectEpisode;
    private MainStoryChapter[] showChapters = [];
    /// <summary>
    /// Taken when a chapter opens and given back to the list when the player returns from it.
    /// </summary>
    private float prevScrollPosition;
    private Node? unlockChapterEffect;
    /// <summary>
    /// Taken before the opening animation and released by its completion, or by OnDisabled if that
    /// never comes.
    /// </summary>
    private readonly BlockerHold openingBlocker = new();

    /// <summary>Where the chapter list starts.</summary>
    public enum InitScrollType
    {
        FromSavedId,
        FromPrevPos,
    }

    protected override string headerMainText => TextTemp.MainStoryHeader;

    protected override string headerDetailText => TextTemp.MainStoryHeaderDetail;

    protected override HeaderType headerRightType => HeaderType.StoryExp;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private static SaveDataCommon Saved => GlobalDataManager.I.SaveDataCommon;

    private bool IsAnimating => chapterAnim is { IsAlive: true };

    /// <summary>Asks for the chapters unless the last answer still counts, and queues what it tells.</summary>
    public override IEnumerator PrepareImpl()
    {
        var api = new StoryMainTopApi();
        // When no request is needed nothing is queued either, so an unlock is not replayed from an
        // old answer.
        if (!NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield break;
        }

        var isDone = false;
        api.OnSuccess = response =>
        {
            // The new master data has to be stored before OnEnter reads the chapters, or a newly
            // opened one would be missing from the banners.
            Store.SaveMasterDataSet(response.Master);
            Store.SaveBadgeDataSet(response.Badge);
            SetupUnlockStoryEvent(response);
        };
        api.OnComplete = _ => isDone = true;
        NetworkManager.I.Request(api);
        yield return Wait.Until(() => isDone);
    }

    /// <summary>
    /// Tries the place an id has when ids run from 1 without gaps, then searches. With ids 1, 2, 4,
    /// id 2 is found at once at index 1 and id 4 by search at index 2. An id below 1 or one not
    /// shown gives 0, so callers cannot tell a missing chapter from the first.
    /// </summary>
    public int GetIndexFromChapterId(int chapterId)
    {
        if (chapterId < 1)
        {
            return 0;
        }

        if (chapterId - 1 < showChapters.Length && showChapters[chapterId - 1].Id == chapterId)
        {
            return chapterId - 1;
        }

        return Math.Max(0, Array.FindIndex(showChapters, chapter => chapter.Id == chapterId));
    }

    public void OnClickChapter(MainStoryChapter chapter, Node itemTransform)
    {
        if (isLocked || IsAnimating)
        {
            return;
        }

        OpenChapter(chapter, itemTransform);
    }

    public IEnumerator SelectChapter(MainStoryChapter chapter, float wait)
    {
        if (IsAnimating)
        {
            yield break;
        }

        // A chapter asked for on entry waits here until the unlock steps have played.
        yield return Wait.While(() => isLocked);
        yield return Wait.Seconds(wait);
        // No banner was tapped, so the animation starts from the position of the list as a whole.
        OpenChapter(chapter, chapterSelectScrollView.Node);
    }

    public void OnClickEpisode(StoryEpisode episode)
    {
        if (isLocked || IsAnimating || currentSelectEpisode is not null)
        {
            return;
        }

        currentSelectEpisode = episode;
        if (currentSelectChapter is not { } chapter)
        {
            return;
        }

        owner.PlayEpisode(StoryType.Main, episode, Complete, _ => currentSelectEpisode = null, OnClickEpisode);

        void Complete(Story.StoryUI.CompleteParam? result)
        {
            var music = episode.Music;
            currentSelectEpisode = null;
            if (!this.IsAlive())
            {
                return;
            }

            // The player may have left the chapter meanwhile, and then there is no list to
            // refresh. Otherwise the chapter is read from the store again, to show what playing
            // changed, with the captured one as fallback.
            if (currentSelectChapter is not null)
            {
                owner.RefreshEpisodeList(Store.MainStoryChapter.Get(chapter.Id) ?? chapter);
            }

            if (result is { isGoToLive: true } && music is not null)
            {
                OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live, 6, music.Id);
            }
        }
    }

    /// <summary>
    /// Takes one step back. A running animation is brought to its end and the chapter stays open,
    /// so the next call closes it; an open chapter gives way to the banners; with none open the
    /// base class handles the leaving. Wherever the state stays, SetEscape is called again to keep
    /// the back key.
    /// </summary>
    public void OnClickBack()
    {
        // The back key, which takes the state off its stack, is ignored while new chapters are revealed; the state stays,
        // and keeps the back key for when they have been.
        if (isLocked)
        {
            SetEscape();
            return;
        }

        if (IsAnimating)
        {
            chapterAnim!.Complete();
            chapterAnim = null;
        }
        else
        {
            // Has to be read before the next line clears the selection.
            var wasOpen = currentSelectChapter is not null;
            (currentSelectChapter, currentSelectEpisode) = (null, null);
            if (!wasOpen)
            {
                base.OnClickHeader();
                return;
            }

            OnEnter(InitScrollType.FromPrevPos);
        }

        SetEscape();
    }

    protected override void OnEnter(StoryState prevState)
    {
        OnEnter(InitScrollType.FromSavedId);
        chapterSelectScrollView.StartArrowAnimation();
        Store.UpdateMainStoryChapterBadge();
    }

    protected override void OnClickHeader() => OnClickBack();

    protected override void OnExitBegin(StoryState nextState)
    {
        // The queue is stopped first, while its routine could still move banners or hold the
        // input.
        StopEventQueue();
        chapterSelectScrollView.StopArrowAnimation();
        if (IsAnimating)
        {
            // Completing the chain, rather than dropping it, runs the callback that releases
            // openingBlocker.
            chapterAnim!.Complete();
        }

        chapterAnim = null;
        owner.HideSelectStory();
        (currentSelectChapter, currentSelectEpisode) = (null, null);
    }

    // A change of scene destroys the state without an exit, its opening's tween ends without its completion, and the
    // input blocker is the whole game's.
    protected override void OnDisabled()
    {
        StopEventQueue();
        openingBlocker.Release();
        base.OnDisabled();
    }

    /// <summary>
    /// Shows the banners, on entry or on the way back from a chapter. An animation still running is
    /// only completed, and the banners are left as they are.
    /// </summary>
    private void OnEnter(InitScrollType showType)
    {
        if (IsAnimating)
        {
            chapterAnim!.Complete();
            chapterAnim = null;
            return;
        }

        showChapters = [.. Store.MainStoryChapter.GetAllByList()];
        chapterSelectScrollView.Set(showChapters, OnClickChapter);
        chapterSelectCanvasGroup.Alpha = 1;
        chapterSelectCanvasGroup.Node.Active = true;
        owner.SetEpisodeSelectActive(false);
        owner.HideSelectStory();
        // Queued steps come before either scroll position, since their Move step scrolls to the
        // new chapter itself.
        if (eventQueue.Count > 0)
        {
            StartRoutine(LoopEventQueue());
        }
        else if (showType == InitScrollType.FromPrevPos)
        {
            chapterSelectScrollView.ScrollPosition = prevScrollPosition;
        }
        else
        {
            chapterSelectScrollView.ScrollTo(GetIndexFromChapterId(Saved.LastReadMainChapterId), 0);
        }

        if (Saved.UnlockEffectChapterId > 0)
        {
            MarkUnlockedChapter(Saved.UnlockEffectChapterId);
        }

        if (owner.initialSelectChapter is { } initial)
        {
            // Cleared before the search, so the request counts once even if its chapter is not
            // shown.
            owner.initialSelectChapter = null;
            if (Array.Find(showChapters, chapter => chapter.Id == initial) is { } chapter)
            {
                StartRoutine(SelectChapter(chapter, 0));
            }
        }
    }

    /// <summary>One mark at a time: an entry again replaces the mark of the entry before.</summary>
    private void MarkUnlockedChapter(int chapterId)
    {
        unlockChapterEffect.IfAlive()?.Destroy();
        var banner = chapterSelectScrollView.BannerAt(GetIndexFromChapterId(chapterId));
        // Without a banner, as with an empty chapter list, the field becomes null and no longer
        // refers to the destroyed mark.
        unlockChapterEffect = banner is null ? null : unlockLoopEffectTemplate.Instantiate(banner.Node);
        unlockChapterEffect?.Active = true;
    }

    /// <summary>
    /// The chapter is set first because the animation and the episode taps read it from the field.
    /// The episode list is filled with isInit true, so its rows are built anew, and with character
    /// id 0 and no release action.
    /// </summary>
    private void OpenChapter(MainStoryChapter chapter, Node itemTransform)
    {
        currentSelectChapter = chapter;
        owner.SetEpisodeSelectActive(true);
        owner.EpisodeSelectScrollView.Set(
            StoryState.Main, chapter.Episode.GetAllByList(), OnClickEpisode, true, 0, null);
        openingBlocker.Take();
        PlayOpenChapterAnimation(itemTransform);
    }

    private void PlayOpenChapterAnimation(Node itemTransform)
    {
        var chapter = currentSelectChapter!;
        Saved.UpdateLastReadMainChapterId(chapter.Id);
        // Read before the animation starts, while the list still stands where the player left it.
        prevScrollPosition = chapterSelectScrollView.ScrollPosition;
        // Opening the marked chapter uses up its mark: the saved id is reset, so later entries do
        // not mark it again.
        if (chapter.Id == Saved.UnlockEffectChapterId)
        {
            Saved.ResetUnlockEffectChapterId();
            unlockChapterEffect.IfAlive()?.DestroyNow();
            unlockChapterEffect = null;
        }

        owner.ShowSelectStory(
            ResourcePath.GetMainStoryButtonImagePath(chapter.Id),
            ResourcePath.GetMainStoryBadgeImagePath(chapter.PartId),
            itemTransform.Position,
            OnClickBack);
        owner.OnStartEpisodeSelectAnimation();
        // Clearing the field as well as releasing the blocker makes IsAnimating false, which lets
        // taps on episodes through.
        chapterAnim = owner.PlaySelectStoryAnimation(chapterSelectCanvasGroup, () =>
        {
            chapterAnim = null;
            openingBlocker.Release();
        });
    }
}
