/*
 * Runs a two-level screen: a grid of characters, and the picture and episodes of the one tapped.
 * PrepareImpl fetches the data for the state's kind and picks the matching model, and OnEnter
 * shows the grid. A tap goes through OnClickChapter, which fills the owner's episode list, to
 * SetCharaImage, which waits for the picture and then starts the opening tween.
 * currentSelectCharaStory tells which level is open, and OnClickHeader reads it to go one level
 * back. The tween in chapterAnim and the input blocker are shared by these steps, so a way out of
 * the opening has to settle both.
 */
namespace Tessel.OutGame;

/// <summary>
/// The stories of the characters, of their cards or of their lessons, by the state's kind: a grid of characters, and
/// for the one tapped their picture and the list of their episodes.
/// </summary>
public sealed partial class PanelStoryStateChara : PanelChildStateBase<UIPanelStory, StoryState>
{
    [Authored] private CharaScrollView scrollView;
    [Authored] private CanvasGroup charaStorySelectCanvasGroup;
    [Authored] private CanvasGroup charaImageCanvasGroup;
    [Authored] private Image charaImage;
    [Authored] private CharaNameMosaic charaName;
    [Authored] internal bool m_isEnableHeader;
    /// <summary>
    /// Taken while the picture loads and the opening plays. It is given back when the tween ends,
    /// when the selection has changed before the picture came, or in OnDisabled.
    /// </summary>
    private readonly BlockerHold blocker = new();
    private TweenChain? chapterAnim;
    /// <summary>
    /// The store's model for the current kind, as read by PrepareImpl; a lesson opened with a key
    /// makes OnReleaseLessonTalk read it again.
    /// </summary>
    private CharaStoryDataModel charaDataModel = new();
    /// <summary>
    /// Null while the grid is the open level. OnClickHeader leaves the state on null and returns to
    /// the grid otherwise.
    /// </summary>
    private CharaStory? currentSelectCharaStory;
    /// <summary>
    /// Held from the tap on an episode until its playback reports back, so that a second tap
    /// meanwhile is ignored.
    /// </summary>
    private StoryEpisode? currentSelectEpisode;
    private bool hasNetworkError;

    protected override string headerMainText => type switch
    {
        StoryState.Chara => TextTemp.CharaStoryHeader,
        StoryState.Card => TextTemp.CardStoryHeader,
        StoryState.Lesson => TextTemp.LessonStoryHeader,
        _ => "",
    };

    protected override string headerDetailText => type switch
    {
        StoryState.Chara => TextTemp.CharaStoryHeaderDetail,
        StoryState.Card => TextTemp.CardStoryHeaderDetail,
        StoryState.Lesson => TextTemp.LessonStoryHeaderDetail,
        _ => "",
    };

    /// <summary>
    /// Needs both the flag from the lesson template and the released key feature; if one is missing
    /// the enum's zero value is returned.
    /// </summary>
    protected override HeaderType headerRightType =>
        m_isEnableHeader && GlobalDataManager.I.OutGameData.IsReleasedNoctaKey
            ? HeaderType.NoctaKey
            : 0;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    private StoryType StoryType => type switch
    {
        StoryState.Card => StoryType.Card,
        StoryState.Lesson => StoryType.Lesson,
        _ => StoryType.Chara,
    };

    private CharaListItem.HeaderType GridMark => type switch
    {
        StoryState.Card => CharaListItem.HeaderType.CardStory,
        StoryState.Lesson => CharaListItem.HeaderType.LessonStory,
        _ => CharaListItem.HeaderType.None,
    };

    /// <summary>
    /// A missing chain counts as not running, so callers may use chapterAnim without a null check
    /// once this is true.
    /// </summary>
    private bool IsAnimating => chapterAnim is { IsAlive: true };

    public override IEnumerator PrepareImpl()
    {
        hasNetworkError = false;
        yield return type switch
        {
            StoryState.Card => RequestStoryCardTop(),
            StoryState.Lesson => RequestStoryLessonTop(),
            _ => RequestStoryCharaTop(),
        };
        // Has to follow the request, because its success handler saves the master data into the
        // store that the model is read from.
        charaDataModel = ModelOfType();
        RecountBadge();
        Store.UserItem.ResetNoctaKeyIdsCache();
    }

    public IEnumerator RequestStoryCharaTop() =>
        Request(new StoryCharaTopApi(), api => api.OnSuccess = got => Store.SaveMasterDataSet(got.Master));

    public IEnumerator RequestStoryCardTop() =>
        Request(new StoryCardTopApi(), api => api.OnSuccess = got => Store.SaveMasterDataSet(got.Master));

    public IEnumerator RequestStoryLessonTop() =>
        Request(new StoryLessonTopApi(), api => api.OnSuccess = got => Store.SaveMasterDataSet(got.Master));

    /// <summary>
    /// PrepareImpl clears the flag before it asks again, so one failed attempt does not bar a later
    /// one.
    /// </summary>
    public override bool CanEnter() => !hasNetworkError && base.CanEnter();

    public void OnClickChapter(int charaId)
    {
        currentSelectCharaStory = charaDataModel.Get(charaId);
        // A character without a story in the model leaves the grid as it is.
        if (currentSelectCharaStory is null)
        {
            return;
        }

        charaName.Set(charaId, false);
        owner.SetEpisodeSelectActive(true);
        owner.EpisodeSelectScrollView.Set(
            type, currentSelectCharaStory.Episode.GetAllByList(), OnClickEpisode, true, charaId, OnReleaseLessonTalk);
        // The episode list is already filled here, but the opening starts only once the loader has
        // answered.
        StartRoutine(SetCharaImage(charaId));
    }

    public void OnClickEpisode(StoryEpisode episode)
    {
        if (currentSelectEpisode is not null)
        {
            return;
        }

        currentSelectEpisode = episode;
        if (currentSelectCharaStory is not { } story)
        {
            return;
        }

        // A locked episode does not keep the selection, or the guard above would swallow the next
        // tap. PlayEpisode is still called for it.
        if (episode.Status == EpisodeStatus.Locking)
        {
            currentSelectEpisode = null;
        }

        owner.PlayEpisode(StoryType, episode, Complete, _ => currentSelectEpisode = null, OnClickEpisode);

        void Complete(Story.StoryUI.CompleteParam? result)
        {
            currentSelectEpisode = null;
            // The player may have gone back to the grid, or the state may be gone, by the time the
            // episode ends; the list is then left alone.
            if (this.IsAlive() && currentSelectCharaStory is not null)
            {
                // Reads the story from the store again to pick up data saved during playback, and
                // falls back on the one held since the tap.
                var stored = ModelOfType().Get(story.CharaId) ?? story;
                owner.EpisodeSelectScrollView.Set(
                    type, stored.Episode.GetAllByList(), OnClickEpisode, false, story.CharaId, null);
            }
        }
    }

    /// <summary>A lesson story opened with a key shows at once, with its badge.</summary>
    public void OnReleaseLessonTalk()
    {
        if (type == StoryState.Lesson)
        {
            charaDataModel = Store.LessonStory;
            Store.UpdateLessonStoryBadge();
        }
    }

    protected override void OnInit()
    {
        charaImageCanvasGroup.Alpha = 0;
        charaImage.PreserveAspect = true;
    }

    protected override void OnEnter(StoryState prevState)
    {
        // A selection held from before the last exit would make the first back stay on the grid.
        currentSelectCharaStory = null;
        OnClickPart(true);
        scrollView.StartArrowAnimation();
    }

    /// <summary>
    /// Goes back by one step per press. During the opening, a press only finishes the tween and
    /// keeps the character selected; the next press clears the selection and shows the grid; a
    /// press on the grid is left to the base class.
    /// </summary>
    protected override void OnClickHeader()
    {
        if (IsAnimating)
        {
            chapterAnim!.Complete();
            chapterAnim = null;
        }
        else if (currentSelectCharaStory is null)
        {
            base.OnClickHeader();
            return;
        }
        else
        {
            currentSelectCharaStory = null;
            OnClickPart(false);
        }

        SetEscape();
    }

    protected override void OnExitBegin(StoryState nextState)
    {
        if (IsAnimating)
        {
            // Completing the tween instead of just dropping it lets its closing callback run,
            // which sets the final alphas and gives the blocker back.
            chapterAnim!.Complete();
        }

        chapterAnim = null;
        scrollView.StopArrowAnimation();
        charaImageCanvasGroup.Alpha = 0;
        charaImage.Sprite = null;
    }

    // The back key, which the input blocker does not hold, may leave the state while the picture still comes; its
    // routine then stops where it waits.
    protected override void OnDisabled()
    {
        blocker.Release();
        base.OnDisabled();
    }

    private CharaStoryDataModel ModelOfType() => type switch
    {
        StoryState.Card => Store.CardStory,
        StoryState.Lesson => Store.LessonStory,
        _ => Store.CharaStory,
    };

    private void RecountBadge()
    {
        switch (type)
        {
            case StoryState.Card:
                Store.UpdateCardStoryBadge();
                break;
            case StoryState.Lesson:
                Store.UpdateLessonStoryBadge();
                break;
            default:
                Store.UpdateCharaStoryBadge();
                break;
        }
    }

    /// <summary>
    /// Sends the request only if the network manager says the path needs one; otherwise the stored
    /// data serves as it is. The caller wires the success handler, while a failure is recorded in
    /// hasNetworkError for CanEnter.
    /// </summary>
    private IEnumerator Request<TRequest, TResponse>(
        Api<TRequest, TResponse> api, Action<Api<TRequest, TResponse>> wire)
        where TRequest : class, new()
        where TResponse : class
    {
        if (!NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield break;
        }

        wire(api);
        api.OnError = _ => hasNetworkError = true;
        yield return NetworkManager.I.RequestImpl(api);
    }

    /// <summary>
    /// Shows the grid and hides the episode list. If the opening is still running it is finished
    /// instead, and the grid is not brought back by that call.
    /// </summary>
    private void OnClickPart(bool isInit)
    {
        if (IsAnimating)
        {
            chapterAnim!.Complete();
            chapterAnim = null;
            return;
        }

        charaImageCanvasGroup.Alpha = 0;
        charaStorySelectCanvasGroup.Alpha = 1;
        charaStorySelectCanvasGroup.Node.Active = true;
        owner.SetEpisodeSelectActive(false);
        // Built anew on each return to the grid, so the unread counts reflect episodes read since.
        // isInit is true on entering the state and false on coming back from a character.
        CharaListItem.Param[] entries =
        [
            .. charaDataModel.GetAllByList().Select(story => new CharaListItem.Param(story.CharaId, true)
            {
                headerType = GridMark,
                badgeCount = story.UnreadCount,
            }),
        ];
        scrollView.Set(entries, OnClickChapter, isInit);
    }

    private IEnumerator SetCharaImage(int charaId)
    {
        blocker.Take();

        // Without its sprite an image is a plain white box, so a picture that fails to come leaves the place empty.
        (charaImage.Sprite, charaImage.Enabled, charaImageCanvasGroup.Alpha) = (null, false, 0);
        // Both callbacks set this, so a failed load ends the wait too and the episodes open
        // without a picture.
        var hasAnswered = false;
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.GetRoomCharaImagePath(charaId),
            sprite =>
            {
                hasAnswered = true;
                if (this.IsAlive() && sprite is not null)
                {
                    (charaImage.Sprite, charaImage.Enabled) = (sprite, true);
                }
            },
            _ => hasAnswered = true);
        yield return Wait.Until(() => hasAnswered);

        // A back key, which the input blocker does not hold, may have gone back to the characters meanwhile.
        if (currentSelectCharaStory?.CharaId != charaId)
        {
            // No tween will start on this path, so its callback cannot give the blocker back.
            blocker.Release();
            yield break;
        }

        StartOpenChapterAnimation(blocker.Release);
    }

    /// <summary>
    /// Fades the grid out and the picture in together over half a second, then plays the owner's
    /// opening of the episode list. onComplete is called last, after chapterAnim is cleared, so it
    /// finds no animation running.
    /// </summary>
    private void StartOpenChapterAnimation(Action onComplete)
    {
        owner.OnStartEpisodeSelectAnimation();
        charaImageCanvasGroup.Alpha = 0;
        chapterAnim = Tween.Chain()
            .Then(charaStorySelectCanvasGroup.FadeTo(0, 0.5f))
            .With(charaImageCanvasGroup.FadeTo(1, 0.5f))
            .Then(owner.GetEpisodeSelectOpenAnimation())
            .WhenDone(() =>
            {
                charaStorySelectCanvasGroup.Alpha = 0;
                // The faded grid is switched off as well as transparent; OnClickPart has to undo
                // both.
                charaStorySelectCanvasGroup.Node.Active = false;
                charaImageCanvasGroup.Alpha = 1;
                owner.OnEndEpisodeSelectAnimation();
                chapterAnim = null;
                onComplete();
            });
    }
}
